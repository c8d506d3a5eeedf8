/*
 * Turns pointer events into one animation, Show, which scales the button and fades its overlay
 * together. The overlay must be assigned before the first press; SelectionScreenSceneManager does
 * so on start.
 */
namespace Wondertrails.Shell.Screens;

/// <summary>Makes a game button sink and light up under the finger.</summary>
public sealed class SelectionScreenGameButton : Component, IPressHandler, IHoverHandler
{
    private const float PressedScale = 0.925f;
    private const float Seconds = 0.125f;

    private Vector2 _originalSize;
    private bool _isPointerDown;
    private bool _isSelected;

    public GameBtnSelectionOverlay overlay { get; set; } = null!;

    /// <summary>Keeps the chosen button lit while the doors close.</summary>
    public void Select()
    {
        _isSelected = true;
        Show(pressed: true);
    }

    public void OnPointerDown()
    {
        if (!_isPointerDown)
        {
            _isPointerDown = true;
            Object.LocalScale = _originalSize;
            Show(pressed: true);
        }
    }

    public void OnPointerUp()
    {
        // Once Select has run, lifting the finger no longer releases the button.
        if (!_isSelected)
        {
            OnPointerExit();
        }
    }

    public void OnPointerExit()
    {
        if (_isPointerDown)
        {
            _isPointerDown = false;
            Show(pressed: false);
        }
    }

    /// <summary>
    /// The resting scale is taken once, before any press, so later targets do not build on a
    /// half-shrunk size.
    /// </summary>
    protected override void OnCreate() => _originalSize = Object.LocalScale;

    private void Show(bool pressed)
    {
        // Without this an unfinished press would pull against the release that follows it.
        this.KillTweens();
        new Sequence(this)
            .Append(Object.ScaleTo(_originalSize * (pressed ? PressedScale : 1), Seconds))
            .Join(overlay._spriteRenderer.FadeTo(pressed ? 1 : 0, Seconds));
    }
}
