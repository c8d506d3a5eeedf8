/*
 * Lays out the fixed two-column board and builds levels on it. A scene constructs it, calls AddTo
 * once for cards and knobs, and passes Templates to the game, which instantiates them one after
 * another on that same board. AddLevel then places pictures, hidden connections and drawable
 * lines. Both layers take their positions from Side, Gap and PinX, so a change to the grid in
 * AddTo must be matched in RowY.
 */
namespace Wondertrails.LevelGames.Matching.Columns;

/// <summary>A board with two columns of cards and pins, and the levels that are laid on them.</summary>
internal sealed class ColumnsBoard(LevelStage stage, int rows, ConnectionStyle style)
{
    private const float ColumnX = 3.7f;
    private const float ColumnHeight = 8;
    private const float Gap = 0.2f;
    private const float PinReach = 0.35f;

    /// <summary>Tinted, so that white things stand out too.</summary>
    private static readonly Color CardColor = Color.Hex("#CFE9FF");

    /// <summary>
    /// Indexed by pair, so a board can have at most four rows.
    /// </summary>
    private static readonly Hue[] Hues = [Palette.Coral, Palette.Sky, Palette.Leaf, Palette.Grape];

    public Robot Host { get; } = stage.AddRobot();

    /// <summary>
    /// Four rows give 8 / 4 - 0.2 = 1.8 units; three give about 2.47, which then also exceeds the
    /// least card width.
    /// </summary>
    private float Side => ColumnHeight / rows - Gap;

    private float CardWidth => MathF.Max(Side, 2.4f);

    /// <summary>
    /// Between the card and the middle: with four rows, 3.7 - 2.4 / 2 - 0.35 = 2.15.
    /// </summary>
    private float PinX => ColumnX - CardWidth / 2 - PinReach;

    public SceneObject AddTo(Scene scene, Hue frame)
    {
        var board = scene.AddSprite(Surfaces.Board(1140, 880, frame, Palette.Paper), new Vector2(0.7f, -0.5f)).Object;
        var card = Surfaces.Card(CardWidth * Sprite.PixelsPerUnit, Side * Sprite.PixelsPerUnit, CardColor);
        foreach (var at in Layout.Grid(2, rows, new Vector2(2 * ColumnX, Side + Gap)))
        {
            board.AddSprite(card, at);
            board.AddSprite(Surfaces.Knob(52, frame), at.WithX(MathF.Sign(at.X) * PinX), order: 10);
        }

        return board;
    }

    public Template<CheckGameProgress>[] Templates(ColumnsLevel[] levels) =>
        [.. levels.Select(level => (Template<CheckGameProgress>)(board => AddLevel(board, level)))];

    /// <summary>
    /// Row 0 is the top: four rows lie at 3, 1, -1 and -3.
    /// </summary>
    private float RowY(int row) => ((rows - 1) / 2f - row) * (Side + Gap);

    private CheckGameProgress AddLevel(SceneObject board, ColumnsLevel level)
    {
        var root = board.Child("Level");
        // Left column first, then the right, each from the top. A level must therefore name every
        // row exactly once, or a slot stays null.
        var pictures = new SpriteRenderer[2 * rows];
        foreach (var (pair, row) in level.Rows.Index())
        {
            var (from, to) = (new Vector2(-PinX, RowY(pair)), new Vector2(PinX, RowY(row)));
            var link = root.AddSprite(style.Draw(to - from, Hues[pair]), (from + to) / 2, order: 5).Object;
            var connection = link.Add(new LineSprite());
            // Hidden until LineSprite.Show, when the pair is joined.
            link.IsActive = false;
            var left = pictures[pair] = AddPicture(root, level.Left(pair), from);
            var right = pictures[rows + row] = AddPicture(root, level.Right(pair), to);
            AddLine(left, from, connection, Hues[pair]).PairWith(AddLine(right, to, connection, Hues[pair]));
        }

        var appearing = root.Add(new AppearOneByOne { sprites = pictures, appearTime = 0.15f });
        return root.Add(new CheckGameProgress { Pictures = appearing, Host = Host, totalSolved = rows });
    }

    private SpriteRenderer AddPicture(SceneObject root, string thing, Vector2 pin) =>
        root.AddSprite(Things.Named(thing), pin.WithX(MathF.Sign(pin.X) * ColumnX), order: 1).Fitted(Side * 0.94f);

    private DrawLine AddLine(SpriteRenderer picture, Vector2 pin, LineSprite connection, Hue hue)
    {
        // The box grows by 0.8 toward the middle only: shifting it by half of that keeps its outer
        // edge on the card's, and takes in the pin with 0.45 to spare.
        const float reach = PinReach + 0.45f;
        var width = style.Width / Sprite.PixelsPerUnit;
        var card = picture.Object;
        // The pin is measured from the level's root, so its object hangs from the picture's
        // parent, not from the picture.
        return card.Add(new DrawLine
        {
            startPoint = card.Parent!.Child("Match", pin),
            Collider = card.Add(new BoxCollider
            {
                Size = new Vector2(CardWidth + reach, Side),
                Offset = new Vector2(-MathF.Sign(pin.X) * reach / 2, 0),
            }),
            lineRenderer = card.Add(new LineRenderer { Width = width, Color = hue, SortingOrder = 6 }),
            Connection = connection,
            correctAnsAnim = stage.Sparkle,
        });
    }
}
