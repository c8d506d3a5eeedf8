using NVorbis;
using Wondertrails.Desktop.Files;

namespace Wondertrails.Tests.Desktop;

/// <summary>Listens for a clip in what reached the speaker.</summary>
/// <param name="stereo">44.1 kHz, left and right in turn.</param>
internal sealed class Recording(float[] stereo)
{
    /// <summary>
    /// Samples are averaged in runs of this many, which keeps a voice's pitch and is quick to search.
    /// </summary>
    private const int Run = 8;

    /// <summary>Several syllables: one held vowel can resemble another, or a note.</summary>
    private const int ExcerptLength = 4096;

    private const double LeastLikeness = 0.7;

    private readonly float[] heard = Coarse(stereo, channels: 2);

    /// <summary>Whether the loudest stretch from the clip's opening is in the recording.</summary>
    public bool Holds(Enum sound)
    {
        using var file = new VorbisReader(ContentLibrary.PathOfSound($"Audio/{sound}"));
        var opening = new float[Math.Min(file.TotalSamples, file.SampleRate * 2) * file.Channels];
        file.ReadSamples(opening);
        var excerpt = Coarse(opening, file.Channels).Chunk(ExcerptLength).MaxBy(chunk => Dot(chunk, chunk))!;
        var energy = Dot(excerpt, excerpt);
        return Enumerable.Range(0, Math.Max(heard.Length - excerpt.Length, 0)).AsParallel().Any(start =>
        {
            var stretch = heard.AsSpan(start, excerpt.Length);
            return Dot(stretch, excerpt) > LeastLikeness * Math.Sqrt(Dot(stretch, stretch) * energy) + 1e-6;
        });
    }

    private static float[] Coarse(float[] samples, int channels) =>
        [.. samples.Chunk(Run * channels).Select(run => run.Average())];

    private static double Dot(ReadOnlySpan<float> one, ReadOnlySpan<float> other)
    {
        var sum = Vector<float>.Zero;
        for (var i = 0; i + Vector<float>.Count <= one.Length; i += Vector<float>.Count)
        {
            sum += new Vector<float>(one[i..]) * new Vector<float>(other[i..]);
        }

        return Vector.Sum(sum);
    }
}
