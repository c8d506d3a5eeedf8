namespace Wondertrails.Explore.Games.Framework;

/// <summary>A game's tutorial hand, which shows one drag again and again. It stops no tween but its own.</summary>
/// <param name="seconds">How long one drag takes.</param>
public sealed class LoopingHand(SceneObject parent, float seconds = LoopingHand.DragSeconds)
{
    public const float DragSeconds = 1.5f;

    private readonly SceneObject hand = Hand.Add(parent, ExploreStage.KitScale);
    private Tween? move;

    /// <summary>Whether it has been shown at all, even if it is hidden now.</summary>
    public bool HasMoved => move is not null;

    public bool IsShown => hand.IsActive;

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
