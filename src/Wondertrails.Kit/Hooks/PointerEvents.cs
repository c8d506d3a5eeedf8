namespace Wondertrails.Kit.Hooks;

/// <summary>The base of a piece that remembers which pointer pressed it.</summary>
public abstract class PointerEvents : Component, IPressHandler
{
    protected const int NoPointer = -999;

    /// <summary>The mouse or the first finger: the only pointer that the engine reports.</summary>
    protected const int FirstPointer = 0;

    protected int pointerID { get; set; } = NoPointer;

    public virtual void OnPointerDown() => pointerID = FirstPointer;

    public virtual void OnPointerUp()
    {
    }
}
