namespace Wondertrails.Engine.Scenes;

/// <summary>Makes copies from templates.</summary>
public static class Templates
{
    /// <summary>Builds a copy, by default in the active scene, and then creates all of its components.</summary>
    public static T Instantiate<T>(this Template<T> template, SceneObject? parent = null)
    {
        T copy = default!;
        Lifecycle.Assemble(() => copy = template(parent ?? Director.ActiveScene));
        return copy;
    }
}
