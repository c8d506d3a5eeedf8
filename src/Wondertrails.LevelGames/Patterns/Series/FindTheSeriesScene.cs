/*
 * Sets up a game in which the child swipes over the places where a short series of pictures lies
 * in a square grid. Build makes the stage, board, questions, help and gate, then hands them to one
 * FindTheSeries component. The matcher and that component share one SeriesBoard, so a swipe is
 * matched against the cells on show. SeriesLevels calls CellSide to work out the scale of each
 * level.
 */
namespace Wondertrails.LevelGames.Patterns.Series;

/// <summary>Find the series: a board with a gate in the jungle, the series above it and a bar beside it.</summary>
internal static class FindTheSeriesScene
{
    private const string Id = "FindTheSeries";
    private const float FieldSide = 7.4f;
    private const float BoardPixels = 820;
    /// <summary>
    /// The board's width less its frame on both sides, in world units, so that the gate is clipped
    /// to the inside of the frame.
    /// </summary>
    private const float DoorSide = (BoardPixels - 2 * Surfaces.Frame) / Sprite.PixelsPerUnit;
    private const float QuestionPitch = 1.9f;

    private static readonly Vector2 BoardPlace = new(0, -1);
    private static readonly Vector2 BarPlace = new(640, -150);

    public static LevelGame Game => new(Id, "Find the series", Levels: 20, Build)
    {
        Bit = 15,
        Category = GameCategory.Patterns,
    };

    /// <summary>
    /// Cells stand FieldSide / grid apart, which is 1.85 for a grid of 4, and a card takes the
    /// CardShare part of that step. The matcher's line gets its width from the same value.
    /// </summary>
    public static float CellSide(int grid) => FieldSide / grid * Cell.CardShare;

    private static void Build(Scene scene)
    {
        var stage = LevelStage.Add(scene, Backdrop.Jungle);
        stage.Score.Object.LocalPosition = new Vector2(-600, Buttons.TopLeft.Y);
        // GetNames lists names by rising value and SeriesPicture counts from 0 without gaps, so an
        // id is also its sprite's index: Frog is 2 and sits at sprites[2]. A gap in the enum would
        // break this.
        var board = scene.AddSprite(BoardPicture, BoardPlace).Object.Add(new SeriesBoard
        {
            sprites = Array.ConvertAll(Enum.GetNames<SeriesPicture>(), name => Content.Sprite($"Series/{name}")),
            CellObj = Cell.Add,
            Side = FieldSide,
        });
        var bar = ProgressBar.Add(stage.Hud, BarPlace, new Vector2(600, 84), Palette.Sun);
        bar.Object.LocalRotation = 90;

        scene.Add(new FindTheSeries
        {
            currGameName = Id,
            lvlBoard = stage.Score,
            AllLevels = SeriesLevels.All,
            AllQuestionsList = [AddQuestion(scene, 2), AddQuestion(scene, 3), AddQuestion(scene, 4)],
            m_Board = board,
            matcher = scene.Child("Matcher").Add(new Matcher_FTS { correctAnsAnim = stage.Sparkle, Board = board }),
            fillrect = bar,
            glowEffect = AddStar(stage.Hud, BarPlace + new Vector2(0, 340)),
            Help = AddHelp(scene, stage.Hud),
            animator = SeriesDoor.Add(scene, BoardPlace, DoorSide),
            Host = stage.AddRobot(),
        });
    }

    private static Sprite BoardPicture =>
        Surfaces.Board(BoardPixels, BoardPixels, Palette.Wood, Color.Hex("#FBE7C3"));

    private static AppearOneByOne AddQuestion(Scene scene, int length)
    {
        var row = scene.Child("Question", BoardPlace.WithY(4.22f));
        row.IsActive = false;
        row.AddSprite(Surfaces.Panel(length * QuestionPitch * 100 + 20, 166, Palette.Sun));
        // One arrow fewer than pictures, at the same pitch, so each falls midway between two:
        // pictures at -1.9, 0 and 1.9 have arrows at -0.95 and 0.95.
        foreach (var between in Layout.Row(length - 1, QuestionPitch))
        {
            row.AddSprite(Glyphs.Next, between).Fitted(0.5f).Color = Palette.Orange;
        }

        var pictures = Layout.Row(length, QuestionPitch).Select(at => row.AddSprite(null, at)).ToArray();
        Array.ForEach(pictures, picture => picture.Size = new Vector2(1.2f));
        return row.Add(new AppearOneByOne { sprites = pictures, appearTime = 0.15f });
    }

    /// <summary>Adds a pale star, and returns the golden one that covers it.</summary>
    private static SceneObject AddStar(SceneObject hud, Vector2 at)
    {
        hud.AddImage(Surfaces.Disc(190, Palette.Paper), at);
        hud.AddImage(Shape.Star.Flat(Palette.Haze), at).Fitted(150);
        return hud.AddImage(Content.Sprite("Kit/HappyStar"), at).Fitted(230).Object;
    }

    private static SeriesHelp AddHelp(Scene scene, SceneObject hud)
    {
        var tutorial = scene.Child("Tutorial");
        var hint = hud.AddRoundButton(Glyphs.Hint, Palette.Sun, Buttons.TopRight);
        // Invisible but as large as the screen, so that it catches the touch that ends a hint.
        // SeriesHelp switches it off on creation and on again for each hint.
        var cover = Fill.Window(hud.Child("Cover").Add(new Image { Size = Screen.Size, Alpha = 0 })).Object;
        return scene.Add(new SeriesHelp
        {
            Tutorial = tutorial.Add(new TutorialFinger { sprite = Hand.Add(tutorial), count = int.MaxValue }),
            HintButton = hint,
            BGButton = cover.Add(new Button()),
            tutorialFingerTemplate = TutorialFinger.Add,
        });
    }
}
