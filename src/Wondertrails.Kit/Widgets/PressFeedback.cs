namespace Wondertrails.Kit.Widgets;

/// <summary>Makes a button's face sink under the finger and pale while the button is off. It is not a tween.</summary>
public sealed class PressFeedback : Component
{
    private const float PressedScale = 0.9f;
    private const float OffOpacity = 0.5f;
    private const float ChangePerSecond = 2.5f;

    /// <summary>A tap can be over within a frame, so the face always sinks for at least this long.</summary>
    private const float ShortestPress = 0.08f;

    private double pressedUntil;

    public required Button Button { get; init; }

    /// <summary>Whether the face pales while the button is not interactable.</summary>
    public bool PalesWhenOff { get; set; } = true;

    private float WantedOpacity => Button.IsInteractable || !PalesWhenOff ? 1 : OffOpacity;

    protected override void OnStart() => Object.Opacity = WantedOpacity;

    protected override void OnStep()
    {
        if (Button.IsPressed)
        {
            pressedUntil = Clock.Now + ShortestPress;
        }

        Object.Scaled(Approach(Object.LocalScale.X, Clock.Now < pressedUntil ? PressedScale : 1));
        Object.Opacity = Approach(Object.Opacity, WantedOpacity);
    }

    private static float Approach(float value, float goal) =>
        Math.Clamp(goal, value - ChangePerSecond * Clock.Delta, value + ChangePerSecond * Clock.Delta);
}
