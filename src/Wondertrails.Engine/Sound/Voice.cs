namespace Wondertrails.Engine.Sound;

/// <summary>One playing of a clip. A speaker sounds it from when it first sees it until it leaves the mixer.</summary>
public sealed class Voice
{
    internal Voice(SoundSource source, SoundClip clip, bool loops) => (Source, Clip, Loops) = (source, clip, loops);

    public SoundClip Clip { get; }

    public bool Loops { get; }

    public float Volume => Mixer.IsMuted ? 0 : Source.Volume;

    /// <summary>Seconds that it has played.</summary>
    public float Elapsed { get; internal set; }

    /// <summary>Whether it was cut short. One that simply ran out may be left to sound to its last sample.</summary>
    public bool WasStopped { get; internal set; }

    internal SoundSource Source { get; }

    internal bool IsOver => WasStopped || (!Loops && Elapsed >= Clip.Seconds);
}
