namespace Wondertrails.Explore.Games.Counting.MoreOrLess;

/// <summary>
/// Two groups of one picture, of different sizes: the child drags the group with more, or with less, into the box, and
/// a new pair stands at once. It goes on until the child leaves.
/// </summary>
public sealed class GameHandler_R9_R10 : ExploreGame
{
    private const float randomFactor = 0.5f;
    private const float yAxisFactor = 2;
    private const float GatherSeconds = 0.2f;
    private const float IntoBoxSeconds = 0.5f;
    private const float RestoreSeconds = 0.1f;
    private const float EntranceSeconds = 0.3f;
    private const float IntoBoxScale = 0.45f;
    private const float TutorialDelay = 2.5f;
    private const int HeldOrder = 100;

    private static readonly string[] R9_Ques =
        ["Which one has more?", "Find the one with more.", "Pick the one that has more.", "Identify the group with more."];

    private static readonly string[] R10_Ques =
        ["Which one has less?", "Find the one with less.", "Pick the one that has less.", "Identify the group with less."];

    private readonly List<Vector2> defaultObjectsPos = [];
    private LoopingHand? hand;
    private Tween? gathering;

    /// <summary>The group of the drag in hand, until its copies are back or in the box.</summary>
    private Group? held;
    private bool groupedStatus;
    private bool startDrag;
    private Vector2 defaultSetPos;
    private Vector2 set1OriginalPos;
    private Vector2 set2OriginalPos;

    /// <summary>True where the group with more is wanted, false where the one with less is.</summary>
    public required bool currentGameR9 { get; init; }

    public required Group set1 { get; init; }

    public required Group set2 { get; init; }

    public required BoxCollider placingSpot { get; init; }

    /// <summary>Where a right group goes, behind the box's front.</summary>
    public required SceneObject boxFront { get; init; }

    /// <summary>The question, beside the heap that it asks for.</summary>
    public required AskingSign question { get; init; }

    /// <summary>The sentence of the question.</summary>
    public Label questionText => question.Words;

    /// <summary>The groups that went into the box.</summary>
    public int RightAnswers { get; private set; }

    public IReadOnlyList<Group> Sets => [set1, set2];

    private string Instruction =>
        currentGameR9 ? AudioDatabase.INS_WHICH_GROUP_HAS_MORE : AudioDatabase.INS_WHICH_GROUP_HAS_LESS;

    protected override void OnStart()
    {
        (set1OriginalPos, set2OriginalPos) = (set1.Object.Position, set2.Object.Position);
        foreach (var set in Sets)
        {
            set.Hooks.onDrag += (_, pos) => OnClicked(set, pos);
            set.Hooks.onCompleteDrag += (_, _) => CheckAns(set);
        }

        hand = new LoopingHand(Object);
        hand.Hide();
        GenerateLevel();
    }

    private void GenerateLevel()
    {
        var questions = currentGameR9 ? R9_Ques : R10_Ques;
        question.Ask(questions[Chance.Range(0, questions.Length)], [Instruction],
            Content.Sprite(currentGameR9 ? "Explore/MoreLess/More" : "Explore/MoreLess/Less"));
        if (DataProvider.Instance.GetRandomImages(1) is not [var picture])
        {
            LeaveForLackOf("anything");
            return;
        }

        SetObjects(picture);
        SetListeners(false);
        Sets.SelectMany(set => set.Copies.Where(copy => copy.Object.IsActive))
            .Aggregate(new Sequence(this), (line, copy) => line.Join(copy.Object.PopIn(EntranceSeconds)))
            .Then(AllSet);
    }

    private void AllSet()
    {
        SetListeners(true);
        AudioHandler.Instance.PlaySound(Instruction);
        if (RightAnswers == 0)
        {
            After(TutorialDelay, ShowTutorial);
        }
    }

    /// <summary>Shows the first move: the right group, into the box.</summary>
    private void ShowTutorial() => hand!.Show(Sets.Single(CheckForCorrectAns).Object.Position, placingSpot.Object.Position);

    private void SetObjects(Sprite picture)
    {
        (set1.Object.Position, set2.Object.Position) = (set1OriginalPos, set2OriginalPos);
        var (count1, count2) = (0, 0);
        while (count1 == count2)
        {
            (count1, count2) = (Chance.Range(1, ObjectPlacer_R9_R10.MostCopies + 1),
                Chance.Range(1, ObjectPlacer_R9_R10.MostCopies + 1));
        }

        foreach (var (set, count) in new[] { (set1, count1), (set2, count2) })
        {
            set.Object.Scaled(1);
            ObjectPlacer_R9_R10.PlaceSet(set.Copies, count);
            foreach (var copy in set.Copies)
            {
                copy.Sprite = picture;
                copy.FitInto(new Vector2(Group.CopySide));
            }
        }
    }

    /// <summary>Turns off every group but the one given; with none given, acts on both.</summary>
    private void SetListeners(bool status, Group? set = null)
    {
        foreach (var each in Sets.Where(each => each != set))
        {
            each.Collider.IsEnabled = status;
        }
    }

    /// <summary>The first step of a drag gathers the copies above the group; after that, the group follows the finger.</summary>
    private void OnClicked(Group set, Vector2 pos)
    {
        hand!.Hide();
        CancelCalls(ShowTutorial);
        if (groupedStatus && held != set)
        {
            // The other group is still on its way back: this drag is ignored.
            return;
        }

        if (!groupedStatus)
        {
            (groupedStatus, held) = (true, set);
            SetListeners(false, set);
            defaultSetPos = set.Object.Position;
            defaultObjectsPos.Clear();
            defaultObjectsPos.AddRange(set.Copies.Select(copy => copy.Object.Position));
            var gather = new Sequence(this);
            foreach (var copy in set.Copies)
            {
                var r1 = Chance.Range(-randomFactor, randomFactor);
                var r2 = Chance.Range(-randomFactor, randomFactor);
                var to = set.Object.Position + new Vector2(r1, yAxisFactor + r2);
                gather.Join(copy.Object.MoveTo(to, GatherSeconds));
            }

            set.Order.SortingOrder = HeldOrder;
            gathering = gather.Then(() => startDrag = true);
            return;
        }

        if (startDrag)
        {
            set.Object.Position = pos;
        }
    }

    private void CheckAns(Group set)
    {
        Log.Info("Checking Ans");
        if (!groupedStatus || held != set)
        {
            return;
        }

        if (placingSpot.IsTouching(set.Collider))
        {
            if (CheckForCorrectAns(set))
            {
                AnimObjectsInsideBox(set);
                return;
            }

            Log.Info("WrongAns! Restoring Objects");
            Refuse();
        }
        else
        {
            Log.Info("Invalid Placing! Restoring Objects");
        }

        RestoreObjects(set);
    }

    /// <summary>Whether the group has more than the other, or less in the game of less.</summary>
    public bool CheckForCorrectAns(Group set)
    {
        var opposite = set == set1 ? set2 : set1;
        var (mine, theirs) = (set.Shown + 1, opposite.Shown + 1);
        Log.Info($"Current Clicked has {mine} Objects");
        Log.Info($"Opposite Set has {theirs} Objects");
        return currentGameR9 ? mine > theirs : mine < theirs;
    }

    private void AnimObjectsInsideBox(Group set)
    {
        startDrag = false;
        SetListeners(false);
        set.Order.SortingOrder = 0;
        RightAnswers++;
        Cheer();
        set.Object.ScaleTo(IntoBoxScale, IntoBoxSeconds);
        set.Object.MoveTo(boxFront.Position, IntoBoxSeconds).Then(RestartGame);
        spawnStar(placingSpot.Object.Position);
    }

    private void RestartGame()
    {
        ResetLevel();
        GenerateLevel();
    }

    /// <summary>Sends the group home; a drag of it that begins on the way there waits until it is home.</summary>
    private void RestoreObjects(Group set)
    {
        startDrag = false;
        SetListeners(true);
        gathering?.Kill();
        foreach (var copy in set.Copies)
        {
            copy.Object.KillTweens();
        }

        set.Object.Position = defaultSetPos;
        var restore = new Sequence(this);
        foreach (var (copy, at) in set.Copies.Zip(defaultObjectsPos))
        {
            restore.Join(copy.Object.MoveTo(at, RestoreSeconds));
        }

        restore.Then(ResetLevel);
    }

    private void ResetLevel() =>
        (defaultSetPos, startDrag, groupedStatus, held) = (Vector2.Zero, false, false, null);
}
