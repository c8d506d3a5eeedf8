namespace Wondertrails.LevelGames.Puzzles.Jigsaw;

/// <summary>The pictures, cut ever finer. Every missing cell shows a part of the figure.</summary>
public static class ColorJigsawLevels
{
    public static ColorJigsawPuzzleData[] All =>
    [
        // Quarters, two of them missing.
        new("Crab", "Shore", 2, 2, [1, 2]),
        new("Fish", "Reef", 2, 2, [3, 0]),
        new("Butterfly", "Meadow", 2, 2, [2, 1]),
        new("Rocket", "Night", 2, 2, [2, 1]),

        // Sixths, and soon a third piece.
        new("Whale", "Reef", 3, 2, [5, 1]),
        new("Sailboat", "Shore", 3, 2, [3, 1]),
        new("Snail", "Meadow", 3, 2, [5, 3, 1]),
        new("Owl", "Night", 2, 3, [3, 4, 0]),

        // Ninths, and soon a fourth piece.
        new("Octopus", "Reef", 3, 3, [5, 7, 1]),
        new("Parrot", "Shore", 3, 3, [8, 1, 3]),
        new("Ladybird", "Meadow", 3, 3, [5, 6, 1]),
        new("Saucer", "Night", 3, 3, [5, 1, 7, 3]),
        new("Turtle", "Shore", 3, 3, [7, 3, 5, 1]),

        // Twelfths.
        new("Blowfish", "Reef", 4, 3, [9, 2, 7, 5]),
        new("Unicorn", "Meadow", 4, 3, [6, 1, 10, 4]),
        new("Ship", "Shore", 4, 3, [10, 5, 2, 7]),

        // Sixteenths, whose pieces look much alike.
        new("Dragon", "Night", 4, 4, [10, 5, 13, 8]),
        new("Dolphin", "Reef", 4, 4, [6, 13, 4, 1]),
        new("Peacock", "Shore", 4, 4, [11, 6, 4, 9]),
        new("Circus", "Meadow", 4, 4, [9, 6, 14, 5]),
    ];
}
