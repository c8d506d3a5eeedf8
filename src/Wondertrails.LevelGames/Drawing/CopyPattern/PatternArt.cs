/*
 * Turns a LinePattern into SVG sprites and keeps nothing between calls. The grid and the finished
 * figure share one square canvas and one mapping from point numbers to pixels, so they line up
 * when laid over each other. A single segment has its own canvas, just as long as one grid spacing
 * needs.
 */
namespace Wondertrails.LevelGames.Drawing.CopyPattern;

/// <summary>Draws a pattern's grid, its segments and the picture to copy.</summary>
internal static class PatternArt
{
    private const float Side = 760;
    private const float LineWidth = 44;

    /// <summary>The points alone, which lie over the segments.</summary>
    public static Sprite Points(LinePattern pattern) => Sprite.FromSvg("Points", Side, Side, Pegs(pattern));

    /// <summary>The finished figure, as large as the grid that the child draws on.</summary>
    public static Sprite Preview(LinePattern pattern)
    {
        // In an SVG path, the number pairs that follow the first one after M are drawn as lines,
        // so no L is needed.
        var walk = string.Join(' ', pattern.Walk.Select(point => Pixel(pattern, point)).Select(at => $"{at.X},{at.Y}"));
        var dots = Pixels(pattern).Select(at => Svg.Circle(at.X, at.Y, 19, Palette.Sky.Lip)
            + Svg.Circle(at.X, at.Y, 11, Color.White));
        return Sprite.FromSvg("Pattern", Side, Side, Ribbon($"M{walk}", pattern.Hue) + string.Concat(dots));
    }

    /// <summary>One segment, lying across.</summary>
    public static Sprite Segment(LinePattern pattern)
    {
        var length = pattern.cellSpacing * Sprite.PixelsPerUnit;
        // Half a line width stays free beyond both ends, so the picture's middle is the segment's
        // middle.
        var ribbon = Ribbon($"M{LineWidth / 2},{LineWidth / 2}h{length}", pattern.Hue);
        return Sprite.FromSvg("Segment", length + LineWidth, LineWidth, ribbon);
    }

    private static string Ribbon(string path, Hue hue) =>
        Svg.Stroke(path, hue.Lip, LineWidth) + Svg.Stroke(path, hue.Face, LineWidth * 0.62f);

    /// <summary>
    /// With 3 points a side the spacing is 2.5 and the radius 41. The white disc of 35 sits one
    /// pixel high, which leaves a rim of 5 above and 7 below.
    /// </summary>
    private static string Pegs(LinePattern pattern) => string.Concat(
        from at in Pixels(pattern)
        let radius = 16 + pattern.cellSpacing * 10
        select Svg.Circle(at.X, at.Y, radius, Palette.Sky.Lip)
            + Svg.Circle(at.X, at.Y - 1, radius - 6, Color.White)
            + Svg.Stroke(Snowflake(at, radius * 0.48f), Palette.Sky, 4));

    private static string Snowflake(Vector2 at, float radius) =>
        string.Concat(Layout.Ring(6, radius, at).Select(tip => $"M{at.X},{at.Y}L{tip.X:0.#},{tip.Y:0.#}"));

    private static IEnumerable<Vector2> Pixels(LinePattern pattern) =>
        Enumerable.Range(0, pattern.Side * pattern.Side).Select(point => Pixel(pattern, point));

    /// <summary>
    /// World Y grows upwards and SVG Y downwards, hence the -1.
    /// </summary>
    private static Vector2 Pixel(LinePattern pattern, int point) =>
        new Vector2(Side / 2) + pattern.PlaceOf(point) * new Vector2(1, -1) * Sprite.PixelsPerUnit;
}
