/*
 * Registers the colour jigsaw as a LevelGame and builds its scene. Build lays out a board and a
 * tray, then gives ColoeJigsawPuzzleManager the levels and a set of tray places for two, three or
 * four pieces.
 */
using Wondertrails.LevelGames.Puzzles.Pieces;

namespace Wondertrails.LevelGames.Puzzles.Jigsaw;

/// <summary>Colour jigsaw: on the beach the robot brings a frame for the picture, and a tray of its pieces.</summary>
internal static class ColorJigsawScene
{
    /// <summary>
    /// The level count is stated apart from ColorJigsawLevels.All, which holds 20 entries, so the
    /// two must change together.
    /// </summary>
    public static LevelGame Game => new(ColoeJigsawPuzzleManager.GAME_NAME, "Jigsaw", Levels: 20, Build)
    {
        Bit = 5,
        Category = GameCategory.Puzzles,
    };

    private static void Build(Scene scene)
    {
        var layout = new BoardAndTray();
        var table = new PuzzleTable(scene, Backdrop.Beach, layout, layout.Board(Palette.Coral, Palette.Paper));
        // A loose piece is drawn at most 2.4 units long, 2.54 with its backing, so places 2.7
        // apart keep neighbours clear.
        scene.Add(new ColoeJigsawPuzzleManager
        {
            currGameName = ColoeJigsawPuzzleManager.GAME_NAME,
            AllLevels = ColorJigsawLevels.All,
            Table = table,
            PatterSpawnPoint2 = table.AddSpawnPoints(Layout.Column(2, spacing: 3.5f)),
            PatterSpawnPoint3 = table.AddSpawnPoints(new(-1.35f, 1.7f), new(1.35f, 1.7f), new(0, -1.7f)),
            PatterSpawnPoint4 = table.AddSpawnPoints(Layout.Grid(2, 2, new Vector2(2.7f, 3.4f))),
            lvlBoard = table.Stage.Score,
            hand = table.Stage.AddHint(),
        });
    }
}
