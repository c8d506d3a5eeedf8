namespace Wondertrails.Explore.Games.Sequences.CompleteSequence;

/// <summary>
/// A row begins with two pictures, A and B, and the child drags pieces into the empty places, left to right, so that
/// it goes on A, B, A, B. A character beside the row answers each drop.
/// </summary>
public sealed class CompleteSequence : DraggingGame
{
    public const int Rounds = 3;

    /// <summary>The pattern's period: a piece must show what stands this many places back.</summary>
    public const int CategoryCount = 2;

    private const float FirstWait = 5;
    private const float GrowSeconds = 0.5f;
    private const float InstructionDelay = 0.5f;
    private const float FadeDelay = 1;
    private const float FadeSeconds = 0.4f;
    private const float NextRoundDelay = 2;
    private const float LeaveDelay = 5;
    private const float ShadedSlot = 0.2f;
    private const int HeldOrder = 11;

    private static readonly Vector2[] StarPlaces = [new(0, -5), new(0, 5), new(0, 0), new(-5, 0), new(5, 0)];

    private float setTime = FirstWait;
    private LoopingHand? hand;

    /// <summary>The places of the row, left to right; the first two are given.</summary>
    public required List<Piece> DisplayedObjectArray { get; init; }

    /// <summary>The pieces to drag, in tray order.</summary>
    public required List<Piece> DisplayedOptionArray { get; init; }

    /// <summary>The side of a picture in its place or on its piece.</summary>
    public required float PictureSide { get; init; }

    public required SceneObject displayTray { get; init; }

    public required SequenceTheme Theme { get; init; }

    /// <summary>Who watches from the other side, and cheers each right piece and the ending with the character.</summary>
    public Animator? Onlooker { get; init; }

    /// <summary>Whatever comes in while the first round waits, such as the character walking on.</summary>
    public Action? Entrance { get; init; }

    /// <summary>Rounds finished so far.</summary>
    public int GameCounter { get; private set; }

    /// <summary>The places filled in this round, the given two too; also the index of the next to fill.</summary>
    public int CorrectObjects { get; private set; }

    /// <summary>Whether the pieces are out and can be dragged.</summary>
    public bool IsShown { get; private set; }

    protected override void OnStart()
    {
        DisplayedOptionArray.ForEach(MakeDraggable);
        hand = new LoopingHand(Object);
        hand.Hide();
        Entrance?.Invoke();
        InitializeGame();
    }

    protected override void OnHeld(Piece piece)
    {
        piece.SortingOrder = HeldOrder;
        hand!.Hide();
    }

    private void InitializeGame()
    {
        foreach (var place in DisplayedObjectArray)
        {
            (place.Sprite, place.Object.Opacity, place.Object.IsActive) = (null, 1, true);
        }

        DisplayedOptionArray.ForEach(piece => piece.Object.IsActive = true);
        CorrectObjects = 0;
        Log.Info($"GAME_TYPE = {Theme.Name}");
        if (Theme.Deal() is not { Count: CategoryCount } pictures)
        {
            LeaveForLackOf(string.Join(" and ", Theme.Categories));
            return;
        }

        setSprites(pictures);
        EnableOptions();
        IsShown = false;
        foreach (var piece in DisplayedOptionArray)
        {
            piece.Alpha = 0;
        }

        DisplayedObjectArray.ForEach(place => place.Object.IsActive = false);
        DisplayedOptionArray.SetTouchable(false);
        After(setTime, SetAlpha);
        setTime = 0;
    }

    private void setSprites(List<Sprite> pictures)
    {
        Show(DisplayedObjectArray[0], pictures[0]);
        Show(DisplayedObjectArray[1], pictures[1]);
        CorrectObjects = CategoryCount;
        pictures.ForEach(KeepForEnding);
        pictures.Shuffle();
        foreach (var (i, piece) in DisplayedOptionArray.Index())
        {
            Show(piece, pictures[i % CategoryCount]);
        }

        var places = DisplayedOptionArray.Select(piece => piece.Object.LocalPosition).ToList();
        places.Shuffle();
        foreach (var (piece, place) in DisplayedOptionArray.Zip(places))
        {
            piece.Object.LocalPosition = place;
        }
    }

    private void Show(Piece piece, Sprite picture)
    {
        piece.Sprite = picture;
        piece.FitInto(new Vector2(PictureSide));
    }

    /// <summary>The given places and the next are clear; those after it are shaded.</summary>
    private void EnableOptions()
    {
        foreach (var (i, place) in DisplayedObjectArray.Index())
        {
            place.Object.Opacity = i <= CorrectObjects ? 1 : ShadedSlot;
        }
    }

    private void SetAlpha()
    {
        foreach (var piece in DisplayedOptionArray)
        {
            piece.Alpha = 1;
            piece.Object.PunchScale(0.2f, 0.35f);
        }

        foreach (var place in DisplayedObjectArray)
        {
            var scale = place.Object.LocalScale.X;
            (place.Object.IsActive, place.Object.LocalScale) = (true, Vector2.Zero);
            place.Object.ScaleTo(scale, GrowSeconds);
        }

        DisplayedOptionArray.SetTouchable(true);
        IsShown = true;
        After(InstructionDelay, PlayInstruction);
    }

    /// <summary>The instruction, and in the first round the hand, which shows a right drop until a drag.</summary>
    private void PlayInstruction()
    {
        AudioHandler.Instance.PlaySound(AudioDatabase.INS_COMPLETE_THE_PATTERN);
        var wanted = DisplayedObjectArray[CorrectObjects - CategoryCount].PictureName;
        if (GameCounter == 0 && DisplayedOptionArray.Find(piece => piece.PictureName == wanted) is { } right)
        {
            hand!.Show(right.Position, DisplayedObjectArray[CorrectObjects].Position);
        }
    }

    protected override void Judge(Piece piece)
    {
        var next = CorrectObjects;
        piece.SortingOrder = HeldOrder - 1;

        // A full row has no next place to judge against: the piece simply goes home.
        if (next >= DisplayedObjectArray.Count)
        {
            return;
        }

        var place = DisplayedObjectArray[next];
        var wanted = DisplayedObjectArray[next - CategoryCount].PictureName;
        Log.Info($"{CorrectObjects}");
        Log.Info($"{piece.PictureName}=={wanted}");
        if (!piece.Touches(place))
        {
            return;
        }

        if (piece.PictureName != wanted)
        {
            Refuse(Theme.WrongStates);
            return;
        }

        Show(place, piece.Sprite!);
        CorrectObjects++;
        place.Object.PunchScale(0.5f, 0.5f);
        piece.Object.IsActive = false;
        PlayerCharacter?.Play(AnyOf(Theme.RightStates));
        Onlooker?.Play("Right");
        spawnStar(piece.Position);
        AudioHandler.Instance.PlayRandomCorrectSound();
        if (CorrectObjects == DisplayedObjectArray.Count)
        {
            foreach (var at in StarPlaces)
            {
                spawnStar(at);
            }

            After(FadeDelay, () => DisplayedObjectArray.ForEach(slot => slot.Object.FadeTo(0, FadeSeconds)));
            After(NextRoundDelay, levelManager);
        }

        EnableOptions();
    }

    private static string AnyOf(string[] states) => states[Chance.Range(0, states.Length)];

    private void levelManager()
    {
        if (++GameCounter < Rounds)
        {
            InitializeGame();
            return;
        }

        displayTray.IsActive = false;
        Onlooker?.Play("Win");
        Celebrate(LeaveDelay);
    }
}
