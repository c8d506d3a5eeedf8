namespace Wondertrails.Explore.Games.Sorting.Trays;

/// <summary>A tray of pictures and a box for each group: the deal, the gate, the tutorial and the drag.</summary>
/// <remarks>How things come and go, and what a drop does, is each game's own.</remarks>
public abstract class TraySortingGame : ExploreGame
{
    private const int RestingOrder = 25;
    private const int HeldOrder = 30;

    public required SortingRule Rule { get; init; }

    public required Piece[] OptionTray { get; init; }

    public required SortingBox[] TargetTray { get; init; }

    public required LoopingHand TutorialHand { get; init; }

    /// <summary>The free slots, box by box.</summary>
    protected IEnumerable<Piece> FreeSlots => TargetTray.SelectMany(box => box.FreeSlots);

    protected override void OnStart()
    {
        Array.ForEach(OptionTray, ActivateOption);
        initializeGame();
    }

    /// <summary>Begins an activity.</summary>
    protected abstract void initializeGame();

    /// <summary>Judges the drop of a piece, whose drag began at a local position.</summary>
    protected abstract void CheckIfMatched(Piece piece, Vector2 start);

    /// <summary>Gives each box a group and its sample, and returns the pictures to sort, group by group.</summary>
    /// <returns>Null when the catalogue has too few, and then the game is being left.</returns>
    protected List<Sprite>? SelectQuestion()
    {
        List<Sprite> toSort = [];
        foreach (var (box, group) in TargetTray.Zip(Rule.PickGroups(TargetTray.Length)))
        {
            if (Rule.Draw(group, box.Slots.Length + 1) is not [var sample, .. var others])
            {
                LeaveForLackOf(group);
                return null;
            }

            box.Assign(group, sample);
            toSort.AddRange(others);
        }

        return toSort;
    }

    /// <summary>Mixes the pictures onto the tray, out of reach until the instruction.</summary>
    protected void SetSprite(List<Sprite> pictures)
    {
        pictures.Shuffle();
        foreach (var (option, picture) in OptionTray.Zip(pictures))
        {
            (option.Sprite, option.Object.IsActive) = (picture, true);
        }

        OptionTray.SetTouchable(false);
    }

    protected void PlayInstruction()
    {
        AudioHandler.Instance.PlaySound(Rule.Instruction);
        OptionTray.SetTouchable(true);
    }

    protected bool Fits(Piece piece, Piece slot) => Rule.Belongs(piece.PictureName, slot.Object.Name);

    /// <summary>Shows the way from the first option to its box, until the hand is hidden.</summary>
    protected void showtaphand()
    {
        var option = OptionTray[0];
        var rightOption = TargetTray.First(box => box.Slots.Any(slot => Fits(option, slot)));
        TutorialHand.Show(option.Position, rightOption.Body.Position);
    }

    private void ActivateOption(Piece option)
    {
        option.SortingOrder = RestingOrder;
        option.Hooks.onBeginDrag += (_, _) => option.SortingOrder = HeldOrder;
        option.Hooks.onCompleteDrag += (_, start) =>
        {
            option.SortingOrder = RestingOrder;
            CheckIfMatched(option, start);
        };
    }
}
