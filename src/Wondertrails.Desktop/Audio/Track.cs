namespace Wondertrails.Desktop.Audio;

/// <summary>One sound in the mix. The main thread sets its controls and the audio thread reads it out.</summary>
/// <param name="opening">The track is silent until its sound has been opened.</param>
public sealed class Track(Task<ISampleReader> opening, bool loops)
{
    /// <summary>The gain at the end of the last block, from which the next glides so that no change clicks.</summary>
    private float? gain;

    public float Volume { get; set; } = 1;

    public bool IsStopped { get; set; }

    /// <summary>Adds the next samples to a stereo block, and says whether there are more to come.</summary>
    internal bool AddTo(Span<float> block, Span<float> scratch)
    {
        if (!opening.IsCompleted)
        {
            return true;
        }

        var reader = opening.GetAwaiter().GetResult();
        var isStopped = IsStopped;
        var to = isStopped ? 0 : Volume;
        var from = gain ?? to;
        gain = to;

        var (wanted, channels) = (block.Length / Mix.Channels, reader.Channels);
        var frames = Fill(reader, scratch[..(wanted * channels)]) / channels;
        for (var frame = 0; frame < frames; frame++)
        {
            var level = float.Lerp(from, to, (float)frame / wanted);
            block[frame * Mix.Channels] += level * scratch[frame * channels];
            block[frame * Mix.Channels + 1] += level * scratch[frame * channels + channels - 1];
        }

        return frames == wanted && !isStopped;
    }

    internal void Close()
    {
        if (opening.IsCompletedSuccessfully)
        {
            opening.Result.Dispose();
        }
    }

    private int Fill(ISampleReader reader, Span<float> samples)
    {
        var filled = 0;
        while (filled < samples.Length)
        {
            var count = reader.Read(samples[filled..]);
            if (count == 0 && loops)
            {
                reader.Rewind();
                count = reader.Read(samples[filled..]);
            }

            if (count == 0)
            {
                break;
            }

            filled += count;
        }

        return filled;
    }
}
