namespace Wondertrails.LevelGames.Colouring.Painting;

/// <summary>The parts of which paints are drawn, as SVG in a square of 200.</summary>
public static class PaintArt
{
    /// <summary>A picture's side over that of its square: the margin is for the brush to stick out into.</summary>
    public const float Reach = 1.4f;

    private const float Side = 200;

    private static readonly Color Steel = Color.Hex("#C9C2DE");

    /// <summary>What a pot has whatever its colour, to go over its <see cref="Pot"/>.</summary>
    public static string Rim =>
        $"<ellipse cx='100' cy='62' rx='69' ry='24' fill='none' stroke='{Steel}' stroke-width='15'/>"
        + $"<ellipse cx='100' cy='58' rx='69' ry='24' fill='none' stroke='{Palette.Paper}' stroke-width='10'/>"
        + Svg.Stroke("M47 108 52 144", Color.White.WithAlpha(0.5f), 10);

    /// <summary>The coloured part of a pot.</summary>
    public static string Pot(Hue hue) =>
        Svg.Path("M26 62H174L163 154Q160 182 100 182Q40 182 37 154Z", hue.Lip)
        + Svg.Path("M26 62H174L164 145Q160 172 100 172Q40 172 36 145Z", hue.Face)
        + $"<ellipse cx='100' cy='58' rx='69' ry='24' fill='{hue.Lip}'/>"
        + $"<ellipse cx='100' cy='66' rx='60' ry='17' fill='{hue.Face}'/>";

    /// <summary>The tile behind the chosen paint.</summary>
    public static string Mark(Color face) =>
        Svg.Box(-3, -3, Side + 6, Side + 6, 46, Palette.Ink) + Svg.Box(4, 4, Side - 8, Side - 8, 40, face);

    /// <summary>A brush that leans to the right, with its tip at a point.</summary>
    public static string Brush(float x, float y, Color paint) =>
        $"<g transform='translate({x} {y}) rotate(42) scale(1.4)' stroke='{Palette.Ink}' stroke-width='3' "
        + $"{Svg.RoundStroke}>"
        + Svg.Path("M-8-42-6-90A6 6 0 0 1 6-90L8-42Z", Palette.Wood)
        + Svg.Path("M-11-30C-20-16-10-6 0 0C10-6 20-16 11-30Z", paint)
        + Svg.Box(-11, -44, 22, 15, 3, Steel)
        + "</g>";

    public static Sprite Picture(string name, string elements)
    {
        const float margin = Side * (Reach - 1) / 2;
        return Sprite.FromSvg(
            name, Side * Reach, Side * Reach, $"<g transform='translate({margin} {margin})'>{elements}</g>");
    }
}
