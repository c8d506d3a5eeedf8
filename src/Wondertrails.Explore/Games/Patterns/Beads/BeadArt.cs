namespace Wondertrails.Explore.Games.Patterns.Beads;

/// <summary>The sixteen beads, their outlines and the shapes that they come in.</summary>
internal static class BeadArt
{
    /// <summary>In the order whose index tells a bead's shape from its colour.</summary>
    public static readonly string[] Shapes = ["circle", "hexagon", "sphere", "square"];

    public static readonly string[] Colours = ["red", "blue", "yellow", "green"];

    /// <summary>The bead of shape s and colour c at s + 4 × c.</summary>
    public static Sprite[] Beads(string folder = "Explore/Beads") =>
        [.. Colours.SelectMany(colour => Shapes.Select(shape => Content.Sprite($"{folder}/{shape}_{colour}")))];

    public static Sprite[] Outlines => Beads("Explore/Beads/Outlines");

    /// <summary>The empty sockets of each shape, named after it.</summary>
    public static Sprite[] ShapePictures =>
        [.. Shapes.Select(shape => Content.Sprite("Explore/Beads/Shapes/" + shape))];
}
