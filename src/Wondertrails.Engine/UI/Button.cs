namespace Wondertrails.Engine.UI;

/// <summary>Clicks on release over an image or collider on its object or below it.</summary>
public sealed class Button : Component, IPressHandler, IClickHandler
{
    public event Action? Clicked;

    /// <summary>A button that is not interactable still takes taps, but does nothing with them.</summary>
    public bool IsInteractable { get; set; } = true;

    public bool IsPressed { get; private set; }

    public void OnPointerDown() => IsPressed = IsInteractable;

    public void OnPointerUp() => IsPressed = false;

    public void OnPointerClick()
    {
        if (IsInteractable)
        {
            Clicked?.Invoke();
        }
    }

    protected override void OnDisable() => IsPressed = false;
}
