using static Wondertrails.Kit.Palette;

namespace Wondertrails.LevelGames.Drawing.CopyPattern;

/// <summary>The figures, on ever finer grids.</summary>
public static class CopyThePatternLevels
{
    public static LinePattern[] All =>
    [
        // A corner, a table, a cup, a box and a window.
        new(3, Coral, (0, 0), "D2 R2"),
        new(3, Orange, (0, 2), "U1 R2 D1"),
        new(3, Leaf, (0, 0), "D2 R2 U2"),
        new(3, Grape, (0, 0), "R2 D2 L2 U2"),
        new(3, Rose, (1, 0), "R1 D2 L2 U2 R1 D2 R1 U1 L2"),

        // More points, and more turns: a flag, a boot, stairs, a cross and an arch.
        new(4, Coral, (0, 3), "U3 R3 D2 L3"),
        new(4, Grape, (0, 0), "R1 D2 R2 D1 L3 U3"),
        new(4, Orange, (0, 3), "U1 R1 U1 R1 U1 R1 D3 L3"),
        new(4, Leaf, (1, 0), "R1 D1 R1 D1 L1 D1 L1 U1 L1 U1 R1 U1"),
        new(4, Rose, (0, 3), "U3 R3 D3 L1 U2 L1 D2 L1"),

        // Lines that branch and cross: a key, a ladder, a bow, a fox and a mug.
        new(5, Orange, (2, 2), "U1 L2 D2 R2 U1 R2 D1 U1 L1 D1"),
        new(5, Grape, (1, 0), "D4 U1 R2 D1 U4 D1 L2 D1 R2"),
        new(5, Rose, (2, 2), "U2 L2 D2 R4 D2 L2 U2"),
        new(5, Leaf, (0, 0), "R1 D1 R2 U1 R1 D2 L1 D2 L2 U2 L1 U2"),
        new(5, Coral, (3, 1), "U1 L3 D4 R3 U3 R1 D2 L1"),

        // The finest grid: a tree, a heart, a dog, a castle and a snail's shell.
        new(6, Leaf, (2, 0), "R1 D1 R1 D1 R1 D2 L2 D1 L1 U1 R1 L3 U2 R1 U1 R1 U1"),
        new(6, Coral, (2, 1), "U1 L2 D3 R1 D1 R1 D1 R1 U1 R1 U1 R1 U3 L2 D1 L1"),
        new(6, Orange, (0, 1), "R1 U1 R1 D2 R3 U1 D4 L1 U1 L2 D1 L1 U3 L1 U1"),
        new(6, Grape, (2, 5), "L2 U4 R1 D1 R1 U1 R1 D1 R1 U1 R1 D4 L3 U2 R1 D2"),
        new(6, Coral, (0, 5), "U5 R5 D5 L4 U4 R3 D3 L2 U2 R1 D1"),
    ];
}
