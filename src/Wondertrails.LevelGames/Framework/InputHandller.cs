namespace Wondertrails.LevelGames.Framework;

/// <summary>Reports the cell under a pressed finger in every step, so a swipe reaches all that it crosses.</summary>
public sealed class InputHandller : Component
{
    /// <summary>The layer of the objects that are reported.</summary>
    public const int CellLayer = 9;

    public static event Action<SceneObject>? OnDrag;

    protected override void OnStep()
    {
        if ((Pointer.IsHeld || Pointer.WentUp)
            && Colliders.At(Pointer.WorldPosition)?.Object is { Layer: CellLayer } cell)
        {
            OnDrag?.Invoke(cell);
        }
    }
}
