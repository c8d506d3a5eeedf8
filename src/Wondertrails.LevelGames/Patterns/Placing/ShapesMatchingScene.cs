namespace Wondertrails.LevelGames.Patterns.Placing;

/// <summary>Finish the shape: in the workshop a toy block lacks its left half, and a tray offers some.</summary>
internal static class ShapesMatchingScene
{
    private const string Id = "ShapesMatching";

    /// <summary>How much larger a half is in the hand and on the board than on the tray.</summary>
    private const float FullSize = 1.65f;

    public static LevelGame Game => new(Id, "Finish the shape", Levels: 20, Build)
    {
        Bit = 28,
        Category = GameCategory.Matching,
    };

    private static void Build(Scene scene)
    {
        var stage = LevelStage.Add(scene, Backdrop.Workshop);
        var layout = new BoardAndTray();
        scene.AddSprite(layout.Board(Palette.Orange, Palette.Paper), layout.BoardSpot);
        scene.AddSprite(Surfaces.Disc(720, Color.Hex("#FFF3D1")), layout.BoardSpot);
        layout.AddTray(scene);

        scene.Child("Table", layout.BoardSpot).Scaled(FullSize).Add(new PlaceTheCorrectPatternController
        {
            currGameName = Id,
            levels = ShapesMatchingLevels.All,
            ReScaleHole = false,
            holeTemplate = PlaceTheCorrectPatternHole.Add,
            Tray = new PieceTray(layout.TraySpot, PieceSize: new Vector2(1.9f, 3.5f), Arrange),
            tween = scene.Add(new AppearTween { duration = 0.7f }),
            Anim = stage.AddRobot(),
            hand = stage.AddHint(),
        });
    }

    private static (Vector2[] Places, float Scale) Arrange(int count) => count switch
    {
        2 => (Layout.Row(2, spacing: 2.6f), 1.35f),
        3 => ([.. Layout.Row(2, spacing: 2.6f, new Vector2(0, 1.85f)), new(0, -1.9f)], 1.04f),
        _ => (Layout.Grid(2, 2, new Vector2(2.6f, 3.75f)), 1.04f),
    };
}
