using static Wondertrails.Kit.Palette;
using static Wondertrails.LevelGames.Matching.TopView.Views;

namespace Wondertrails.LevelGames.Matching.TopView;

/// <summary>The levels of match the top view: colour helps, then only the form, and at last one must think.</summary>
internal static class MatchTopViewLevels
{
    public static MatchTopViewData[] All =>
    [
        // Each thing has a colour of its own.
        Level([1, 0, 2], Of("Ladybird", Coral), Of("Turtle", Leaf), Of("Car", Sky)),
        Level([2, 0, 1], Of("Plane", Sky), Of("Bus", Sun), Of("Boat", Coral)),
        Level([1, 2, 0], Of("Umbrella", Grape), Of("Cup", Coral), Of("Duck", Sun)),
        Level([2, 1, 0], Of("House", Coral), Of("Tree", Leaf), Of("Tent", Sky)),
        Level([0, 2, 1], Of("Cake", Rose), Of("Teapot", Teal), Of("Pan", Orange)),
        Level([2, 0, 1], Of("Fish", Orange), Of("Mouse", Grape), Of("Butterfly", Sky)),

        // Two share a colour.
        Level([1, 2, 0], Of("Helicopter", Coral), Of("Train", Leaf), Of("Car", Coral)),
        Level([1, 0, 2], Of("Bed", Sky), Of("Table", Sky), Of("Hat", Sun)),
        Level([2, 0, 1], Of("Mushroom", Coral), Of("Flower", Grape), Of("Ladybird", Coral)),

        // Only the form tells.
        InOneHue(Sun, [1, 2, 0], "Duck", "Fish", "Butterfly"),
        InOneHue(Grape, [2, 1, 0], "Plane", "Helicopter", "Boat"),
        InOneHue(Sky, [2, 0, 1], "Cup", "Pan", "Teapot"),
        InOneHue(Orange, [1, 2, 0], "Tent", "Bed", "House"),
        InOneHue(Coral, [0, 2, 1], "Bus", "Car", "Train"),

        // From above they are all round.
        InOneHue(Rose, [2, 0, 1], "Hat", "Umbrella", "Drum"),
        InOneHue(Coral, [1, 2, 0], "Cake", "Mushroom", "Table"),

        // The order of the colours tells, and what lies on top hides what is below.
        Level([2, 0, 1], Rings(Coral, Sun, Sky), Rings(Sky, Coral, Sun), Rings(Sun, Sky, Coral)),
        Level([1, 2, 0], Cubes([Sky], [Sky, Sun]), Cubes([Sky, Sun], [Sky]), Cubes([Sky, Sun], [Sky, Sun])),
        Level([2, 1, 0], Rings(Grape, Sun, Teal, Coral), Rings(Grape, Teal, Sun, Coral),
            Rings(Grape, Sun, Coral, Teal)),
        Level([1, 2, 0], Cubes([Sun, Coral], [Sky], [Coral, Sun]), Cubes([Sun], [Sky, Coral], [Coral, Sky]),
            Cubes([Coral, Sky], [Sky, Sun], [Coral])),
    ];

    private static MatchTopViewData Level(int[] order, params Views[] things) =>
        new(order, [.. things.Select(thing => thing.Top)], [.. things.Select(thing => thing.Side)]);

    private static MatchTopViewData InOneHue(Hue hue, int[] order, params string[] things) =>
        Level(order, [.. things.Select(thing => Of(thing, hue))]);
}
