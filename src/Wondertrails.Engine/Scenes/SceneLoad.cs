namespace Wondertrails.Engine.Scenes;

/// <summary>A scene change that has been asked for and takes effect at the end of a step.</summary>
public sealed class SceneLoad
{
    private readonly Action perform;

    internal SceneLoad(Action perform) => this.perform = perform;

    /// <summary>Raised when the change has been made, before the new scene's components start.</summary>
    public event Action? Completed;

    public bool IsDone { get; private set; }

    internal void Perform()
    {
        Log.Guard(perform);
        IsDone = true;
        Log.Guard(Completed);
    }
}
