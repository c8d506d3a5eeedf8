namespace Wondertrails.Engine.Sound;

/// <summary>One playing of a clip. A speaker sounds it from when it first sees it until it leaves the mixer.</summary>
public sealed class Voice
{
    internal Voice(SoundSource source, SoundClip clip, bool loops, SoundKind kind) =>
        (Source, Clip, Loops, Kind) = (source, clip, loops, kind);

    public SoundClip Clip { get; }

    public bool Loops { get; }

    public SoundKind Kind { get; }

    public float Volume => Mixer.IsMuted ? 0 : Source.Volume * Kind switch
    {
        SoundKind.Music => Mixer.MusicGain * FadeIn,
        SoundKind.Effect => Mixer.EffectGain,
        _ => 1,
    };

    /// <summary>How long a speaker goes on sounding it, falling to silence, once it is stopped.</summary>
    public float FadeOutSeconds => Kind == SoundKind.Music ? Mixer.FadeOutSeconds : 0;

    /// <summary>Seconds that it has played.</summary>
    public float Elapsed { get; internal set; }

    /// <summary>Whether it was cut short. One that simply ran out may be left to sound to its last sample.</summary>
    public bool WasStopped { get; internal set; }

    /// <summary>Whether it is a voice line, which takes its turn and lowers the music.</summary>
    public bool IsLine => Kind is SoundKind.Speech or SoundKind.Instruction;

    internal SoundSource Source { get; }

    /// <summary>From silence to full over the fade-in, gently at first, where the ear hears a rise the most.</summary>
    private float FadeIn => MathF.Pow(Math.Min(Elapsed / Mixer.FadeInSeconds, 1), 2);

    internal bool IsOver => WasStopped || (!Loops && Elapsed >= Clip.Seconds);
}
