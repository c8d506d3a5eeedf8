namespace Wondertrails.LevelGames.Drawing;

/// <summary>A colour of the joining puzzles. Its picture lets a colour-weak child pair the dots too.</summary>
public sealed record DotColor(char Letter, Color Color)
{
    public static IReadOnlyList<DotColor> All { get; } =
    [
        new('R', Palette.Coral),
        new('B', Palette.Sky),
        new('Y', Palette.Sun),
        new('G', Palette.Leaf),
        new('P', Palette.Grape),
        new('W', Palette.Wood.Lip),
    ];

    /// <summary>A game's picture for a colour, on a pale disc.</summary>
    public static Sprite EmblemOf(Color color, string game)
    {
        var name = $"{game}/{All.First(dot => dot.Color == color).Letter}";
        return Sprite.FromSvg($"Emblem {name}", 200, 200,
            Svg.Circle(100, 100, 100, Color.Lerp(color, Palette.Paper, 0.85f))
            + Svg.Place(Content.Sprite(name), 100, 100, 158));
    }
}
