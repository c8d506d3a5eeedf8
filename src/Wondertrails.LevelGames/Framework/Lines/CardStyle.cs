namespace Wondertrails.LevelGames.Framework.Lines;

/// <summary>How the pieces of a line game look: a picture on a card, with a pin beside it.</summary>
/// <param name="Card">What the picture lies on.</param>
/// <param name="Size">The card's face, in units.</param>
/// <param name="PictureSize">The picture's, in units.</param>
public sealed record CardStyle(Sprite Card, Vector2 Size, Vector2 PictureSize)
{
    /// <summary>The pins' sorting order; the lines are drawn a little below it.</summary>
    public const int PinOrder = 10;

    private const float PinGap = 0.32f;

    /// <summary>How far beside the card a touch still counts: well past the pin, at which children aim.</summary>
    private const float Reach = 0.9f;

    public Color PinColor { get; init; } = Palette.Ink;

    /// <summary>Adds a piece, which takes no line until it is shown a picture.</summary>
    /// <param name="board">What it lies on.</param>
    /// <param name="at">Its centre.</param>
    /// <param name="facing">The side on which its pin is: one step along an axis.</param>
    /// <param name="inverted">Whether it belongs to the second set.</param>
    public Connectable Add(SceneObject board, Vector2 at, Vector2 facing, bool inverted)
    {
        var card = board.AddSprite(Card, at).Object;
        var picture = card.AddSprite(null, order: 1);
        picture.Size = PictureSize;
        return card.Add(new Connectable
        {
            inverted = inverted,
            spriteRenderer = picture,
            pin = card.AddSprite(Surfaces.Disc(50, PinColor), facing * (Size / 2 + new Vector2(PinGap)), PinOrder),
            Collider = card.Add(new BoxCollider
            {
                Size = Size + Vector2.Abs(facing) * Reach,
                Offset = facing * Reach / 2,
                IsEnabled = false,
            }),
        });
    }

    /// <summary>A set beside the board's middle; the one on the right is the second.</summary>
    public Connectable[] AddColumn(SceneObject board, int count, float spacing, float x) =>
    [
        .. Layout.Column(count, spacing, new Vector2(x, 0))
            .Select(at => Add(board, at, new Vector2(-MathF.Sign(x), 0), inverted: x > 0)),
    ];

    /// <summary>A set over or under the board's middle; the lower one is the second.</summary>
    public Connectable[] AddRow(SceneObject board, int count, float spacing, float y) =>
    [
        .. Layout.Row(count, spacing, new Vector2(0, y))
            .Select(at => Add(board, at, new Vector2(0, -MathF.Sign(y)), inverted: y < 0)),
    ];
}
