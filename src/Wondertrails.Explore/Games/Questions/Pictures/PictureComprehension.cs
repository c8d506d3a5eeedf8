namespace Wondertrails.Explore.Games.Questions.Pictures;

/// <summary>One question about a place: what is shown and what is spoken.</summary>
public sealed record PictureQuestion(string Text, string Spoken);

/// <summary>
/// A busy place and a question about it, shown and spoken; the child taps the thing that answers it. Eight of the
/// place's questions are asked, each once. A wrong tap darkens the thing for a moment, and the question stays. The
/// sign shows the words alone, which its speaker says again: the child finds the thing by understanding them.
/// </summary>
public sealed class PictureComprehension : ExploreGame
{
    public const int QuestionsAsked = 8;

    private const float TextFadeSeconds = 1;
    private const float PunchStrength = 0.5f;
    private const float PunchSeconds = 0.5f;
    private const float InstructionDelay = 1;
    private const float TintSeconds = 1;
    private const float PulseScale = 1.1f;
    private const float PulseSeconds = 0.2f;
    private const float TextOutDelay = 1;
    private const float NextQuestionDelay = 2.5f;
    private const float LeaveDelay = 5;

    /// <summary>How long the first question waits for a tap before the hand shows its answer.</summary>
    private const float TutorialDelay = 4;

    /// <summary>Where the hand starts its reach, from the thing that it points at.</summary>
    private static readonly Vector2 Reach = new(1.2f, -2);

    private static readonly Color Dark = new(0, 0, 0, 1);

    private readonly List<int> allObjects = [];
    private LoopingHand? hand;
    private bool hasTapped;

    /// <summary>The place's questions, in the order of the things that answer them.</summary>
    public required IReadOnlyList<PictureQuestion> Questions { get; init; }

    /// <summary>
    /// The things of the place that answer to a tap: the answer to question k at k, then those that answer none.
    /// </summary>
    public required IReadOnlyList<Answer> ClickTargetArray { get; init; }

    public required Backdrop Place { get; init; }

    /// <summary>The pictures of the place that could not be found; with any, the game cannot be played.</summary>
    public IReadOnlyList<string> MissingPictures { get; init; } = [];

    /// <summary>The question, shown over the place.</summary>
    public required AskingSign question { get; init; }

    public Label textField => question.Words;

    /// <summary>The question indexes in the order in which they are asked.</summary>
    public IReadOnlyList<int> AllObjects => allObjects;

    /// <summary>Right answers so far; the question asked now is <c>AllObjects[GameCounter]</c>.</summary>
    public int GameCounter { get; private set; }

    /// <summary>The thing tapped last.</summary>
    public Answer? CurrentClickedObject { get; private set; }

    /// <summary>The thing answered right last.</summary>
    public Answer? matchedTarget { get; private set; }

    /// <summary>The input gate: set from a tap until the game takes taps again.</summary>
    public bool isClicked { get; private set; }

    /// <summary>The thing that answers the question asked now.</summary>
    public Answer Wanted => ClickTargetArray[allObjects[GameCounter]];

    private PictureQuestion Asked => Questions[allObjects[GameCounter]];

    protected override void OnStart()
    {
        hand = new LoopingHand(Object);
        hand.Hide();
        ShowBackdrop(Place);
        if (MissingPictures.Count > 0)
        {
            LeaveForLackOf(string.Join(", ", MissingPictures));
            return;
        }

        ActivateLevel();
    }

    private void ActivateLevel()
    {
        foreach (var target in ClickTargetArray)
        {
            target.Hooks.onClick += _ => ObjectClicked(target);
            target.Hooks.onDrag += (_, _) => ObjectClicked(target);
        }

        allObjects.AddRange(Enumerable.Range(0, Questions.Count));
        allObjects.Shuffle();
        InitializeGame();
    }

    private void InitializeGame()
    {
        isClicked = false;
        question.Ask(Asked.Text, [Asked.Spoken]);
        question.FadeTo(0, 0);
        textField.Object.PunchScale(PunchStrength, PunchSeconds);
        ToggleCollider(false);
        question.FadeTo(1, TextFadeSeconds).Then(ActivateAllColliders);
        After(InstructionDelay, PlayInstruction);
    }

    private void PlayInstruction()
    {
        AudioHandler.Instance.PlaySound(Asked.Spoken);
        if (!hasTapped)
        {
            After(TutorialDelay, ShowTutorial);
        }
    }

    /// <summary>Until the child first taps, a hand points out the answer to the first question.</summary>
    private void ShowTutorial()
    {
        var spot = Wanted.Middle;
        hand!.Show(spot + Reach, spot);
    }

    private void ToggleCollider(bool status)
    {
        foreach (var target in ClickTargetArray)
        {
            target.Collider.IsEnabled = status;
        }
    }

    private void ActivateAllColliders()
    {
        isClicked = false;
        ToggleCollider(true);
    }

    private void ObjectClicked(Answer target)
    {
        if (isClicked || !target.Collider.IsEnabled)
        {
            return;
        }

        isClicked = true;
        Log.Info("ObjectClicked ");
        CurrentClickedObject = target;
        hasTapped = true;
        hand!.Hide();
        CancelCalls(ShowTutorial);
        ToggleCollider(false);
        if (target != Wanted)
        {
            target.Picture.ColorTo(Dark, TintSeconds).Then(() => SetAlphaToMax(target));
            Refuse();
            return;
        }

        spawnStar(target.Middle);
        GameCounter++;
        matchedTarget = target;
        KeepForEnding(target.Picture.Sprite!);
        var rest = target.Object.LocalScale;
        target.Object.ScaleTo(rest * PulseScale, PulseSeconds).Then(() => ObjectScaleBack(target, rest));
        if (GameCounter < QuestionsAsked)
        {
            AudioHandler.Instance.PlayRandomCorrectSound();
            Cheer();
            After(TextOutDelay, alphaTextZero);
            After(NextQuestionDelay, InitializeGame);
            return;
        }

        Celebrate(LeaveDelay);
    }

    private static void ObjectScaleBack(Answer target, Vector2 rest) => target.Object.ScaleTo(rest, PulseSeconds);

    private void alphaTextZero() => question.FadeTo(0, TextFadeSeconds);

    private void SetAlphaToMax(Answer target) =>
        target.Picture.ColorTo(Color.White, TintSeconds).Then(ActivateAllColliders);
}
