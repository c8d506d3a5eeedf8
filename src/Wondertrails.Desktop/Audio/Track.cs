namespace Wondertrails.Desktop.Audio;

/// <summary>One sound in the mix. The main thread sets its controls and the audio thread reads it out.</summary>
/// <param name="opening">The track is silent until its sound has been opened.</param>
public sealed class Track(Task<ISampleReader> opening, bool loops)
{
    /// <summary>The gain at the end of the last block, from which the next glides so that no change clicks.</summary>
    private float? gain;

    /// <summary>The gain at which it was stopped, from which it fades out.</summary>
    private float? stoppedAt;

    private int framesFaded;

    public float Volume { get; set; } = 1;

    public bool IsStopped { get; set; }

    /// <summary>How long it takes to fall silent once it is stopped; a stop always takes one block.</summary>
    public float FadeOutSeconds { get; init; }

    /// <summary>Adds the next samples to a stereo block, and says whether there are more to come.</summary>
    internal bool AddTo(Span<float> block, Span<float> scratch)
    {
        if (!opening.IsCompleted)
        {
            return true;
        }

        var reader = opening.GetAwaiter().GetResult();
        var (wanted, channels) = (block.Length / Mix.Channels, reader.Channels);
        var (to, isStopped) = (Volume, IsStopped);

        // A loop's file begins where its end matches, seldom at silence, so a loop rises over its first block.
        var from = gain ?? (loops || isStopped ? 0 : to);
        gain = to;
        if (isStopped)
        {
            stoppedAt ??= from;
        }

        var fadeFrames = stoppedAt > 0 ? Math.Max(wanted, (int)(FadeOutSeconds * Mix.Rate)) : wanted;
        var frames = Fill(reader, scratch[..(wanted * channels)]) / channels;
        for (var frame = 0; frame < frames; frame++)
        {
            var level = stoppedAt is { } fading
                ? fading * MathF.Pow(1 - Math.Min((float)(framesFaded + frame) / fadeFrames, 1), 2)
                : float.Lerp(from, to, (float)frame / wanted);
            block[frame * Mix.Channels] += level * scratch[frame * channels];
            block[frame * Mix.Channels + 1] += level * scratch[frame * channels + channels - 1];
        }

        framesFaded += stoppedAt is null ? 0 : frames;
        return frames == wanted && framesFaded < fadeFrames;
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
