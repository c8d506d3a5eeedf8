/*
 * Holds samples by channel and offers the conversions and mixing that other sound code builds on.
 * Map and the methods based on it return a new clip, whereas Add changes this one in place.
 * Channels hands out the arrays themselves, so writing to them alters the clip.
 */
namespace Wondertrails.Sounds.Signal;

/// <summary>Sound in memory: one array of samples a channel, at the app's sample rate.</summary>
internal sealed class Clip(params float[][] channels)
{
    public const int Rate = 44100;

    public float[][] Channels => channels;

    /// <summary>
    /// The first channel speaks for the rest, so channels must be equally long.
    /// </summary>
    public int Length => channels[0].Length;

    public double Seconds => (double)Length / Rate;

    public double Peak => channels.Max(channel => channel.Max(Math.Abs));

    public static int Samples(double seconds) => (int)Math.Round(seconds * Rate);

    public static Clip Silent(int channelCount, int length) =>
        new([.. Enumerable.Range(0, channelCount).Select(_ => new float[length])]);

    public static Clip FromInterleaved(float[] samples, int channelCount)
    {
        var clip = Silent(channelCount, samples.Length / channelCount);
        // In stereo, sample 5 goes to channel 1 at index 2. The sample count must be a multiple of
        // the channel count.
        for (var i = 0; i < samples.Length; i++) clip.Channels[i % channelCount][i / channelCount] = samples[i];
        return clip;
    }

    public Clip Map(Func<float[], float[]> change) => new([.. channels.Select(change)]);

    public Clip Amplified(double decibels)
    {
        var gain = (float)Decibels.ToGain(decibels);
        return Map(channel => Array.ConvertAll(channel, sample => sample * gain));
    }

    public Clip ToMono()
    {
        var mono = new float[Length];
        foreach (var channel in channels)
        {
            for (var i = 0; i < Length; i++) mono[i] += channel[i] / channels.Length;
        }

        return new Clip(mono);
    }

    /// <summary>Mixes a clip in. What passes the end comes round to the start, so that loops are seamless.</summary>
    public void Add(Clip other, int start = 0)
    {
        // Channels are paired in order, and one without a partner is left out.
        foreach (var (mine, theirs) in channels.Zip(other.Channels))
        {
            // In a clip of 100 samples, a start of 98 fills 98, 99, 0, 1 and so on; start must not
            // be negative.
            for (var i = 0; i < theirs.Length; i++) mine[(start + i) % mine.Length] += theirs[i];
        }
    }
}
