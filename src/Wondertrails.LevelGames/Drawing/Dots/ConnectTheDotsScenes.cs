/*
 * Assembles the scenes of two games that share one set of rules and differ in look, sound, figures
 * and the placing of the answer card. Each builder describes a question card and derives the
 * answer card from it, and the common Build then wires cards, robot, help, Sketch and
 * GameHandler_CTD together. Sketch judges the strokes and the handler runs the levels; both hold
 * the same robot, help and answer card. Scenery that belongs to one game is hung on the question
 * card afterwards.
 */
namespace Wondertrails.LevelGames.Drawing.Dots;

/// <summary>Connect the dots: a constellation is copied at dusk, and a butterfly's wing mirrored by the pond.</summary>
internal static class ConnectTheDotsScenes
{
    private const string CopyId = "CTD";
    private const string MirrorId = "CTD_Mirror";
    private const float CardsY = -0.5f;
    /// <summary>
    /// Above the cards' lines and dots, which CardLook draws at 1 and 2.
    /// </summary>
    private const int PencilOrder = 5;

    /// <summary>
    /// While playing, GameHandler_CTD counts the levels in the JSON list and does not use the 40
    /// given here.
    /// </summary>
    public static LevelGame Copy => new(CopyId, "Connect dots", Levels: 40, BuildCopy)
    {
        Bit = 12,
        Category = GameCategory.Patterns,
    };

    public static LevelGame Mirror => new(MirrorId, "Mirror dots", Levels: 40, BuildMirror)
    {
        Bit = 13,
        Category = GameCategory.Patterns,
    };

    private static void BuildCopy(Scene scene)
    {
        var set = new CTDSet
        {
            bg = Backdrop.Dusk,
            pencil = PencilArt.In(Palette.Coral),
            JSON = Content.Text("Levels/CTD.json"),
            EntrySound = SFX.game1andgame4robotentrysound,
            ExitSound = SFX.Game1RobotExit,
            Instruction = VoiceOver.copy_the_design,
            TutorialFlag = Constant.IsCTDLoading,
        };
        var (sky, star) = (Content.Sprite("Dots/NightSky"), Content.Sprite("Dots/Star"));
        var question = new CardLook(new Vector2(-3.5f, 0.4f), 4.6f, sky, star);
        var answer = question with { Center = new Vector2(3.8f, CardsY), Side = 7.8f };
        var card = Build(scene, CopyId, set, question, answer, Color.Hex("#8FF0FF"));
        // Measured in the card's own space: 3.55 at scale 0.8 is 2.84 in the world, which puts the
        // arrow at x -0.66, in the gap between the cards.
        card.AddSprite(Shape.Arrow.In(Palette.Sun), new Vector2(3.55f, 0)).Fitted(1.05f);
    }

    private static void BuildMirror(Scene scene)
    {
        // ExitSound is left null, so the robot leaves this game without a sound.
        var set = new CTDSet
        {
            bg = Backdrop.Pond,
            pencil = PencilArt.In(Palette.Sky),
            JSON = Content.Text("Levels/CTD_Mirror.json"),
            EntrySound = SFX.game2robotarmentry,
            Instruction = VoiceOver.mirror_the_design,
            TutorialFlag = Constant.IsCTDMirrorLoading,
        };
        var (wing, spot) = (Content.Sprite("Dots/Wing"), Content.Sprite("Dots/Spot"));
        var question = new CardLook(new Vector2(-2.05f, CardsY), 6.1f, wing, spot) { PictureShare = 1.31f };
        // The mirrored card counts its dots from right to left, so the same number pairs give the
        // mirror image and Sketch needs no rule of its own for it.
        var answer = question with { Center = new Vector2(4.65f, CardsY), IsMirrored = true };
        var card = Build(scene, MirrorId, set, question, answer, Palette.Sky.Lip);
        // The butterfly's body belongs midway between the wings. The centres are 6.7 apart, so it
        // lies 3.35 away in the world, or about 4.19 in the space of a card scaled by 0.8.
        var middle = (answer.Center - question.Center) / 2 / GameHandler_CTD.QuestionScale;
        card.AddSprite(Content.Sprite("Dots/Butterfly"), middle, order: 1).Fitted(8.4f / GameHandler_CTD.QuestionScale);
    }

    /// <summary>Returns the question card, with which further scenery can come and go.</summary>
    private static SceneObject Build(Scene scene, string id, CTDSet set, CardLook question, CardLook answer, Color ink)
    {
        var stage = LevelStage.Add(scene, set.bg);
        var questionCard = question.Add(scene, "QuestionCard", GameHandler_CTD.QuestionScale, ink);
        var robot = stage.AddRobotAway().Brings(questionCard.Object);
        var help = PathHint.Add(scene, stage);
        // Sketch brings the button out when its WrongCount reaches 3.
        help.HintButton.Object.IsActive = false;

        // The pad sits on an object of its own, so it keeps its size while the answer card shrinks
        // and travels. It starts disabled, and the handler opens it once the card has grown.
        var game = scene.Child("Game", answer.Center);
        var sketch = game.Add(new Sketch
        {
            answerCard = answer.Add(scene, "AnswerCard", GameHandler_CTD.AnswerScale, ink),
            Pad = game.Add(new BoxCollider { Size = new Vector2(answer.Side + 0.6f), IsEnabled = false }),
            touchObjTemplate = parent => parent.Child("Fingertip").Add(new CircleCollider { Radius = 0.1f }),
            pencil = scene.AddSprite(set.pencil, new Vector2(8.7f, -5), PencilOrder).Object.Add(new Pencil()),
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
        return questionCard.Object;
    }
}
