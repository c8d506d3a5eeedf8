namespace Wondertrails.Explore.Games.Seriation;

/// <summary>
/// Three rounds of putting things in order: the round comes into view, the child drags each option onto the place
/// where it belongs, and the round leaves when every place is filled. A wrong place sends the option back.
/// </summary>
public abstract class SeriationGame : ExploreGame
{
    public const int Rounds = 3;

    private const float StartDelay = 0.5f;
    private const float ReturnSeconds = 0.5f;
    private const float LeaveDelay = 5;
    private const float TutorialDelay = 3;

    private readonly HashSet<Piece> placed = [];

    /// <summary>The targets that a right option has taken this round, some of them perhaps still on its way.</summary>
    private readonly HashSet<Piece> claimed = [];

    /// <summary>Right options on their way to their places.</summary>
    private int settling;
    private LoopingHand? hand;
    private bool hasDragged;

    /// <summary>The right drops of the whole game.</summary>
    public int RightAnswers { get; private set; }

    /// <summary>The rounds finished.</summary>
    public int RoundsWon { get; private set; }

    /// <summary>What the child drags.</summary>
    public abstract IReadOnlyList<Piece> Options { get; }

    /// <summary>Where options may be dropped, in the order in which a drop is judged.</summary>
    public abstract IEnumerable<Piece> Targets { get; }

    /// <summary>Whether the option belongs there.</summary>
    public abstract bool Matches(Piece option, Piece target);

    protected abstract string Instruction { get; }

    protected override void OnStart()
    {
        foreach (var option in Options)
        {
            option.Hooks.onBeginDrag += (_, _) => BeginDrag(option);
            option.Hooks.onCompleteDrag += (_, start) => Drop(option, start);
        }

        hand = new LoopingHand(Object);
        hand.Hide();
        SetListeners(false);
        GameCounter.Init(Rounds);
        After(StartDelay, StartGame);
    }

    /// <summary>Lays the round out while input is off; it comes into view with the tween.</summary>
    protected abstract Tween? BuildRound();

    /// <summary>Takes the finished round out of view; the next is built when the tween ends.</summary>
    protected abstract Tween ClearRound();

    /// <summary>The right effect; it ends by calling <see cref="Reopen"/> or <see cref="EndRound"/>.</summary>
    protected abstract void OnRight(Piece option, Piece target, Vector2 start);

    protected virtual void OnBeginDrag(Piece option)
    {
    }

    /// <summary>
    /// Shows the last round's finished work while the game celebrates, itself or as the
    /// <see cref="ExploreGame.MadeWork"/>. What it shows is kept out of the <see cref="ExploreGame.Props"/>, which fade.
    /// </summary>
    protected virtual void ShowWork()
    {
    }

    /// <summary>Takes a refused option back to where it lay before the drag.</summary>
    protected virtual Tween Return(Piece option, Vector2 start) => option.Object.MoveLocalTo(start, ReturnSeconds);

    /// <summary>The input gate. An option that has found its place stays there until the next round.</summary>
    protected void SetListeners(bool status)
    {
        foreach (var option in Options)
        {
            option.Collider.IsEnabled = status && option.Object.IsActive && !placed.Contains(option);
        }
    }

    /// <summary>Says the instruction and opens the input; in the first round, a hand shows a right move.</summary>
    protected void Open()
    {
        AudioHandler.Instance.PlaySound(Instruction);
        SetListeners(true);
        if (!hasDragged)
        {
            After(TutorialDelay, ShowTutorial);
        }
    }

    /// <summary>Opens the options again, unless none of them has a place left to go to.</summary>
    protected void Reopen() => SetListeners(HasMoveLeft());

    /// <summary>
    /// A right option has reached its place: whether none other is still on its way, so that the game may go on to
    /// what follows the last.
    /// </summary>
    protected bool HasSettled() => --settling == 0;

    /// <summary>Puts an option that found its place back into play, showing something new.</summary>
    protected void Free(Piece option) => placed.Remove(option);

    /// <summary>Counts the round; the game ends after the last, and otherwise the next round comes.</summary>
    protected void EndRound()
    {
        SetListeners(false);
        RoundsWon++;
        if (GameCounter.IsGameComplete(false))
        {
            ShowWork();
            Celebrate(LeaveDelay);
            return;
        }

        ClearRound().Then(StartGame);
    }

    private void StartGame()
    {
        settling = 0;
        placed.Clear();
        claimed.Clear();
        SetListeners(false);
        if (BuildRound() is { } entrance)
        {
            entrance.Then(Open);
        }
    }

    private void ShowTutorial()
    {
        var move = Options.Where(option => option.Collider.IsLive)
            .SelectMany(option => Targets.Where(target => Matches(option, target)).Select(target => (option, target)))
            .FirstOrDefault();
        if (!hasDragged && move.option is not null)
        {
            hand!.Show(move.option.Position, move.target.Position);
        }
    }

    private void BeginDrag(Piece option)
    {
        hasDragged = true;
        hand!.Hide();
        CancelCalls(ShowTutorial);
        OnBeginDrag(option);
    }

    /// <summary>Whether an option in play still has a free place of its own; the next ones may be on their way.</summary>
    private bool HasMoveLeft() => Options.Any(option => option.Object.IsActive && !placed.Contains(option)
        && Targets.Any(target => !claimed.Contains(target) && Matches(option, target)));

    /// <summary>
    /// Judges a drop. Only the dropped option is out of play while it goes to its place or back: the others wait,
    /// ready for the next drag however soon it comes.
    /// </summary>
    private void Drop(Piece option, Vector2 start)
    {
        var touched = Targets
            .Where(target => target.Collider.IsLive && !claimed.Contains(target) && option.Touches(target)).ToList();
        option.Collider.IsEnabled = false;
        if (touched.Find(target => Matches(option, target)) is { } match)
        {
            placed.Add(option);
            claimed.Add(match);
            (RightAnswers, settling) = (RightAnswers + 1, settling + 1);
            if (!HasMoveLeft())
            {
                SetListeners(false);
            }

            OnRight(option, match, start);
            return;
        }

        if (touched.Count > 0)
        {
            Refuse();
        }

        var round = RoundsWon;
        Return(option, start).Then(() => option.Collider.IsEnabled = RoundsWon == round && option.Object.IsActive);
    }
}
