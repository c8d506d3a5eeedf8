namespace Wondertrails.Explore.Games.Looking.EyeDirection;

/// <summary>A boy looks at one of the pictures around him, and the child taps the one that he looks at.</summary>
public sealed class EyeDirection : ExploreGame
{
    public const int Rounds = 5;

    /// <summary>The eye triggers, by direction: right, left, up, down.</summary>
    public static readonly string[] Looks = ["Right", "Left", "Up", "Down"];

    private const float PictureSide = 3;
    private const float CardSide = 3.5f;
    private const float EnterDelay = 1;
    private const float EnterSeconds = 0.4f;
    private const float ExitSeconds = 0.5f;
    private const float IdleDelay = 1.3f;
    private const float ExitDelay = 1;
    private const float LookAgainDelay = 1.5f;
    private const float LeaveDelay = 3;

    /// <summary>What a picture keeps from the edge of a narrow window, in picture sides.</summary>
    private const float EdgeMargin = 0.7f;

    /// <summary>What the pictures above and below keep from the window's top and foot, so that each stands whole.</summary>
    private const float TopAndFootMargin = 0.35f;

    private static readonly Vector2 Reach = new(2.5f, 3);

    /// <summary>Where his eyes are, in the middle of the window.</summary>
    private static readonly Vector2 Eyes = Vector2.Zero;

    /// <summary>
    /// How far beyond the picture, away from his eyes, the tutorial hand starts its reach for it: it ends lying on the
    /// picture, and so never on his face.
    /// </summary>
    private const float HandReach = 2.2f;
    private static readonly Color Greyed = new(1, 1, 1, 0.5f);

    private List<int> directions = [];
    private int mainlevelNum;

    /// <summary>The pictures of a round, and so the directions that it can take.</summary>
    public required int noOfObj { get; init; }

    public required Backdrop bgname { get; init; }

    /// <summary>The seconds from the start of a round to its instruction.</summary>
    public required float InstructionDelay { get; init; }

    public required SceneObject objectsPos { get; init; }

    /// <summary>The boy, who stays in the middle through the ending too.</summary>
    public required Character eyes { get; init; }

    /// <summary>In the first round, reaches from beyond it for what he looks at, until the child taps.</summary>
    public required LoopingHand TutorialHand { get; init; }

    protected override bool CharacterStaysInMiddle => true;

    /// <summary>The round's pictures: right, left, top and bottom of the boy.</summary>
    public List<Piece> Objects { get; private set; } = [];

    /// <summary>The direction of the round, an index of <see cref="Looks"/> and of <see cref="Objects"/>.</summary>
    public int seldirection { get; private set; }

    protected override void OnStart()
    {
        ShowBackdrop(bgname);
        GetDirections();
        SetGame();
    }

    /// <summary>Each direction once, and in the game of two one more look left; the rounds go round it.</summary>
    private void GetDirections()
    {
        directions = [.. Enumerable.Range(0, noOfObj)];
        if (noOfObj == 2)
        {
            directions.Add(1);
        }

        directions.Shuffle();
    }

    private void SetGame()
    {
        if (mainlevelNum == Rounds)
        {
            mainlevelNum = 0;
            Log.Info("BACK TO GAME SELECTION");
            eyes.Play("Happy");
            Celebrate(LeaveDelay);
            return;
        }

        mainlevelNum++;
        After(InstructionDelay, PlayInstruction);
        RemoveAll_();
        if (Deal.Unmistakable(() => DataProvider.Instance.GetRandomImages(noOfObj)) is not { } pictures)
        {
            LeaveForLackOf("anything");
            return;
        }

        createObjects(pictures);
    }

    private static void PlayInstruction() => AudioHandler.Instance.PlaySound(AudioDatabase.INS_WHERE_IS_HE_LOOKING_AT);

    private void RemoveAll_()
    {
        Objects.ForEach(piece => piece.Object.Destroy());
        Objects = [];
    }

    private void createObjects(List<Sprite> allObjectSprite)
    {
        Objects = [.. allObjectSprite.Select((picture, i) => Piece.Add(objectsPos, $"Obj{i + 1}", Reach, picture))];
        foreach (var (piece, i) in Objects.Select((piece, i) => (piece, i)))
        {
            var scale = PictureSide / MathF.Max(piece.Size.X, piece.Size.Y);
            var card = piece.Object.Scaled(scale).AddSprite(Card(CardSide / scale), order: -1);
            card.SortingLayer = SortingLayer.Foreground;
            piece.Object.LocalPosition = OutOfSight(i);
        }

        Objects.SetTouchable(false);
        seldirection = directions[mainlevelNum % directions.Count];
        After(EnterDelay, enterobjects);
    }

    /// <summary>A card behind a picture, so that it stands out from the boy and the scenery.</summary>
    private static Sprite Card(float side) =>
        Surfaces.Board(side * Sprite.PixelsPerUnit, side * Sprite.PixelsPerUnit, Palette.Sky);

    private static Vector2 OutOfSight(int i) => i switch
    {
        0 => new((width + CardSide) / 2, 0),
        1 => new(-(width + CardSide) / 2, 0),
        2 => new(0, (height + CardSide) / 2),
        _ => new(0, -(height + CardSide) / 2),
    };

    /// <summary>Where a picture stands: beside the boy or above and below him, within any window.</summary>
    private static Vector2 InSight(int i)
    {
        var side = MathF.Min((0.8f * height) - CardSide, (width / 2) - (EdgeMargin * CardSide));
        var level = (height - CardSide) / 2 - TopAndFootMargin;
        return i switch
        {
            0 => new(side, 0),
            1 => new(-side, 0),
            2 => new(0, level),
            _ => new(0, -level),
        };
    }

    private void enterobjects() =>
        Objects.Select((piece, i) => piece.Object.MoveTo(InSight(i), EnterSeconds))
            .Aggregate(new Sequence(this), (line, move) => line.Append(move))
            .Then(addobjlisteners);

    private void addobjlisteners()
    {
        foreach (var piece in Objects)
        {
            piece.Hooks.onClick += _ => onClickAction(piece);
        }

        Objects.SetTouchable(true);
        lookatobjects();
    }

    private void lookatobjects()
    {
        eyes.Play(Looks[seldirection]);
        if (mainlevelNum == 1 && !TutorialHand.HasMoved)
        {
            var target = LoopingHand.Over(Objects[seldirection].Position);
            TutorialHand.Show(target + Vector2.Normalize(target - Eyes) * HandReach, target);
        }
    }

    private void onClickAction(Piece clicked)
    {
        if (!clicked.TakesTouches)
        {
            return;
        }

        TutorialHand.Hide();

        if (clicked != Objects[seldirection])
        {
            Log.Info($"Wrong Answer {clicked.PictureName}");
            Refuse();
            eyes.Play("Wrong");
            clicked.Settle();
            clicked.Color = Greyed;
            After(LookAgainDelay, lookatobjects);
            return;
        }

        Log.Info($"Right Answer {clicked.PictureName}");
        CancelCalls(lookatobjects);
        AudioHandler.Instance.PlayRandomCorrectSound();
        KeepForEnding(clicked.Sprite!);
        eyes.Play("Happy");
        foreach (var piece in Objects)
        {
            piece.Settle();
            piece.Color = piece == clicked ? Color.White : Greyed;
        }

        spawnStar(clicked.Position);
        clicked.Object.PunchScale(0.2f, 0.5f);
        After(IdleDelay, reseteyes);
    }

    private void reseteyes()
    {
        eyes.Play(Character.IdleState);
        After(ExitDelay, exitobjects);
    }

    private void exitobjects()
    {
        foreach (var (piece, i) in Objects.Select((piece, i) => (piece, i)))
        {
            piece.Object.MoveTo(OutOfSight(i), ExitSeconds);
        }

        After(ExitSeconds, SetGame);
    }
}
