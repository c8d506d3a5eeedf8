/*
 * A press makes OnStep put the object at the pointer, until release restores its drawing order and
 * its home position.
 */
namespace Wondertrails.Kit.Hooks;

/// <summary>A sprite that follows the finger and snaps back when it is let go.</summary>
public sealed class DraggableObject : PointerEvents
{
    private const int HeldSortingOrder = 10;

    private SpriteRenderer sR = null!;
    private Vector2 prevPos;
    private int sortOrder;

    public override void OnPointerDown()
    {
        base.OnPointerDown();
        (sortOrder, sR.SortingOrder) = (sR.SortingOrder, HeldSortingOrder);
    }

    public override void OnPointerUp()
    {
        base.OnPointerUp();
        sR.SortingOrder = sortOrder;
        // The base method leaves the pointer set, so this line is what stops OnStep from
        // following.
        pointerID = NoPointer;
        Object.LocalPosition = prevPos;
    }

    /// <summary>
    /// Home is read only here, so moving the piece later does not change where it returns.
    /// </summary>
    protected override void OnStart() => (prevPos, sR) = (Object.LocalPosition, Object.Get<SpriteRenderer>());

    protected override void OnStep()
    {
        if (pointerID == FirstPointer)
        {
            Position = Pointer.WorldPosition;
        }
    }
}
