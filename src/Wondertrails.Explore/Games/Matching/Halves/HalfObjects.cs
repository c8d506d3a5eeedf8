namespace Wondertrails.Explore.Games.Matching.Halves;

/// <summary>
/// Four pictures are cut across the middle, and the child drags either half onto the other: the upper halves hang
/// framed on the line above an empty place, the lower halves wait on loose tiles, and a hand shows one lifted up.
/// </summary>
public sealed class HalfObjects : RoundGame
{
    private const float WholeScale = 1.15f;

    /// <summary>How much larger the cards may grow in a window taller than 16:9, before a column runs into the next.</summary>
    private const float MostGrowth = 1.2f;
    private const float SettleSeconds = 0.8f;

    private const float HandDelay = 0.6f;

    private static readonly Vector2 Reach = new(3.3f, 2.5f);

    /// <summary>Where the whole catalogue is dealt, the kinds and the things that are seldom named by half a picture:
    /// a hair dryer, a ruler, a glove or a tap, and toys whose halves are alike. A game of one kind keeps what it
    /// needs of them for a fair round.</summary>
    private static readonly HashSet<string> NotByHalves =
        ["bathroom", "schoolobjects", "sports", "balloon", "trampoline", "rubiks-cube", "jigsaw-puzzle"];

    /// <summary>Objects, or single pictures of them ("object_number"), so long and low, so lopsided or so plain that
    /// one of their halves is a strip, a wedge, a block or a blob nobody could name, or the other looks whole.</summary>
    private static readonly HashSet<string> CutBadly =
    [
        "motorcycle", "submarine", "train", "bench", "table", "crocodile",
        "bed_3", "bed_4", "bed_7", "chair_2", "chair_3", "chair_4", "chair_5", "chair_6", "cupboard_3", "cupboard_4", "shelf_3",
        "cards", "doll-house", "doll_2", "toy-ball",
        "crane", "ship", "surf-board", "boat_2", "plane_2", "plane_3", "plane_4", "rocket_1",
        "candy_1", "donut", "hot-dog", "pancake", "pizza_2", "orange", "watermelon_1", "fridge",
    ];

    private readonly List<Piece> finalObjs = [];
    private LoopingHand? tutorialHand;
    /// <summary>The empty places under the framed upper halves, which wait for the loose ones.</summary>
    private readonly Dictionary<Piece, SceneObject> gaps = [];

    /// <summary>The round's pictures, by the name that both of their halves bear.</summary>
    private Dictionary<string, Sprite> wholes = [];

    public override int noOfObj => 4;

    public required CardLine Stage { get; init; }

    /// <summary>A half's scale at rest: larger in a taller window, whose height the rows spread over.</summary>
    private static float HalfScale => MathF.Min(Band.Spread, MostGrowth);

    public required SceneObject set1Pos { get; init; }

    public required SceneObject set2Pos { get; init; }

    /// <summary>The lower row.</summary>
    public List<Piece> Objects1 { get; private set; } = [];

    /// <summary>The upper row.</summary>
    public List<Piece> Objects2 { get; private set; } = [];

    protected override float InstructionDelay => 1.5f;

    protected override void createObjects(List<Sprite> allObjectSprite)
    {
        finalObjs.Clear();
        gaps.Clear();
        wholes = allObjectSprite.Index().ToDictionary(each => $"Image{each.Index}", each => each.Item);
        var (set1, set2) = (cropImages(CardLine.LowerHalf), cropImages(CardLine.UpperHalf));
        set2.Shuffle();
        Objects1 = AddRow(set1Pos, set1, side: -1);
        Objects2 = AddRow(set2Pos, set2, side: 1);
        tutorialHand ??= new LoopingHand(Object);
        After(HandDelay, ShowHow);
    }

    protected override bool Suits(Img picture)
    {
        var thing = picture.MainValue(Img.OBJECT);
        var kind = picture.MainValue(Img.CATEGORY).Split('$')[0];
        return !CutBadly.Contains(thing) && !CutBadly.Contains($"{thing}_{picture.Name.Split('_')[2]}")
            && (catarray.Length > 0 || !(NotByHalves.Contains(kind) || NotByHalves.Contains(thing)));
    }

    /// <summary>Until the first half is picked up, a hand lifts a lower half onto its upper half.</summary>
    private void ShowHow()
    {
        if (tutorialHand is { HasMoved: false } hand && Objects1.FirstOrDefault() is { } lower
            && Objects2.Find(upper => upper.PictureName == lower.PictureName) is { } upper)
        {
            hand.Show(lower.Position, upper.Position);
        }
    }

    /// <summary>One of two phrases, drawn each time that it is asked for.</summary>
    protected override string Instruction =>
        Chance.Range(0, 2) == 0 ? AudioDatabase.INS_MATCH_THE_HALVES : AudioDatabase.INS_JOIN_THE_TWO_HALVES;

    protected override void OnHeld(Piece piece)
    {
        tutorialHand?.Hide();
        ShowGap(piece, false);
    }

    protected override void Judge(Piece piece)
    {
        ShowGap(piece, true);
        var isLower = Objects1.Contains(piece);
        var touched = (isLower ? Objects2 : Objects1).FindAll(piece.Touches);
        if (touched.Find(other => other.PictureName == piece.PictureName) is { } partner)
        {
            Join(piece, partner, takepos: (isLower ? partner : piece).Position.X);
        }
        else if (touched.Count > 0)
        {
            Refuse();
        }
    }

    protected override Tween Exit() => finalObjs
        .OrderBy(whole => Math.Max(Objects1.IndexOf(whole), Objects2.IndexOf(whole)))
        .InTurn(this, whole => whole.MoveYTo(-height / 2 - finalObjs[0].Bounds.Height, 0.3f));

    /// <summary>The lower halves of the tiles, or the upper halves of the framed cards.</summary>
    private List<Sprite> cropImages(Rect half) => [.. wholes.Select(whole =>
        (half == CardLine.LowerHalf ? Stage.Tile(whole.Value) : Stage.Card(whole.Value)) with
        {
            Name = whole.Key,
            Region = half,
        })];

    /// <summary>Slides a row in over the bottom (-1) or top (1) edge.</summary>
    private List<Piece> AddRow(SceneObject parent, List<Sprite> halves, int side)
    {
        var row = CreatePieces(parent, halves, Reach);
        foreach (var (half, x) in row.Zip(CardLine.Columns))
        {
            if (side > 0)
            {
                gaps[half] = Stage.AddGap(half.Object);
            }

            half.Object.Scaled(HalfScale).Position = new Vector2(x, side * (height / 2 + half.Size.X));
            half.Object.MoveYTo(Band.Y(side * CardLine.RowY), 0.5f);
            MakeDraggable(half);
        }

        return row;
    }

    private void Join(Piece piece, Piece partner, float takepos)
    {
        Log.Info($"Right Answer {partner.PictureName} {piece.PictureName}");
        piece.Settle();
        partner.Settle();

        // Merely transparent, the spent half would still earn a "try again" for a drop on empty ground.
        piece.Object.IsActive = false;
        ShowGap(partner, false);
        partner.Sprite = Stage.Card(wholes[piece.PictureName]);
        Praise(wholes[piece.PictureName]);

        // It swells only for a moment, or it would cover its neighbours.
        partner.Object.Scaled(WholeScale * HalfScale).ScaleTo(HalfScale, SettleSeconds);
        partner.Object.MoveTo(new Vector2(takepos, 0), SettleSeconds).Then(() => exitobjects(partner));
    }

    private void ShowGap(Piece half, bool shown)
    {
        if (gaps.TryGetValue(half, out var gap))
        {
            gap.IsActive = shown;
        }
    }

    private void exitobjects(Piece whole)
    {
        finalObjs.Add(whole);
        spawnStar(whole.Position);
        CountRightAnswer();
    }
}
