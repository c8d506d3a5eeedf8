namespace Wondertrails.Kit.Hooks;

/// <summary>Turns the pointer on a piece into the hooks that games subscribe to: a delayed click and a drag.</summary>
/// <remarks>
/// Every press raises a click, even one that becomes a drag. A drag begins after a small movement, so a bare tap
/// raises none of the drag hooks. Where <see cref="onDrag"/> has no subscriber but another drag hook has, the piece
/// follows the finger by itself.
/// </remarks>
public sealed class DragDropHandler : Component, IPressHandler, IHoverHandler, IDragHandler
{
    private bool isHeld;
    private double clickTime;
    private bool check;

    /// <summary>Where the piece lay when its drag began; null while it is not being dragged.</summary>
    private Vector2? originalPos;

    public event OnClick? onClick;

    public event OnBeginDrag? onBeginDrag;

    public event OnDrag? onDrag;

    public event OnCompleteDrag? onCompleteDrag;

    /// <summary>The seconds from a press to its click.</summary>
    public float delay { get; set; } = 0.1f;

    /// <summary>Whether a held piece answers at once, and again in every step until the delay is over.</summary>
    /// <remarks>A game of cells to fill switches it on, so that a resting finger is answered at once.</remarks>
    public bool AnswersWhileHeld { get; init; }

    void IPressHandler.OnPointerDown() => (clickTime, check, isHeld) = (Clock.Now, true, AnswersWhileHeld);

    void IPressHandler.OnPointerUp() => isHeld = false;

    void IHoverHandler.OnPointerOver()
    {
        if (isHeld && check)
        {
            Clicked();
        }
    }

    void IDragHandler.OnBeginDrag()
    {
        originalPos = Object.LocalPosition;
        onBeginDrag?.Invoke(Object, Pointer.WorldPosition);
    }

    void IDragHandler.OnDrag()
    {
        if (originalPos is null)
        {
            return;
        }

        if (onDrag is not null)
        {
            onDrag(Object, Pointer.WorldPosition);
        }
        else if (onBeginDrag is not null || onCompleteDrag is not null)
        {
            Position = Pointer.WorldPosition;
        }
    }

    void IDragHandler.OnEndDrag() => CompleteDrag();

    protected override void OnStep()
    {
        if (check && Clock.Now - clickTime > delay)
        {
            check = false;
            Clicked();
        }
    }

    protected override void OnDisable()
    {
        // Switched off in mid-drag, the handler hears no release; the game must still get its piece back.
        if (originalPos is not null && Object.IsActiveInScene)
        {
            StartRoutine(CompleteDragAtRelease());
        }
        else if (originalPos is { } from)
        {
            // A hidden piece is let go of, and goes home: shown again, it neither follows the finger nor is dropped.
            (Object.LocalPosition, originalPos) = (from, null);
        }
    }

    private Routine CompleteDragAtRelease()
    {
        yield return Wait.Until(static () => !Pointer.IsHeld);
        CompleteDrag();
    }

    private void CompleteDrag()
    {
        if (originalPos is { } from)
        {
            originalPos = null;
            onCompleteDrag?.Invoke(Object, from);
        }
    }

    private void Clicked() => onClick?.Invoke(Object);
}
