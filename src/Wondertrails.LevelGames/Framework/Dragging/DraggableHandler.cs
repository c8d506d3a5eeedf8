using static Wondertrails.LevelGames.Framework.Dragging.Draggable;

namespace Wondertrails.LevelGames.Framework.Dragging;

/// <summary>Carries a dragged <see cref="Draggable"/> with the pointer, and puts it back when the drag ends.</summary>
public class DraggableHandler : Component
{
    private SceneObject _startParent = null!;
    private Vector2 _dragStartPos;
    private Image[] tapTakers = [];

    /// <summary>Where the element hangs while it moves, above the others.</summary>
    public required SceneObject _fakeParent { get; init; }

    /// <summary>The element that is being carried, if any.</summary>
    protected SceneObject? _currDragObject { get; private set; }

    protected override void OnEnable() => OnDraggableEvent += Draggable_OnDraggableEvent;

    protected override void OnDisable() => OnDraggableEvent -= Draggable_OnDraggableEvent;

    /// <summary>A game's own handler overrides this to judge drops, or to refuse some drags.</summary>
    protected virtual void Draggable_OnDraggableEvent(SceneObject element, DragObjectType type, DragBehaviour behaviour)
    {
        switch (behaviour)
        {
            case DragBehaviour.OnBeginDrag:
                PickUp(element);
                break;
            case DragBehaviour.OnDrag:
                _currDragObject?.Position = Screen.ToWorld(Pointer.Position, element);
                break;
            case DragBehaviour.OnEndDrag:
                PutBack();
                break;
        }
    }

    /// <summary>Ends the drag, if there is one.</summary>
    protected void PutBack()
    {
        if (_currDragObject is { } element)
        {
            _currDragObject = null;
            element.SetParent(_startParent);
            element.LocalPosition = _dragStartPos;
            Array.ForEach(tapTakers, image => image.TakesTaps = true);
        }
    }

    private void PickUp(SceneObject element)
    {
        (_currDragObject, _startParent, _dragStartPos) = (element, element.Parent!, element.LocalPosition);
        element.SetParent(_fakeParent);

        // The drop must reach the element under this one.
        tapTakers = [.. element.FindAllInChildren<Image>().Where(image => image.TakesTaps)];
        Array.ForEach(tapTakers, image => image.TakesTaps = false);
    }
}
