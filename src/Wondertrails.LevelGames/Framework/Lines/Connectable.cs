namespace Wondertrails.LevelGames.Framework.Lines;

/// <summary>A picture that a line can start or end on.</summary>
public sealed class Connectable : Component
{
    /// <summary>Tells the two sets apart: it is set on all pictures of the second.</summary>
    public required bool inverted { get; init; }

    /// <summary>Where lines start and end; they are drawn just behind it.</summary>
    public required SpriteRenderer pin { get; init; }

    public required SpriteRenderer spriteRenderer { get; init; }

    public required Collider Collider { get; init; }

    /// <summary>The connections made so far.</summary>
    public int count { get; private set; }

    public bool IsConnected { get; private set; }

    public int Index { get; private set; }

    /// <summary>The <see cref="Index"/> of the picture that it matches.</summary>
    public int ConnectionId { get; private set; }

    public int ConnectionCount { get; private set; }

    /// <summary>Adds a paper card with a pin beside it; it takes no line until its collider is switched on.</summary>
    /// <param name="board">What it lies on.</param>
    /// <param name="at">Its centre.</param>
    /// <param name="side">The card's side in units.</param>
    /// <param name="facing">The direction from the card to its pin.</param>
    /// <param name="inverted">Whether it belongs to the second set.</param>
    public static Connectable AddCard(SceneObject board, Vector2 at, float side, Vector2 facing, bool inverted)
    {
        const float pinReach = 0.7f;
        var card = board.AddSprite(Surfaces.Card(side * Sprite.PixelsPerUnit, side * Sprite.PixelsPerUnit), at).Object;
        var picture = card.AddSprite(null, order: 1);
        picture.Size = new Vector2(side * 0.84f);
        return card.Add(new Connectable
        {
            inverted = inverted,
            spriteRenderer = picture,
            pin = card.AddSprite(Surfaces.Disc(36, Palette.Ink), facing * (side + pinReach * 0.8f) / 2, order: 10),
            Collider = card.Add(new BoxCollider
            {
                Size = new Vector2(side) + Vector2.Abs(facing) * pinReach,
                Offset = facing * pinReach / 2,
                IsEnabled = false,
            }),
        });
    }

    public void Setup(int index, int id, int connectionCount) =>
        (Index, ConnectionId, ConnectionCount, count, IsConnected) = (index, id, connectionCount, 0, false);

    public void Connect()
    {
        if (++count >= ConnectionCount)
        {
            Collider.IsEnabled = false;
            IsConnected = true;
        }
    }
}
