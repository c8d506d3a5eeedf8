namespace Wondertrails.Explore.Games.Questions.Pictures;

/// <summary>A thing of the place that answers to a tap within its own outline, not within its bounding box.</summary>
public sealed class Answer : Component
{
    private const float BobHeight = 0.08f;
    private const float BobSeconds = 1.6f;

    public required SpriteRenderer Picture { get; init; }

    public required PolygonCollider Collider { get; init; }

    public required DragDropHandler Hooks { get; init; }

    /// <summary>Whether it floats, and so rides gently up and down on the water.</summary>
    public bool Floats { get; init; }

    /// <summary>The middle of its picture, in the world.</summary>
    public Vector2 Middle => Picture.Bounds.Center;

    /// <summary>Stands a picture, at a scale, with its middle at a place, drawn over what stands behind it.</summary>
    public static Answer Add(SceneObject parent, Sprite sprite, Vector2 at, bool floats = false, float scale = 1)
    {
        var holder = parent.Child(sprite.Name.Split('/')[^1], at).Scaled(scale);
        var picture = holder.Add(new SpriteRenderer
        {
            Sprite = sprite with { Pivot = new Vector2(0.5f) },
            SortingLayer = SortingLayer.Foreground,
            SortingOrder = DepthOrder(at.Y - sprite.Size.Y * scale / 2),
        });
        return holder.Add(new Answer
        {
            Picture = picture,
            Collider = holder.Add(PolygonCollider.Around(picture)),
            Hooks = holder.Add(new DragDropHandler()),
            Floats = floats,
        });
    }

    protected override void OnStart()
    {
        if (Floats)
        {
            Object.MoveLocalYTo(Object.LocalPosition.Y + BobHeight, BobSeconds).Eased(Ease.InOutSine)
                .Repeated(-1, swinging: true).Ambient();
        }
    }

    /// <summary>What stands lower on the screen stands nearer, in front of what is behind it.</summary>
    public static int DepthOrder(float feet) => -(int)MathF.Round(feet * 10);
}
