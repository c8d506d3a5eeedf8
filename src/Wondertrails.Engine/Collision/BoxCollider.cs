namespace Wondertrails.Engine.Collision;

/// <summary>A rectangle. Without a size of its own it takes that of its object's sprite when it is created.</summary>
public sealed class BoxCollider : Collider
{
    public Vector2 Size { get; set; }

    private protected override int CornerCount => 4;

    protected override void OnCreate()
    {
        if (Size == Vector2.Zero && Object.Find<SpriteRenderer>() is { } renderer)
        {
            (Size, Offset) = (renderer.Size, renderer.LocalBounds.Center);
        }
    }

    private protected override Vector2 Corner(int index) =>
        Size * new Vector2(index is 1 or 2 ? 0.5f : -0.5f, index >= 2 ? 0.5f : -0.5f);

    private protected override bool ContainsLocal(Vector2 point) => Rect.Around(Vector2.Zero, Size).Contains(point);
}
