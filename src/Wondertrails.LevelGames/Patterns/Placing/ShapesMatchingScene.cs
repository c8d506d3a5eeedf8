namespace Wondertrails.LevelGames.Patterns.Placing;

/// <summary>Finish the shape: in the workshop a tray of left halves stands beside a shape that lacks one.</summary>
internal static class ShapesMatchingScene
{
    private const string Id = "ShapesMatching";

    private static readonly Vector2 TraySpot = new(-2.6f, -0.5f);
    private static readonly Vector2 HoleSpot = new(4.1f, -0.5f);

    public static LevelGame Game => new(Id, "Finish the shape", Levels: 20, Build);

    private static void Build(Scene scene)
    {
        var stage = LevelStage.Add(scene, Backdrop.Workshop);
        scene.AddSprite(Surfaces.Tray(540, 820), TraySpot);
        scene.AddSprite(Surfaces.Board(680, 680, Palette.Sky, Palette.Paper), HoleSpot);

        scene.Child("Table", HoleSpot).Scaled(1.45f).Add(new PlaceTheCorrectPatternController
        {
            currGameName = Id,
            levels = ShapesMatchingLevels.All,
            ReScaleHole = false,
            holeTemplate = PlaceTheCorrectPatternHole.Add,
            Tray = new PieceTray(TraySpot, PieceSize: new Vector2(2.1f, 3.5f), Places),
            tween = scene.Add(new AppearTween { duration = 0.7f }),
            Anim = stage.AddRobot(),
            hand = stage.AddHint(),
        });
    }

    private static Vector2[] Places(int count) => count switch
    {
        2 => Layout.Column(2, spacing: 3.7f),
        3 => [.. Layout.Row(2, spacing: 2.3f, new Vector2(0, 1.85f)), new(0, -1.85f)],
        _ => Layout.Grid(2, 2, new Vector2(2.3f, 3.7f)),
    };
}
