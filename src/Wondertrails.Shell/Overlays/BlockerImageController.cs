namespace Wondertrails.Shell.Overlays;

/// <summary>The dimmer that all overlays share. Until it has faded away it keeps taps from the screen below.</summary>
public sealed class BlockerImageController : Component
{
    public required Image BlockerImage { get; init; }

    /// <summary>Whether it is on or fading in. An overlay that opens while it fades out brings it back.</summary>
    public bool isShowing { get; private set; }

    public void DoShowAnim(float duration, float darkness)
    {
        isShowing = true;
        BlockerImage.KillTweens();
        BlockerImage.Object.IsActive = true;
        BlockerImage.FadeTo(darkness, duration);
    }

    public void DoHideAnim(float duration)
    {
        isShowing = false;
        BlockerImage.KillTweens();
        BlockerImage.FadeTo(0, duration).Then(() => BlockerImage.Object.IsActive = false);
    }
}
