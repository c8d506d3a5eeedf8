using static Wondertrails.LevelGames.Patterns.Series.SeriesPicture;

namespace Wondertrails.LevelGames.Patterns.Series;

/// <summary>The levels. A placement is the row and column of its first cell, and the way in which it runs.</summary>
public static class SeriesLevels
{
    /// <summary>The arrows in reading order around a cell, so that an arrow's place is its step.</summary>
    private const string Compass = "↖↑↗←·→↙↓↘";

    public static IReadOnlyList<FindSeriesData> All =>
    [
        // Two pictures side by side.
        Level(3, [Monkey, Banana], "00→ 20→"),
        Level(3, [Frog, Flower], "01→ 21→"),
        Level(4, [Lion, Parrot], "10→ 32→"),

        // A series may also run downwards.
        Level(4, [Butterfly, Flower], "00→ 03↓ 20↓"),
        Level(4, [Elephant, Melon], "00→ 03↓ 20↓ 32→"),

        // Three pictures.
        Level(4, [Monkey, Banana, Parrot], "01→ 30→"),
        Level(4, [Ladybug, Frog, Butterfly], "00→ 11↓ 12↓"),
        Level(5, [Pineapple, Grapes, Melon], "00→ 10↓ 42→"),
        Level(5, [Lion, Elephant, Monkey], "00↓ 02→ 14↓ 31→"),

        // Slanting.
        Level(4, [Parrot, Pineapple], "02→ 11↘ 20↘"),
        Level(5, [Frog, Flower, Ladybug], "00↘ 14↓ 30→"),
        Level(5, [Banana, Melon, Grapes], "01→ 20↓ 22↘ 41↗"),

        // Four pictures.
        Level(5, [Monkey, Lion, Elephant, Parrot], "11→ 31→ 40→"),
        Level(6, [Flower, Butterfly, Frog, Ladybug], "05↓ 10→ 22↘"),

        // Backwards and upwards.
        Level(5, [Elephant, Banana, Frog], "02← 10↓ 23↑ 32→"),
        Level(6, [Parrot, Grapes, Lion], "03↘ 22→ 31↑ 52← 53↗"),

        // A picture comes twice, and placements share cells.
        Level(5, [Monkey, Monkey, Banana], "02← 20→ 21↘ 24↓"),
        Level(6, [Butterfly, Flower, Pineapple], "11→ 11↓ 33↑ 35↙ 50→"),
        Level(6, [Frog, Melon, Melon, Lion], "15↓ 30→ 30↗ 55←"),
        Level(6, [Parrot, Banana, Monkey, Grapes], "05← 20↘ 21→ 25↓ 32↑"),
    ];

    private static FindSeriesData Level(int grid, SeriesPicture[] series, string placements) => new(
        grid,
        Scale: FindTheSeriesScene.CellSide(grid),
        PairId: [.. series.Cast<int>()],
        Pairs: [.. placements.Split(' ').Select(placement => Place(placement, grid, series.Length))]);

    private static Pair Place(string placement, int grid, int length)
    {
        var first = (placement[0] - '0') * grid + (placement[1] - '0');
        var (down, right) = Math.DivRem(Compass.IndexOf(placement[2]), 3);
        var step = (down - 1) * grid + (right - 1);
        return new Pair([.. Enumerable.Range(0, length).Select(k => first + k * step)]);
    }
}
