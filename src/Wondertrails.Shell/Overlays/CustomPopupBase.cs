namespace Wondertrails.Shell.Overlays;

/// <summary>An overlay that pops in and out.</summary>
public abstract class CustomPopupBase : UIOverlayBase
{
    private const float PopSeconds = 0.375f;

    /// <summary>All that shows, switched off while the popup is closed.</summary>
    public required SceneObject Popup { get; init; }

    /// <summary>The part that is scaled.</summary>
    public required SceneObject popupRT { get; init; }

    public override bool isShowing => Popup.IsActive;

    public override void Show()
    {
        popupRT.LocalScale = Vector2.Zero;
        Popup.IsActive = true;
        Animate(popupRT.ScaleTo(1, PopSeconds).Eased(Ease.OutBack));
    }

    public override void Hide()
    {
        AnnounceHide();
        Animate(popupRT.ScaleTo(0, PopSeconds).Eased(Ease.InBack)).Then(() => EndHide(Popup));
    }
}
