namespace Wondertrails.LevelGames.Drawing;

/// <summary>A colour of the joining puzzles. Its emblem lets a colour-weak child pair the dots too.</summary>
public sealed record DotColor(char Letter, Color Color, Shape Emblem)
{
    public static IReadOnlyList<DotColor> All { get; } =
    [
        new('R', Palette.Coral, Shape.Heart),
        new('B', Palette.Sky, Shape.Drop),
        new('Y', Palette.Sun, Shape.Star),
        new('G', Palette.Leaf, Shape.Clover),
        new('P', Palette.Grape, Shape.Moon),
        new('W', Palette.Wood.Lip, Shape.Triangle),
    ];

    /// <summary>A pale bead, to which a renderer gives its colour.</summary>
    public static Sprite Bead => Surfaces.Knob(200, Tintable);

    /// <summary>A pale square stone, to which a renderer gives its colour.</summary>
    public static Sprite Stone => Surfaces.Block(150, 150, Tintable);

    private static Hue Tintable => new(Color.White, Color.Hex("#D8D0DC"));

    public static Sprite EmblemOf(Color color) => All.First(dot => dot.Color == color).Emblem.Flat(Palette.Paper);
}
