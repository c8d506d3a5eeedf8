/*
 * Supplies the twenty levels of the seeds game, in order of play. Each entry names a melon cut, a
 * flesh colour, the seed counts of the upper row and the order in which the lower row repeats
 * them; Level turns that into the data WatermelonSeedsMatching looks up by level number. The
 * number of entries has to agree with the Levels count in WatermelonSeedsScene.
 */
using static Wondertrails.LevelGames.Matching.Seeds.MelonCut;

namespace Wondertrails.LevelGames.Matching.Seeds;

/// <summary>The levels of count the seeds. Within a level the slices differ in nothing but their seeds.</summary>
internal static class WatermelonSeedsLevels
{
    private static readonly Color Red = Palette.Coral;
    private static readonly Color Yellow = Palette.Sun;

    public static WatermelonSeedsMatchingData[] All =>
    [
        // Few enough to see at a glance.
        Level(Slice, Red, [1, 0, 2], seeds: [1, 2, 3]),
        Level(Wedge, Red, [2, 0, 1], seeds: [3, 1, 2]),
        Level(Round, Red, [1, 2, 0], seeds: [2, 5, 3]),
        Level(Slice, Yellow, [2, 1, 0], seeds: [4, 1, 6]),

        // Neighbouring numbers.
        Level(Wedge, Red, [1, 2, 0], seeds: [2, 4, 3]),
        Level(Slice, Red, [2, 0, 1], seeds: [5, 3, 4]),
        Level(Round, Yellow, [0, 2, 1], seeds: [4, 6, 5]),
        Level(Slice, Red, [1, 2, 0], seeds: [6, 5, 7]),

        // Four plates.
        Level(Wedge, Red, [1, 0, 3, 2], seeds: [1, 2, 3, 4]),
        Level(Slice, Red, [2, 3, 0, 1], seeds: [3, 7, 1, 5]),
        Level(Round, Red, [1, 3, 0, 2], seeds: [8, 2, 6, 4]),
        Level(Wedge, Yellow, [3, 2, 0, 1], seeds: [5, 2, 4, 3]),
        Level(Slice, Red, [2, 0, 3, 1], seeds: [4, 9, 6, 2]),
        Level(Wedge, Red, [1, 2, 3, 0], seeds: [6, 3, 5, 4]),

        // These have to be counted.
        Level(Round, Red, [3, 0, 1, 2], seeds: [5, 7, 4, 6]),
        Level(Slice, Yellow, [2, 3, 1, 0], seeds: [7, 5, 8, 6]),
        Level(Round, Red, [1, 3, 0, 2], seeds: [10, 6, 8, 5]),
        Level(Slice, Red, [3, 2, 1, 0], seeds: [8, 6, 9, 7]),
        Level(Round, Yellow, [2, 0, 3, 1], seeds: [6, 9, 7, 8]),
        Level(Round, Red, [3, 2, 0, 1], seeds: [9, 7, 10, 8]),
    ];

    /// <summary>
    /// Order and seeds need the same length, three or four, and the seeds must differ, as nothing
    /// else tells the pictures apart. Order [1, 2, 0] with seeds [2, 5, 3] puts 2, 5, 3 above and
    /// 5, 3, 2 below.
    /// </summary>
    private static WatermelonSeedsMatchingData Level(MelonCut cut, Color flesh, int[] order, int[] seeds) =>
        new(order, [.. seeds.Select(count => cut.With(count, flesh))]);
}
