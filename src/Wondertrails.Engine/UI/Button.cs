namespace Wondertrails.Engine.UI;

/// <summary>Clicks on release over an image or collider on its object or below it.</summary>
public sealed class Button : Component, IPressHandler, IClickHandler
{
    public event Action? Clicked;

    /// <summary>Raised for a tap while the button is not interactable, so that it can still answer.</summary>
    public event Action? Refused;

    /// <summary>A button that is not interactable still takes taps, but does not click.</summary>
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
        else
        {
            Refused?.Invoke();
        }
    }

    protected override void OnDisable() => IsPressed = false;
}
