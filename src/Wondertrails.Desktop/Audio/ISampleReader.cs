namespace Wondertrails.Desktop.Audio;

/// <summary>Gives the samples of a sound in order, the channels of each moment side by side.</summary>
public interface ISampleReader : IDisposable
{
    /// <summary>One or two.</summary>
    int Channels { get; }

    /// <summary>Reads as many samples as fit and are left, and says how many: none at the end.</summary>
    int Read(Span<float> samples);

    void Rewind();
}
