namespace Wondertrails.Shell.Overlays;

/// <summary>Something that opens over whatever screen is showing, through the <see cref="UIOverlayHandler"/>.</summary>
public abstract class UIOverlayBase : Component
{
    private Tween? motion;

    /// <summary>Raised when a hide starts, by the overlays that announce it.</summary>
    public event Action<UIOverlayBase>? OnPopupHide;

    /// <summary>Raised when such a hide has ended. A subscriber hears one close only.</summary>
    public event Action<UIOverlayBase>? OnPopupClosed;

    /// <summary>While this is off, the stack refuses to hide the overlay.</summary>
    public bool canHide { get; protected set; } = true;

    /// <summary>While this is on, the back key finishes the animation instead of hiding the overlay.</summary>
    public bool isAnimating { get; private set; }

    public virtual bool isShowing => Object.IsActiveInScene;

    public abstract void Show();

    public abstract void Hide();

    /// <summary>Jumps the running show or hide to its end.</summary>
    public void CompleteAnim() => motion?.Complete();

    /// <summary>Runs a show or hide. It replaces the one before, whose ending would otherwise undo it.</summary>
    protected Tween Animate(Tween next, bool holdsBackKey = true)
    {
        motion?.Kill();
        isAnimating = holdsBackKey;
        return motion = next.Then(() => isAnimating = false);
    }

    protected void AnnounceHide() => OnPopupHide?.Invoke(this);

    /// <summary>Switches off what showed, and tells those who waited for it.</summary>
    protected void EndHide(SceneObject shown)
    {
        shown.IsActive = false;
        var waiting = OnPopupClosed;
        OnPopupClosed = null;
        waiting?.Invoke(this);
    }
}
