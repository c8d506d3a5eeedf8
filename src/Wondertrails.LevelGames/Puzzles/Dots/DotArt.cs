namespace Wondertrails.LevelGames.Puzzles.Dots;

/// <summary>Dots, pieces and the board. Each colour has a sign of its own, for a child who confuses colours.</summary>
internal static class DotArt
{
    /// <summary>The distance between dots at which these pictures are drawn.</summary>
    public const float Pitch = 1;

    /// <summary>The length of a piece or bar, and its thickness: it leaves a little air between neighbours.</summary>
    public const float BarLength = 2.94f, BarThickness = 0.94f;

    private const float Pixels = Sprite.PixelsPerUnit;

    public static Sprite Dot(char color) => Sprite.FromSvg($"Dot {color}", Pixels, Pixels, Bead(color, new(50)));

    /// <summary>A white ring that lies close around a dot.</summary>
    public static Sprite Glow => Sprite.FromSvg("Glow", Pixels, Pixels,
        "<circle cx='50' cy='50' r='37' fill='none' stroke='white' stroke-opacity='0.45' stroke-width='9'/>");

    public static Hue HueOf(char color) => Look(color).Hue;

    public static Sprite Box(Vector2 dots) =>
        Surfaces.Plate(dots.X * Pixels + 14, dots.Y * Pixels + 14, 50, Color.Hex("#C9F0EA"));

    public static Sprite Bar(MatchData run)
    {
        var size = run.Size(BarLength, BarThickness) * Pixels;
        return Sprite.FromSvg("Bar", size.X, size.Y, Strip(size));
    }

    public static Sprite Piece(MatchData run, string colors)
    {
        var size = run.Size(MatchData.Length, 1) * Pixels;
        var beads = colors.Select((color, i) => Bead(color, run.Size(i + 0.5f, 0.5f) * Pixels));
        return Sprite.FromSvg($"Piece {colors}", size.X, size.Y, Strip(size) + string.Concat(beads));
    }

    private static string Strip(Vector2 size)
    {
        var radius = MathF.Min(size.X, size.Y) / 2;
        return Svg.Box(0, 0, size.X, size.Y, radius, Palette.Teal.Lip)
            + Svg.Box(3, 3, size.X - 6, size.Y - 7.5f, radius - 4, Color.White);
    }

    private static string Bead(char color, Vector2 at)
    {
        var (hue, sign) = Look(color);
        return Svg.Circle(at.X, at.Y, 37, hue.Lip) + Svg.Circle(at.X, at.Y - 2, 34, hue.Face)
            + Svg.Place(sign.Flat(Color.Lerp(hue.Face, Color.White, 0.7f)), at.X, at.Y - 2, 38)
            + Svg.Stroke($"M{at.X - 26} {at.Y - 13}q4-10 14-15", Color.White.WithAlpha(0.5f), 4.5f);
    }

    private static (Hue Hue, Shape Sign) Look(char color) => color switch
    {
        'R' => (Palette.Coral, Shape.Heart),
        'Y' => (Palette.Sun, Shape.Star),
        'G' => (Palette.Leaf, Shape.Clover),
        'B' => (Palette.Sky, Shape.Drop),
        'P' => (Palette.Grape, Shape.Moon),
        _ => throw new ArgumentOutOfRangeException(nameof(color), color, "not a dot's colour"),
    };
}
