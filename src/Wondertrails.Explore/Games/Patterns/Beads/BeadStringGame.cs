namespace Wondertrails.Explore.Games.Patterns.Beads;

/// <summary>
/// Three times over, a row of beads is shown, and the child copies it onto a string by dragging beads from the tray,
/// one at a time and strictly in order. The games on this base differ in how the beads come, go and reach the string.
/// </summary>
public abstract class BeadStringGame : ExploreGame
{
    public const int Activities = 3;

    /// <summary>Where the string stands in the second game of each template, clear of the panel.</summary>
    private const float SecondTypeX = 3.45f;
    private const float ReturnSeconds = 0.25f;
    private const float SwitchDelay = 1.2f;
    private const float NextActivityDelay = 2;
    private const int RestingOrder = 25;
    private const int HeldOrder = 30;

    private readonly HashSet<Piece> flying = [];
    private LoopingHand? hand;

    /// <summary>0 for the first game of a template, 1 for the second.</summary>
    public required int GAME_TYPE { get; init; }

    /// <summary>The pattern to copy.</summary>
    public required SpriteRenderer[] DisplayTrayArray { get; init; }

    /// <summary>The string, whose collider a drop must touch.</summary>
    public required BoxCollider TargetTray { get; init; }

    public required SpriteRenderer[] TargetTrayArray { get; init; }

    public required Piece[] OptionTrayArray { get; init; }

    /// <summary>The beads: sixteen, four kinds in four colours, the bead of kind a and colour b at a + 4 × b, unless
    /// the template draws from fewer kinds.</summary>
    public required Sprite[] AllPatternImages { get; init; }

    /// <summary>How many bead pictures the template gives: fewer means that one is missing.</summary>
    public int PictureCount { get; init; } = BeadArt.Count;

    /// <summary>The place to be filled next.</summary>
    public int BeadCount { get; private set; }

    public int ActivityCount { get; private set; }

    private List<Sprite> SelectedSprites { get; } = [];

    protected bool isPatternMatched { get; set; }

    private Vector2 SelectedObjectPosition { get; set; }

    private Vector2 SelectedObjectScale { get; set; }

    /// <summary>The seconds from the start of an activity to its instruction.</summary>
    protected abstract float InstructionDelay { get; }

    /// <summary>The seconds from the completion phrase to the way back.</summary>
    protected abstract float LeaveDelay { get; }

    private Vector2 positionStored;

    protected override void OnStart()
    {
        if (AllPatternImages.Length < PictureCount)
        {
            LeaveForLackOf("beads");
            return;
        }

        hand = new LoopingHand(Object);
        hand.Hide();
        ShowScenery();
        ActivateLevel();

        // The beads come once the zoom into the game has opened, so that none is taken while it still covers the tray.
        ResetGame();
        After(SceneZoom.Seconds, initializeGame);
    }

    /// <summary>Dresses the scene for the game's type.</summary>
    protected virtual void ShowScenery()
    {
    }

    /// <summary>Notes what the rows look like at rest, to bring them back to it each activity.</summary>
    protected abstract void StoreLayout();

    /// <summary>Brings the rows in; the beads are dealt already.</summary>
    protected abstract void Enter();

    /// <summary>Takes both rows away, last bead first.</summary>
    protected abstract void TweenAllOut();

    /// <summary>Carries a bead let go on the string towards its place, or back.</summary>
    protected abstract void Drop(Piece bead, bool touchesRow);

    /// <summary>Whatever a game does once a right bead lies in its place.</summary>
    protected virtual void OnPlaced()
    {
    }

    /// <summary>The beads of an activity: one for each place, at random from all sixteen.</summary>
    protected virtual IEnumerable<Sprite> Draw() =>
        OptionTrayArray.Select(_ => AllPatternImages[Chance.Range(0, AllPatternImages.Length)]);

    /// <summary>What the pattern shows for a bead.</summary>
    protected virtual Sprite Shown(Sprite bead) => bead;

    protected virtual void OnPicked(Piece bead)
    {
    }

    private void ActivateLevel()
    {
        if (GAME_TYPE == 1)
        {
            TargetTray.Position = TargetTray.Position.WithX(SecondTypeX);
        }

        foreach (var option in OptionTrayArray)
        {
            option.SortingOrder = RestingOrder;
            option.Hooks.onBeginDrag += (_, _) => ObjectClicked(option);
            option.Hooks.onCompleteDrag += (_, pos) => CheckIfMatched(option, pos);
        }

        StoreLayout();
    }

    private void initializeGame()
    {
        ResetGame();
        AwaitInstruction();
        SelectedSprites.Clear();
        SelectedSprites.AddRange(Draw());
        After(InstructionDelay, PlayInstruction);
        SetSprites();
        Enter();
        if (ActivityCount == 0)
        {
            After(InstructionDelay, ShowHand);
        }
    }

    private void ResetGame()
    {
        (isPatternMatched, BeadCount) = (false, 0);
        foreach (var renderer in OptionTrayArray.Concat(DisplayTrayArray).Concat(TargetTrayArray))
        {
            renderer.Object.IsActive = false;
        }
    }

    private void SetSprites()
    {
        SelectedSprites.Shuffle();
        foreach (var (option, picture) in OptionTrayArray.Zip(SelectedSprites))
        {
            (option.Object.IsActive, option.Sprite) = (true, picture);
        }

        SelectedSprites.Shuffle();
        foreach (var (i, picture) in SelectedSprites.Index())
        {
            (DisplayTrayArray[i].Object.IsActive, DisplayTrayArray[i].Sprite) = (true, Shown(picture));
            var place = TargetTrayArray[i];
            (place.Object.IsActive, place.Sprite, place.Color) = (true, picture, Color.White with { A = 0 });
        }
    }

    private void PlayInstruction() => Instruct(AudioDatabase.INS_COMPLETE_THE_PATTERN);

    /// <summary>Shows the first bead's way onto the string, until the child takes a bead.</summary>
    private void ShowHand()
    {
        var wanted = TargetTrayArray[0].Sprite?.Name;
        if (BeadCount == 0 && Array.Find(OptionTrayArray, option => option.PictureName == wanted) is { } bead)
        {
            hand!.Show(bead.Position, TargetTrayArray[0].Position);
        }
    }

    private void ObjectClicked(Piece bead)
    {
        hand?.Hide();
        bead.SortingOrder = HeldOrder;
        (SelectedObjectPosition, SelectedObjectScale) = (bead.Position, bead.Object.LocalScale);
        bead.Object.LocalScale = TargetTrayArray[0].Object.LocalScale;
        OnPicked(bead);
    }

    private void CheckIfMatched(Piece bead, Vector2 pos)
    {
        positionStored = pos;
        var touchesRow = TargetTray.IsTouching(bead.Collider);
        isPatternMatched = touchesRow && bead.PictureName == TargetTrayArray[BeadCount].Sprite?.Name;
        OptionTrayArray.SetTouchable(false);
        Drop(bead, touchesRow);
    }

    /// <summary>The place that a right bead goes to.</summary>
    protected SpriteRenderer NextPlace => TargetTrayArray[BeadCount];

    /// <summary>Moves and shrinks a bead back to its place on the tray; then the tray takes touches again.</summary>
    protected void BackToPosition(Piece bead)
    {
        bead.Object.ScaleTo(SelectedObjectScale, ReturnSeconds);
        bead.Object.MoveTo(SelectedObjectPosition, ReturnSeconds).Then(() =>
        {
            bead.SortingOrder = RestingOrder;
            ReopenTray();
        });
    }

    /// <summary>
    /// Lets the child take any bead on the tray, but none that is on its way to the string, and none before the
    /// instruction has begun.
    /// </summary>
    protected void ReopenTray() => WhenTold(() => OptionTrayArray.Except(flying).SetTouchable(true));

    /// <summary>Shows a right bead in its place, and puts the one that was dragged back on the tray, unseen.</summary>
    protected void ObjectPlaced(Piece bead)
    {
        var place = CountBead();
        ReopenTray();
        OnPlaced();
        Land(bead, place, positionStored, SelectedObjectScale);
    }

    /// <summary>
    /// Counts a right bead at once and flies it to its place, where it shows on arrival. Meanwhile the next bead can
    /// be taken, and is judged against the place after it.
    /// </summary>
    protected void FlyToPlace(Piece bead, float seconds)
    {
        var (place, home, scale) = (CountBead(), positionStored, SelectedObjectScale);
        flying.Add(bead);
        ReopenTray();
        OnPlaced();
        bead.Object.MoveTo(place.Position, seconds).Then(() => Land(bead, place, home, scale));
    }

    private SpriteRenderer CountBead()
    {
        var place = NextPlace;
        isPatternMatched = false;
        BeadCount++;
        return place;
    }

    /// <summary>The bead shows in its place, and goes home unseen; the one for the last place ends the row.</summary>
    private void Land(Piece bead, SpriteRenderer place, Vector2 home, Vector2 scale)
    {
        (place.Sprite, place.Color) = (bead.Sprite, Color.White);
        spawnStar(place.Position);
        KeepForEnding(bead.Sprite!);
        flying.Remove(bead);
        (bead.Object.IsActive, bead.Object.LocalScale, bead.Object.LocalPosition) = (false, scale, home);
        (bead.SortingOrder, bead.Object.LocalRotation) = (RestingOrder, 0);
        bead.Collider.IsEnabled = true;
        if (place == TargetTrayArray[^1])
        {
            AudioHandler.Instance.PlayRandomCorrectSound();
            SwitchActivity();
        }
    }

    /// <summary>Whether every place is filled.</summary>
    protected bool IsRowFull => BeadCount == TargetTrayArray.Length;

    private void SwitchActivity()
    {
        Log.Info("SwitchActivity ");
        After(SwitchDelay, () =>
        {
            if (++ActivityCount < Activities)
            {
                TweenAllOut();
                After(NextActivityDelay, initializeGame);
                return;
            }

            // The last string stays, and the ending shows it.
            MadeWork = TargetTray.Object;
            Celebrate(LeaveDelay);
        });
    }
}
