namespace Wondertrails.Engine.Sound;

/// <summary>Plays one clip of its own, and any number of one-shots over it. It falls silent with its object.</summary>
public sealed class SoundSource : Component
{
    private Voice? own;

    public SoundClip? Clip { get; set; }

    public bool Loops { get; set; }

    /// <summary>What its own clip is: music, or an effect. Voice lines are one-shots, which take their turn.</summary>
    public SoundKind Kind { get; set; }

    /// <summary>Also reaches what is already sounding.</summary>
    public float Volume { get; set; } = 1;

    /// <summary>True from the step in which a clip or one-shot starts until the last one ends.</summary>
    public bool IsPlaying => Mixer.IsSounding(this);

    /// <summary>Also before it is created, since a component that is created earlier may already play on it.</summary>
    private bool CanSound => IsEnabled && !IsDestroyed && Object.IsActiveInScene;

    /// <summary>Plays <see cref="Clip"/> from its beginning.</summary>
    public void Play()
    {
        if (own is not null)
        {
            Mixer.Cut(own);
        }

        own = Clip is not null && CanSound ? Mixer.Start(this, Clip, Loops, Kind) : null;
    }

    /// <summary>
    /// Plays a clip once, over whatever plays. A voice line waits for its turn, or is dropped; an effect that has just
    /// started, here or elsewhere, is not started again.
    /// </summary>
    /// <returns>The seconds until it starts, or null when it does not sound.</returns>
    public float? PlayOneShot(SoundClip? clip, SoundKind kind = SoundKind.Effect)
    {
        if (clip is null || !CanSound)
        {
            return null;
        }

        if (kind is SoundKind.Speech or SoundKind.Instruction)
        {
            return Mixer.Speak(this, clip, kind);
        }

        if (kind == SoundKind.Effect)
        {
            Mixer.StartEffect(this, clip);
        }
        else
        {
            Mixer.Start(this, clip, loops: false, kind);
        }

        return 0;
    }

    /// <summary>Stops the clip and every one-shot, and drops the voice lines that wait on it.</summary>
    public void Stop() => Mixer.Stop(this);

    protected override void OnDisable() => Stop();
}
