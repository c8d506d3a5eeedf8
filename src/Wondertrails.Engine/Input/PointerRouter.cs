/*
 * Turns the pointer state of one step into calls on the components of scene objects. Step
 * refreshes the target, runs at most one of press, drag and release, and then updates the hover.
 * These stages climb from the target through its parents to an object that listens, and Send calls
 * its live components. The static fields carry a press or drag from one step to the next, so Step
 * has to follow Pointer.Read for the same sample.
 */
namespace Wondertrails.Engine.Input;

/// <summary>Sends pointer events to the topmost image that takes taps, or else to the topmost collider.</summary>
public static class PointerRouter
{
    private const float DragThreshold = 12;

    private static SceneObject? under;
    private static SceneObject? hovered;
    private static SceneObject? pressed;
    private static SceneObject? dragged;
    private static Vector2 pressedAt;
    private static bool isDragging;

    /// <summary>The object that a press at this place on the screen would reach.</summary>
    public static SceneObject? TargetAt(Vector2 screenPoint)
    {
        if (!Director.ActiveScene.SendsPointerEvents)
        {
            return null;
        }

        return Image.TopmostAt(screenPoint)?.Object
            ?? (Camera.Current is { } camera ? Colliders.At(camera.ToWorld(screenPoint))?.Object : null);
    }

    internal static void Step()
    {
        // A pointer that rests without being held keeps its last target, which saves the search.
        // WentUp is named because IsHeld is already false in the step of the release, which needs
        // a fresh target.
        if (Pointer.IsHeld || Pointer.WentUp || Pointer.Movement != Vector2.Zero)
        {
            under = TargetAt(Pointer.Position);
        }

        if (Pointer.WentDown)
        {
            Press();
        }
        else if (Pointer.IsHeld)
        {
            Drag();
        }
        else if (Pointer.WentUp)
        {
            Release();
        }

        Hover();
    }

    private static void Press()
    {
        (pressedAt, isDragging) = (Pointer.Position, false);
        // The press and the drag are resolved separately, so a button inside a list can take the
        // press while the list takes the drag.
        pressed = PressListener(under);
        dragged = Listener<IDragHandler>(under);
        Send<IPressHandler>(pressed, static handler => handler.OnPointerDown());
    }

    private static void Drag()
    {
        // The distance is taken from where the press began, not from the last step, so slow
        // movement adds up to a drag too.
        if (!isDragging && dragged is not null && Vector2.Distance(pressedAt, Pointer.Position) >= DragThreshold)
        {
            isDragging = true;
            if (pressed != dragged)
            {
                // Scrolling a list must not click the button on which the finger came down.
                Send<IPressHandler>(pressed, static handler => handler.OnPointerUp());
                pressed = null;
            }

            Send<IDragHandler>(dragged, static handler => handler.OnBeginDrag());
        }

        if (isDragging)
        {
            Send<IDragHandler>(dragged, static handler => handler.OnDrag());
        }
    }

    private static void Release()
    {
        // Decided before any handler runs. A drag that took over from another object has cleared
        // pressed, so it cannot click; an object that handles both may still get its click after a
        // drag.
        var isClick = pressed is not null && PressListener(under) == pressed;
        Send<IPressHandler>(pressed, static handler => handler.OnPointerUp());
        if (isClick)
        {
            Send<IClickHandler>(Listener<IClickHandler>(pressed), static handler => handler.OnPointerClick());
        }

        if (isDragging)
        {
            // The drop goes out before the end of the drag, so the receiver hears of the object
            // before OnEndDrag runs on it.
            Send<IDropHandler>(Listener<IDropHandler>(under), static handler => handler.OnDrop(dragged!));
            Send<IDragHandler>(dragged, static handler => handler.OnEndDrag());
        }

        (pressed, dragged, isDragging) = (null, null, false);
    }

    private static void Hover()
    {
        // Runs in every step, also during a drag. Comparing listeners rather than targets means
        // that moving between children of one hover handler sends no exit or enter.
        var now = Listener<IHoverHandler>(under);
        if (now != hovered)
        {
            Send<IHoverHandler>(hovered, static handler => handler.OnPointerExit());
            hovered = now;
            Send<IHoverHandler>(hovered, static handler => handler.OnPointerEnter());
        }

        Send<IHoverHandler>(hovered, static handler => handler.OnPointerOver());
    }

    /// <summary>
    /// Finds the nearest object that hears presses or clicks, so a click-only object also counts as
    /// pressed; null when no ancestor does.
    /// </summary>
    private static SceneObject? PressListener(SceneObject? target)
    {
        while (target is not null && !Listens<IPressHandler>(target) && !Listens<IClickHandler>(target))
        {
            target = target.Parent;
        }

        return target;
    }

    /// <summary>The nearest object, from the target up, with a live listener.</summary>
    private static SceneObject? Listener<T>(SceneObject? target) =>
        target is null || Listens<T>(target) ? target : Listener<T>(target.Parent);

    private static bool Listens<T>(SceneObject member) =>
        member.Components.Exists(static component => component is T && component.IsLive);

    private static void Send<T>(SceneObject? member, Action<T> message)
    {
        // A null member ends the loop at once, as a comparison with null is false. Count and
        // IsLive are read afresh on each turn, since a handler may change them.
        for (var i = 0; i < member?.Components.Count; i++)
        {
            if (member.Components[i] is T listener and Component { IsLive: true })
            {
                Log.Guard(listener, message);
            }
        }
    }
}
