namespace Wondertrails.LevelGames.Colouring.Painting;

/// <summary>A colour that a palette offers, with its plain look and the chosen one, which holds the brush.</summary>
public sealed record Paint(Color Color, Sprite Plain, Sprite Chosen)
{
    private const float Side = 200;

    private static readonly Color Steel = Color.Hex("#C9C2DE");

    /// <summary>A pot of paint.</summary>
    public static Paint Pot(Color color)
    {
        var hue = Hue.Of(color);
        var pot = $"<ellipse cx='100' cy='174' rx='62' ry='11' fill='{Palette.Ink}' opacity='0.16'/>"
            + Svg.Path("M30 68H170L160 152Q157 178 100 178Q43 178 40 152Z", hue.Lip)
            + Svg.Path("M30 68H170L161 143Q157 168 100 168Q43 168 39 143Z", hue.Face)
            + Svg.Stroke("M52 112 56 142", Color.White.WithAlpha(0.5f), 10)
            + $"<ellipse cx='100' cy='72' rx='77' ry='29' fill='{Steel}'/>"
            + $"<ellipse cx='100' cy='66' rx='77' ry='29' fill='{Palette.Paper}' stroke='{Steel}' stroke-width='3'/>"
            + $"<ellipse cx='100' cy='66' rx='64' ry='20' fill='{hue.Lip}'/>"
            + $"<ellipse cx='100' cy='70' rx='58' ry='16' fill='{hue.Face}'/>"
            + Svg.Stroke("M122 80V102", hue.Face, 20);
        var plain = $"<g transform='translate(-18 -28) scale(1.18)'>{pot}</g>";
        var chosen = Frame(Color.White) + pot + Brush(104, 88, color);
        return new Paint(color, Look("Pot", plain), Look("Chosen pot", chosen));
    }

    /// <summary>A card that shows what is to get this colour.</summary>
    public static Paint Card(Hue hue, Sprite model)
    {
        var picture = Svg.Place(model, 100, 98, 150);
        var plain = Svg.Box(6, 12, 188, 186, 38, hue.Lip) + Svg.Box(6, 4, 188, 186, 38, hue.Face)
            + Svg.Box(15, 13, 170, 168, 30, Palette.Paper);
        var chosen = Frame(hue.Face) + Svg.Box(18, 18, 164, 164, 28, hue.Tint) + picture + Brush(130, 192, hue);
        return new Paint(hue, Look("Card", plain + picture), Look("Chosen card", chosen));
    }

    /// <summary>Pots of colours that are written as RRGGBB and joined by underscores.</summary>
    public static Paint[] Pots(string combination) => [.. combination.Split('_').Select(hex => Pot(Color.Hex(hex)))];

    private static string Frame(Color face) =>
        Svg.Box(0, 0, Side, Side, 44, Palette.Ink) + Svg.Box(8, 8, Side - 16, Side - 16, 37, face);

    /// <summary>A brush that leans to the right, with its tip at a point.</summary>
    private static string Brush(float x, float y, Color paint) =>
        $"<g transform='translate({x} {y}) rotate(40)' stroke='{Palette.Ink}' stroke-width='4' {Svg.RoundStroke}>"
        + Svg.Path("M-8-42-6-90A6 6 0 0 1 6-90L8-42Z", Palette.Wood)
        + Svg.Path("M-11-30C-20-16-10-6 0 0C10-6 20-16 11-30Z", paint)
        + Svg.Box(-11, -44, 22, 15, 3, Steel)
        + "</g>";

    private static Sprite Look(string name, string elements) => Sprite.FromSvg(name, Side, Side, elements);
}
