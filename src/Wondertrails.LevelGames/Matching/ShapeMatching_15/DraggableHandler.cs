using static Wondertrails.LevelGames.Framework.Dragging.Draggable;

namespace Wondertrails.LevelGames.Matching.ShapeMatching_15;

/// <summary>Carries the sticks of the first row, and joins one to a stick of the second with the same shapes.</summary>
public sealed class DraggableHandler : Framework.Dragging.DraggableHandler
{
    private ShapePairSlotScript? _shapePairSlotScript;

    /// <summary>Raised for every pair made.</summary>
    public static event Action? OnSucessFullDrag;

    /// <summary>Raised when a stick has gone back without making a pair.</summary>
    public event Action? Refused;

    public static bool DRAG_STARTED { get; private set; }

    /// <summary>The same shapes in the same order, and no others.</summary>
    public static bool IsSlotMatching(ShapePairSlotScript source, ShapePairSlotScript dest) =>
        source.myShapeidList.SequenceEqual(dest.myShapeidList);

    protected override void Draggable_OnDraggableEvent(
        SceneObject element, DragObjectType type, DragBehaviour behaviour)
    {
        var stick = element.FindInParents<ShapePairSlotScript>();
        switch (behaviour)
        {
            case DragBehaviour.OnBeginDrag when stick is { myRowIndex: not ShapePairSlotScript.TargetRow }:
                (_shapePairSlotScript, DRAG_STARTED) = (stick, true);
                base.Draggable_OnDraggableEvent(element, type, behaviour);
                break;
            case DragBehaviour.OnDrag when DRAG_STARTED:
                base.Draggable_OnDraggableEvent(element, type, behaviour);
                break;
            case DragBehaviour.OnDrop when stick is { myRowIndex: ShapePairSlotScript.TargetRow }:
                DropOn(stick);
                break;
            case DragBehaviour.OnEndDrag when _shapePairSlotScript is not null:
                OnSucessfullDrag();
                Refused?.Invoke();
                break;
        }
    }

    private void DropOn(ShapePairSlotScript target)
    {
        if (_shapePairSlotScript is { } dragged && IsSlotMatching(dragged, target))
        {
            OnSucessfullDrag();
            dragged.DeactivateMe();
            target.OnSucessFullMatch();
            OnSucessFullDrag?.Invoke();
        }
    }

    /// <summary>Ends any drag, whether it made a pair or not.</summary>
    private void OnSucessfullDrag()
    {
        (_shapePairSlotScript, DRAG_STARTED) = (null, false);
        PutBack();
    }
}
