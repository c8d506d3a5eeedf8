using static Wondertrails.LevelGames.Framework.Dragging.Draggable;

namespace Wondertrails.LevelGames.Colouring.NumberColorMatching_18;

/// <summary>Turns a tap on a swatch into the selection of its colour.</summary>
public sealed class NumberColorMatching_DraggableHandler : Component
{
    /// <summary>Raised with the palette index of the swatch.</summary>
    public static event Action<int>? OnSelectColor;

    protected override void OnCreate() => OnDraggableEvent += Draggable_OnDraggableEvent;

    protected override void OnDestroy() => OnDraggableEvent -= Draggable_OnDraggableEvent;

    private void Draggable_OnDraggableEvent(SceneObject element, DragObjectType type, DragBehaviour behaviour)
    {
        if (behaviour == DragBehaviour.OnPointerClickHandler
            && element.FindInParents<ColorDraggerSlotScript>() is { } swatch)
        {
            OnSelectColor?.Invoke(swatch.myColorIndex);
        }
    }
}
