namespace Wondertrails.LevelGames.Drawing.Dots;

/// <summary>Connect the dots: at dusk a figure is copied, and by the pond it is drawn as a mirror shows it.</summary>
internal static class ConnectTheDotsScenes
{
    private const string CopyId = "CTD";
    private const string MirrorId = "CTD_Mirror";
    private const float CardsY = -0.5f;
    private const int PencilOrder = 5;

    public static LevelGame Copy => new(CopyId, "Connect dots", Levels: 40, BuildCopy);

    public static LevelGame Mirror => new(MirrorId, "Mirror dots", Levels: 40, BuildMirror);

    private static void BuildCopy(Scene scene)
    {
        var set = new CTDSet
        {
            bg = Backdrop.Dusk,
            pencil = DrawPencil(Palette.Coral),
            JSON = Content.Text("Levels/CTD.json"),
            EntrySound = SFX.game1andgame4robotentrysound,
            ExitSound = SFX.Game1RobotExit,
            Instruction = VoiceOver.copy_the_design,
            TutorialFlag = Constant.IsCTDLoading,
        };
        var question = new CardLook(new Vector2(-3, CardsY), 5, Palette.Sun);
        var answer = new CardLook(new Vector2(3.9f, CardsY), 7.6f, Palette.Teal);
        Build(scene, CopyId, set, question, answer, Palette.Coral);
    }

    private static void BuildMirror(Scene scene)
    {
        var set = new CTDSet
        {
            bg = Backdrop.Pond,
            pencil = DrawPencil(Palette.Grape),
            JSON = Content.Text("Levels/CTD_Mirror.json"),
            EntrySound = SFX.game2robotarmentry,
            Instruction = VoiceOver.mirror_the_design,
            TutorialFlag = Constant.IsCTDMirrorLoading,
        };
        var question = new CardLook(new Vector2(-2.55f, CardsY), 6.1f, Palette.Orange);
        var answer = question with { Center = new Vector2(4.75f, CardsY), Frame = Palette.Sky, IsMirrored = true };
        Build(scene, MirrorId, set, question, answer, Palette.Grape);
        scene.AddSprite(Content.Sprite("Dots/Mirror"), (question.Center + answer.Center) / 2, order: -1);
    }

    private static void Build(Scene scene, string id, CTDSet set, CardLook question, CardLook answer, Color ink)
    {
        var stage = LevelStage.Add(scene, set.bg);
        var questionCard = question.Add(scene, "QuestionCard", GameHandler_CTD.QuestionScale, ink);
        var robot = stage.AddRobot().Brings(questionCard.Object);
        robot.DefaultState = "Away";
        var help = PathHint.Add(scene, stage);
        help.HintButton.Object.IsActive = false;

        var game = scene.Child("Game", answer.Center);
        var sketch = game.Add(new Sketch
        {
            answerCard = answer.Add(scene, "AnswerCard", GameHandler_CTD.AnswerScale, ink),
            Pad = game.Add(new BoxCollider { Size = new Vector2(answer.Side + 0.6f), IsEnabled = false }),
            touchObjTemplate = parent => parent.Child("Fingertip").Add(new CircleCollider { Radius = 0.1f }),
            pencil = scene.AddSprite(set.pencil, new Vector2(8.7f, -3.4f), PencilOrder).Object.Add(new Pencil()),
            correctAnsAnim = stage.Sparkle,
            Help = help,
            Robot = robot,
        });
        game.Add(new GameHandler_CTD
        {
            currGameName = id,
            lvlBoard = stage.Score,
            CTD9Dots = set,
            questionCard = questionCard,
            Sketch = sketch,
            AllDots = answer.DotsInWorld,
            RoboAnim = robot,
            Help = help,
        });
    }

    private static Sprite DrawPencil(Hue hue)
    {
        var elements =
            Svg.Box(0, 0, 70, 90, 26, Palette.Paper)
            + Svg.Box(6, 6, 58, 70, 21, Palette.Rose)
            + Svg.Path("M0 50H70V226L35 300 0 226Z", Palette.Paper)
            + Svg.Path("M6 222H64L35 288Z", Color.Hex("#FBD9A5"))
            + Svg.Path("M22 262H48L35 298Z", hue.Lip)
            + Svg.Box(6, 60, 58, 164, 4, hue.Face)
            + Svg.Box(46, 60, 18, 164, 4, hue.Lip)
            + Svg.Stroke("M19 86V150", Color.White.WithAlpha(0.45f), 7)
            + Svg.Box(6, 44, 58, 24, 4, Palette.Sun);
        return Sprite.FromSvg("Pencil", 70, 300, elements) with { Pivot = new Vector2(0.5f, 0) };
    }
}
