namespace Wondertrails.Explore.Games.Sorting.Trays;

/// <summary>A tray of pictures and a box for each group: the deal, the gate, the tutorial and the drag.</summary>
/// <remarks>How things come and go, and what a drop does, is each game's own.</remarks>
public abstract class TraySortingGame : ExploreGame
{
    private const int RestingOrder = 25;
    private const int HeldOrder = 30;

    /// <summary>How long a right piece flies to its slot.</summary>
    protected const float FlightSeconds = 0.2f;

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
        var groups = Rule.PickGroups(TargetTray.Length);
        foreach (var (box, group) in TargetTray.Zip(groups))
        {
            var hasSample = box.DisplayImage is not null;
            var rivals = Array.FindAll(groups, other => other != group);
            if (Rule.Draw(group, box.Slots.Length + (hasSample ? 1 : 0), rivals) is not { } pictures)
            {
                LeaveForLackOf(group);
                return null;
            }

            box.Assign(group, hasSample ? pictures[0] : null);
            toSort.AddRange(hasSample ? pictures[1..] : pictures);
        }

        return toSort;
    }

    /// <summary>Mixes the pictures onto the tray, out of reach until the instruction.</summary>
    protected void SetSprite(List<Sprite> pictures)
    {
        ServeBatch(pictures);
        OptionTray.SetTouchable(false);
    }

    /// <summary>
    /// Takes as many pictures as there are options, spread evenly over those left, so that every batch mixes the
    /// groups, and puts them on the tray in random order.
    /// </summary>
    protected void ServeBatch(List<Sprite> left)
    {
        var stride = Math.Max(1, left.Count / OptionTray.Length);
        var batch = Enumerable.Range(0, Math.Min(OptionTray.Length, left.Count)).Select(k => left[k * stride]).ToList();
        left.RemoveAll(batch.Contains);
        batch.Shuffle();
        foreach (var (option, picture) in OptionTray.Zip(batch))
        {
            (option.Sprite, option.Object.IsActive) = (picture, true);
        }
    }

    /// <summary>
    /// Judges a drop on the first free slot that the piece touches. A right piece is named and flies into the slot,
    /// which shows it when it arrives; a wrong one goes back to where its drag began. Only the flying piece is out of
    /// play: the others answer the next drag however soon it comes.
    /// </summary>
    /// <returns>The slot, if the piece was right.</returns>
    protected Piece? FlewIn(Piece piece, Vector2 start)
    {
        if (FreeSlots.FirstOrDefault(piece.Touches) is not { } slot || !Fits(piece, slot))
        {
            Refuse();
            piece.Object.LocalPosition = start;
            return null;
        }

        TutorialHand.Hide();
        Rule.SayRight(piece.PictureName);
        KeepForEnding(piece.Sprite!);
        Cheer();
        slot.Object.Name = SortingBox.Completed;
        piece.Collider.IsEnabled = false;
        piece.Object.MoveTo(slot.Position, FlightSeconds).Then(() =>
        {
            (slot.Sprite, slot.Alpha) = (piece.Sprite, 1);
            (piece.Object.IsActive, piece.Object.LocalPosition) = (false, start);
            spawnStar(slot.Position.WithY(slot.Position.Y / 2));
            piece.Collider.IsEnabled = true;
        });
        return slot;
    }

    /// <summary>After a pause, the instruction opens the tray; in the first activity the hand then shows the way.</summary>
    protected void Instruct(float delay, bool showsHow)
    {
        After(delay, PlayInstruction);
        if (showsHow)
        {
            After(delay, showtaphand);
        }
    }

    protected bool Fits(Piece piece, Piece slot) => Rule.Belongs(piece.PictureName, slot.Object.Name);

    private void PlayInstruction()
    {
        AudioHandler.Instance.PlaySound(Rule.Instruction);
        OptionTray.SetTouchable(true);
    }

    /// <summary>
    /// Shows the way from an option to a free slot of its box, until the hand is hidden: of every such way, the one that
    /// keeps the hand furthest from the boxes' signs, so that they stay in sight.
    /// </summary>
    private void showtaphand()
    {
        var signs = TargetTray.Select(box => box.Sign.Bounds).ToList();
        var ways = OptionTray.Where(option => option.Object.IsActive)
            .SelectMany(option => FreeSlots.Where(slot => Fits(option, slot)).Select(slot => (option, slot)))
            .ToList();
        if (ways.Count > 0)
        {
            var (option, slot) =
                ways.MaxBy(way => signs.Min(sign => LoopingHand.Clearance(way.option.Position, way.slot.Position, sign)));
            TutorialHand.Show(option.Position, slot.Position);
        }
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
