using Wondertrails.LevelGames.Puzzles.Pieces;

namespace Wondertrails.LevelGames.Puzzles.Dots;

/// <summary>Coloured dots: in the workshop the robot brings a tray of strips to a board of beads.</summary>
internal static class ColoredDotsScene
{
    private const string Id = "ColoredDotsMatching";

    public static LevelGame Game => new(Id, "Colored dots", Levels: 20, Build);

    private static void Build(Scene scene)
    {
        var table = new PuzzleTable(scene, Backdrop.Workshop);
        var hand = table.Stage.AddHint();
        hand.CompletesTweens = false;

        // In the full tray the pieces that lie across have the lower places, and the upright ones the upper.
        var few = table.AddSpawnPoints(Layout.Column(3, spacing: 2.9f));
        var many = table.AddSpawnPoints(
            new(-1.47f, -0.9f), new(-1.75f, 1.85f), new(1.47f, -0.9f), new(1.75f, 1.85f),
            new(-1.47f, -2.6f), new(0, 1.85f), new(1.47f, -2.6f));
        Array.ForEach(few, place => place.Scaled(1.3f));
        Array.ForEach(many, place => place.Scaled(0.93f));

        scene.Add(new ColoredDotsManager
        {
            currGameName = Id,
            AllLevels = ColoredDotsLevels.All,
            Table = table,
            PatterSpawnPoint3 = few,
            PatterSpawnPoint7 = many,
            lvlBoard = table.Stage.Score,
            hand = hand,
        });
    }
}
