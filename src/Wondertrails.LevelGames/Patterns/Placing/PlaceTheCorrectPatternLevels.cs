using static Wondertrails.Kit.Art.Shape;
using static Wondertrails.Kit.Palette;
using static Wondertrails.LevelGames.Patterns.Placing.Kitchenware;
using static Wondertrails.LevelGames.Patterns.Placing.Print;

namespace Wondertrails.LevelGames.Patterns.Placing;

/// <summary>The levels of place the pattern: more patches to choose from, and ever less to tell them by.</summary>
internal static class PlaceTheCorrectPatternLevels
{
    public static PlaceTheCorrectPatternLevelData[] All =>
    [
        // Colour and print both tell.
        Mixed(Mug, (Coral, Dots), (Sky, Stripes)),
        Mixed(Teapot, (Sky, Shape.Star), (Orange, Checks)),
        Mixed(Apron, (Leaf, Stripes), (Grape, Heart)),
        Mixed(Jar, (Rose, Heart), (Teal, Waves), (Sun, Dots)),
        Mixed(Pot, (Orange, Zigzag), (Sky, Flower), (Grape, Net)),

        // One colour, and prints that are far apart.
        InOneHue(Mug, Grape, Moon, Bars),
        InOneHue(Teapot, Teal, Flower, Checks, Stripes),
        InOneHue(Apron, Coral, Checks, Dots, Waves),
        InOneHue(Pot, Sky, Waves, Drop, Net),
        InOneHue(Jar, Sun, Lattice, Heart, Bars),

        // Colour alone misleads, and so does the print alone.
        Mixed(Mug, (Sky, Stripes), (Sky, Dots), (Orange, Stripes)),
        Mixed(Teapot, (Grape, Heart), (Grape, Shape.Star), (Sun, Heart), (Sun, Shape.Star)),
        Mixed(Apron, (Orange, Net), (Orange, Zigzag), (Sky, Net), (Sky, Zigzag)),

        // Prints of one family.
        InOneHue(Jar, Leaf, Petal, Drop, Heart, Moon),
        InOneHue(Pot, Coral, Triangle, Square, Diamond, Circle),
        InOneHue(Mug, Teal, Zigzag, Waves, Stripes, Rising),
        InOneHue(Teapot, Rose, Lattice, Net, Checks, Plus),

        // Only the direction or the number of points tells.
        InOneHue(Apron, Sky, Rising, Falling, Bars, Stripes),
        InOneHue(Jar, Orange, Arrow, Arrow.Turned(90), Arrow.Turned(180), Arrow.Turned(270)),
        InOneHue(Pot, Grape, Shape.Star, Flower, Sparkle, Burst),
    ];

    /// <summary>The first patch is the one that the thing is printed with.</summary>
    private static PlaceTheCorrectPatternLevelData Mixed(Kitchenware thing, params (Hue Hue, Print Print)[] patches)
    {
        var (hue, print) = patches[0];
        Sprite[] pieces = [.. patches.Select(each => Patch(each.Hue, each.Print))];
        return new(thing.WithHole(hue, print), pieces, thing.Whole(hue, print));
    }

    private static PlaceTheCorrectPatternLevelData InOneHue(Kitchenware thing, Hue hue, params Print[] prints) =>
        Mixed(thing, [.. prints.Select(print => (hue, print))]);
}
