namespace Wondertrails.Engine.Scenes;

/// <summary>Loads and unloads scenes, and finds things in them.</summary>
public static class Director
{
    private static readonly List<Scene> loaded = [];
    private static readonly List<SceneLoad> loads = [];
    private static SceneList scenes = [];

    /// <summary>The scene that new objects join.</summary>
    public static Scene ActiveScene
    {
        get => field.IfAlive() ?? loaded.FirstOrDefault() ?? Kept;
        set;
    }

    public static IReadOnlyList<Scene> LoadedScenes => loaded;

    /// <summary>The home of the objects that are kept across loads.</summary>
    public static Scene Kept { get => field ??= new Scene("Kept"); private set; }

    /// <summary>Whether a scene of that name can be loaded.</summary>
    public static bool Has(string name) => scenes.ContainsKey(name);

    /// <summary>Replaces all loaded scenes with the named one.</summary>
    public static SceneLoad Load(string name) => Request(() => Build(name, replace: true));

    /// <summary>Loads the named scene beside those already loaded.</summary>
    public static SceneLoad LoadAdditive(string name) => Request(() => Build(name, replace: false));

    public static SceneLoad Unload(Scene scene) => Request(() => Drop(scene));

    /// <summary>The first component of a type on an active object, kept objects included.</summary>
    public static T? Find<T>()
        where T : class =>
            ActiveObjects().Select(member => member.Find<T>()).FirstOrDefault(found => found is not null);

    public static T[] FindAll<T>()
        where T : class => [.. ActiveObjects().SelectMany(member => member.Components).OfType<T>()];

    public static SceneObject? FindNamed(string name) => ActiveObjects().FirstOrDefault(member => member.Name == name);

    internal static void Open(SceneList list, string firstScene)
    {
        scenes = list;
        Load(firstScene);
    }

    internal static void RunLoads()
    {
        var requested = loads.Count;
        for (var i = 0; i < requested; i++)
        {
            loads[i].Perform();
        }

        loads.RemoveAll(static load => load.IsDone);
    }

    private static IEnumerable<SceneObject> ActiveObjects() =>
        loaded.Append(Kept).SelectMany(scene => scene.SelfAndDescendants().Skip(1));

    private static SceneLoad Request(Action change)
    {
        loads.Add(new SceneLoad(change));
        return loads[^1];
    }

    private static void Build(string name, bool replace)
    {
        if (!scenes.TryGetValue(name, out var build))
        {
            Log.Error($"There is no scene named \"{name}\".");
            return;
        }

        var scene = new Scene(name);
        if (replace)
        {
            loaded.ToList().ForEach(Drop);
            ActiveScene = scene;
        }

        loaded.Add(scene);
        Lifecycle.Assemble(() => build(scene));
    }

    private static void Drop(Scene scene)
    {
        scene.DestroyNow();
        loaded.Remove(scene);
    }
}
