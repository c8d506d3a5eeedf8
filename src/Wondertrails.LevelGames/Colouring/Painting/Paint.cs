using static Wondertrails.LevelGames.Colouring.Painting.PaintArt;

namespace Wondertrails.LevelGames.Colouring.Painting;

/// <summary>A colour that a palette offers, with its plain look and the chosen one, which holds the brush.</summary>
public sealed record Paint(Color Color, Sprite Plain, Sprite Chosen)
{
    /// <summary>Pots of pigments that are written as RRGGBB and joined by underscores.</summary>
    public static Paint[] Pots(string combination) => [.. combination.Split('_').Select(Glaze.Of).Select(InPot)];

    /// <summary>A card that shows what is to get this colour.</summary>
    public static Paint Card(Hue hue, Sprite model)
    {
        var picture = Svg.Place(model, 100, 98, 150);
        var plain = Svg.Box(6, 12, 188, 186, 38, hue.Lip) + Svg.Box(6, 4, 188, 186, 38, hue.Face)
            + Svg.Box(15, 13, 170, 168, 30, Palette.Paper);
        var chosen = Mark(hue.Face) + Svg.Box(16, 16, 168, 168, 29, hue.Tint) + picture + Brush(142, 200, hue);
        return new Paint(hue, Picture("Card", plain + picture), Picture("Chosen card", chosen));
    }

    private static Paint InPot(Color color)
    {
        var pot = Pot(Hue.Of(color)) + Rim;
        var plain = $"<g transform='translate(-14 -18) scale(1.14)'>{pot}</g>";
        var chosen = Mark(Color.White) + pot + Brush(102, 76, color);
        return new Paint(color, Picture("Pot", plain), Picture("Chosen pot", chosen));
    }
}
