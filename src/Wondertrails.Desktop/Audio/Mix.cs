using System.Collections.Concurrent;

namespace Wondertrails.Desktop.Audio;

/// <summary>Sums the sounding tracks into stereo blocks, and turns the sum down wherever it would clip.</summary>
public sealed class Mix(ILogSink log)
{
    public const int Rate = 44_100;
    public const int Channels = 2;
    public const int BlockSamples = 256 * Channels;

    private const float Ceiling = 0.95f;

    /// <summary>The share of the way back to full level that the limiter goes in a sample: 0.1 s or so.</summary>
    private const float Recovery = 10f / (Rate * Channels);

    private readonly ConcurrentQueue<Track> arriving = [];
    private readonly List<Track> tracks = [];
    private readonly float[] scratch = new float[BlockSamples];
    private readonly float[] block = new float[BlockSamples];
    private float limiterGain = 1;

    /// <summary>May be called from any thread.</summary>
    public void Add(Track track) => arriving.Enqueue(track);

    /// <summary>The next block, which holds until the next call.</summary>
    public ReadOnlySpan<float> NextBlock()
    {
        while (arriving.TryDequeue(out var track))
        {
            tracks.Add(track);
        }

        Array.Clear(block);
        for (var index = tracks.Count - 1; index >= 0; index--)
        {
            if (!Play(tracks[index]))
            {
                tracks[index].Close();
                tracks.RemoveAt(index);
            }
        }

        Limit();
        return block;
    }

    private bool Play(Track track)
    {
        try
        {
            return track.AddTo(block, scratch);
        }
        catch (Exception fault)
        {
            log.Write(LogLevel.Error, $"A sound could not be decoded and is left out: {fault}");
            return false;
        }
    }

    private void Limit()
    {
        foreach (ref var sample in block.AsSpan())
        {
            limiterGain = MathF.Min(float.Lerp(limiterGain, 1, Recovery), Ceiling / MathF.Abs(sample));
            sample *= limiterGain;
        }
    }
}
