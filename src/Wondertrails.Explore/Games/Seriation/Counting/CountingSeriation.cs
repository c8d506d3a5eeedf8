/*
 * Runs the counting rounds through the hooks it overrides from SeriationGame. OnStart records the
 * layout and picks the fruits, BuildRound numbers the bowls and sets matching groups above them in
 * another order, and Matches compares a bowl's number with a group's child count. A drag gathers
 * the fruits in OnBeginDrag, and either Return or OnRight ends it. ClearRound slides everything
 * away and restores the recorded places, on which the next BuildRound depends.
 */
namespace Wondertrails.Explore.Games.Seriation.Counting;

/// <summary>
/// Bowls with numbers in a row, and groups of one fruit above them in a mixed order: the child drags each group into
/// the bowl with its number. Each round has another fruit.
/// </summary>
public sealed class CountingSeriation : SeriationGame
{
    /// <summary>
    /// Must not exceed the number of GAME_IMAGES, as OnStart cuts the shuffled list to this length
    /// and BuildRound uses up one name per round.
    /// </summary>
    public const int GAME_REPETITION = 3;

    private const float SlideSeconds = 0.5f;
    private const float PauseSeconds = 0.5f;
    private const float GatherSeconds = 0.2f;
    private const float SettleSeconds = 0.2f;
    private const float ReturnSeconds = 0.5f;
    private const float ClearPause = 1;
    private const float Scatter = 0.5f;
    /// <summary>
    /// Added to each fruit's order when its group is picked up and subtracted again in Return, so
    /// the two must stay paired.
    /// </summary>
    private const int HeldOrder = 50;

    private static readonly string[] GAME_IMAGES =
    [
        "fruits_apple_2_red_#_eat", "fruits_mango_1_yellow_#_eat", "fruits_strawberry_2_red_#_eat",
        "fruits_watermelon_2_#_#_eat", "fruits_pomegranate_1_red_#_eat",
    ];

    /// <summary>
    /// Where the fruits of the group now held belong, in child order; filled anew at each pick-up
    /// and read by Return.
    /// </summary>
    private readonly List<Vector2> tempFruitsPos = [];
    private readonly Dictionary<Piece, int> numberOf = [];
    private List<string> currentLevelImages = [];
    private float[] xPositions = [];
    private Vector2[] groupPositions = [];
    private int correctAnsCount;

    /// <summary>The bowls, left to right; their numbers follow on from one another.</summary>
    public required Piece[] bowlSet { get; init; }

    /// <summary>The bowls' numbers.</summary>
    public required Label[] Counts { get; init; }

    /// <summary>Group k holds k + 1 fruits; a round uses as many groups, one after the other, as there are bowls.</summary>
    public required Piece[] fruitSet { get; init; }

    public required SceneObject allBowls { get; init; }

    public required SceneObject allFruits { get; init; }

    /// <summary>The places of each group's fruits, in child order.</summary>
    public required IReadOnlyList<Vector2>[] childPositions { get; init; }

    /// <summary>The side of a fruit.</summary>
    public required float FruitSide { get; init; }

    public override IReadOnlyList<Piece> Options => fruitSet;

    public override IEnumerable<Piece> Targets => bowlSet;

    protected override string Instruction => AudioDatabase.INS_MATCH_TO_THE_CORRECT_NUMBER;

    /// <summary>How many fruits the group holds.</summary>
    public static int CountOf(Piece group) => group.Object.Children.Count;

    /// <summary>
    /// Options includes groups that sit out the round, so inactive ones are ruled out here. A bowl
    /// without a number reads as 0, which no group of k + 1 fruits can equal.
    /// </summary>
    public override bool Matches(Piece option, Piece target) =>
        option.Object.IsActive && numberOf.GetValueOrDefault(target) == CountOf(option);

    protected override void OnStart()
    {
        // Taken before anything moves: later rounds lay out the bowls and groups from these
        // copies.
        xPositions = [.. bowlSet.Select(bowl => bowl.Object.LocalPosition.X)];
        groupPositions = [.. fruitSet.Select(group => group.Object.LocalPosition)];
        foreach (var group in fruitSet)
        {
            group.Object.IsActive = false;
        }

        PutAway();
        currentLevelImages = [.. GAME_IMAGES];
        currentLevelImages.Shuffle();
        currentLevelImages = currentLevelImages[..GAME_REPETITION];
        base.OnStart();
    }

    /// <summary>The fruits wait above the view, the bowls one view to the right.</summary>
    private void PutAway()
    {
        // Sets X as well as Y, because ClearRound leaves the fruits one view to the left.
        allFruits.Position = new Vector2(0, height);
        allBowls.Position = new Vector2(width, allBowls.Position.Y);
    }

    protected override Tween? BuildRound()
    {
        correctAnsCount = 0;
        Log.Info("CURRENT LEVEL IMAGES = " + currentLevelImages.Count);
        var name = currentLevelImages[0];
        currentLevelImages.RemoveAt(0);
        if (DataProvider.Instance.GetImageByName(name) is not { } picture)
        {
            LeaveForLackOf(name);
            return null;
        }

        foreach (var group in fruitSet)
        {
            group.Object.IsActive = false;
        }

        var b = bowlSet.Length;
        // The upper bound is exclusive, so a is at most Length - 3 and groups a to a + b - 1 exist
        // for up to three bowls. With five groups and three bowls, a = 2 gives the numbers 3, 4
        // and 5.
        var a = Chance.Range(0, fruitSet.Length - 2);
        Log.Info("Count = " + b);
        numberOf.Clear();
        foreach (var (i, bowl) in bowlSet.Index())
        {
            bowl.Object.LocalPosition = bowl.Object.LocalPosition with { X = xPositions[i] };
            numberOf[bowl] = a + i + 1;
            Counts[i].Text = (a + i + 1).ToString(System.Globalization.CultureInfo.InvariantCulture);
        }

        // Shuffles until the order differs from the bowls', so the groups never all hang above
        // their own bowls, though one may. This needs at least two bowls at different X, or the
        // loop would not end.
        var places = xPositions.ToArray();
        while (places.SequenceEqual(xPositions))
        {
            places.Shuffle();
        }

        for (var i = 0; i < b; i++)
        {
            var group = fruitSet[a + i];
            group.Object.IsActive = true;
            // The height comes from slot i, not from group a + i, so whichever groups are chosen
            // hang at the heights of the first b.
            group.Object.LocalPosition = new Vector2(places[i], groupPositions[i].Y);
            foreach (var fruit in Fruits(group))
            {
                fruit.Sprite = picture;
                fruit.FitInto(new Vector2(FruitSide));
            }
        }

        return new Sequence(this)
            .Append(allBowls.MoveXTo(0, SlideSeconds).Eased(Ease.OutSine))
            .AppendInterval(PauseSeconds)
            .Append(allFruits.MoveYTo(0, SlideSeconds).Eased(Ease.OutBack));
    }

    private static IEnumerable<SpriteRenderer> Fruits(Piece group) =>
        group.Object.Children.Select(child => child.Get<SpriteRenderer>()!);

    /// <summary>The fruits of a picked group huddle together.</summary>
    protected override void OnBeginDrag(Piece option)
    {
        tempFruitsPos.Clear();
        foreach (var fruit in Fruits(option))
        {
            // Noted before the move below changes it.
            tempFruitsPos.Add(fruit.Object.LocalPosition);
            fruit.SortingOrder += HeldOrder;
            fruit.Object.MoveLocalTo(
                new Vector2(Chance.Range(-Scatter, Scatter), Chance.Range(-Scatter, Scatter)), GatherSeconds);
        }
    }

    protected override Tween Return(Piece option, Vector2 start)
    {
        var back = new Sequence(this).Append(option.Object.MoveLocalTo(start, ReturnSeconds));
        // Pairs fruits with their noted places by child order; the joined moves run alongside the
        // group's own return.
        foreach (var (fruit, at) in Fruits(option).Zip(tempFruitsPos))
        {
            back.Join(fruit.Object.MoveLocalTo(at, GatherSeconds));
        }

        return back.Then(() =>
        {
            foreach (var fruit in Fruits(option))
            {
                fruit.SortingOrder -= HeldOrder;
            }
        });
    }

    protected override void OnRight(Piece option, Piece target, Vector2 start)
    {
        var bowl = target.Position;
        // The group first goes to the bowl's upper edge, half its height above the middle, and
        // there the fruits give up their held order for 1.
        var into = new Sequence(this).Append(option.Object.MoveTo(bowl + new Vector2(0, target.Size.Y / 2), SettleSeconds)
            .Then(() => Fruits(option).ToList().ForEach(fruit => fruit.SortingOrder = 1)));
        foreach (var fruit in Fruits(option))
        {
            var w = fruit.Size.X / 6;
            // Appended, not joined, so the fruits drop one after another: a group of five takes
            // 0.2 + 5 * 0.2 = 1.2 seconds in all.
            into.Append(fruit.Object.MoveTo(bowl + new Vector2(Chance.Range(-w, w), Chance.Range(0, w)) +
                                            new Vector2(0, target.Size.Y * 0.3f), SettleSeconds));
        }

        into.Then(() =>
        {
            spawnStar(target.Position);
            AudioHandler.Instance.PlayNumberSound(CountOf(option));
            KeepForEnding(Fruits(option).First().Sprite!);
            // Counted only once the fruits have landed; until then neither EndRound nor Reopen is
            // called. With three bowls, the third right group ends the round.
            if (++correctAnsCount == bowlSet.Length)
            {
                EndRound();
            }
            else
            {
                Reopen();
            }
        });
    }

    protected override Tween ClearRound() =>
        new Sequence(this).AppendInterval(ClearPause)
            .Append(allFruits.MoveXTo(-width, SlideSeconds).Eased(Ease.InSine))
            .Join(allBowls.MoveXTo(-width, SlideSeconds).Eased(Ease.InSine))
            .Then(() =>
            {
                // Done after the slide, when everything is out of view. Group k holds k + 1
                // fruits, so its places are at CountOf - 1; order 0 undoes the 1 from OnRight.
                foreach (var (group, at) in fruitSet.Zip(groupPositions))
                {
                    group.Object.LocalPosition = at;
                    foreach (var (fruit, place) in Fruits(group).Zip(childPositions[CountOf(group) - 1]))
                    {
                        (fruit.Object.LocalPosition, fruit.SortingOrder) = (place, 0);
                    }
                }

                PutAway();
            });
}
