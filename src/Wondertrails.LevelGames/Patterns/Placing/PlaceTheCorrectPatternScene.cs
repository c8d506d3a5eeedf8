namespace Wondertrails.LevelGames.Patterns.Placing;

/// <summary>Place the pattern: in the kitchen the robot brings a thing with a hole, and a tray of patches.</summary>
internal static class PlaceTheCorrectPatternScene
{
    public const string Id = "PlaceTheCorrectPattern";

    private static readonly Vector2 HoleSpot = new(-1.5f, -0.5f);
    private static readonly Vector2 TraySpot = new(5.3f, -0.5f);

    public static LevelGame Game => new(Id, "Place the pattern", Levels: 20, Build);

    private static void Build(Scene scene)
    {
        var stage = LevelStage.Add(scene, Backdrop.Kitchen);
        var board = scene.Child("Board");
        board.AddSprite(Surfaces.Board(760, 800, Palette.Teal, Palette.Paper), HoleSpot);
        board.AddSprite(Surfaces.Tray(540, 800), TraySpot);

        scene.Child("Table", HoleSpot).Add(new PlaceTheCorrectPatternController
        {
            currGameName = Id,
            levels = PlaceTheCorrectPatternLevels.All,
            holeTemplate = PlaceTheCorrectPatternHole.Add,
            Tray = new PieceTray(TraySpot, PieceSize: new Vector2(2.1f), Places),
            tween = scene.Add(new AppearTween { duration = 0.7f }),
            Anim = stage.AddRobot().Brings(board),
            hand = stage.AddHint(),
        });
    }

    private static Vector2[] Places(int count) => count switch
    {
        2 => Layout.Column(2, spacing: 3.2f),
        3 => [new(-1, 2.3f), new(1, 0), new(-1, -2.3f)],
        _ => Layout.Grid(2, 2, new Vector2(2.35f, 3.2f)),
    };
}
