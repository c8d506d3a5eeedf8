using static Wondertrails.Kit.Art.Shape;
using static Wondertrails.Kit.Palette;

namespace Wondertrails.LevelGames.Patterns.Placing;

/// <summary>The levels of finish the shape. Every shape in them is the same on its left as on its right.</summary>
internal static class ShapesMatchingLevels
{
    /// <summary>The width of a half in picture pixels, such that two meet where a placed half comes to rest.</summary>
    private const float Half = PlaceTheCorrectPatternController.HalfOffset * 2 * Sprite.PixelsPerUnit;

    public static PlaceTheCorrectPatternLevelData[] All =>
    [
        // Colour and outline both tell.
        Mixed((Circle, Coral), (Square, Sky)),
        Mixed((Heart, Rose), (Triangle, Leaf)),
        Mixed((Shape.Star, Sun), (Ring, Grape)),
        Mixed((House, Orange), (Flower, Grape), (Diamond, Teal)),
        Mixed((Drop, Sky), (Crown, Sun), (Plus, Coral)),

        // Only the outline tells.
        InOneHue(Leaf, Triangle, Circle),
        InOneHue(Grape, Flower, Square, Diamond),
        InOneHue(Sun, Crown, Heart, Ring),
        InOneHue(Coral, BowTie, Shield, Arch),
        InOneHue(Teal, Plus, House, Oval),

        // Colour alone misleads, and so does the outline alone.
        Mixed((Shield, Sky), (Shield, Orange), (Drop, Sky)),
        Mixed((Arch, Grape), (Arch, Sun), (Ring, Grape), (Ring, Sun)),
        Mixed((Clover, Leaf), (Clover, Grape), (Flower, Leaf), (Flower, Grape)),

        // Outlines of one family.
        InOneHue(Orange, Trapezium, Rectangle, Triangle, Square),
        InOneHue(Rose, Oval, Circle, Semicircle, Ring),
        InOneHue(Sky, Kite, Diamond, Drop, Shield),
        InOneHue(Coral, House, Pentagon, Triangle, Crown),

        // Near twins.
        InOneHue(Sun, SixStar, Shape.Star, Sparkle, Burst),
        InOneHue(Teal, Hexagon, Pentagon, Diamond, Shield),
        InOneHue(Grape, Octagon, Hexagon, Circle, Pentagon),
    ];

    /// <summary>The first shape is the one to finish.</summary>
    private static PlaceTheCorrectPatternLevelData Mixed(params (Shape Shape, Hue Hue)[] halves) =>
        new(Unfinished(halves[0].Shape, halves[0].Hue), [.. halves.Select(half => LeftHalf(half.Shape, half.Hue))]);

    private static PlaceTheCorrectPatternLevelData InOneHue(Hue hue, params Shape[] shapes) =>
        Mixed([.. shapes.Select(shape => (shape, hue))]);

    private static Sprite LeftHalf(Shape shape, Hue hue) =>
        Sprite.FromSvg($"Half {shape.Name} {hue}", Half, Half * 2, Whole(shape, hue));

    // The given half reaches a hair past the middle, so that no seam shows once the shape is whole.
    private static Sprite Unfinished(Shape shape, Hue hue) => Sprite.FromSvg(
        $"Unfinished {shape.Name} {hue}", Half * 2, Half * 2,
        $"<g transform='scale({Half * 2 / Side})' stroke-dasharray='5 7'>"
        + $"{Svg.Path(shape.Path, Haze.WithAlpha(0.5f))}{Svg.Stroke(shape.Path, Ink.WithAlpha(0.55f), 2.5f)}</g>"
        + Svg.Clipped($"M{Half - 1} 0H{Half * 2}V{Half * 2}H{Half - 1}Z", Whole(shape, hue)));

    private static string Whole(Shape shape, Hue hue) => Svg.Place(shape.In(hue), Half, Half, Half * 2);
}
