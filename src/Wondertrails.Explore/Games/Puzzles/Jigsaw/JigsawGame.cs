namespace Wondertrails.Explore.Games.Puzzles.Jigsaw;

/// <summary>
/// Three pictures of a category, one after the other: each slides in from a side of the screen, breaks into four or
/// six pieces that fly to the sides, and the child drags every piece back onto its place in the faint picture.
/// </summary>
public abstract class JigsawGame : ExploreGame
{
    public const int Pictures = 3;

    /// <summary>Of a picture's pixels, and so of its pieces when they are held or in their place.</summary>
    public const float PictureScale = 1.4f;

    /// <summary>How much larger the picture may grow in a window taller than 16:9, leaving room for its pieces.</summary>
    private const float MostGrowth = 1.2f;

    private const float EnterSeconds = 1;
    private const float BreakDelay = 1.2f;
    private const float BreakSeconds = 1;
    private const float TargetFaint = 0.3f;
    private const float PictureFaint = 0.4f;
    private const float FillSeconds = 1;
    private const float CompleteDelay = 1.2f;
    private const float LeaveSeconds = 1;
    private const float NextPictureDelay = 1.2f;
    private const float LeaveGameDelay = 5;
    private const float RockSeconds = 0.4f;
    private const int RockSwings = 6;
    private const float RockDegrees = 7;
    private const float ReturnSeconds = 0.5f;

    /// <summary>How far beyond the edge of the window a picture starts.</summary>
    private const float Offscreen = 7;
    private const float BackingMargin = 0.35f;

    /// <summary>How far below the window's top the host's round buttons reach, which no resting piece comes under.</summary>
    private const float ButtonsReach = 2.5f;

    /// <summary>How far above the window's foot the lowest resting piece keeps.</summary>
    private const float FootMargin = 0.3f;

    /// <summary>Of a tray's frame around a resting piece, in picture pixels.</summary>
    private const float TrayMargin = 40;

    /// <summary>The side of a held piece's collider: a piece let go with its middle over its cell goes in.</summary>
    private const float HeldReach = 0.9f;

    /// <summary>Of the room beside the picture that a resting piece may take up.</summary>
    private const float RestingShare = 0.86f;
    private const float MostRestingScale = 0.62f;

    private const int SpotOrder = 2;
    private const int TargetOrder = 5;
    private const int PictureBehindOrder = 3;
    private const int PictureInFrontOrder = 25;
    private const int OptionOrder = 20;
    private const int HeldOrder = 30;

    private static readonly Vector2 Home = new(0, -0.35f);

    private readonly List<Piece> optionTrayArray = [];
    private readonly List<Piece> targetTrayArray = [];
    private readonly List<Vector2> optionPosition = [];
    private List<Picture> allImages = [];
    private SceneObject displayTray = null!;
    private SceneObject optionTray = null!;
    private SpriteRenderer imageChild = null!;
    private Vector2 storeTweenPosition;
    private Vector2 storeOptionScale;
    private Vector2 currentBlockPosition;
    private Vector2 pieceSize;
    private LoopingHand? tutorialHand;

    /// <summary>Which pictures are cut, and into how many pieces.</summary>
    public JigsawCategory Category { get; init; } = JigsawCategory.Animals;

    /// <summary>The loose pieces, in the order of their places.</summary>
    public IReadOnlyList<Piece> OptionTrayArray => optionTrayArray;

    /// <summary>The places in the picture; place i takes option i, and bears its name.</summary>
    public IReadOnlyList<Piece> TargetTrayArray => targetTrayArray;

    /// <summary>Pieces placed in the current picture.</summary>
    public int CounterFor3 { get; private set; }

    /// <summary>Pictures completed.</summary>
    public int ActivityCounter { get; private set; }

    protected override bool ShowsWorkLarge => true;

    protected override void OnStart()
    {
        ShowBackdrop(Category.Background);
        if (LoadPictures() is not { } pictures)
        {
            return;
        }

        allImages = pictures;
        tutorialHand = new LoopingHand(Object);
        ActivateLevel();
        initializeGame();
    }

    /// <summary>Three different pictures in random order, each with all its pieces; null if any is missing.</summary>
    private List<Picture>? LoadPictures()
    {
        var wholes = Content.SpritesIn(Category.Path).ToList();
        wholes.Shuffle();
        if (wholes.Count < Pictures)
        {
            LeaveForLackOf(Category.Path);
            return null;
        }

        List<Picture> pictures = [];
        foreach (var whole in wholes.Take(Pictures))
        {
            var folder = $"{Category.Path}/{whole.Name}/";
            var options = Enumerable.Range(1, Category.NumChild).Select(i => Content.FindSprite(folder + "Piece" + i));
            var targets = Enumerable.Range(1, Category.NumChild).Select(i => Content.FindSprite(folder + "Target" + i));
            Sprite[] found = [.. options.Concat(targets).OfType<Sprite>()];
            if (found.Length != 2 * Category.NumChild)
            {
                LeaveForLackOf(folder);
                return null;
            }

            pictures.Add(new Picture(whole, found[..Category.NumChild], found[Category.NumChild..]));
        }

        return pictures;
    }

    /// <summary>Makes the trays and their pieces, and the spots beside the picture where the pieces wait.</summary>
    private void ActivateLevel()
    {
        var (columns, rows) = Category.Grid;
        var whole = allImages[0].Whole.Size;
        var cell = whole / new Vector2(columns, rows);
        pieceSize = allImages[0].Options[0].Size;

        var pictureScale = PictureScale * MathF.Min(Band.Spread, MostGrowth);
        var props = Props ?? Object;
        displayTray = props.Child("displayTray", Home).Scaled(pictureScale);
        var backing = (whole + new Vector2(2 * BackingMargin)) * Sprite.PixelsPerUnit;
        // A framed board stands out from any backdrop, however like the picture its colours are.
        displayTray.AddSprite(Surfaces.Board(backing.X, backing.Y, Palette.Wood), order: 1).SortingLayer =
            SortingLayer.Foreground;
        imageChild = displayTray.AddSprite(allImages[0].Whole, order: PictureInFrontOrder);
        imageChild.SortingLayer = SortingLayer.Foreground;

        optionTray = props.Child("OptionTray", Home).Scaled(pictureScale);
        for (var i = 0; i < Category.NumChild; i++)
        {
            var name = $"Part{i + 1}";
            var (column, row) = (i % columns + 0.5f, i / columns + 0.5f);
            var centre = new Vector2(column * cell.X - whole.X / 2, whole.Y / 2 - row * cell.Y);
            var target = Piece.Add(displayTray, name, cell);
            (target.Collider.Offset, target.SortingOrder) = (centre, TargetOrder);
            targetTrayArray.Add(target);

            var option = Piece.Add(optionTray, name, pieceSize);
            option.SortingOrder = OptionOrder;
            option.Hooks.onBeginDrag += (_, _) => ObjectClicked(option);
            option.Hooks.onCompleteDrag += (_, _) => CheckIfMatched(option);
            optionTrayArray.Add(option);
        }

        // Half of the spots stand on either side of the picture, in a column each, as large as the room between the
        // host's buttons and the window's foot allows.
        var side = width / 2 - whole.X * pictureScale / 2;
        var (top, bottom) = (height / 2 - ButtonsReach, -height / 2 + FootMargin);
        var perColumn = (Category.NumChild + 1) / 2;
        var pitch = (top - bottom) / perColumn;
        var room = new Vector2(side, pitch) / pictureScale * RestingShare;
        var scale = MathF.Min(MostRestingScale, MathF.Min(room.X / pieceSize.X, room.Y / pieceSize.Y));
        storeOptionScale = new Vector2(scale);
        var x = (whole.X * pictureScale + side) / 2;
        for (var i = 0; i < Category.NumChild; i++)
        {
            optionPosition.Add(new Vector2(i % 2 == 0 ? -x : x, top - (i / 2 + 0.5f) * pitch));
        }

        optionPosition.Shuffle();
        var rest = pieceSize * scale * pictureScale * Sprite.PixelsPerUnit;
        foreach (var spot in optionPosition)
        {
            var tray = props.AddSprite(Surfaces.Tray(rest.X + TrayMargin, rest.Y + TrayMargin), order: SpotOrder);
            (tray.Position, tray.SortingLayer) = (spot, SortingLayer.Foreground);
        }
    }

    private void initializeGame()
    {
        ResetGame();
        setQuestion();
    }

    private void ResetGame()
    {
        var picture = allImages[ActivityCounter];
        (imageChild.Sprite, imageChild.Alpha) = (picture.Whole, 1);
        ToggleCollider(false);
        foreach (var (i, option) in optionTrayArray.Index())
        {
            (option.Object.IsActive, option.Sprite) = (false, picture.Options[i]);
            (targetTrayArray[i].Sprite, targetTrayArray[i].Alpha) = (picture.Targets[i], 1);
        }
    }

    /// <summary>The picture slides home from a side of the screen, drawn afresh.</summary>
    private void setQuestion()
    {
        var shown = Camera.Main.Shown.Size;
        var (halfWidth, halfHeight) = (shown.X / 2 + Offscreen, shown.Y / 2 + Offscreen);
        storeTweenPosition = Chance.Range(0, 4) switch
        {
            0 => new Vector2(halfWidth, Home.Y),
            1 => new Vector2(Home.X, -halfHeight),
            2 => new Vector2(Home.X, halfHeight),
            _ => new Vector2(-halfWidth, Home.Y),
        };
        displayTray.Position = storeTweenPosition;
        displayTray.MoveTo(Home, EnterSeconds);
        imageChild.SortingOrder = PictureInFrontOrder;
        After(BreakDelay, setOptionSprite);
    }

    /// <summary>The pieces leave their places for their spots, and the picture fades to a guide.</summary>
    private void setOptionSprite()
    {
        foreach (var (i, option) in optionTrayArray.Index())
        {
            var target = targetTrayArray[i];
            (option.Object.IsActive, option.Position, option.Object.LocalScale) = (true, PlaceOf(target), Vector2.One);
            option.Object.MoveTo(optionPosition[i], BreakSeconds);
            option.Object.ScaleTo(storeOptionScale, BreakSeconds);
            target.FadeTo(TargetFaint, BreakSeconds);
        }

        imageChild.SortingOrder = PictureBehindOrder;
        imageChild.FadeTo(PictureFaint, BreakSeconds);
        After(BreakSeconds, ActivateAllColliders);
        After(BreakSeconds, PlayInstruction);
        After(BreakSeconds, ShowHow);
    }

    /// <summary>Until the first piece is picked up, a hand drags one to its place.</summary>
    private void ShowHow()
    {
        if (tutorialHand is { HasMoved: false } hand)
        {
            hand.Show(optionPosition[0], PlaceOf(targetTrayArray[0]));
        }
    }

    /// <summary>Where a piece lies in the picture: the middle of its cell.</summary>
    public static Vector2 PlaceOf(Piece target) => Vector2.Transform(target.Collider.Offset, target.Object.WorldMatrix);

    private static void PlayInstruction() => AudioHandler.Instance.PlaySound(AudioDatabase.INS_COMPLETE_THE_PICTURE);

    private void ToggleCollider(bool status) => optionTrayArray.SetTouchable(status);

    private void ActivateAllColliders() => ToggleCollider(true);

    /// <summary>A grabbed piece shows at its size in the picture, and is let go by its middle.</summary>
    private void ObjectClicked(Piece option)
    {
        tutorialHand?.Hide();
        currentBlockPosition = option.Position;
        (option.SortingOrder, option.Object.LocalScale) = (HeldOrder, Vector2.One);
        option.Collider.Size = new Vector2(HeldReach);
    }

    /// <summary>
    /// Judges a drop. Only the dropped piece is out of play while it goes in or back: the others wait in their spots,
    /// ready for the next drag however soon it comes.
    /// </summary>
    private void CheckIfMatched(Piece option)
    {
        Log.Info("CheckIfMatched CheckIfMatched CheckIfMatched");
        var touched = targetTrayArray.Where(option.Touches).ToList();
        var right = touched.Find(target => target.Object.Name == option.Object.Name);
        if (right is null)
        {
            Refuse();
            option.Collider.IsEnabled = false;
            var home = currentBlockPosition;
            if (touched.Count > 0)
            {
                playWrongAnimation(option, home);
            }
            else
            {
                moveToPosition(option, home);
            }

            return;
        }

        (option.Object.IsActive, option.Object.LocalScale) = (false, storeOptionScale);
        option.Collider.Size = pieceSize;
        CounterFor3++;
        right.FadeTo(1, FillSeconds);
        spawnStar(PlaceOf(right));
        AudioHandler.Instance.PlaySound(AudioDatabase.COLOR_FILL);
        if (CounterFor3 == optionTrayArray.Count)
        {
            PictureComplete();
        }
    }

    /// <summary>A piece let go on another's place rocks to and fro before it goes back.</summary>
    private void playWrongAnimation(Piece option, Vector2 home) =>
        option.Object.Wobble(RockDegrees, RockSeconds, RockSwings).Then(() => moveToPosition(option, home));

    private void moveToPosition(Piece option, Vector2 home)
    {
        option.Collider.Size = pieceSize;
        option.Object.ScaleTo(storeOptionScale, ReturnSeconds);
        option.Object.MoveTo(home, ReturnSeconds).Then(() =>
        {
            option.SortingOrder = OptionOrder;
            option.Collider.IsEnabled = true;
        });
    }

    private void PictureComplete()
    {
        AudioHandler.Instance.PlayRandomCorrectSound();
        KeepForEnding(allImages[ActivityCounter].Whole);
        (CounterFor3, ActivityCounter) = (0, ActivityCounter + 1);
        (imageChild.Alpha, imageChild.SortingOrder) = (1, PictureInFrontOrder);
        After(CompleteDelay, DisplayOriginalImage);
    }

    /// <summary>The finished picture leaves by the side that it came in by; then the next comes, or the end.</summary>
    private void DisplayOriginalImage()
    {
        displayTray.MoveTo(storeTweenPosition, LeaveSeconds);
        if (ActivityCounter < Pictures)
        {
            After(NextPictureDelay, initializeGame);
            return;
        }

        Celebrate(LeaveGameDelay);
    }

    private sealed record Picture(Sprite Whole, Sprite[] Options, Sprite[] Targets);
}
