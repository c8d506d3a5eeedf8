namespace Wondertrails.Sounds;

/// <summary>The source of one clip, under its resource name.</summary>
internal abstract record Sound(string Name)
{
    public abstract SoundKind Kind { get; }

    /// <summary>Decibels over or under the loudness of its kind.</summary>
    public double Level { get; init; }

    public bool Loops { get; init; }

    public double Loudness => Kind.Loudness + Level;

    public string OggPath => Path.Combine("content", Name + ".ogg");
}
