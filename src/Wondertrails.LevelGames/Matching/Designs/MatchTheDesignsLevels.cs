/*
 * Lists the levels and paints their cut-outs, so that a level is a row of finished sprites plus
 * the order of the right column. The three helpers differ in what they hold fixed: Level varies
 * body hue and pattern, InOneHue the pattern alone, and Trimmed pattern and trim. The static
 * usings let figures, hues and patterns stand here by their bare names.
 */
using static Wondertrails.Kit.Art.Pattern;
using static Wondertrails.Kit.Palette;
using static Wondertrails.LevelGames.Matching.Designs.CutOut;

namespace Wondertrails.LevelGames.Matching.Designs;

/// <summary>The levels of match the designs: colour helps, then pattern alone, and at last both count.</summary>
internal static class MatchTheDesignsLevels
{
    /// <summary>
    /// Paints every sprite anew at each read, so read it once and keep the result. An order gives,
    /// for each right row, the left picture it shows: [1, 3, 0, 2] over Bars, Dots, Waves, Checks
    /// puts Dots, Checks, Bars, Waves on the right. ColumnsLevel.Rows runs the other way, so orders
    /// cannot be copied between the two. Each order must hold 0 to 3 once, and no two designs in a
    /// level may look the same.
    /// </summary>
    public static MatchTheDesignsLevelData[] All =>
    [
        // Figure, colour and pattern all differ.
        new([1, 0, 2, 3], [Fish.Painted(Sky, Bars, Sun), Butterfly.Painted(Rose, Dots, Grape),
            Van.Painted(Leaf, Zigzag, Sun), Sweet.Painted(Coral, Slopes, Sun)]),
        new([2, 3, 0, 1], [Shirt.Painted(Coral, Stripes, Sky), Bow.Painted(Grape, Dots, Sun),
            Fish.Painted(Orange, Waves, Teal), Van.Painted(Sky, Checks, Coral)]),

        // One figure, in four colours and patterns.
        Level(Fish, Sun, [1, 3, 0, 2], (Coral, Bars), (Sky, Dots), (Leaf, Waves), (Grape, Checks)),
        Level(Butterfly, Sun, [2, 0, 3, 1], (Orange, Dots), (Teal, Stripes), (Rose, Rays), (Sky, Zigzag)),
        Level(Van, Sun, [3, 2, 1, 0], (Sky, Slopes), (Coral, Checks), (Grape, Dots), (Leaf, Stripes)),

        // Two share each colour.
        Level(Sweet, Sun, [2, 3, 1, 0], (Rose, Slopes), (Rose, Dots), (Teal, Rings), (Teal, Checks)),
        Level(Shirt, Sun, [1, 2, 3, 0], (Sky, Stripes), (Coral, Dots), (Sky, Crosses), (Coral, Zigzag)),
        Level(Bow, Sun, [3, 0, 1, 2], (Grape, Net), (Orange, Waves), (Orange, Checks), (Grape, Dots)),

        // Only the pattern tells.
        InOneHue(Fish, Orange, Sky, [2, 0, 3, 1], Bars, Dots, Zigzag, Checks),
        InOneHue(Butterfly, Grape, Sun, [1, 3, 0, 2], Rings, Stripes, Dots, Net),
        InOneHue(Van, Coral, Sky, [3, 2, 0, 1], Waves, Crosses, Slopes, Checks),
        InOneHue(Sweet, Leaf, Rose, [1, 0, 3, 2], Rays, Rings, Quarters, Slopes),

        // Two colours and two patterns, each with each.
        Level(Shirt, Sun, [2, 3, 1, 0], (Grape, Stripes), (Leaf, Dots), (Grape, Dots), (Leaf, Stripes)),
        Level(Fish, Sun, [3, 0, 1, 2], (Sky, Zigzag), (Coral, Zigzag), (Coral, Net), (Sky, Net)),

        // Patterns that are much alike.
        InOneHue(Bow, Coral, Sun, [1, 2, 3, 0], Stripes, Bars, Slopes, Net),
        InOneHue(Van, Teal, Orange, [2, 0, 3, 1], Dots, Crosses, Checks, Net),
        InOneHue(Butterfly, Sky, Rose, [3, 2, 0, 1], Bars, Zigzag, Stripes, Slopes),

        // The trim counts as well.
        Trimmed(Sweet, Rose, [1, 3, 0, 2], (Slopes, Sun), (Bars, Sky), (Slopes, Sky), (Bars, Sun)),
        Trimmed(Shirt, Sky, [2, 3, 1, 0], (Dots, Coral), (Crosses, Coral), (Crosses, Sun), (Dots, Sun)),
        Trimmed(Fish, Teal, [2, 0, 3, 1], (Waves, Sun), (Slopes, Grape), (Slopes, Sun), (Waves, Grape)),
    ];

    /// <summary>
    /// The trim comes second here but third in InOneHue, and both are hues, so a mix-up still
    /// compiles.
    /// </summary>
    private static MatchTheDesignsLevelData Level(
        CutOut figure, Hue trim, int[] order, params (Hue Body, Pattern Pattern)[] designs) =>
        new(order, [.. designs.Select(design => figure.Painted(design.Body, design.Pattern, trim))]);

    /// <summary>
    /// Body and trim stay the same throughout, so neither gives the answer away.
    /// </summary>
    private static MatchTheDesignsLevelData InOneHue(
        CutOut figure, Hue body, Hue trim, int[] order, params Pattern[] patterns) =>
        new(order, [.. patterns.Select(pattern => figure.Painted(body, pattern, trim))]);

    /// <summary>
    /// The levels above use each pattern twice, with different trims: Slopes with Sun and Slopes
    /// with Sky, for instance, can only be told apart by the trim.
    /// </summary>
    private static MatchTheDesignsLevelData Trimmed(
        CutOut figure, Hue body, int[] order, params (Pattern Pattern, Hue Trim)[] designs) =>
        new(order, [.. designs.Select(design => figure.Painted(body, design.Pattern, design.Trim))]);
}
