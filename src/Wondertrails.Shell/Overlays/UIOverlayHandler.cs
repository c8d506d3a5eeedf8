/*
 * Keeps the open overlays in a list and fades one shared dimmer in and out behind them.
 * ShowOverlay adds to the list and then shows; HideOverlay hides and then removes, an order that
 * overlays rely on when they look at previousOverlay while closing. Sending to the background and
 * restoring leave both list and dimmer alone.
 */
namespace Wondertrails.Shell.Overlays;

/// <summary>The stack of open overlays, the last on top, and the dimmer behind them.</summary>
public sealed class UIOverlayHandler : Component
{
    private const float Darkness = 0.75f;
    private const float DimSeconds = 0.5f;
    private const float ClearSeconds = 1;

    public static UIOverlayHandler instance { get; private set; } = null!;

    public required BlockerImageController Dimmer { get; init; }

    public List<UIOverlayBase> activeOverlays { get; } = [];

    public UIOverlayBase? currentOverlay => activeOverlays.LastOrDefault();

    /// <summary>
    /// The overlay directly under the top one, or null with fewer than two open.
    /// </summary>
    public UIOverlayBase? previousOverlay => activeOverlays.Count > 1 ? activeOverlays[^2] : null;

    public void ShowOverlay(UIOverlayBase overlay, bool addToStack = true)
    {
        if (addToStack)
        {
            activeOverlays.Add(overlay);
        }

        // Counted after the add, so the first overlay brings the dimmer; a second one finds it
        // already there.
        if (activeOverlays.Count == 1)
        {
            ShowBlockerImage();
        }

        overlay.Show();
    }

    /// <summary>
    /// With shouldHideBlocker off the dimmer stays, and the caller must see to it. The parental
    /// gate does this so that its action can open another overlay over the same dimmer.
    /// </summary>
    public void HideOverlay(UIOverlayBase overlay, bool shouldHideBlocker = true)
    {
        // The sign-up form, for example, turns canHide off while it waits for a reply.
        if (!overlay.canHide)
        {
            return;
        }

        // A second tap on a closing popup must not take the dimmer from the overlay that remains.
        if (shouldHideBlocker && activeOverlays is [var last] && last == overlay)
        {
            HideBlockerImage();
        }

        overlay.Hide();
        activeOverlays.Remove(overlay);
    }

    public void HideCurrentOverlay(bool shouldHideBlocker = true)
    {
        if (currentOverlay is { } top)
        {
            HideOverlay(top, shouldHideBlocker);
        }
    }

    /// <summary>Hides an overlay but leaves it in the stack.</summary>
    public static void SendToBackground(UIOverlayBase overlay)
    {
        if (overlay.canHide)
        {
            overlay.Hide();
        }
    }

    /// <summary>
    /// Calls Show directly, because ShowOverlay would add the overlay to the list a second time.
    /// </summary>
    public static void RestoreFromBackground(UIOverlayBase overlay) => overlay.Show();

    public void ShowBlockerImage()
    {
        if (activeOverlays.Count > 0 && !Dimmer.isShowing)
        {
            Dimmer.DoShowAnim(DimSeconds, Darkness);
        }
    }

    public void HideBlockerImage()
    {
        if (Dimmer.isShowing)
        {
            Dimmer.DoHideAnim(ClearSeconds);
        }
    }

    protected override void OnCreate() => instance = this;
}
