namespace Wondertrails.Explore.Games.Requests.Train;

/// <summary>
/// A train rolls in carrying a picture of a thing; the child drags the other pictures of that thing from the row
/// below into its wagon, and the train rolls on.
/// </summary>
public sealed class C46_Train_GameManager : DraggingGame
{
    public const int Rounds = 6;

    /// <summary>The pictures of a round: the one on the train and the row of four.</summary>
    public const int noOfObj = 5;

    public const float EntrySeconds = 2;

    private const float PictureSide = 2.5f;

    /// <summary>From the middle of one card of the row to the next, in world units.</summary>
    private const float CardSpacing = 3.3f;

    /// <summary>The tray of the row's cards, in picture pixels.</summary>
    public const float TrayWidth = 1370;
    public const float TrayHeight = 350;
    private const float CarriedScale = 0.7f;
    private const float SignPictureSide = 1.1f;
    private const float CarriedGrowSeconds = 0.2f;
    private const float GrowSeconds = 0.3f;
    private const float FallSeconds = 1;
    private const float NextLevelDelay = 2;
    private const float ExitSeconds = 2.5f;
    private const float LeaveDelay = 3;

    private static readonly Vector2 Reach = new(PictureSide);

    /// <summary>The cards of the row on their tray, from its middle.</summary>
    public static Vector2[] Places => Layout.Row(noOfObj - 1, CardSpacing);

    private int anscount;

    public required SceneObject objectsPos { get; init; }

    /// <summary>The wagon: the carried picture shows on its side, and the delivered ones fall in.</summary>
    public required SpriteRenderer trainObj { get; init; }

    /// <summary>The carried picture, on the side of the wagon.</summary>
    public required SpriteRenderer trainObjPos { get; init; }

    public required BoxCollider traincol { get; init; }

    /// <summary>What moves the train, with the carried picture on it, and turns its wheels.</summary>
    public required Wheels Wheels { get; init; }

    public required SpriteRenderer bottompanel { get; init; }

    public required SpriteRenderer headerpanel { get; init; }

    public required Label ques { get; init; }

    /// <summary>The thing asked for, on a card at the start of the sign, so that the sign reads without words.</summary>
    public required SpriteRenderer askedPicture { get; init; }

    public required LoopingHand TutorialHand { get; init; }

    /// <summary>Rounds begun, 1 to 6 while the game runs, and 0 again at its end.</summary>
    public int mainlevelNum { get; private set; }

    /// <summary>Pictures of the asked thing in the round: the carried one and those in the row.</summary>
    public int noOfAns { get; private set; } = 2;

    /// <summary>The thing asked for, by its object name.</summary>
    public string rightanswer { get; private set; } = "";

    /// <summary>The row of the round's four pictures.</summary>
    public List<Piece> allObjects { get; private set; } = [];

    /// <summary>Right pictures delivered in the whole game.</summary>
    public int Delivered { get; private set; }

    /// <summary>Rounds whose pictures have all been delivered.</summary>
    public int RoundsWon { get; private set; }

    private float TrainWidth => trainObj.Size.X;

    private float TrainHeight => trainObj.Size.Y;

    /// <summary>Where the train stops, a little right of the middle, with its wagon before the child.</summary>
    private float StopX => 0.2f * TrainWidth;

    public static string ObjectName(Sprite picture) => new Img(picture.Name).MainValue(Img.OBJECT);

    protected override void OnStart()
    {
        bottompanel.Position = bottompanel.Position.WithY(BelowSight(bottompanel));
        bottompanel.Object.MoveYTo(OnBottom(bottompanel), GrowSeconds);
        SetGame();
    }

    private void SetGame()
    {
        if (mainlevelNum == Rounds)
        {
            Log.Info("BACK TO GAME SELECTION");
            mainlevelNum = 0;
            Celebrate(LeaveDelay);
            return;
        }

        mainlevelNum++;
        RemoveAll_();
        addObjects();
    }

    private void addObjects()
    {
        noOfAns = Chance.Range(2, 5);
        var set = DataProvider.Instance.GetGameData(Img.OBJECT, noOfAns, noOfObj - noOfAns, false);
        if (set is null)
        {
            LeaveForLackOf($"{noOfAns} of one object");
            return;
        }

        rightanswer = set.question;
        List<Sprite> allObjectSprite = [.. set.right, .. set.wrong];
        allObjectSprite.Shuffle();
        var carried = allObjectSprite.First(picture => ObjectName(picture) == rightanswer);
        Log.Info("Question is Set" + allObjectSprite.IndexOf(carried));
        allObjectSprite.Remove(carried);
        placeQuesObj(carried);
        allObjects = CreatePieces(objectsPos, allObjectSprite, Reach);
        var tray = bottompanel.Position.WithY(OnBottom(bottompanel));
        foreach (var (piece, at) in allObjects.Zip(Places))
        {
            piece.Fitted(PictureSide);
            piece.Object.Scaled(Unseen).Position = tray + at;
        }

        TrainEntry();
    }

    private void placeQuesObj(Sprite picture)
    {
        trainObjPos.Sprite = picture;
        trainObjPos.Fitted(PictureSide);
        trainObjPos.Object.LocalScale = Vector2.Zero;
        trainObjPos.Object.ScaleTo(CarriedScale, CarriedGrowSeconds);
    }

    private void TrainEntry()
    {
        (headerpanel.Object.Opacity, ques.Text) = (0, "");
        AudioHandler.Instance.PlaySound(AudioDatabase.TrainWhistle);
        Wheels.Roll(-width, StopX, EntrySeconds).Then(appearoptions);
    }

    private void appearoptions()
    {
        foreach (var piece in allObjects)
        {
            piece.Object.ScaleTo(1, GrowSeconds);
        }

        After(GrowSeconds, GenerateQuestion);
    }

    private void GenerateQuestion()
    {
        Log.Info(rightanswer + " in Generate Question");
        ques.Text = Sentence(rightanswer, noOfAns);
        askedPicture.Sprite = trainObjPos.Sprite;
        askedPicture.Fitted(SignPictureSide);
        headerpanel.Object.Opacity = 1;
        allObjects.ForEach(MakeDraggable);
        AudioHandler.Instance.PlaySoundSequnece(
            AudioDatabase.INS_PUT_THE_SAME_PICTURES_ON_THE_TRAIN, AudioHandler.ObjSoundOf(trainObjPos.Sprite!.Name));
        if (!TutorialHand.HasMoved)
        {
            var first = allObjects.First(piece => ObjectName(piece.Sprite!) == rightanswer);
            TutorialHand.Show(first.Position, trainObj.Position);
        }
    }

    /// <summary>What the sign says: the thing by its name when one picture of it is left to find, else all.</summary>
    public static string Sentence(string objectName, int pictures)
    {
        var wanted = pictures > 2 ? SingularPlural.Instance.GetPlural(objectName).Trim() : objectName;
        var capitalised = wanted.Length == 0 ? wanted : char.ToUpperInvariant(wanted[0]) + wanted[1..];
        return (pictures > 2 ? "Find all the " : "Find the ") + capitalised;
    }

    protected override void OnHeld(Piece piece) => TutorialHand.Hide();

    protected override void Judge(Piece piece)
    {
        Log.Info($"Dragged {ObjectName(piece.Sprite!)} Right Answer {rightanswer}");
        if (!piece.Collider.IsTouching(traincol))
        {
            return;
        }

        Log.Info("It is touching");
        if (ObjectName(piece.Sprite!) != rightanswer)
        {
            Reject(piece);
            return;
        }

        // Taken from the finger at once: a picture on its way into the wagon is delivered only once.
        Accept(piece, trainObjPos.Position);
        Delivered++;
        var home = piece.Object.LocalPosition;
        var above = trainObjPos.Position.Y + (0.2f * TrainHeight) + (0.6f * piece.Size.Y);
        piece.Object.Scaled(CarriedScale).Position = new Vector2(trainObjPos.Position.X, above);
        (piece.SortingLayer, piece.SortingOrder) = (SortingLayer.Default, 1);
        piece.Object.MoveYTo(trainObj.Position.Y, FallSeconds).Then(() => checkAnswerCount(piece, home));
    }

    private void checkAnswerCount(Piece selobj, Vector2 home)
    {
        (selobj.Object.LocalPosition, selobj.Object.IsActive) = (home, false);
        if (++anscount == noOfAns - 1)
        {
            anscount = 0;
            RoundsWon++;
            Log.Info("Load Next Level");
            allObjects.ForEach(piece => piece.Settle());
            After(NextLevelDelay, NextLevel);
        }
    }

    private void NextLevel()
    {
        foreach (var piece in allObjects)
        {
            piece.Object.ScaleTo(Unseen, GrowSeconds);
        }

        (headerpanel.Object.Opacity, ques.Text) = (0, "");
        Wheels.Roll(StopX, width, ExitSeconds).Then(SetGame);
    }
}
