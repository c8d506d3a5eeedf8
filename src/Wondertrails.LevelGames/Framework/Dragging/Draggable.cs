namespace Wondertrails.LevelGames.Framework.Dragging;

/// <summary>Relays all that the pointer does to an element of the user interface as one static event.</summary>
public sealed class Draggable : Component, IDragHandler, IDropHandler, IHoverHandler, IPressHandler, IClickHandler
{
    /// <summary>Raised with the element, its type and what happened; <see cref="Pointer"/> says where.</summary>
    public static event Action<SceneObject, DragObjectType, DragBehaviour>? OnDraggableEvent;

    /// <summary>What an element is for, which is for the listener to interpret.</summary>
    public enum DragObjectType
    {
        Button,
        DraggerOnObject,
        DraggerOnAnyWhere,
        ScrollUI,
        OnlyDrop,
    }

    /// <summary>What the pointer did. A drop is raised by the element dropped on, before the drag ends.</summary>
    public enum DragBehaviour
    {
        OnBeginDrag,
        OnDrag,
        OnEndDrag,
        OnDrop,
        OnPointerEnter,
        OnPointerExit,
        OnPointerUp,
        OnPointerDown,
        OnPointerClickHandler,
    }

    public required DragObjectType _DragType { get; init; }

    void IDragHandler.OnBeginDrag() => Relay(DragBehaviour.OnBeginDrag);

    void IDragHandler.OnDrag() => Relay(DragBehaviour.OnDrag);

    void IDragHandler.OnEndDrag() => Relay(DragBehaviour.OnEndDrag);

    void IDropHandler.OnDrop(SceneObject dragged) => Relay(DragBehaviour.OnDrop);

    void IHoverHandler.OnPointerEnter() => Relay(DragBehaviour.OnPointerEnter);

    void IHoverHandler.OnPointerExit() => Relay(DragBehaviour.OnPointerExit);

    void IPressHandler.OnPointerUp() => Relay(DragBehaviour.OnPointerUp);

    void IPressHandler.OnPointerDown() => Relay(DragBehaviour.OnPointerDown);

    void IClickHandler.OnPointerClick() => Relay(DragBehaviour.OnPointerClickHandler);

    private void Relay(DragBehaviour behaviour) => OnDraggableEvent?.Invoke(Object, _DragType, behaviour);
}
