/*
 * Supplies the twenty levels of the arrow game as plain data. The named directions are turned
 * copies of two basic forms, and each row gives a number of arrows and the kinds to share among
 * them. The order within a row matters: ArrowSet labels the kinds by it, counting from 1, and the
 * tray of models is filled in the same order.
 */
using static Wondertrails.Kit.Palette;
using static Wondertrails.LevelGames.Colouring.Arrows.Arrow;

namespace Wondertrails.LevelGames.Colouring.Arrows;

/// <summary>From two plain directions to five arrows that differ only slightly.</summary>
public static class ArrowLevels
{
    private static Arrow Right => Straight;

    /// <summary>
    /// Straight points right and angles run clockwise, so 90 is down, 180 left and 270 up; slants
    /// lie halfway between, such as 45 for down and right.
    /// </summary>
    private static Arrow Down => Straight.Turned(90);

    private static Arrow Left => Straight.Turned(180);

    private static Arrow Up => Straight.Turned(270);

    private static Arrow DownRight => Straight.Turned(45);

    private static Arrow DownLeft => Straight.Turned(135);

    private static Arrow UpLeft => Straight.Turned(225);

    private static Arrow UpRight => Straight.Turned(315);

    private static Arrow Across => Arrow.Double;

    private static Arrow Upright => Arrow.Double.Turned(90);

    /// <summary>
    /// Each read builds a new array. No row repeats a hue, so colour alone tells its kinds apart.
    /// Counts of 15 and 18 fill ArrowSet's two tables of places exactly. A count need not divide
    /// evenly: 18 arrows of five kinds come out as 4, 4, 4, 3 and 3.
    /// </summary>
    public static ArrowLevel[] All =>
    [
        new(6, (Up, Coral), (Right, Sky)),
        new(15, (Down, Grape), (Left, Sun)),

        // Opposite directions.
        new(15, (Up, Leaf), (Down, Rose)),
        new(15, (Left, Orange), (Right, Sky)),
        new(15, (Up, Sun), (Down, Sky), (Right, Coral)),
        new(15, (Left, Grape), (Right, Leaf), (Down, Orange)),

        // Other forms.
        new(15, (Across, Rose), (Up, Sky), (Turning, Sun)),
        new(15, (Across, Leaf), (Upright, Grape), (Bent, Orange)),
        new(18, (Up, Coral), (Down, Sky), (Left, Sun), (Right, Grape)),

        // Slanting arrows.
        new(15, (UpRight, Sky), (DownRight, Sun), (Left, Rose)),
        new(18, (UpLeft, Orange), (UpRight, Grape), (Down, Leaf)),
        new(18, (Across, Coral), (Upright, Sky), (Up, Sun), (Right, Grape)),
        new(18, (UpLeft, Leaf), (UpRight, Rose), (DownLeft, Sky), (DownRight, Orange)),

        // One form, turned all ways.
        new(18, (Turning, Grape), (Turning.Turned(180), Sun), (Turning.Turned(90), Coral)),
        new(18, (Bent, Sky), (Bent.Turned(90), Orange), (Bent.Turned(180), Grape), (Bent.Turned(270), Leaf)),
        new(18, (Across, Sun), (Upright, Rose), (Across.Turned(45), Sky), (Across.Turned(135), Leaf)),

        // Five at once, and near neighbours among them.
        new(18, (Up, Sky), (Left, Coral), (Bent, Sun), (Turning, Leaf), (Upright, Grape)),
        new(18, (Up, Leaf), (UpRight, Orange), (Right, Grape), (Down, Rose), (DownLeft, Sky)),
        new(18, (Bent, Coral), (Bent.Turned(90), Sky), (Turning, Sun), (Turning.Turned(270), Grape), (Right, Leaf)),
        new(18, (Left, Grape), (UpLeft, Sun), (Up, Coral), (UpRight, Sky), (Right, Leaf)),
    ];
}
