namespace Wondertrails.LevelGames.Puzzles.MiniGameBlokfall;

/// <summary>
/// The levels of block fit. A plan is the full grid's rows from the top, with a letter for each piece; the pieces wait
/// in the order of their letters. A piece snaps only to its own place, so each grid can be filled in just one way.
/// </summary>
public static class BlockLevels
{
    private const float LargestCell = 2.3f;

    private static readonly (Hue Hue, Shape Emblem)[] Looks =
    [
        (Palette.Coral, Shape.Heart), (Palette.Sky, Shape.Drop), (Palette.Sun, Shape.Star),
        (Palette.Grape, Shape.Diamond), (Palette.Leaf, Shape.Clover), (Palette.Orange, Shape.Circle),
        (Palette.Rose, Shape.Flower),
    ];

    public static LevelContainer[] All =>
    [
        // The grid shows where each piece goes.
        Guided("ab aa"),
        Guided("aab abb"),
        Guided("bcc bba aaa"),

        // From here on only the shapes tell.
        Level("aaa abb bbb"),
        Level("ccb cbb caa"),
        Level("bbc bbc acc aaa"),
        Level("baa bba cbc ccc"),

        // Four pieces.
        Level("add adb cbb ccc"),
        Level("bbba dbaa ddcc ddcc"),
        Level("ccbb cccb dddb daaa"),
        Level("ccaa ccab cdbb dddb"),

        // Five.
        Level("eebb cebd ccdd caad"),
        Level("bbaa bdaa bdcc edcc eeec"),
        Level("eddd edda eeaa bbac bbcc"),
        Level("eeddd ebdbc abbbc aaccc"),

        // Six, and at last seven.
        Level("afffe aabbe aabee ddbcc dddcc"),
        Level("eeeff eaaff dacbb daccb dddbb"),
        Level("addcc aaddc faeee ffeeb ffbbb"),
        Level("ffdee fbdde bbbde cbaaa ccagg ccagg"),
        Level("ddaee daaee dbbce fbbcc fbgcg ffggg"),
    ];

    private static LevelContainer Guided(string plan) => Level(plan) with { IsGuided = true };

    /// <summary>The cells are as large as the grid's room and the tray allow.</summary>
    private static LevelContainer Level(string plan)
    {
        var rows = plan.Split(' ');
        var letters = string.Concat(rows).Index().GroupBy(cell => cell.Item, cell => cell.Index);
        int[][] pieces = [.. letters.OrderBy(letter => letter.Key).Select(ids => ids.ToArray())];
        var room = Workbench.GridRoom / new Vector2(rows[0].Length, rows.Length);
        for (var side = MathF.Min(MathF.Min(room.X, room.Y), LargestCell); ; side *= 0.98f)
        {
            var grid = new LevelContainer(rows.Length, rows[0].Length, side, []);
            if (LayOut(pieces, grid) is { } waiting)
            {
                return grid with { blockDataContainer = waiting };
            }
        }
    }

    private static BlockDataContainer[]? LayOut(int[][] pieces, LevelContainer grid)
    {
        var boxes = Array.ConvertAll(pieces, grid.WaitingBox);
        var centers = TrayPacking.Arrange(boxes.Select(box => box.Size), Workbench.TrayRoom);
        return centers?.Select((center, i) =>
            new BlockDataContainer(Looks[i].Hue, Looks[i].Emblem, pieces[i], center - boxes[i].Center)).ToArray();
    }
}
