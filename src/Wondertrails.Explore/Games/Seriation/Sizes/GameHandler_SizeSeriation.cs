namespace Wondertrails.Explore.Games.Seriation.Sizes;

/// <summary>
/// Three toys stand as black silhouettes in three sizes; one toy at a time comes in its three sizes, and the child drags
/// each onto the silhouette of its own size, which takes the toy's colours.
/// </summary>
public sealed class GameHandler_SizeSeriation : SeriationGame
{
    public const int Toys = 3;

    private const float GrowSeconds = 0.5f;
    private const float PlaceSeconds = 0.2f;
    private const float ShrinkSeconds = 0.5f;
    private const float NextRoundDelay = 0.5f;
    private const float Unseen = 0.0001f;

    private readonly Dictionary<Piece, int> sizeOf = [];

    /// <summary>The toy that each silhouette stands for, whose colours it takes when its own size is dropped on it.</summary>
    private readonly Dictionary<Piece, Sprite> toyOf = [];
    private readonly List<(Sprite Picture, int Size)> optionsList = [];

    /// <summary>The sides of the three sizes, big first.</summary>
    public required float[] Sides { get; init; }

    /// <summary>The silhouettes of each size, big first, one per toy.</summary>
    public required Piece[][] Sets { get; init; }

    public required Piece[] optionsSet { get; init; }

    /// <summary>The top and the foot of the tray's inside, between which the options stand evenly apart.</summary>
    public required (float Top, float Foot) Tray { get; init; }

    public override IReadOnlyList<Piece> Options => optionsSet;

    /// <summary>The big silhouettes, then the medium ones, then the small ones.</summary>
    public override IEnumerable<Piece> Targets => Sets.SelectMany(set => set);

    protected override string Instruction => AudioDatabase.INS_SORT_THEIR_PICTURE_BY_THEIR_SIZE;

    public override bool Matches(Piece option, Piece target) =>
        IsSilhouette(target) && option.Sprite == toyOf[target] && sizeOf[option] == sizeOf[target];

    /// <summary>Whether a place still waits for its toy, as a flat shape in the house's shadow ink.</summary>
    public static bool IsSilhouette(Piece target) => target.Color == Shadow.Ink;

    protected override void OnStart()
    {
        foreach (var (size, set) in Sets.Index())
        {
            foreach (var shadow in set)
            {
                (sizeOf[shadow], shadow.Object.LocalScale) = (size, new Vector2(Unseen));
            }
        }

        foreach (var option in optionsSet)
        {
            option.Object.LocalScale = new Vector2(Unseen);
        }

        base.OnStart();
    }

    protected override Tween? BuildRound()
    {
        if (DataProvider.Instance.GetImageByCategory(Toys, "toys") is not { } levelImages)
        {
            LeaveForLackOf("toys");
            return null;
        }

        optionsList.Clear();
        foreach (var (size, set) in Sets.Index())
        {
            levelImages.Shuffle();
            foreach (var (shadow, picture) in set.Zip(levelImages))
            {
                (shadow.Sprite, shadow.Color, toyOf[shadow]) = (Shadow.Of(picture), Shadow.Ink, picture);
                shadow.FitInto(new Vector2(Sides[size]));
                optionsList.Add((picture, size));
            }
        }

        optionsList.Shuffle();
        var sorted = optionsList.OrderBy(pair => pair.Picture.Name, StringComparer.Ordinal).ToList();
        optionsList.Clear();
        optionsList.AddRange(sorted);
        var entrance = new Sequence(this);
        for (var column = 0; column < Toys; column++)
        {
            var growth = new Sequence(this);
            foreach (var set in Sets)
            {
                growth.Join(set[column].Object.ScaleTo(1, GrowSeconds));
            }

            entrance.Append(growth);
        }

        return entrance.Append(AnimateOptions());
    }

    /// <summary>The next toy comes in its three sizes, standing evenly apart down the tray.</summary>
    private Tween AnimateOptions()
    {
        var growth = new Sequence(this);
        var gap = (Tray.Top - Tray.Foot - optionsList.Take(optionsSet.Length).Sum(pair => Sides[pair.Size]))
            / (optionsSet.Length + 1);
        var top = Tray.Top;
        foreach (var option in optionsSet)
        {
            var (picture, size) = optionsList[0];
            optionsList.RemoveAt(0);
            (option.Sprite, sizeOf[option]) = (picture, size);
            Free(option);
            option.FitInto(new Vector2(Sides[size]));
            option.Collider.Size = option.Size;
            option.Object.LocalPosition = option.Object.LocalPosition with { Y = top - gap - Sides[size] / 2 };
            top -= gap + Sides[size];
            growth.Join(option.Object.ScaleTo(1, GrowSeconds));
        }

        return growth;
    }

    /// <summary>The toys in their places, each in its three sizes, are the ending's picture; their board fades.</summary>
    protected override void ShowWork()
    {
        var work = Object.Child("Work");
        foreach (var target in Targets)
        {
            target.Object.SetParent(work);
        }

        MadeWork = work;
    }

    protected override void OnRight(Piece option, Piece target, Vector2 start) =>
        option.Object.MoveTo(target.Position, PlaceSeconds).Then(() =>
        {
            option.Object.LocalScale = new Vector2(Unseen);
            option.Object.LocalPosition = start;
            spawnStar(target.Position);
            AudioHandler.Instance.PlayRandomCorrectSound();
            (target.Sprite, target.Color) = (toyOf[target], Color.White);
            KeepForEnding(target.Sprite);
            target.Object.PunchScale(0.1f, 0.75f, 1).Then(() => AfterPunch());
        });

    private void AfterPunch()
    {
        if (!HasSettled())
        {
            return;
        }

        if (optionsSet.Any(option => option.Object.LocalScale.X > Unseen))
        {
            Reopen();
        }
        else if (optionsList.Count > 0)
        {
            AnimateOptions().Then(Open);
        }
        else
        {
            EndRound();
        }
    }

    protected override Tween ClearRound()
    {
        var shrink = new Sequence(this).AppendInterval(NextRoundDelay);
        var all = new Sequence(this);
        foreach (var shadow in Targets)
        {
            all.Join(shadow.Object.ScaleTo(Unseen, ShrinkSeconds));
        }

        return shrink.Append(all);
    }
}
