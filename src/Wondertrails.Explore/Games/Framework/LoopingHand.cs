namespace Wondertrails.Explore.Games.Framework;

/// <summary>A game's own tutorial hand, which shows one drag again and again. It stops no tween but its own.</summary>
public sealed class LoopingHand(SceneObject parent)
{
    private const float Seconds = 1.5f;

    private readonly SceneObject hand = Hand.Add(parent, ExploreStage.KitScale);
    private Tween? move;

    public bool HasMoved => move is not null;

    public void Show(Vector2 from, Vector2 to)
    {
        move?.Kill();
        (hand.IsActive, hand.Position) = (true, from);
        move = hand.MoveTo(to, Seconds).Then(() => Show(from, to));
    }

    public void Hide()
    {
        move?.Kill();
        hand.IsActive = false;
    }
}
