namespace Wondertrails.Kit.Utilities;

/// <summary>Slides its object between two local positions. It does not begin a slide while one is under way.</summary>
public sealed class UIPanelTweener : Component
{
    public required Vector2 OpenPos { get; init; }

    public required Vector2 ClosePos { get; init; }

    /// <summary>How long a slide takes, in seconds.</summary>
    public float Time { get; set; } = 1;

    public Easing Easing { get; init; } = Ease.Linear;

    public bool isOpen { get; private set; }

    public void OpenPanel(bool animate) => Slide(open: true, animate);

    public void ClosePanel(bool animate) => Slide(open: false, animate);

    private void Slide(bool open, bool animate)
    {
        if (animate && Object.IsTweening())
        {
            return;
        }

        isOpen = open;
        var (from, to) = open ? (ClosePos, OpenPos) : (OpenPos, ClosePos);
        Object.LocalPosition = animate ? from : to;
        if (animate)
        {
            Object.MoveLocalTo(to, Time).Eased(Easing);
        }
    }
}
