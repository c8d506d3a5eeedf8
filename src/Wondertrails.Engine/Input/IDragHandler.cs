namespace Wondertrails.Engine.Input;

/// <summary>Hears a drag: after a small movement it begins, goes on in every step, and ends at the release.</summary>
public interface IDragHandler
{
    void OnBeginDrag()
    {
    }

    void OnDrag();

    void OnEndDrag()
    {
    }
}
