namespace Wondertrails.Shell.Sound;

/// <summary>A sound that the player knows: a value of any of its four enumerations.</summary>
public readonly record struct Cue
{
    private Cue(Enum value) => Value = value;

    internal Enum Value { get; }

    internal SoundClip? Clip => Content.FindSound($"Audio/{Value}");

    /// <summary>Music and spoken instructions have enumerations of their own; everything else is an effect.</summary>
    internal SoundKind Kind => Value switch
    {
        AudioManager.BG => SoundKind.Music,
        AudioManager.VoiceOver => SoundKind.Instruction,
        _ => SoundKind.Effect,
    };

    public static implicit operator Cue(AudioManager.SFX value) => new(value);

    public static implicit operator Cue(AudioManager.BG value) => new(value);

    public static implicit operator Cue(AudioManager.RightWrongSFX value) => new(value);

    public static implicit operator Cue(AudioManager.VoiceOver value) => new(value);
}
