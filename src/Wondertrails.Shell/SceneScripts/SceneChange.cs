namespace Wondertrails.Shell.SceneScripts;

/// <summary>Scene loads for development, which pass the scene stack and the doors by.</summary>
public static class SceneChange
{
    public static void ChangeScene(string? nextSceneName)
    {
        if (!string.IsNullOrEmpty(nextSceneName))
        {
            Director.Load(nextSceneName);
        }
    }

    /// <summary>Loads the active scene afresh.</summary>
    public static void Refresh() => Director.Load(Director.ActiveScene.Name);
}
