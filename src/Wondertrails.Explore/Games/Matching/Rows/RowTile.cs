namespace Wondertrails.Explore.Games.Matching.Rows;

/// <summary>A tile of row matching: a question, an empty answer slot, or an option that the child drags.</summary>
public sealed class RowTile : Component
{
    /// <summary>What the tile lies on: full, or faded while it is an empty slot.</summary>
    public required SpriteRenderer Bg { get; init; }

    public required SpriteRenderer Image { get; init; }

    public required BoxCollider Collider { get; init; }

    /// <summary>Its place in the layout.</summary>
    public Vector2 OrgPos { get; set; }

    /// <summary>The local position from which it enters.</summary>
    public Vector2 AnimPos { get; set; }

    /// <summary>Where the slot lies on which it was last dropped.</summary>
    public Vector2 CorrectPos { get; set; }

    /// <summary>The name of what it shows, by which answers are judged; "NULL" when it shows nothing.</summary>
    public string SpriteName => Image.Sprite?.Name ?? "NULL";

    /// <summary>Its hooks while it can be dragged.</summary>
    public DragDropHandler? Handler { get; set; }

    public void SetObjBgFaded(bool status, Sprite objBg, Sprite objBgFaded) => Bg.Sprite = status ? objBgFaded : objBg;

    public void SetOrder(int tile) => (Bg.SortingOrder, Image.SortingOrder) = (tile, tile + 1);
}
