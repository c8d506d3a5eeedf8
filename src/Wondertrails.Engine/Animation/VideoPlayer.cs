namespace Wondertrails.Engine.Animation;

/// <summary>A film made of scene objects: a script poses them for each moment.</summary>
public sealed class VideoPlayer : Component
{
    private float elapsed;

    public event Action? Ended;

    public required float Seconds { get; init; }

    /// <summary>Poses the film for a time in seconds.</summary>
    public required Action<float> Script { get; init; }

    /// <summary>It plays from its creation unless it is paused.</summary>
    public bool IsPlaying { get; private set; } = true;

    public void Play() => IsPlaying = elapsed < Seconds;

    public void Pause() => IsPlaying = false;

    protected override void OnCreate() => Script(0);

    protected override void OnStep()
    {
        if (!IsPlaying)
        {
            return;
        }

        elapsed = MathF.Min(elapsed + Clock.Delta, Seconds);
        Script(elapsed);
        if (elapsed == Seconds)
        {
            IsPlaying = false;
            Ended?.Invoke();
        }
    }
}
