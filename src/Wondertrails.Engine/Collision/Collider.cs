namespace Wondertrails.Engine.Collision;

/// <summary>A shape that can be hit or touched. It follows its object at once.</summary>
public abstract class Collider : Component
{
    private Vector2[] worldOutline = [];

    /// <summary>The shape's centre in the object's own units.</summary>
    public Vector2 Offset { get; set; }

    /// <summary>A trigger does not stop a <see cref="Body"/>, but tells it of the contact.</summary>
    public bool IsTrigger { get; init; }

    /// <summary>What it covers in the world.</summary>
    public Rect Bounds
    {
        get
        {
            var bounds = new Rect(new Vector2(float.MaxValue), new Vector2(float.MinValue));
            foreach (var point in WorldOutline())
            {
                bounds = new Rect(Vector2.Min(bounds.Min, point), Vector2.Max(bounds.Max, point));
            }

            return bounds;
        }
    }

    /// <summary>Where it was when the pointer was released in this step; null if it was not live then.</summary>
    internal Matrix3x2? HeldPlacement { get; set; }

    private protected abstract int CornerCount { get; }

    public bool Contains(Vector2 worldPoint) =>
        IsLive
        && Matrix3x2.Invert(Object.WorldMatrix, out var inverse)
        && ContainsLocal(Vector2.Transform(worldPoint, inverse) - Offset);

    /// <summary>Whether the two overlap. In the step of a release this answers for the moment of release.</summary>
    public bool IsTouching(Collider other) =>
        other != this
        && Placement() is { } mine
        && other.Placement() is { } theirs
        && Polygons.Overlap(Outline(mine), other.Outline(theirs));

    /// <summary>The shape's corners in the world; valid until this collider is next asked.</summary>
    internal ReadOnlySpan<Vector2> WorldOutline() => Outline(Object.WorldMatrix);

    protected override void OnEnable() => Colliders.Live.Add(this);

    protected override void OnDisable() => Colliders.Live.Remove(this);

    private protected abstract Vector2 Corner(int index);

    private protected abstract bool ContainsLocal(Vector2 point);

    private Matrix3x2? Placement() => Colliders.AreContactsHeld ? HeldPlacement : IsLive ? Object.WorldMatrix : null;

    private Vector2[] Outline(Matrix3x2 placement)
    {
        Array.Resize(ref worldOutline, CornerCount);
        for (var i = 0; i < worldOutline.Length; i++)
        {
            worldOutline[i] = Vector2.Transform(Corner(i) + Offset, placement);
        }

        return worldOutline;
    }
}
