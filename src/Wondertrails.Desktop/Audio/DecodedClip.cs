/*
 * Decodes a clip once into a single array, from which each call of Open gives a reader with its
 * own position. The readers share the samples and only copy from them, so they don't disturb one
 * another.
 */
namespace Wondertrails.Desktop.Audio;

/// <summary>A short sound held in memory, which any number of tracks can read at once.</summary>
public sealed record DecodedClip(float[] Samples, int Channels)
{
    public static DecodedClip From(SoundClip clip, ISampleReader source)
    {
        // The clip's length fixes the size: half a second in stereo gives 22,050 * 2 = 44,100
        // floats. If the source ends sooner, the rest stays zero and plays as silence.
        var samples = new float[(int)MathF.Round(clip.Seconds * Mix.Rate) * source.Channels];
        var filled = 0;
        while (filled < samples.Length && source.Read(samples.AsSpan(filled)) is > 0 and var count)
        {
            filled += count;
        }

        return new DecodedClip(samples, source.Channels);
    }

    public ISampleReader Open() => new Reader(this);

    private sealed class Reader(DecodedClip clip) : ISampleReader
    {
        private int position;

        public int Channels => clip.Channels;

        public int Read(Span<float> samples)
        {
            var count = Math.Min(samples.Length, clip.Samples.Length - position);
            clip.Samples.AsSpan(position, count).CopyTo(samples);
            position += count;
            return count;
        }

        public void Rewind() => position = 0;

        public void Dispose()
        {
        }
    }
}
