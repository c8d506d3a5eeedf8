namespace Wondertrails.Tests.Engine;

/// <summary>Writes the pointer events that it gets into a journal; a run of drags is one entry.</summary>
internal sealed class PointerProbe(List<string> journal)
    : Component, IPressHandler, IClickHandler, IDragHandler, IDropHandler
{
    public Action? WhenReleased { get; init; }

    public void OnPointerDown() => Note("down");

    public void OnPointerUp()
    {
        Note("up");
        WhenReleased?.Invoke();
    }

    public void OnPointerClick() => Note("click");

    public void OnBeginDrag() => Note("begin");

    public void OnDrag()
    {
        if (journal[^1] != $"{Object.Name}.drag")
        {
            Note("drag");
        }
    }

    public void OnEndDrag() => Note("end");

    public void OnDrop(SceneObject dragged) => Note($"drop({dragged.Name})");

    private void Note(string call) => journal.Add($"{Object.Name}.{call}");
}
