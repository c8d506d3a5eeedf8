namespace Wondertrails.LevelGames.Drawing.CopyPattern;

/// <summary>Copy the pattern: in the snow stand a small board with a figure and a large one to draw it on.</summary>
internal static class CopyThePatternScene
{
    private const string Id = "CopyThePattern";

    public static LevelGame Game => new(Id, "Copy the pattern", Levels: 20, Build);

    private static void Build(Scene scene)
    {
        var stage = LevelStage.Add(scene, Backdrop.Snow);
        var model = scene.AddSprite(Surfaces.Board(500, 500, Palette.Sun, Palette.Paper), new Vector2(-3.3f, 0.2f));
        var board = scene.AddSprite(Surfaces.Board(840, 840, Palette.Grape), new Vector2(3.45f, -0.55f));
        var preview = model.Object.AddSprite(null);
        preview.Object.Scaled(0.56f);
        var robot = stage.AddRobot();
        robot.DefaultState = "Away";

        board.Object.Add(new CopyThePatternController
        {
            currGameName = Id,
            allLevels = CopyThePatternLevels.All,
            patternPreview = preview,
            objAnim = robot,
            tutorialFingerTemplate = TutorialFinger.Add,
            hintBtn = stage.Hud.AddRoundButton(Glyphs.Hint, Palette.Sun, Buttons.TopRight),
            undoBtn = stage.Hud.AddRoundButton(Glyphs.Undo, Palette.Sky, Buttons.TopRight * new Vector2(1, -1)),
        });

        // After the controller, which must see the touch that ends its tutorial before a segment takes the hand away.
        scene.Add(new InputHandller());
    }
}
