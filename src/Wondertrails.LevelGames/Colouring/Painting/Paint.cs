namespace Wondertrails.LevelGames.Colouring.Painting;

/// <summary>A colour that a palette offers, with its plain and its chosen look. The chosen one holds the brush.</summary>
public sealed record Paint(Color Color, Sprite Plain, Sprite Chosen)
{
    private const float Side = 200;

    private static readonly Color Steel = Color.Hex("#C9C2DE");

    /// <summary>A pot of paint.</summary>
    public static Paint Pot(Color color)
    {
        var hue = Hue.Of(color);
        var back = $"<ellipse cx='100' cy='174' rx='62' ry='11' fill='{Palette.Ink}' opacity='0.16'/>"
            + Svg.Path("M30 68H170L160 152Q157 178 100 178Q43 178 40 152Z", hue.Lip)
            + Svg.Path("M30 68H170L161 143Q157 168 100 168Q43 168 39 143Z", hue.Face)
            + Svg.Stroke("M52 112 56 142", Color.White.WithAlpha(0.5f), 10)
            + $"<ellipse cx='100' cy='72' rx='77' ry='29' fill='{Steel}'/>"
            + $"<ellipse cx='100' cy='66' rx='77' ry='29' fill='{Palette.Paper}' stroke='{Steel}' stroke-width='3'/>"
            + $"<ellipse cx='100' cy='66' rx='64' ry='20' fill='{hue.Lip}'/>"
            + $"<ellipse cx='100' cy='70' rx='58' ry='16' fill='{hue.Face}'/>"
            + Svg.Stroke("M122 80V102", hue.Face, 20);
        var halo = Svg.Circle(100, 102, 98, Palette.Ink) + Svg.Circle(100, 102, 91, Color.White);
        return new Paint(color, Look("Pot", back), Look("Chosen pot", halo + back + Brush(98, 84, color)));
    }

    /// <summary>A card that shows what is to get this colour.</summary>
    public static Paint Card(Hue hue, Sprite model)
    {
        var picture = Svg.Place(model, 100, 98, 150);
        var plain = Svg.Box(6, 12, 188, 186, 38, hue.Lip) + Svg.Box(6, 4, 188, 186, 38, hue.Face)
            + Svg.Box(15, 13, 170, 168, 30, Palette.Paper);
        var chosen = Svg.Box(0, 0, 200, 200, 44, Palette.Ink) + Svg.Box(7, 7, 186, 186, 38, hue.Face)
            + Svg.Box(17, 17, 166, 166, 29, hue.Tint);
        var badge = Svg.Circle(168, 168, 32, Palette.Ink) + Svg.Circle(168, 168, 27, Palette.Paper)
            + $"<g transform='translate(153 186) scale(0.5)'>{Brush(0, 0, hue)}</g>";
        return new Paint(hue, Look("Card", plain + picture), Look("Chosen card", chosen + picture + badge));
    }

    /// <summary>Pots of colours that are written as RRGGBB and joined by underscores.</summary>
    public static Paint[] Pots(string combination) => [.. combination.Split('_').Select(hex => Pot(Color.Hex(hex)))];

    /// <summary>A brush that leans to the right, with its tip at a point.</summary>
    private static string Brush(float x, float y, Color paint) =>
        $"<g transform='translate({x} {y}) rotate(40)' stroke='{Palette.Ink}' stroke-width='4' {Svg.RoundStroke}>"
        + Svg.Path("M-8-42-6-90A6 6 0 0 1 6-90L8-42Z", Palette.Wood)
        + Svg.Path("M-11-30C-20-16-10-6 0 0C10-6 20-16 11-30Z", paint)
        + Svg.Box(-11, -44, 22, 15, 3, Steel)
        + "</g>";

    private static Sprite Look(string name, string elements) => Sprite.FromSvg(name, Side, Side, elements);
}
