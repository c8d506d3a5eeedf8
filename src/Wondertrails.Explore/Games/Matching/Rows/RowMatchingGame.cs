/*
 * Runs a drag-and-match game whose pictures, offsets and timings come from a subclass. OnStart
 * notes where each tile rests and parks it at its entry point, then LoadGame deals the pictures,
 * and AfterAnim opens the tiles to dragging once they are in. A drop goes through CheckAns to
 * OnRightAns or OnWrongAns. The tile that fills the last slot calls RestartGame, which celebrates
 * or clears the columns and loads again. Questions and answers share the column as index, while
 * options lie in another order and are paired with their column by SpriteName.
 */
namespace Wondertrails.Explore.Games.Matching.Rows;

/// <summary>
/// A row of pictures above a row of empty slots, and the same pictures in another order below: the child drags each
/// picture onto the empty slot under its twin. Three rounds.
/// </summary>
public abstract class RowMatchingGame : ExploreGame
{
    public const int Rounds = 3;

    private const float StartDelay = 0.75f;
    private const float EnterSeconds = 0.3f;
    /// <summary>
    /// Between the starts of neighbouring tiles in one row.
    /// </summary>
    private const float EnterStep = 0.1f;
    private const float SnapSeconds = 0.2f;
    private const float PunchSeconds = 0.75f;
    private const float Punch = 0.1f;
    private const float ShakeSeconds = 0.75f;
    private const float OutSeconds = 0.5f;
    private const float LeaveDelay = 5;
    private const float TutorialDelay = 3;
    private const float HandSeconds = 1;
    /// <summary>
    /// Above every resting tile: NormalOrder is 0 or 1 in the designs, so a dragged tile at 10,
    /// with its picture at 11, covers the rest.
    /// </summary>
    private const int TopOrder = 10;

    private static readonly Vector2 ShakeBy = new(0.2f, 0);

    private readonly List<RowTile> questions = [];
    private readonly List<RowTile> answers = [];
    private readonly List<RowTile> options = [];
    /// <summary>
    /// True when the last judged tile touched an open slot that is not its twin's. OnWrongAns reads
    /// it to choose between a shake and a plain return.
    /// </summary>
    private bool isObjMatched;
    /// <summary>
    /// The question above the slot just filled; CheckAns sets it before it returns true, so it is
    /// read only after that.
    /// </summary>
    private RowTile? matchedObj;
    private LoopingHand hand = null!;

    /// <summary>The parent of the question tiles; child i is the question of column i.</summary>
    public required SceneObject questionSet { get; init; }

    /// <summary>
    /// Child i is the slot under question i; CheckAns relies on this shared order.
    /// </summary>
    public required SceneObject answerSet { get; init; }

    public required SceneObject optionsSet { get; init; }

    public required Sprite objBg { get; init; }

    public required Sprite objBgFaded { get; init; }

    /// <summary>Slots filled in this round.</summary>
    public int matchCounter { get; private set; }

    public IReadOnlyList<RowTile> Questions => questions;

    public IReadOnlyList<RowTile> Answers => answers;

    public IReadOnlyList<RowTile> Options => options;

    protected abstract RowDesign Design { get; }

    /// <summary>
    /// Zero until OnStart has gathered the questions, so DrawPictures may rely on it only from
    /// LoadGame on.
    /// </summary>
    protected int Columns => questions.Count;

    protected override void OnStart()
    {
        hand = new LoopingHand(Object, HandSeconds);
        questions.AddRange(Tiles(questionSet, Design.QuestionFrom));
        answers.AddRange(Tiles(answerSet, Design.AnswerFrom));
        options.AddRange(Tiles(optionsSet, Design.OptionFrom ?? Vector2.Zero));
        // Options without an entry offset of their own stay where they are, since the panel that
        // carries them is moved instead.
        foreach (var tile in questions.Concat(answers).Concat(Design.OptionFrom is null ? [] : options))
        {
            tile.Object.LocalPosition = tile.AnimPos;
        }

        GameCounter.Init(Rounds);
        After(StartDelay, LoadGame);
    }

    protected override void OnStep()
    {
        // A press anywhere ends the demonstration, even one that misses the tiles.
        if (hand.IsShown && Pointer.WentDown)
        {
            HideHand();
        }
    }

    /// <summary>The round's pictures, one for each column, or null when the catalogue has too few.</summary>
    protected abstract List<Sprite>? DrawPictures();

    /// <summary>What is named when a tile is placed.</summary>
    protected abstract void SpeakRight(Sprite picture);

    /// <summary>Brings the tiles in, row after row; the options panel, where there is one, comes last.</summary>
    protected virtual Sequence AnimObjects()
    {
        // Enter parks its row as soon as it is called, so the later rows already wait at their
        // entry points while the first one moves.
        var entry = new Sequence(this).Append(Enter(questions));
        return Design.OptionFrom is null
            ? entry.Append(Enter(answers))
            : entry.Append(Enter(options)).Append(Enter(answers));
    }

    /// <summary>What follows the columns as they leave: nothing, unless the options panel goes too.</summary>
    protected virtual Tween? AfterColumnsOut() => null;

    /// <summary>
    /// Children without a RowTile, such as a panel's sprite, are skipped. OrgPos is read from the
    /// present layout, so a subclass that shifts tiles must do so before the base OnStart.
    /// </summary>
    private static IEnumerable<RowTile> Tiles(SceneObject set, Vector2 from) =>
        set.Children.Select(child => child.Find<RowTile>()).OfType<RowTile>().Select(tile =>
        {
            tile.OrgPos = tile.Object.LocalPosition;
            tile.AnimPos = tile.OrgPos + from;
            return tile;
        }).ToList();

    private void LoadGame()
    {
        // The count must equal the columns, because the loops below index the pictures by column.
        if (DrawPictures() is not { Count: > 0 } pictures || pictures.Count != Columns)
        {
            LeaveForLackOf(GetType().Name);
            return;
        }

        // Two copies are shuffled apart until their orders differ, so the options never simply
        // repeat the row above. With four distinct pictures one of 24 orders is refused. The loop
        // needs at least two different pictures to end.
        List<Sprite> asked = [.. pictures], offered = [.. pictures];
        do
        {
            asked.Shuffle();
            offered.Shuffle();
        }
        while (asked.SequenceEqual(offered));

        for (var i = 0; i < Columns; i++)
        {
            Dress(questions[i], asked[i], faded: false);
            Dress(options[i], offered[i], faded: false);
            // A slot shows no picture, so its own SpriteName is "NULL"; the twin is read from the
            // question above it.
            Dress(answers[i], null, faded: true);
            options[i].SetOrder(Design.NormalOrder);
        }

        AnimObjects().Then(AfterAnim);
    }

    private void Dress(RowTile tile, Sprite? picture, bool faded)
    {
        tile.SetObjBgFaded(faded, objBg, objBgFaded);
        tile.Image.Sprite = picture;
    }

    /// <summary>
    /// The last column starts first. With four tiles, column 3 starts at 0.1 s and column 0 at 0.4
    /// s, so the row is in after 0.7 s.
    /// </summary>
    private Sequence Enter(List<RowTile> row)
    {
        var entry = new Sequence(this);
        for (var i = 0; i < row.Count; i++)
        {
            row[i].Object.LocalPosition = row[i].AnimPos;
            entry.Insert((row.Count - i) * EnterStep, row[i].Object.MoveLocalTo(row[i].OrgPos, EnterSeconds));
        }

        return entry;
    }

    private void AfterAnim()
    {
        // Slots were switched off one by one as they were filled, so each round must switch them
        // on again.
        answers.ForEach(slot => slot.Collider.IsEnabled = true);
        foreach (var option in options)
        {
            // A fresh handler each round. CheckAns removes it when the tile is placed, and a round
            // ends only when all are placed, so hooks do not pile up.
            var hooks = option.Handler = option.Object.Add(new DragDropHandler());
            hooks.onBeginDrag += (_, _) => OnBeginDrag(option);
            hooks.onDrag += (_, at) => option.Position = at;
            hooks.onCompleteDrag += (_, _) => OnCompleteDrag(option);
        }

        var instruction = AudioHandler.Instance.PlaySound(Design.Instruction);
        SetObjTouch(true);
        // The hand is offered only while the counter stands at 0, and waits until after the
        // instruction.
        if (GameCounter.GetCounterValue() == 0)
        {
            After(instruction + TutorialDelay, ShowHand);
        }
    }

    private void SetObjTouch(bool status) => options.ForEach(option => option.Collider.IsEnabled = status);

    private void OnBeginDrag(RowTile option)
    {
        HideHand();
        option.SetOrder(TopOrder);
    }

    /// <summary>
    /// The count is raised at the drop and handed on as a value, because another tile may be
    /// dropped while this one still moves. Of four tiles only the one carrying 4 ends the round.
    /// </summary>
    private void OnCompleteDrag(RowTile option)
    {
        if (CheckAns(option))
        {
            OnRightAns(option, matchedObj!, ++matchCounter);
        }
        else
        {
            OnWrongAns(option);
        }
    }

    /// <summary>Whether the tile touches the empty slot of its twin; notes the last other empty slot it touches.</summary>
    private bool CheckAns(RowTile option)
    {
        // A tile may touch two slots at once, and its twin's wins wherever it comes in the row.
        // With the twin in column 1, touching slots 0 and 1 first notes slot 0 in CorrectPos, then
        // overwrites it with slot 1 and returns true.
        isObjMatched = false;
        for (var k = 0; k < answers.Count; k++)
        {
            var slot = answers[k];
            if (!slot.Collider.IsLive || !slot.Collider.IsTouching(option.Collider))
            {
                continue;
            }

            option.CorrectPos = slot.Position;
            if (option.SpriteName == questions[k].SpriteName)
            {
                // Closed at the drop rather than after the snap, so that no other tile is judged
                // against this slot meanwhile.
                slot.Collider.IsEnabled = false;
                option.Handler?.Remove();
                option.Handler = null;
                matchedObj = questions[k];
                return true;
            }

            isObjMatched = true;
        }

        return false;
    }

    /// <summary>
    /// A right tile goes into its slot. Only the dropped tile is out of play meanwhile, so the others answer the next
    /// drag at once; the tile that made the row whole ends it.
    /// </summary>
    private void OnRightAns(RowTile option, RowTile question, int matched)
    {
        option.Collider.IsEnabled = false;
        option.Object.MoveTo(option.CorrectPos, SnapSeconds).Then(() =>
        {
            SpeakRight(option.Image.Sprite!);
            Cheer();
            // Each placed tile takes the same 0.2 s snap and 0.75 s punch, so when the last one
            // dropped gets here the earlier ones have finished.
            new Sequence(this)
                .Append(option.Object.PunchScale(Punch, PunchSeconds, swings: 1))
                .Join(question.Object.PunchScale(Punch, PunchSeconds, swings: 1))
                .Then(() =>
                {
                    if (matched == Columns)
                    {
                        RestartGame();
                    }

                    option.SetOrder(Design.NormalOrder);
                });
            spawnStar(option.Position);
            spawnStar(question.Position);
        });
    }

    /// <summary>
    /// Over a wrong slot the tile snaps there, shakes and goes home; over no open slot it just
    /// glides home. Its collider stays off until it is back, so it cannot be caught on the way, and
    /// its handler is kept for another try.
    /// </summary>
    private void OnWrongAns(RowTile option)
    {
        option.Collider.IsEnabled = false;
        var back = new Sequence(this);
        if (isObjMatched)
        {
            Refuse();
            back.Append(option.Object.MoveTo(option.CorrectPos, SnapSeconds))
                .Append(option.Object.Shake(ShakeBy, ShakeSeconds));
        }

        back.Append(option.Object.MoveLocalTo(option.OrgPos, SnapSeconds)).Then(() =>
        {
            option.Collider.IsEnabled = true;
            option.SetOrder(Design.NormalOrder);
        });
    }

    private void RestartGame()
    {
        CancelCalls(ShowHand);
        if (GameCounter.IsGameComplete(false))
        {
            Celebrate(LeaveDelay);
            return;
        }

        RemoveObjsAnim();
    }

    /// <summary>
    /// OutStarts and OutBy need an entry for each column. With starts of 0.25, 0.75, 0.5 and 0 s
    /// the last column leaves first, and the second is gone at 1.25 s.
    /// </summary>
    private void RemoveObjsAnim()
    {
        var exit = new Sequence(this);
        for (var k = 0; k < Columns; k++)
        {
            var by = Design.OutBy[k];
            // The option is looked up by name, as its index says nothing about the column it was
            // dropped in.
            var column = options.Where(option => option.SpriteName == questions[k].SpriteName)
                .Append(questions[k]).Append(answers[k]);
            foreach (var tile in column)
            {
                exit.Insert(Design.OutStarts[k], tile.Object.MoveTo(tile.Position + by, OutSeconds));
            }
        }

        if (AfterColumnsOut() is { } after)
        {
            exit.Append(after);
        }

        // The count must be back at zero before new tiles can be dropped, or the next round would
        // miss its end.
        exit.Then(() =>
        {
            matchCounter = 0;
            LoadGame();
        });
    }

    /// <summary>Shows the first option gliding onto the slot under its twin.</summary>
    private void ShowHand()
    {
        // A tile keeps its handler until it is placed, so this finds the first one still to be
        // matched.
        var option = options.Find(option => option.Handler is not null);
        var column = option is null ? -1 : questions.FindIndex(question => question.SpriteName == option.SpriteName);
        if (column < 0 || !answers[column].Collider.IsLive)
        {
            return;
        }

        hand.Show(option!.Position, answers[column].Position);
    }

    /// <summary>
    /// Cancels a showing still to come as well as hiding the present one, so the hand does not turn
    /// up after the child has begun to drag.
    /// </summary>
    private void HideHand()
    {
        CancelCalls(ShowHand);
        hand.Hide();
    }
}
