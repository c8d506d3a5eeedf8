using System.Globalization;

namespace Wondertrails.Explore.Games.Patterns.Caterpillar;

/// <summary>
/// A caterpillar crawls in whose body carries a repeating pattern of letters, colours or numbers, its last segments
/// blank; the child drags the pieces below onto the blanks so that the pattern goes on. Four rounds of patterns of two,
/// then two of three. After the last, the caterpillar stays to show its whole pattern while the game celebrates.
/// </summary>
public sealed class CaterPillarPattern : ExploreGame
{
    public const int Rounds = 6;

    /// <summary>The rounds whose patterns are of two items; the others are of three.</summary>
    private const int ShortRounds = 4;
    private const float CrawlInSeconds = 4;
    private const float CrawlOutSeconds = 3;
    private const float OffScreen = 10;
    private const float ShowPiecesDelay = 4.2f;
    private const float InstructionDelay = 4.5f;
    private const float LeaveOutDelay = 1;
    private const float NextRoundDelay = 4.2f;
    private const float LeaveDelay = 5;
    private const float BowSeconds = 0.8f;

    /// <summary>How far the caterpillar comes down for its bow, to the middle of the screen, with the tray gone.</summary>
    private const float BowDrop = 1.8f;
    private const int RestingOrder = 25;
    private const int RestingLabelOrder = 30;
    private const int HeldOrder = 31;
    private const int HeldLabelOrder = 32;

    private static readonly string[] Triggers = ["Idle", "Right", "Wrong", "Move", "Win"];
    private static readonly float[] TwoPlaces = [-2, 2];
    private static readonly float[] ThreePlaces = [-4, 0, 4];

    private readonly List<string> textArray = [];
    private readonly List<Color> colourArray = [];
    private LoopingHand? hand;
    private Tween? PlayerTween;

    /// <summary>What the pattern is made of.</summary>
    public required CaterpillarKind GAME_TYPE { get; init; }

    /// <summary>The four paints of the colour game; the red channel of each decides the word said for it.</summary>
    public required Color[] Colour { get; init; }

    /// <summary>The looks of segments and pieces; the colour game paints the first.</summary>
    public required Sprite[] SelectedSprites { get; init; }

    public required Sprite DefaultOptionSprite { get; init; }

    /// <summary>The body segments, from the head, each with its label.</summary>
    public required Segment[] DisplayedObjectArray { get; init; }

    /// <summary>The three pieces, in tray order.</summary>
    public required Segment[] DisplayedOptionArray { get; init; }

    /// <summary>The caterpillar, which is moved as a whole.</summary>
    public required Animator Player { get; init; }

    /// <summary>Rounds finished.</summary>
    public int GameCounter { get; private set; }

    /// <summary>Blank segments still to fill in this round.</summary>
    public int CorrectObjects { get; private set; }

    protected override void OnStart()
    {
        hand = new LoopingHand(Object);
        hand.Hide();
        foreach (var option in DisplayedOptionArray)
        {
            option.Piece.Hooks.onBeginDrag += (_, _) => ObjectClicked(option);
            option.Piece.Hooks.onCompleteDrag += (_, pos) => CheckIfMatched(option, pos);
        }

        initializeGame();
    }

    private void initializeGame()
    {
        var n = GameCounter < ShortRounds ? 2 : 3;
        foreach (var segment in DisplayedObjectArray.Concat(DisplayedOptionArray))
        {
            (segment.Piece.Sprite, segment.Piece.Color) = (DefaultOptionSprite, Color.White);
            segment.Object.IsActive = true;
        }

        CorrectObjects = 0;
        AwaitInstruction();
        SetQuestion(n);
        setText(n);
        placeOption(n);
        movePlayerIn();
        After(InstructionDelay, PlayInstruction);
        SetAlpha(0);
        After(ShowPiecesDelay, SetAlphaToMax);
    }

    private void SetQuestion(int n)
    {
        CorrectObjects = n;
        textArray.Clear();
        if (GAME_TYPE == CaterpillarKind.Numbers)
        {
            var first = Chance.Range(0, n == 2 ? 9 : 8);
            textArray.AddRange(
                Enumerable.Range(first, n).Select(number => number.ToString(CultureInfo.InvariantCulture)));
        }
        else
        {
            var first = Chance.Range('A', n == 2 ? 'Z' : 'Y');
            textArray.AddRange(Enumerable.Range(first, n).Select(code => ((char)code).ToString()));
        }

        chooseColour(n);
    }

    private void chooseColour(int n)
    {
        Colour.Shuffle();
        colourArray.Clear();
        colourArray.AddRange(Colour.Take(n));
    }

    private void setText(int n)
    {
        var look = GAME_TYPE == CaterpillarKind.Colours ? SelectedSprites[0]
            : SelectedSprites[Chance.Range(0, SelectedSprites.Length)];
        var blanksFrom = DisplayedObjectArray.Length - n;
        foreach (var (i, segment) in DisplayedObjectArray.Index())
        {
            segment.Label.Text = textArray[i % n];
            var isBlank = i >= blanksFrom;
            segment.Piece.Collider.IsEnabled = isBlank;
            if (isBlank)
            {
                segment.Label.Alpha = 0;
            }
            else
            {
                (segment.Piece.Sprite, segment.Label.Alpha) = (look, 1);
            }
        }

        foreach (var (i, piece) in DisplayedOptionArray.Take(n).Index())
        {
            (piece.Label.Text, piece.Piece.Sprite) = (textArray[i], look);
        }

        if (GAME_TYPE == CaterpillarKind.Colours)
        {
            foreach (var (i, segment) in DisplayedObjectArray.Index())
            {
                (segment.Label.Alpha, segment.Piece.Color) = (0, colourArray[i % n]);
            }

            foreach (var (i, piece) in DisplayedOptionArray.Take(n).Index())
            {
                (piece.Label.Alpha, piece.Piece.Color) = (0, colourArray[i]);
            }
        }

        foreach (var segment in DisplayedObjectArray)
        {
            segment.Object.IsActive = true;
        }
    }

    private void placeOption(int n)
    {
        var places = (n == 2 ? TwoPlaces : ThreePlaces).ToArray();
        places.Shuffle();
        var height = DisplayedOptionArray[0].Object.Position.Y;
        foreach (var (piece, x) in DisplayedOptionArray.Zip(places))
        {
            piece.Object.Position = new Vector2(x, height);
        }

        DisplayedOptionArray[2].Object.IsActive = n == 3;
    }

    private void movePlayerIn()
    {
        SetTouchable(false);
        PlayAnimation("Move");
        var edge = width / 2;
        Player.Object.Position = Player.Object.Position.WithX(edge + OffScreen);
        PlayerTween = Player.Object.MoveXTo(0, CrawlInSeconds).Then(Arrived);
    }

    private void movePlayerOut()
    {
        var edge = -width / 2;
        PlayAnimation("Move");
        PlayerTween = Player.Object.MoveXTo(edge - OffScreen, CrawlOutSeconds).Then(Arrived);
    }

    private void Arrived()
    {
        PlayerTween?.Kill();
        PlayAnimation("Idle");
        WhenTold(() => SetTouchable(true));
    }

    private void PlayInstruction()
    {
        Instruct(AudioDatabase.INS_COMPLETE_THE_PATTERN);
        if (GameCounter == 0)
        {
            ShowHand();
        }
    }

    /// <summary>Shows the first blank's piece on its way, until the child takes a piece.</summary>
    private void ShowHand()
    {
        var blank = DisplayedObjectArray[^CorrectObjects];
        if (Array.Find(DisplayedOptionArray, piece => piece.Label.Text == blank.Label.Text) is { } piece)
        {
            hand!.Show(piece.Object.Position, blank.Object.Position);
        }
    }

    private void SetAlpha(float alpha)
    {
        foreach (var piece in DisplayedOptionArray)
        {
            if (GAME_TYPE == CaterpillarKind.Colours)
            {
                piece.Object.IsActive = alpha == 1;
                continue;
            }

            (piece.Piece.Color, piece.Label.Alpha) = (Color.White with { A = alpha }, alpha);
        }
    }

    private void SetAlphaToMax()
    {
        SetAlpha(1);
        var punches = new Sequence(this);
        foreach (var piece in DisplayedOptionArray)
        {
            punches.Append(piece.Object.PunchScale(0.5f, 0.15f));
        }

        DisplayedOptionArray[2].Object.IsActive = GameCounter >= ShortRounds;
    }

    private void SetTouchable(bool isTouchable)
    {
        foreach (var piece in DisplayedOptionArray)
        {
            piece.Piece.Collider.IsEnabled = isTouchable;
        }
    }

    private void ObjectClicked(Segment piece)
    {
        hand?.Hide();
        (piece.Piece.SortingOrder, piece.Label.SortingOrder) = (HeldOrder, HeldLabelOrder);
    }

    private void CheckIfMatched(Segment piece, Vector2 pos)
    {
        var match = Array.Find(DisplayedObjectArray, segment =>
            segment.Piece.Collider.IsEnabled && segment.Piece.Touches(piece.Piece)
                                             && segment.Label.Text == piece.Label.Text);
        if (match is not null)
        {
            piece.Object.IsActive = false;
            match.Piece.Sprite = piece.Piece.Sprite;
            Say(match);
            CorrectObjects--;
            spawnStar(new Vector2(match.Object.Position.X, match.Object.Position.Y / 2));
            spawnStar(new Vector2(5, 0));
            PlayAnimation("Right");
        }

        (piece.Piece.SortingOrder, piece.Label.SortingOrder) = (RestingOrder, RestingLabelOrder);
        if (match is null)
        {
            PlayAnimation("Wrong");
            Refuse();
        }

        piece.Object.LocalPosition = pos;
        if (CorrectObjects == 0)
        {
            if (GameCounter < Rounds - 1)
            {
                After(LeaveOutDelay, movePlayerOut);
            }

            After(NextRoundDelay, levelManager);
        }
    }

    /// <summary>Names what the filled segment shows: its letter, its number or its colour.</summary>
    private void Say(Segment segment)
    {
        switch (GAME_TYPE)
        {
            case CaterpillarKind.Letters:
                segment.Label.Alpha = 1;

                // The letter sounds are named in lower case; the letter is shown as a capital.
                AudioHandler.Instance.PlayLetterSound(segment.Label.Text);
                break;
            case CaterpillarKind.Numbers:
                segment.Label.Alpha = 1;
                AudioHandler.Instance.PlayObjSound(segment.Label.Text);
                break;
            default:
                AudioHandler.Instance.PlayObjSound(ColourWord(segment.Piece.Color));
                break;
        }
    }

    /// <summary>The word for a paint, told by its red channel alone.</summary>
    public static string ColourWord(Color paint) => paint.R switch
    {
        > 0.3f and < 0.4f => "blue",
        > 0.4f and < 0.5f => "green",
        > 0.5f and < 1 => "red",
        _ => "yellow",
    };

    private void levelManager()
    {
        if (++GameCounter < Rounds)
        {
            initializeGame();
            return;
        }

        GameCounter = 0;
        Celebrate(LeaveDelay);
        Bow();
    }

    /// <summary>The finished caterpillar comes down to the middle and dances.</summary>
    private void Bow()
    {
        var body = Player.Object;
        body.MoveTo(body.Position - new Vector2(0, Band.Y(BowDrop)), BowSeconds).Eased(Ease.OutBack);
        PlayAnimation("Win");
    }

    private void PlayAnimation(string trigger)
    {
        foreach (var other in Triggers.Where(other => other != trigger))
        {
            Player.ResetTrigger(other);
        }

        Player.SetTrigger(trigger);
    }
}
