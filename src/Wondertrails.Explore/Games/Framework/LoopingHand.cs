namespace Wondertrails.Explore.Games.Framework;

/// <summary>A game's tutorial hand, which shows one drag again and again. It stops no tween but its own.</summary>
/// <param name="seconds">How long one drag takes.</param>
public sealed class LoopingHand(SceneObject parent, float seconds = LoopingHand.DragSeconds)
{
    public const float DragSeconds = 1.5f;

    /// <summary>How many places along a way are measured for its clearance.</summary>
    private const int ClearanceSteps = 24;

    private readonly SceneObject hand = Hand.Add(parent, ExploreStage.KitScale);
    private Tween? move;

    /// <summary>Whether it has been shown at all, even if it is hidden now.</summary>
    public bool HasMoved => move is not null;

    public bool IsShown => hand.IsActive;

    /// <summary>
    /// How near the middle of the hand, which hangs below its fingertip, comes to a thing on its way from one place to
    /// another: the way that keeps it furthest from a sign or a face leaves that in sight.
    /// </summary>
    public static float Clearance(Vector2 from, Vector2 to, Rect thing)
    {
        var palm = from + Hand.Palm * ExploreStage.KitScale;
        return Enumerable.Range(0, ClearanceSteps + 1)
            .Select(step => palm + (to - from) * step / ClearanceSteps)
            .Min(middle => Vector2.Distance(middle, Vector2.Clamp(middle, thing.Min, thing.Max)));
    }

    /// <summary>Where its fingertip points for the hand to lie on the middle of a thing, as when it taps that.</summary>
    public static Vector2 Over(Vector2 middle) => middle - Hand.Palm * ExploreStage.KitScale;

    public void Show(Vector2 from, Vector2 to)
    {
        move?.Kill();
        (hand.IsActive, hand.Position) = (true, from);
        move = hand.MoveTo(to, seconds).Then(() => Show(from, to));
    }

    public void Hide()
    {
        move?.Kill();
        hand.IsActive = false;
    }
}
