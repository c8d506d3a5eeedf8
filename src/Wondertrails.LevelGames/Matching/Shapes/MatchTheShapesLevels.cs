using static Wondertrails.Kit.Art.Shape;
using static Wondertrails.Kit.Palette;

namespace Wondertrails.LevelGames.Matching.Shapes;

/// <summary>
/// The levels of match the shapes: colour helps at first, then less and less, and the outlines draw closer.
/// </summary>
internal static class MatchTheShapesLevels
{
    public static MatchTheShapesLevelData[] All =>
    [
        // Shape and colour both tell the pairs apart.
        new([0, 2, 1], [Circle.In(Coral), Square.In(Sky), Triangle.In(Leaf)]),
        new([1, 0, 2], [Shape.Star.In(Sun), Heart.In(Coral), Ring.In(Sky)]),
        new([2, 0, 1], [Moon.In(Grape), Cloud.In(Sky), Burst.In(Orange)]),
        new([1, 2, 0], [Flower.In(Rose), Petal.In(Leaf), Drop.In(Sky)]),
        new([2, 1, 0], [House.In(Orange), Crown.In(Sun), Plus.In(Grape)]),

        // Two pairs share a colour.
        new([1, 2, 0], [Diamond.In(Leaf), Oval.In(Leaf), Arrow.In(Coral)]),
        new([2, 0, 1], [Bolt.In(Orange), Shield.In(Sky), Arch.In(Sky)]),
        new([1, 0, 2], [Hexagon.In(Grape), Semicircle.In(Sun), BowTie.In(Grape)]),

        // Only the outline tells.
        InOneHue(Coral, [2, 0, 1], Heart, Triangle, Square),
        InOneHue(Sky, [1, 2, 0], Cloud, Flower, Moon),
        InOneHue(Leaf, [0, 2, 1], Clover, Plus, Sparkle),
        InOneHue(Orange, [2, 0, 1], Circle, Oval, Semicircle),
        InOneHue(Rose, [1, 2, 0], Rectangle, Trapezium, Parallelogram),
        InOneHue(Sun, [2, 1, 0], Shape.Star, SixStar, Burst),
        InOneHue(Teal, [1, 0, 2], Diamond, Kite, Drop),

        // The same outline, turned.
        InOneHue(Coral, [1, 2, 0], Arrow, Arrow.Turned(90), Arrow.Turned(180)),
        InOneHue(Grape, [2, 0, 1], Moon, Moon.Turned(120), Moon.Turned(240)),
        InOneHue(Leaf, [2, 1, 0], Wedge, Wedge.Turned(90), Wedge.Turned(270)),

        // Near twins.
        InOneHue(Sky, [1, 2, 0], Pentagon, Hexagon, Octagon),
        InOneHue(Orange, [2, 0, 1], Quarter, Wedge, Quarter.Turned(270)),
    ];

    private static MatchTheShapesLevelData InOneHue(Hue hue, int[] connectionIds, params Shape[] shapes) =>
        new(connectionIds, [.. shapes.Select(shape => shape.In(hue))]);
}
