namespace Wondertrails.Shell.SceneScripts;

/// <summary>Reports the pointer in the world on every step; not a drag over a collider of the default layer.</summary>
public sealed class InputManager : Component
{
    public static event Action<Vector2, InputType>? OnDrag;

    protected override void OnStep()
    {
        if (Pointer.WentDown)
        {
            OnDrag?.Invoke(Pointer.WorldPosition, InputType.down);
        }

        if (Pointer.IsHeld && Colliders.At(Pointer.WorldPosition, layer: 0) is null)
        {
            OnDrag?.Invoke(Pointer.WorldPosition, InputType.drag);
        }

        if (Pointer.WentUp)
        {
            OnDrag?.Invoke(Pointer.WorldPosition, InputType.up);
        }
    }
}
