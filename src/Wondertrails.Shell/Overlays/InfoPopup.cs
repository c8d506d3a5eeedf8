/*
 * Writes a message into one shared popup's label and leaves showing and hiding to
 * UIOverlayHandler.
 */
namespace Wondertrails.Shell.Overlays;

/// <summary>The popup that tells a parent something.</summary>
public sealed class InfoPopup : CustomPopupBase
{
    public static InfoPopup Instance { get; private set; } = null!;

    public required Label infoText { get; init; }

    /// <summary>
    /// A second message overwrites the first; nothing is queued here.
    /// </summary>
    public void Tell(string message)
    {
        infoText.Text = message;
        UIOverlayHandler.instance.ShowOverlay(this);
    }

    public void CloseOverlay()
    {
        AudioManager.Instance.PlayOneShot(AudioManager.SFX.back_button);
        UIOverlayHandler.instance.HideOverlay(this);
    }

    /// <summary>
    /// Until this runs, Instance is null despite its type.
    /// </summary>
    protected override void OnCreate() => Instance = this;
}
