namespace Wondertrails.LevelGames.Drawing.CopyPattern;

/// <summary>Copy the pattern: a signpost in the snow shows a figure, to be skated on the ice rink beside it.</summary>
internal static class CopyThePatternScene
{
    private const string Id = "CopyThePattern";

    public static LevelGame Game => new(Id, "Copy the pattern", Levels: 20, Build)
    {
        Bit = 11,
    };

    private static void Build(Scene scene)
    {
        var stage = LevelStage.Add(scene, Backdrop.Snow);
        var model = scene.AddSprite(Content.Sprite("CopyThePattern/Sign"), new Vector2(-4.45f, 1.2f));
        var board = scene.AddSprite(Content.Sprite("CopyThePattern/Rink"), new Vector2(2.85f, -0.55f));
        scene.AddSprite(Shape.Arrow.In(Palette.Orange), new Vector2(-1.85f, 1.2f)).Fitted(0.75f);
        var preview = model.Object.AddSprite(null);
        preview.Object.Scaled(0.5f);
        var robot = stage.AddRobotAway();

        board.Object.Add(new CopyThePatternController
        {
            currGameName = Id,
            allLevels = CopyThePatternLevels.All,
            patternPreview = preview,
            objAnim = robot,
            tutorialFingerTemplate = TutorialFinger.Add,
            hintBtn = stage.Hud.AddRoundButton(Glyphs.Hint, Palette.Sun, Buttons.TopRight),
            undoBtn = stage.Hud.AddRoundButton(Glyphs.Undo, Palette.Sky, new Vector2(-245, -420)),
        });

        // After the controller, which must see the touch that ends its tutorial before a segment takes the hand away.
        scene.Add(new InputHandller());
    }
}
