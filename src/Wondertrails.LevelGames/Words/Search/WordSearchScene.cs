/*
 * Describes the word search to the shell and assembles its playing scene. The shell enters at the
 * level screen, from which the scene registered under Id is loaded, and both screens begin with
 * SetStage. Build creates the parts and wires them by reference: the generator goes to the manager
 * and the hint button, and the manager to drawLine, so each must exist before its user is made.
 * Parts shown later, such as the confetti, the pop-up and the spelt word, start inactive.
 */
namespace Wondertrails.LevelGames.Words.Search;

/// <summary>Word search: in the meadow a board of letters stands between the robot and the words to find.</summary>
internal static class WordSearchScene
{
    public const string Id = SearchProgress.gameName;
    public const string LevelFile = "WordSearch/Levels.xml";

    private static readonly Vector2 BoardPlace = new(-0.95f, -0.1f);

    /// <summary>
    /// Each read makes a new description. Its 20 levels are a fixed number, whereas
    /// SearchProgress.LevelCount counts what was read from the file, so adding levels to the file
    /// touches both.
    /// </summary>
    public static LevelGame Game => new(Id, "Word search", Levels: 20, SearchLevelsScene.Build)
    {
        EntryScene = SearchLevelsScene.Name,
        OtherScenes = new() { [Id] = Build },
    };

    /// <summary>Adds what both screens have, and returns their canvas.</summary>
    public static SceneObject SetStage(Scene scene)
    {
        Camera.AddTo(scene, LevelStage.UsualHalfHeight);
        Backdrop.Meadow.AddTo(scene);
        // Both screens add a player, but SFXsound keeps the first that lives, so the music runs on
        // from one screen to the other.
        scene.Child("Sounds").Add(new SFXsound());
        return Canvas.AddOnCamera(scene, "Hud");
    }

    private static void Build(Scene scene)
    {
        var hud = SetStage(scene);
        // Parses the file on creation, and so replaces the lists that the level screen filled
        // instead of doubling them.
        scene.Add(new ReadXmlSearch { xmlFile = LevelFile });
        var board = scene.AddSprite(Surfaces.Board(820, 820, Palette.Sky, Palette.Sky.Tint), BoardPlace).Object;
        var generator = board.Add(new WordSearchGenerator { blockPref = LetterBlock.Add, Width = 7.4f });
        var tutorial = scene.Child("Tutorial");
        var confetti = Effects.AddConfetti(scene, SortingLayer.Background);
        confetti.IsActive = false;
        var manager = scene.Add(new GameManagerSearch
        {
            Generator = generator,
            BlocksContainer = board,
            WordDisplayList = scene.Child("Words", new Vector2(6.35f, -0.25f)).Add(new WordList()),
            Flowers = scene.Child("Flowers", new Vector2(1.9f, -5.08f)).Add(new FlowerBed()),
            Hint = AddHint(hud, generator),
            PopUp = AddPopUp(hud, LevelTransition.Add(scene, arrivesCovered: true)),
            levelNumberDisplay = hud.AddImage(Surfaces.Pill(230, 84), new Vector2(-630, 440)).Object.AddLabel("", 50),
            Confetti = confetti,
            TovricAnimator = AddRobot(scene),
            Tutorial = tutorial.Add(new TutorialFinger { sprite = Hand.Add(tutorial), count = int.MaxValue }),
        });

        var spelt = board.AddSprite(Surfaces.Pill(520, 96), new Vector2(0, 4.82f)).Object.AddLabel("", 0.7f);
        (spelt.Font, spelt.Box) = (Font.Reading, new Vector2(4.8f, 1));
        // The label's parent is the pill, so this hides the word and its background together.
        spelt.Object.Parent!.IsActive = false;
        board.Add(new drawLine { Manager = manager, trail = Effects.AddTrail(scene), displayText = spelt });
        // The gear sits 146 to the left of the hint button, and its drawer slides further left,
        // away from that button.
        SettingBtnHandler.Add(hud, Buttons.TopRight - new Vector2(146, 0));
    }

    /// <summary>
    /// The robot cheers on the Searched trigger and celebrates on Win. The names come from
    /// GameManagerSearch, which receives this robot as its animator.
    /// </summary>
    private static Robot AddRobot(Scene scene)
    {
        var robot = Robot.Add(scene, new Vector2(-7.4f, -4.7f));
        robot.Bind(robot.Cheer(), GameManagerSearch.Searched);
        robot.Bind(robot.Celebrate(), GameManagerSearch.Win);
        return robot;
    }

    private static ShowHint AddHint(SceneObject hud, WordSearchGenerator generator)
    {
        var root = Anchor.ToNearestEdge(hud.Child("Hints", Buttons.TopRight));
        var button = root.AddRoundButton(Glyphs.Hint, Palette.Sun, default);
        var badge = root.AddImage(Surfaces.Disc(60, Palette.Ink), new Vector2(52, -46));
        // The badge overlaps the button's lower right, so without this it would catch taps meant
        // for the hint.
        badge.TakesTaps = false;
        var count = badge.Object.AddLabel("", 36);
        count.Color = Palette.Paper;
        // The count and the lock share the badge, and changeHintSprite shows one or the other,
        // depending on whether hints are left.
        return root.Add(new ShowHint
        {
            Button = button,
            hintText = count,
            hint_Ad = badge.Object.AddImage(Glyphs.Lock).Fitted(40).Object,
            hintSprite = Surfaces.Knob(94, Palette.Sun),
            Generator = generator,
        });
    }

    /// <summary>
    /// The pop-up stays inactive until Open. Its verse label starts empty because the typing
    /// routine appends to it. The curtain it receives is the one that opens on arrival, and it
    /// closes again when Next is pressed.
    /// </summary>
    private static VictoryBtnHandler AddPopUp(SceneObject hud, LevelTransition transition)
    {
        var popUp = hud.Child("Pop-up", new Vector2(200, 10));
        popUp.IsActive = false;
        popUp.AddImage(Surfaces.Panel(1400, 600, Palette.Rose));
        var verse = popUp.AddLabel("", 66, new Vector2(0, -55));
        (verse.Font, verse.Box) = (Font.Reading, new Vector2(1320, 220));
        return popUp.Add(new VictoryBtnHandler
        {
            verseText = verse,
            Pictures = popUp.Child("Pictures", new Vector2(0, 160)),
            nextBtn = popUp.AddRoundButton(Glyphs.Next, Palette.Leaf, new Vector2(0, -290), diameter: 190),
            Transition = transition,
        });
    }
}
