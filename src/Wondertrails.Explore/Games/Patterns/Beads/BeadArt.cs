namespace Wondertrails.Explore.Games.Patterns.Beads;

/// <summary>The sixteen beads, their outlines and the shapes that they come in.</summary>
internal static class BeadArt
{
    /// <summary>In the order whose index tells a bead's shape from its colour.</summary>
    public static readonly string[] Shapes = ["circle", "hexagon", "sphere", "square"];

    public static readonly string[] Colours = ["red", "blue", "yellow", "green"];

    /// <summary>How many beads there are: each shape in each colour.</summary>
    public const int Count = 16;

    /// <summary>The bead of shape s and colour c at s + 4 × c. A picture that is missing is left out.</summary>
    public static Sprite[] Beads() => Beads(Shapes);

    /// <summary>The beads of only these shapes, in every colour.</summary>
    public static Sprite[] Beads(string[] shapes, string folder = "Explore/Beads") =>
        [.. Colours.SelectMany(colour => shapes.Select(shape => Content.FindSprite($"{folder}/{shape}_{colour}")))
            .OfType<Sprite>()];

    public static Sprite[] Outlines => Beads(Shapes, "Explore/Beads/Outlines");

    /// <summary>The empty sockets of each shape, named after it.</summary>
    public static Sprite[] ShapePictures =>
        [.. Shapes.Select(shape => Content.FindSprite("Explore/Beads/Shapes/" + shape)).OfType<Sprite>()];
}
