using static Wondertrails.Kit.Art.Shape;
using static Wondertrails.Kit.Palette;

namespace Wondertrails.LevelGames.Matching.ShapeMatching_15;

/// <summary>The levels of shape pairs, from easy to hard.</summary>
public static class ShapePairsLevels
{
    private static readonly Hue Chocolate = Hue.Hex("#94603F", "#6B4430");

    public static ShapePairsLevel[] All =>
    [
        // One shape a lolly.
        new(Rose, [Shape.Star.In(Orange), Heart.In(Coral)], "0 1"),
        new(Chocolate, [Circle.In(Sky), Triangle.In(Leaf), Square.In(Grape)], "0 1 2"),

        // Two, and soon some that lollies share.
        new(Sun,
            [Moon.In(Orange), Plus.In(Grape), Drop.In(Sky), Flower.In(Rose), Heart.In(Coral), Clover.In(Leaf)],
            "01 23 45"),
        new(Grape, [Circle.In(Coral), Square.In(Sky), Triangle.In(Leaf), Shape.Star.In(Orange)], "01 02 31 32"),

        // The order matters.
        new(Leaf, [Heart.In(Rose), Diamond.In(Teal), Crown.In(Orange), Plus.In(Grape)], "01 10 23 32"),

        // Three.
        new(Chocolate, [Flower.In(Coral), Drop.In(Sky), Petal.In(Leaf), Burst.In(Orange)], "010 121 232 303"),
        new(Rose, [House.In(Grape), Shape.Star.In(Orange), Cloud.In(Sky), Moon.In(Coral)], "012 013 231 320 102"),
        new(Sky, [Circle.In(Leaf), Heart.In(Coral)], "001 010 100 110 011"),
        new(Coral, [Triangle.In(Sky), Square.In(Orange), Circle.In(Rose)], "012 021 102 120 201"),

        // Colour no longer helps.
        new(Orange, [Shape.Star.In(Grape), Heart.In(Grape), Ring.In(Grape)], "210 201 120 012 021"),
    ];
}
