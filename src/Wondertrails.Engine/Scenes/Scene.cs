namespace Wondertrails.Engine.Scenes;

/// <summary>A loaded scene: the root of a tree of objects that live and die together.</summary>
public sealed class Scene : SceneObject
{
    internal Scene(string name)
        : base(name, null)
    {
    }

    /// <summary>The camera through which this scene is seen.</summary>
    public Camera? Camera { get => field.IfAlive(); internal set; }

    /// <summary>While the active scene has this off, no pointer event is sent. Polling is not affected.</summary>
    public bool SendsPointerEvents { get; set; } = true;

    /// <summary>Puts the component on a new object of its own, named after its type.</summary>
    public override T Add<T>(T component) => Child(component.GetType().Name).Add(component);
}
