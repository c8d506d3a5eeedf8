/*
 * Sets the camera's half height once, on start, from the reference size in world units.
 */
namespace Wondertrails.Shell.SceneScripts;

/// <summary>Fits the camera on its object to a reference resolution.</summary>
public sealed class CameraOrtho : Component
{
    public Vector2 refResolution { get; init; } = new(1280, 720);

    public ScreenMatchType MatchType { get; init; }

    public void MatchHeight()
    {
        var half = refResolution / Sprite.PixelsPerUnit / 2;
        // Half the width divided by the aspect is the half height that just shows it: at 4:3, 1280
        // across needs 960 down, so Both takes that over 720.
        Object.Get<Camera>().HalfHeight = MatchType switch
        {
            ScreenMatchType.OnlyHeight => half.Y,
            ScreenMatchType.OnlyWidth => half.X / Screen.Aspect,
            _ => MathF.Max(half.Y, half.X / Screen.Aspect),
        };
    }

    protected override void OnStart() => MatchHeight();
}
