namespace Wondertrails.Engine.Sound;

/// <summary>Plays one clip of its own, and any number of one-shots over it. It falls silent with its object.</summary>
public sealed class SoundSource : Component
{
    private Voice? own;

    public SoundClip? Clip { get; set; }

    public bool Loops { get; set; }

    /// <summary>Also reaches what is already sounding.</summary>
    public float Volume { get; set; } = 1;

    /// <summary>True from the step in which a clip or one-shot starts until the last one ends.</summary>
    public bool IsPlaying => Mixer.IsSounding(this);

    /// <summary>Also before it is created, since a component that is created earlier may already play on it.</summary>
    private bool CanSound => IsEnabled && !IsDestroyed && Object.IsActiveInScene;

    /// <summary>Plays <see cref="Clip"/> from its beginning.</summary>
    public void Play()
    {
        own?.WasStopped = true;
        own = Clip is not null && CanSound ? Mixer.Start(this, Clip, Loops) : null;
    }

    public void PlayOneShot(SoundClip? clip)
    {
        if (clip is not null && CanSound)
        {
            Mixer.Start(this, clip, loops: false);
        }
    }

    /// <summary>Stops the clip and every one-shot.</summary>
    public void Stop() => Mixer.Stop(this);

    protected override void OnDisable() => Stop();
}
