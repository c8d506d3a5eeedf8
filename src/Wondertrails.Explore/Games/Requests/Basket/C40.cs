/*
 * Runs three rounds as a chain of delayed calls and moves: SetGame deals four pictures and raises
 * them with the panel, GenerateQuestion picks the two wanted and opens dragging, Judge tests a
 * dragged piece, and exitobjects clears the scene and leads back to SetGame. The names in
 * rightanswers decide what is accepted. The slots in basketobjs carry state too, since a null
 * sprite marks a free one, so they must be emptied before a round's first delivery. SetGame also
 * holds both ways out: the celebration, and leaving for lack of pictures.
 */
namespace Wondertrails.Explore.Games.Requests.Basket;

/// <summary>
/// The cat asks for two things, one of each of two kinds; the child drags them from a row of four into its basket.
/// The request shows the two things under its words, for a child who cannot read them.
/// </summary>
public sealed class C40 : DraggingGame
{
    public const int Rounds = 3;
    public const float StartDelay = 4.1f;

    private const float PictureSide = 2.4f;
    private const float CardGap = 0.9f;
    private const float WishSide = 1.9f;
    private const float RiseSeconds = 1;
    private const float AskDelay = 1;
    private const float ExitDelay = 1.5f;
    private const float FallSeconds = 0.5f;
    private const float ShrinkSeconds = 0.3f;
    private const float LeaveDelay = 3;

    private static readonly Vector2 Reach = new(2.6f);
    private static readonly string[] Kinds = ["fruits", "vegetables", "toys"];

    private int mainlevelNum;
    /// <summary>
    /// Right pictures delivered in this round, where Delivered runs on through the whole game.
    /// </summary>
    private int anscount;

    public int noOfObj => 4;

    public required SceneObject objectsPos { get; init; }

    public required SpriteRenderer bottompanel { get; init; }

    public required SpriteRenderer headerpanel { get; init; }

    public required Label ques { get; init; }

    /// <summary>Where the request shows the two things it names.</summary>
    public required SpriteRenderer[] wishes { get; init; }

    /// <summary>The card on which each picture stands.</summary>
    public required Sprite cover { get; init; }

    public required BoxCollider basketcol { get; init; }

    public required BoxCollider catcol { get; init; }

    /// <summary>Where the delivered pictures show in the basket: the first, then the second.</summary>
    public required SpriteRenderer[] basketobjs { get; init; }

    public required LoopingHand TutorialHand { get; init; }

    public List<Piece> Objects { get; private set; } = [];

    /// <summary>The object names of the two pictures asked for.</summary>
    public List<string> rightanswers { get; private set; } = [];

    /// <summary>Right pictures delivered in the whole game.</summary>
    public int Delivered { get; private set; }

    protected override void OnStart()
    {
        headerpanel.Object.Opacity = 0;
        bottompanel.Position = bottompanel.Position.WithY(BelowSight(bottompanel));
        PlayerCharacter?.Play("ComeIn");
        After(StartDelay, SetGame);
    }

    private void SetGame()
    {
        // Tested before the count goes up, so the call that follows round 3 finds 3 and ends the
        // game instead of dealing a fourth round.
        if (mainlevelNum == Rounds)
        {
            mainlevelNum = 0;
            Log.Info("BACK TO GAME SELECTION");
            Celebrate(LeaveDelay);
            return;
        }

        mainlevelNum++;
        RemoveAll_();
        (headerpanel.Object.Opacity, ques.Text) = (0, "");
        // A copy, because the shuffle works in place and Kinds is static. Taking the first two
        // entries afterwards gives two different kinds without drawing again.
        var kinds = Kinds.ToList();
        kinds.Shuffle();
        if (Draw(kinds[0]) is not { } set1 || Draw(kinds[1]) is not { } set2)
        {
            LeaveForLackOf(string.Join(" or ", kinds[..2]));
            return;
        }

        List<Sprite> allObjectSprite = [.. set1, .. set2];
        allObjectSprite.Shuffle();
        Objects = CreatePieces(objectsPos, allObjectSprite, Reach);
        var row = Layout.Row(noOfObj, cover.Size.X + CardGap);
        foreach (var (piece, at) in Objects.Zip(row))
        {
            piece.Object.AddSprite(cover);
            piece.Fitted(PictureSide);
            piece.Object.Position = new Vector2(at.X, -(height / 2) - PictureSide);
            piece.Object.MoveYTo(OnBottom(bottompanel), RiseSeconds);
        }

        // The last round left the slots filled and shrunk to nothing. Judge reads a null sprite as
        // a free slot, and a picture set at scale 0 would not show.
        foreach (var slot in basketobjs)
        {
            (slot.Sprite, slot.Object.LocalScale) = (null, Vector2.One);
        }

        bottompanel.Object.MoveYTo(OnBottom(bottompanel), RiseSeconds);
        // AskDelay equals RiseSeconds, 1 second each, so dragging opens as the row comes to rest.
        // With a shorter delay the hand would be aimed at a picture still on its way up.
        After(AskDelay, () => GenerateQuestion(set1, set2));
    }

    /// <summary>Two pictures of a kind, of two different objects.</summary>
    private static List<Sprite>? Draw(string kind) => Deal.Until(
        () => DataProvider.Instance.GetImageByCategory(2, kind),
        pictures => ObjectName(pictures[0]) != ObjectName(pictures[1]));

    /// <summary>An object name as a sentence shows it, such as "doll house" for "doll-house".</summary>
    private static string Written(string objectName) => objectName.Replace('-', ' ');

    private static string ObjectName(Sprite picture) => new Img(picture.Name).MainValue(Img.OBJECT);

    private void GenerateQuestion(List<Sprite> set1, List<Sprite> set2)
    {
        anscount = 0;
        Objects.ForEach(MakeDraggable);
        // The bound 2 is exclusive, so each index is 0 or 1. The picture not chosen from each pair
        // stays in the row as a wrong answer of the same kind.
        var (first, second) = (set1[Chance.Range(0, 2)], set2[Chance.Range(0, 2)]);
        rightanswers = [ObjectName(first), ObjectName(second)];
        headerpanel.Object.Opacity = 1;
        ques.Text = $"Give him the {Written(rightanswers[0])} and {Written(rightanswers[1])}";
        foreach (var (wish, picture) in wishes.Zip([first, second]))
        {
            wish.Sprite = picture;
            wish.Fitted(WishSide);
        }
        AudioHandler.Instance.PlaySoundSequnece(
            AudioDatabase.INS_GIVE_HIM_WHAT_HE_ASKS_FOR, AudioHandler.ObjSoundOf(first.Name),
            AudioHandler.ObjSoundOf(second.Name));
        if (!TutorialHand.HasMoved)
        {
            TutorialHand.Show(Objects.Find(piece => piece.Sprite == first)!.Position, basketcol.Object.Position);
        }
    }

    protected override void OnHeld(Piece piece) => TutorialHand.Hide();

    protected override void Judge(Piece piece)
    {
        Log.Info($"Dragged {ObjectName(piece.Sprite!)} Right Answer {string.Join(",", rightanswers)}");
        // Touching either the basket or the cat counts as giving. A piece that touches neither is
        // left here without being accepted or rejected.
        if (!piece.Collider.IsTouching(basketcol) && !piece.Collider.IsTouching(catcol))
        {
            return;
        }

        if (!rightanswers.Contains(ObjectName(piece.Sprite!)))
        {
            Reject(piece);
            return;
        }

        // The two things may come in either order: the first delivery takes slot 0, the second
        // finds it filled and takes slot 1. The slot gets its sprite within this same call, so the
        // next piece judged cannot pick it again.
        var slot = basketobjs[0].Sprite is null ? basketobjs[0] : basketobjs[1];
        piece.Alpha = 0;
        Accept(piece, slot.Position);
        Delivered++;
        addObjinBasket(slot, piece.Sprite!);
    }

    private void addObjinBasket(SpriteRenderer slot, Sprite picture)
    {
        slot.Sprite = picture;
        slot.Fitted(PictureSide * 0.8f);
        if (++anscount == rightanswers.Count)
        {
            anscount = 0;
            Objects.ForEach(piece => piece.Settle());
            After(ExitDelay, exitobjects);
        }
    }

    private void exitobjects()
    {
        foreach (var piece in Objects)
        {
            piece.Object.MoveYTo(-(height / 2) - PictureSide, FallSeconds);
        }

        bottompanel.Object.MoveYTo(BelowSight(bottompanel), FallSeconds);
        (headerpanel.Object.Opacity, ques.Text) = (0, "");
        Array.ForEach(wishes, wish => wish.Sprite = null);
        // The slots shrink one after the other, 2 × 0.3 = 0.6 seconds, which outlasts the 0.5
        // second fall of the row and panel. SetGame therefore starts the next rise only when they
        // are down; shortening ShrinkSeconds below 0.25 would break that.
        basketobjs.Aggregate(new Sequence(this), (line, slot) => line.Append(slot.Object.ScaleTo(0, ShrinkSeconds)))
            .Then(SetGame);
    }
}
