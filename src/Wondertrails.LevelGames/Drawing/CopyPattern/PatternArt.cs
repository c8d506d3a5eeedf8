namespace Wondertrails.LevelGames.Drawing.CopyPattern;

/// <summary>Draws a pattern's grid, its segments and the picture to copy.</summary>
internal static class PatternArt
{
    private const float Side = 760;
    private const float LineWidth = 40;

    /// <summary>The points alone, which lie over the segments.</summary>
    public static Sprite Points(LinePattern pattern) => Sprite.FromSvg("Points", Side, Side, Pegs(pattern));

    /// <summary>The finished figure, as large as the grid that the child draws on.</summary>
    public static Sprite Preview(LinePattern pattern)
    {
        var walk = string.Join(' ', pattern.Walk.Select(point => Pixel(pattern, point)).Select(at => $"{at.X},{at.Y}"));
        return Sprite.FromSvg("Pattern", Side, Side, Svg.Stroke($"M{walk}", pattern.Hue, LineWidth) + Pegs(pattern));
    }

    /// <summary>One segment, lying across.</summary>
    public static Sprite Segment(LinePattern pattern) =>
        Surfaces.Plate(pattern.cellSpacing * Sprite.PixelsPerUnit + LineWidth, LineWidth, LineWidth / 2, pattern.Hue);

    private static string Pegs(LinePattern pattern) => string.Concat(
        from point in Enumerable.Range(0, pattern.Side * pattern.Side)
        let at = Pixel(pattern, point)
        select Svg.Circle(at.X, at.Y, 27, Palette.Ink)
            + Svg.Circle(at.X - 8, at.Y - 9, 7, Color.White.WithAlpha(0.5f)));

    private static Vector2 Pixel(LinePattern pattern, int point) =>
        new Vector2(Side / 2) + pattern.PlaceOf(point) * new Vector2(1, -1) * Sprite.PixelsPerUnit;
}
