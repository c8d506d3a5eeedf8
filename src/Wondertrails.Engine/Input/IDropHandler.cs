namespace Wondertrails.Engine.Input;

/// <summary>Hears that a drag ended over its object.</summary>
public interface IDropHandler
{
    void OnDrop(SceneObject dragged);
}
