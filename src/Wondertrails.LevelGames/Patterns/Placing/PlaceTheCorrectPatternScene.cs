/*
 * Build hangs the board's picture and the tray on one object that the robot brings, and the hole
 * and pieces on a separate, scaled Table. The controller there takes its levels, templates and
 * tray from here and calls Arrange through the tray whenever it deals pieces.
 */
namespace Wondertrails.LevelGames.Patterns.Placing;

/// <summary>Place the pattern: in the kitchen the robot brings a thing with a hole, and a tray of patches.</summary>
internal static class PlaceTheCorrectPatternScene
{
    public const string Id = "PlaceTheCorrectPattern";

    private const float Size = 1.14f;

    /// <summary>
    /// The count must not exceed the 20 entries of PlaceTheCorrectPatternLevels.All, which the
    /// controller indexes by level.
    /// </summary>
    public static LevelGame Game => new(Id, "Place the pattern", Levels: 20, Build)
    {
        Bit = 26,
        Category = GameCategory.Patterns,
    };

    private static void Build(Scene scene)
    {
        var stage = LevelStage.Add(scene, Backdrop.Kitchen);
        var board = scene.Child("Board");
        var layout = new BoardAndTray();
        board.AddSprite(layout.Board(Palette.Teal, Palette.Paper), layout.BoardSpot);
        layout.AddTray(board);

        scene.Child("Table", layout.BoardSpot).Scaled(Size).Add(new PlaceTheCorrectPatternController
        {
            currGameName = Id,
            levels = PlaceTheCorrectPatternLevels.All,
            holeTemplate = PlaceTheCorrectPatternHole.Add,
            Tray = new PieceTray(layout.TraySpot, PieceSize: new Vector2(2.1f), Arrange),
            tween = scene.Add(new AppearTween { duration = 0.7f }),
            Anim = stage.AddRobot().Brings(board),
            hand = stage.AddHint(),
        });
    }

    /// <summary>
    /// Places are distances on the Table's parent, as PieceTray divides them by the scale. Two
    /// pieces get 1.14 * 1.2 = 1.368; the last case deals four places, so it suits only four
    /// pieces.
    /// </summary>
    private static (Vector2[] Places, float Scale) Arrange(int count) => count switch
    {
        2 => (Layout.Column(2, spacing: 3.5f), Size * 1.2f),
        3 => ([new(-1.1f, 2.35f), new(1.1f, 0), new(-1.1f, -2.35f)], Size * 1.1f),
        _ => (Layout.Grid(2, 2, new Vector2(2.62f, 3.2f)), Size),
    };
}
