using static Wondertrails.Kit.Art.Shape;
using static Wondertrails.Kit.Palette;
using static Wondertrails.LevelGames.Patterns.Placing.ShapeToy;

namespace Wondertrails.LevelGames.Patterns.Placing;

/// <summary>The levels of finish the shape. Every shape in them is the same on its left as on its right.</summary>
internal static class ShapesMatchingLevels
{
    public static PlaceTheCorrectPatternLevelData[] All =>
    [
        // Colour and outline both tell.
        Mixed((Circle, Coral), (Square, Sky)),
        Mixed((Heart, Rose), (Tree, Leaf)),
        Mixed((Shape.Star, Sun), (Butterfly, Grape)),
        Mixed((Kitten, Orange), (Flower, Grape), (Diamond, Teal)),
        Mixed((Butterfly, Sky), (Crown, Sun), (Mushroom, Coral)),

        // Only the outline tells.
        InOneHue(Leaf, Tree, Circle),
        InOneHue(Grape, Flower, Square, Diamond),
        InOneHue(Sun, Crown, Heart, Bell),
        InOneHue(Coral, Mushroom, Shield, Butterfly),
        InOneHue(Sky, Drop, Plus, Kitten),

        // Colour alone misleads, and so does the outline alone.
        Mixed((Shield, Sky), (Shield, Orange), (Drop, Sky)),
        Mixed((Bell, Sun), (Bell, Grape), (Mushroom, Grape), (Mushroom, Sun)),
        Mixed((Clover, Leaf), (Clover, Grape), (Flower, Leaf), (Flower, Grape)),

        // Outlines of one family.
        InOneHue(Orange, Trapezium, Rectangle, Triangle, Square),
        InOneHue(Rose, Oval, Circle, Semicircle, Heart),
        InOneHue(Sky, Kite, Diamond, Drop, Shield),
        InOneHue(Coral, Triangle, Pentagon, Tree, Bell),

        // Near twins.
        InOneHue(Sun, SixStar, Shape.Star, Sparkle, Burst),
        InOneHue(Teal, Hexagon, Pentagon, Diamond, Shield),
        InOneHue(Grape, Octagon, Hexagon, Circle, Pentagon),
    ];

    /// <summary>The first shape is the one to finish.</summary>
    private static PlaceTheCorrectPatternLevelData Mixed(params (Shape Shape, Hue Hue)[] halves)
    {
        var toys = Array.ConvertAll(halves, half => new ShapeToy(half.Shape, half.Hue));
        return new(toys[0].Unfinished, [.. toys.Select(toy => toy.LeftHalf)], toys[0].Whole);
    }

    private static PlaceTheCorrectPatternLevelData InOneHue(Hue hue, params Shape[] shapes) =>
        Mixed([.. shapes.Select(shape => (shape, hue))]);
}
