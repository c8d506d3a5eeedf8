namespace Wondertrails.Kit.Widgets;

/// <summary>Makes a button's face sink under the finger and rest while the button is off. It is not a tween.</summary>
public sealed class PressFeedback : Component
{
    private const float PressedScale = 0.9f;
    private const float OffOpacity = 0.5f;
    private const float ScalePerSecond = 2.5f;
    private const float RestPerSecond = 5;

    /// <summary>A tap can be over within a frame, so the face always sinks for at least this long.</summary>
    private const float ShortestPress = 0.08f;

    private double pressedUntil;
    private float rest;

    public required Button Button { get; init; }

    /// <summary>Whether the face pales while the button is not interactable.</summary>
    public bool PalesWhenOff { get; set; } = true;

    /// <summary>What covers the face while the button is off. Without it the face turns translucent.</summary>
    public SceneObject? RestingLook { get; set; }

    private float WantedRest => Button.IsInteractable || !PalesWhenOff ? 0 : 1;

    protected override void OnStart() => ShowRest(WantedRest);

    protected override void OnStep()
    {
        if (Button.IsPressed)
        {
            pressedUntil = Clock.Now + ShortestPress;
        }

        Object.Scaled(Approach(Object.LocalScale.X, Clock.Now < pressedUntil ? PressedScale : 1, ScalePerSecond));
        if (rest != WantedRest)
        {
            ShowRest(Approach(rest, WantedRest, RestPerSecond));
        }
    }

    private static float Approach(float value, float goal, float perSecond) =>
        Math.Clamp(goal, value - perSecond * Clock.Delta, value + perSecond * Clock.Delta);

    private void ShowRest(float share)
    {
        rest = share;
        if (RestingLook is null)
        {
            Object.Opacity = float.Lerp(1, OffOpacity, share);
        }
        else
        {
            (RestingLook.IsActive, RestingLook.Opacity) = (share > 0, share);
        }
    }
}
