/*
 * Runs one game of line matching from its first deal to the celebration. OnStart picks a theme,
 * builds the sprites that the cards share and schedules LoadGame, which places the cards, obtains
 * the pairs, deals the pictures or turns and grows the cards in through AnimateObjects. From then
 * on the cards drive the play: on release a card asks CheckForRightMatch about its target and then
 * calls PairMatched or PairNotMatched. PairMatched takes both cards out of currentActiveObjects,
 * and the emptied list ends the round, leading either through RemoveObjects back to LoadGame or to
 * the celebration.
 */
namespace Wondertrails.Explore.Games.Matching.Lines;

/// <summary>
/// Two sets of cards face each other, and the child draws a line from each card to its partner in the other set:
/// three rounds of four pairs, or of three in the modes that turn or size one picture.
/// </summary>
public sealed class GameHandler_LM : ExploreGame
{
    /// <summary>
    /// The turned and sized modes use the round counter as an index into the pictures of their
    /// three pairs, so more rounds than pairs would run past the end of singleSpritesSet.
    /// </summary>
    public const int REPEAT_TIMES = 3;

    private const float StartDelay = 0.75f;
    private const float GrowSeconds = 0.5f;
    private const float ShrinkSeconds = 0.3f;
    private const float PulseSeconds = 0.5f;
    private const float Pulse = 0.2f;
    private const float ShakeSeconds = 0.75f;
    private const float WhitenSeconds = 0.5f;
    /// <summary>
    /// Longer than the pulse and the whitening of the last pair, half a second each, so both finish
    /// before the cards shrink.
    /// </summary>
    private const float NextRoundDelay = 1.5f;
    private const float CompletionDelay = 1.5f;
    private const float LeaveDelay = 5;
    private const float TutorialDelay = 4;
    private const float HandSeconds = 1.2f;
    private const float Unseen = 0.001f;

    /// <summary>
    /// In picture pixels: the disc has a radius of 32, and the ring of 10 leaves a face of radius
    /// 22.
    /// </summary>
    private const float PinSide = 64;
    private const float PinRing = 10;

    /// <summary>
    /// Holds one value for each of the three pairs of a sized round. The values must stay distinct,
    /// because CheckForRightMatch knows partners by equal scale alone.
    /// </summary>
    public static readonly float[] SIZES = [0.5f, 0.75f, 1];
    public static readonly float[] ANGLES = [0, 45, -45];

    private static readonly Vector2 ShakeBy = new(0.2f, 0);
    private static readonly Color Shade = new(0, 0, 0, 0.5f);

    /// <summary>
    /// One picture for each key of currentLevelImageSets, in the same order; Dress takes the one at
    /// the round counter for the whole round.
    /// </summary>
    private readonly List<Sprite> singleSpritesSet = [];
    private List<Sprite>[] spritesSets = [[], []];
    /// <summary>
    /// Indexed by set, then by card: rotations in the angle mode, scale factors in the size mode.
    /// </summary>
    private float[][] turns = [[], []];
    private LoopingHand hand = null!;
    private Sprite matchPoint = null!;
    private Sprite cardBg = null!;

    public required LineMode Mode { get; init; }

    public required ObjectTouchHandler_LM[] Set1 { get; init; }

    public required ObjectTouchHandler_LM[] Set2 { get; init; }

    /// <summary>What a match point shows while its card is pressed, and once it is matched.</summary>
    public Sprite WhiteMatchPoint { get; private set; } = null!;

    public required FingerLines Lines { get; init; }

    /// <summary>The cards of the round that are not matched yet.</summary>
    public List<ObjectTouchHandler_LM> currentActiveObjects { get; private set; } = [];

    /// <summary>The pairs of the round: a key picture's name and its partner's.</summary>
    public OrderedDictionary<string, string> currentLevelImageSets { get; private set; } = [];

    /// <summary>
    /// Null until OnStart draws a theme. Pin reads it, so it has to be set before the match points
    /// are made.
    /// </summary>
    public MatchingGameSet? currentMatchingGameSet { get; private set; }

    /// <summary>Whether two cards are partners; a card of the same set is judged like any other.</summary>
    public bool CheckForRightMatch(ObjectTouchHandler_LM fromObject, ObjectTouchHandler_LM toObject) => Mode.Kind switch
    {
        LineKind.Size => Vector2.DistanceSquared(fromObject.Turned.LocalScale, toObject.Turned.LocalScale) < 1e-10f,
        LineKind.Angle => MathF.Abs(fromObject.Turned.Rotation - toObject.Turned.Rotation) < 0.01f,
        _ => currentLevelImageSets.TryGetValue(fromObject.PictureName, out var partner)
            ? partner == toObject.PictureName
            : currentLevelImageSets.TryGetValue(toObject.PictureName, out var other) && other == fromObject.PictureName,
    };

    public void PairMatched(ObjectTouchHandler_LM fromObject, ObjectTouchHandler_LM toObject)
    {
        HideHand();
        foreach (var card in (ObjectTouchHandler_LM[])[fromObject, toObject])
        {
            card.Collider.IsEnabled = false;
            card.Object.PunchScale(Pulse, PulseSeconds);
            card.ObjMatchPoint.Sprite = WhiteMatchPoint;
            // FindMatchedObject searches this list too, so a matched card can no longer be the
            // target of a line.
            currentActiveObjects.Remove(card);
        }

        if (Mode.Kind == LineKind.Shadow)
        {
            // The line may have started from either set, so the silhouette is told by its alpha:
            // 0.5 from Shade against 1 for a picture in full colour.
            var silhouette = fromObject.Picture.Color.A < 1 ? fromObject : toObject;
            silhouette.Picture.ColorTo(Color.White, WhitenSeconds);
        }

        Lines.Keep(fromObject.ObjMatchPoint, toObject.ObjMatchPoint.Position);
        spawnStar(fromObject.Position);
        spawnStar(toObject.Position);
        PlayCorrectSound(fromObject.Picture.Sprite!);
        Cheer();
        // Has to follow the loop above, since it counts the cards that are left.
        CheckForGameComplete();
    }

    /// <summary>
    /// Leaves both cards active and touchable, so the child can try again; the calling card then
    /// restores its own match point.
    /// </summary>
    public void PairNotMatched(ObjectTouchHandler_LM fromObject, ObjectTouchHandler_LM toObject)
    {
        Refuse();
        fromObject.Object.Shake(ShakeBy, ShakeSeconds);
        toObject.Object.Shake(ShakeBy, ShakeSeconds);
    }

    protected override void OnStart()
    {
        hand = new LoopingHand(Object, HandSeconds);
        DataSet_LM.Instance.Load(Mode.Name);
        currentMatchingGameSet = Mode.Themes[Chance.Range(0, Mode.Themes.Length)];
        ShowBackdrop(currentMatchingGameSet.Bg);
        var theme = currentMatchingGameSet;
        (matchPoint, WhiteMatchPoint) = (Pin(theme.MatchPoint.Face), Pin(Color.White));
        var side = Mode.CardSide;
        // Framed counts only together with a colour: a theme without one gets the plain card
        // whatever the flag says.
        cardBg = theme.CardBg switch
        {
            { } frame when theme.Framed => Surfaces.Panel(side, side, frame),
            { } hue => Surfaces.EdgedCard(side, side, hue),
            null => Surfaces.Card(side, side),
        };
        GameCounter.Init(REPEAT_TIMES);
        foreach (var card in Set1.Concat(Set2))
        {
            card.Card.Scaled(Unseen);
        }

        After(StartDelay, LoadGame);
    }

    protected override void OnStep()
    {
        // A press before the hand appears does not cancel the waiting ShowHand; only a right match
        // does that.
        if (hand.IsShown && Pointer.WentDown)
        {
            HideHand();
        }
    }

    private void LoadGame()
    {
        // PlaceSet is an iterator, so its cards are shown, hidden and moved only because the
        // spread runs through it; a bare call would do nothing.
        currentActiveObjects = [.. PlaceSet(Set1), .. PlaceSet(Set2)];

        // A turned or sized round shows one of the pictures drawn for the first, so that no animal comes twice.
        if (!Mode.IsTurned || GameCounter.GetCounterValue() == 0)
        {
            if (DataSet_LM.Instance.GetGameData(Mode.Name, Mode.Pairs) is not { } pairs)
            {
                LeaveForLackOf(Mode.Name);
                return;
            }

            currentLevelImageSets = pairs;
        }

        if (!(Mode.IsTurned ? DealTurns() : DealPairs()))
        {
            LeaveForLackOf(Mode.Folder);
            return;
        }

        AnimateObjects();
    }

    /// <summary>
    /// Shows the round's cards of a set at their places, and hides the rest. A set that grows in a taller window keeps
    /// its columns where they are.
    /// </summary>
    private IEnumerable<ObjectTouchHandler_LM> PlaceSet(ObjectTouchHandler_LM[] set)
    {
        var places = GetPositions(Mode.Pairs);
        for (var i = 0; i < set.Length; i++)
        {
            set[i].Card.IsActive = i < places.Length;
            if (i < places.Length)
            {
                // Dividing by the scale of the set cancels its growth: at a growth of 1.2, place 7
                // becomes about 5.83 locally and still lands 7 from the centre of the set.
                set[i].Card.LocalPosition = new Vector2(places[i] / set[i].Card.Parent!.LocalScale.X, 0);
                yield return set[i];
            }
        }
    }

    /// <summary>The x of each card along its set.</summary>
    public static float[] GetPositions(int count) => count switch
    {
        2 => [-3.5f, 3.5f],
        3 => [0, -5.6f, 5.6f],
        _ => [-2.35f, 2.35f, -7, 7],
    };

    private bool DealPairs()
    {
        List<Sprite>[] sets = [[], []];
        foreach (var (key, partner) in currentLevelImageSets)
        {
            if (DataProvider.Instance.GetImageByName(key, Mode.Folder) is not { } first
                || DataProvider.Instance.GetImageByName(partner, Mode.Folder) is not { } second)
            {
                return false;
            }

            sets[0].Add(first);
            sets[1].Add(second);
        }

        // At least one card must not face its partner.
        do
        {
            // Both lists start in partner order, so the loop needs at least two pairs to be able
            // to end. The test looks partners up by sprite name, which therefore has to equal the
            // key the picture was fetched by.
            sets[Chance.Range(0, 2)].Shuffle();
        }
        while (sets[0].Zip(sets[1]).All(pair => currentLevelImageSets[pair.First.Name] == pair.Second.Name));

        spritesSets = sets;
        return true;
    }

    private bool DealTurns()
    {
        singleSpritesSet.Clear();
        foreach (var key in currentLevelImageSets.Keys)
        {
            if (DataProvider.Instance.GetImageByName(key, Mode.Folder) is not { } picture)
            {
                return false;
            }

            singleSpritesSet.Add(picture);
        }

        var values = Mode.Kind == LineKind.Size ? SIZES : ANGLES;
        // The spreads make copies, so shuffling never disturbs the shared SIZES and ANGLES.
        float[][] sets = [[.. values], [.. values]];
        do
        {
            // One differing place is enough to stop: 45, 0, -45 against 0, 45, -45 passes,
            // although the third cards still face their partners.
            sets[Chance.Range(0, 2)].Shuffle();
        }
        while (sets[0].SequenceEqual(sets[1]));

        turns = sets;
        return true;
    }

    private void AnimateObjects()
    {
        Lines.Clear();
        var grow = new Sequence(this);
        ObjectTouchHandler_LM[][] sets = [Set1, Set2];
        for (var s = 0; s < sets.Length; s++)
        {
            for (var i = 0; i < Mode.Pairs; i++)
            {
                var card = sets[s][i];
                card.Card.Scaled(Unseen);
                // Must come before the match point gets its sprite below, as it would otherwise
                // put back the one saved at the last press, or none.
                card.ResetLineRender();
                card.Collider.IsEnabled = true;
                // Also undoes the whitening of the silhouettes matched in the round before.
                card.Picture.Color = Mode.Kind == LineKind.Shadow && s == 1 ? Shade : Color.White;
                (card.ObjMatchPoint.Sprite, card.CardBg.Sprite) = (matchPoint, cardBg);
                Dress(card, s, i);
                grow.Join(card.Card.ScaleTo(1, GrowSeconds));
            }
        }

        var instruction = AudioHandler.Instance.PlaySound(Mode.Instruction);
        if (GameCounter.GetCounterValue() == 0)
        {
            // Waits four seconds beyond the value that PlaySound returned, and only in the first
            // round.
            After(instruction + TutorialDelay, ShowHand);
        }
    }

    private void Dress(ObjectTouchHandler_LM card, int set, int i)
    {
        switch (Mode.Kind)
        {
            case LineKind.Angle:
                card.Picture.Sprite = singleSpritesSet[GameCounter.GetCounterValue()];
                card.Turned.LocalRotation = turns[set][i];
                break;
            case LineKind.Size:
                card.Picture.Sprite = singleSpritesSet[GameCounter.GetCounterValue()];
                // Scales the picture's own object within the card, so the growing and shrinking of
                // the card never changes the scale that is judged.
                card.Turned.Scaled(turns[set][i]);
                break;
            default:
                card.Picture.Sprite = spritesSets[set][i];
                break;
        }
    }

    /// <summary>Names what a right line joined, and keeps its picture for the ending, whatever the word.</summary>
    private void PlayCorrectSound(Sprite picture)
    {
        var audio = AudioHandler.Instance;
        switch (Mode.Word)
        {
            case RightWord.Object:
                // Returns at once, past the KeepForEnding call that the other words reach.
                Praise(picture);
                return;
            case RightWord.Colour:
                audio.PlayColorSoundFromImageName(picture.Name);
                break;
            case RightWord.Class:
                audio.PlayClassSoundFromImageName(picture.Name);
                break;
            case RightWord.Letter:
                audio.PlayLetterSoundFromImageName(picture.Name);
                break;
            case RightWord.Praise:
                audio.PlayRandomCorrectSound();
                break;
        }

        KeepForEnding(picture);
    }

    private void CheckForGameComplete()
    {
        if (currentActiveObjects.Count > 0)
        {
            return;
        }

        CancelCalls(ShowHand);
        if (GameCounter.IsGameComplete(false))
        {
            // Celebrate is given what remains of the five seconds after the delay: 5 - 1.5 = 3.5.
            After(CompletionDelay, () => Celebrate(LeaveDelay - CompletionDelay));
            return;
        }

        After(NextRoundDelay, RemoveObjects);
    }

    private void RemoveObjects()
    {
        var shrink = new Sequence(this);
        foreach (var card in Set1.Concat(Set2).Where(card => card.Card.IsActive))
        {
            card.ResetLineRender();
            shrink.Join(card.Card.ScaleTo(Unseen, ShrinkSeconds));
        }

        Lines.Clear();
        // The next deal waits for the shrinking to end, so pictures are changed only while the
        // cards are too small to see.
        shrink.Then(LoadGame);
    }

    /// <summary>A match point: a disc of the colour in a ring of the theme's.</summary>
    private Sprite Pin(Color face) => Sprite.FromSvg("MatchPoint", PinSide, PinSide,
        Svg.Circle(PinSide / 2, PinSide / 2, PinSide / 2, currentMatchingGameSet!.MatchPoint.Lip)
        + Svg.Circle(PinSide / 2, PinSide / 2, PinSide / 2 - PinRing, face));

    /// <summary>Shows a line drawn from an unmatched card of the first set to its partner.</summary>
    private void ShowHand()
    {
        // The partner is sought in the second set only, because a card compared with itself would
        // pass in the angle and size modes. With no unmatched card left, nothing is shown.
        if (currentActiveObjects.Find(card => Set1.Contains(card)) is not { } from
            || currentActiveObjects.Find(card => Set2.Contains(card) && CheckForRightMatch(from, card)) is not { } to)
        {
            return;
        }

        hand.Show(from.ObjMatchPoint.Position, to.ObjMatchPoint.Position);
    }

    private void HideHand()
    {
        // Drops a showing that is still waiting as well, so the hand does not appear after a pair
        // has been matched.
        CancelCalls(ShowHand);
        hand.Hide();
    }
}
