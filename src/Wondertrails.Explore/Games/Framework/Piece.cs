namespace Wondertrails.Explore.Games.Framework;

/// <summary>A picture in play: something to drag, or something to drop it on.</summary>
public sealed class Piece : SpriteRenderer
{
    private DragDropHandler? handler;

    public required BoxCollider Collider { get; init; }

    /// <summary>The name of what it shows, by which answers are judged.</summary>
    public string PictureName => Sprite?.Name ?? "";

    /// <summary>Its tap and drag hooks. It begins to answer the finger when they are first asked for.</summary>
    public DragDropHandler Hooks => handler ??= Object.Add(new DragDropHandler());

    /// <summary>Whether it is one to pick up: it has hooks, and has not been settled.</summary>
    public bool IsDraggable => handler is not null;

    /// <summary>Whether the child can pick it up now.</summary>
    public bool TakesTouches => IsDraggable && Collider.IsLive;

    /// <summary>Adds a piece over the scenery and the characters; its reach is the size of its collider.</summary>
    public static Piece Add(SceneObject parent, string name, Vector2 reach, Sprite? sprite = null)
    {
        var holder = parent.Child(name);
        return holder.Add(new Piece
        {
            Sprite = sprite,
            SortingLayer = SortingLayer.Foreground,
            Collider = holder.Add(new BoxCollider { Size = reach }),
        });
    }

    public bool Touches(Piece other) => Collider.IsTouching(other.Collider);

    /// <summary>Takes its hooks away: it answers no more, but can still be dropped on.</summary>
    public void Settle()
    {
        handler?.Remove();
        handler = null;
    }
}
