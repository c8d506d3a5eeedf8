namespace Wondertrails.Engine.Collision;

/// <summary>
/// Questions about all live colliders, in world units. Those that take a layer look only at that one.
/// </summary>
public static class Colliders
{
    private static readonly List<Collider> held = [];

    internal static List<Collider> Live { get; } = [];

    internal static bool AreContactsHeld { get; private set; }

    /// <summary>The collider at a point whose object is drawn on top.</summary>
    public static Collider? At(Vector2 point, int? layer = null)
    {
        Collider? top = null;
        foreach (var collider in Live)
        {
            if (IsOn(collider, layer) && collider.Contains(point)
                && (top is null || DrawOrder.Compare(collider.Object, top.Object) > 0))
            {
                top = collider;
            }
        }

        return top;
    }

    /// <summary>Every collider at a point, the topmost first.</summary>
    public static List<Collider> AllAt(Vector2 point, int? layer = null)
    {
        var hits = Live.FindAll(collider => IsOn(collider, layer) && collider.Contains(point));
        hits.Sort((first, second) => DrawOrder.Compare(second.Object, first.Object));
        return hits;
    }

    internal static void HoldContacts(bool hold)
    {
        AreContactsHeld = hold;
        held.ForEach(static collider => collider.HeldPlacement = null);
        held.Clear();
        if (hold)
        {
            held.AddRange(Live);
            held.ForEach(static collider => collider.HeldPlacement = collider.Object.WorldMatrix);
        }
    }

    private static bool IsOn(Collider collider, int? layer) => layer is null || collider.Object.Layer == layer;
}
