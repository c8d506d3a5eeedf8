namespace Wondertrails.Engine.Scenes;

/// <summary>The scenes that the app can load: each name with the function that builds it.</summary>
public sealed class SceneList() : Dictionary<string, Action<Scene>>(StringComparer.Ordinal)
{
    public void Add(SceneList others)
    {
        foreach (var (name, build) in others)
        {
            Add(name, build);
        }
    }
}
