namespace Wondertrails.Explore.Host;

/// <summary>A kind of explore game, which has a panel of the list: its title, its colour and its emblem.</summary>
public sealed record GameKind(string Title, Hue Hue, string Emblem)
{
    public static GameKind Shadows { get; } = new("Find the shadow", Palette.Grape, "Explore/Kinds/Shadows");

    public static GameKind Sorting { get; } = new("Sort it out", Palette.Orange, "Explore/Kinds/Sorting");

    public static GameKind Halves { get; } = new("Two halves", Palette.Leaf, "Explore/Kinds/Halves");

    public static GameKind Feeding { get; } = new("Feeding time", Palette.Rose, "Explore/Kinds/Feeding");
}
