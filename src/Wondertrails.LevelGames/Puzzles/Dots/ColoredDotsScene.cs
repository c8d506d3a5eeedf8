using Wondertrails.LevelGames.Puzzles.Pieces;

namespace Wondertrails.LevelGames.Puzzles.Dots;

/// <summary>Coloured dots: in the workshop the robot brings a tray of strips to a board of beads.</summary>
internal static class ColoredDotsScene
{
    private const string Id = "ColoredDotsMatching";

    public static LevelGame Game => new(Id, "Colored dots", Levels: 20, Build)
    {
        Bit = 4,
        Category = GameCategory.Cogniville,
    };

    private static void Build(Scene scene)
    {
        var layout = new BoardAndTray(BoardWidth: 750);
        var table = new PuzzleTable(scene, Backdrop.Workshop, layout, layout.Board(Palette.Teal, Palette.Paper));
        var hand = table.Stage.AddHint();
        hand.CompletesTweens = false;

        // In the full tray the pieces that lie across have the places on the left, the upright ones on the right.
        var few = table.AddSpawnPoints(Layout.Column(3, spacing: 3));
        var many = table.AddSpawnPoints(
            new(-1.27f, 0.95f), new(1.15f, 1.9f), new(-1.27f, -0.95f), new(1.15f, -1.9f),
            new(-1.27f, 2.85f), new(2.4f, 0), new(-1.27f, -2.85f));
        Array.ForEach(few, place => place.Scaled(1.38f));
        Array.ForEach(many, place => place.Scaled(1.08f));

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
