namespace Wondertrails.Sounds;

/// <summary>A family of clips that share a loudness (in LUFS) and a Vorbis quality.</summary>
internal sealed record SoundKind(string Name, double Loudness, int Quality)
{
    public static readonly SoundKind Voice = new("voice", -19, 3);
    public static readonly SoundKind Effect = new("effects", -23, 5);
    public static readonly SoundKind Music = new("music", -31, 3);
}
