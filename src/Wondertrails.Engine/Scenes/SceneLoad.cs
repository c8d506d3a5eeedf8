namespace Wondertrails.Engine.Scenes;

/// <summary>A scene change that has been asked for and takes effect at the end of a step.</summary>
public sealed class SceneLoad
{
    private const float ReadyProgress = 0.9f;

    private readonly Action perform;

    internal SceneLoad(Action perform) => this.perform = perform;

    /// <summary>Raised when the change has been made, before the new scene's components start.</summary>
    public event Action? Completed;

    /// <summary>While this is off, the load waits at a progress of 0.9.</summary>
    public bool AllowsActivation { get; set; } = true;

    public float Progress { get; private set; }

    public bool IsDone => Progress == 1;

    internal void Advance()
    {
        Progress = ReadyProgress;
        if (AllowsActivation)
        {
            Log.Guard(perform);
            Progress = 1;
            Log.Guard(Completed);
        }
    }
}
