using Wondertrails.LevelGames.Matching.Seeds;
using static Wondertrails.Kit.Palette;
using static Wondertrails.LevelGames.Matching.Circles.Roundel;

namespace Wondertrails.LevelGames.Matching.Circles;

/// <summary>The levels of match the circles: first which colours there are, then where each one is.</summary>
internal static class CirclesMatchingLevels
{
    public static WatermelonSeedsMatchingData[] All =>
    [
        // Each pair has a pattern of its own.
        new([1, 0, 2], Rings(Coral, Sun), Slices(Sky, Leaf, Sky, Leaf), Beads(Grape, Grape, Grape)),
        new([2, 0, 1], Slices(Orange, Teal), Leaning(6, Rose, Grape), Rings(Sky, Sun, Sky)),

        // One pattern, in other colours.
        new([1, 2, 0], Rings(Leaf, Sun), Rings(Grape, Rose), Rings(Coral, Sky)),
        new([2, 1, 0], Slices(Coral, Sun), Slices(Sky, Grape), Slices(Leaf, Rose)),

        // The same colours, in more and more parts.
        new([2, 0, 1], Beads(Coral, Coral), Beads(Coral, Coral, Coral), Beads(Coral, Coral, Coral, Coral, Coral)),
        new([1, 2, 0], Rings(Grape, Sun), Rings(Grape, Sun, Grape), Rings(Grape, Sun, Grape, Sun)),

        // The same colours, in other places.
        new([0, 2, 1], Leaning(12, Sky, Sun), Leaning(6, Sky, Sun), Rings(Sky, Sun)),
        new([2, 0, 1], Rings(Coral, Sun, Sky), Rings(Sun, Sky, Coral), Rings(Sky, Coral, Sun)),
        new([1, 2, 0], Slices(Grape, Sun, Teal), Slices(Sun, Teal, Grape), Slices(Teal, Grape, Sun)),

        // Four bubbles.
        new([1, 0, 3, 2], Rings(Coral, Sky), Slices(Coral, Sky), Beads(Coral, Sky), Leaning(3, Coral, Sky)),
        new([2, 3, 0, 1], Rings(Grape, Sun), Rings(Sun, Grape), Slices(Grape, Sun), Slices(Sun, Grape)),
        new([1, 3, 0, 2], Rings(Sky, Sun, Coral), Rings(Sky, Coral, Sun), Rings(Sun, Sky, Coral),
            Rings(Coral, Sun, Sky)),
        new([3, 2, 0, 1], [.. Enumerable.Range(1, 4).Select(quarter => Leaning(quarter * 3, Teal, Sun, Grape))]),
        new([2, 0, 3, 1], Turns(Beads, Coral, Sky, Sky, Sky)),
        new([1, 2, 3, 0], Turns(Slices, Grape, Grape, Sun, Sun)),
        new([3, 0, 1, 2], Beads(Coral, Sun, Sky), Beads(Coral, Sky, Sun), Beads(Sun, Coral, Sky),
            Beads(Sky, Sun, Coral)),

        // Four colours and more.
        new([2, 3, 1, 0], Turns(Slices, Coral, Sun, Teal, Grape)),
        new([1, 3, 0, 2], Rings(Grape, Sun, Sky, Coral), Rings(Grape, Sky, Sun, Coral), Rings(Grape, Sun, Coral, Sky),
            Rings(Grape, Coral, Sky, Sun)),
        new([3, 2, 1, 0], Turns(Beads, Coral, Sun, Leaf, Sky, Grape)),
        new([2, 0, 3, 1], Slices(Grape, Sun, Sky, Rose), Slices(Grape, Sky, Sun, Rose),
            Slices(Grape, Sun, Rose, Sky), Slices(Grape, Rose, Sky, Sun)),
    ];

    /// <summary>One pattern four times, each turned a step further.</summary>
    private static Sprite[] Turns(Func<Hue[], Sprite> pattern, params Hue[] hues) =>
        [.. Enumerable.Range(0, 4).Select(step => pattern([.. hues[step..], .. hues[..step]]))];
}
