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

    /// <summary>
    /// How much of a clip's opening is listened for, and in how many of its loudest stretches: a door or a voice
    /// may sound over one of them, the sooner the more quickly a child goes on.
    /// </summary>
    private const int OpeningSeconds = 8, Excerpts = 4;

    private readonly float[] heard = Coarse(stereo, channels: 2);

    /// <summary>Whether one of the loudest stretches from the clip's opening is in the recording.</summary>
    public bool Holds(Enum sound)
    {
        using var file = new VorbisReader(ContentLibrary.PathOfSound($"Audio/{sound}"));
        var opening = new float[Math.Min(file.TotalSamples, file.SampleRate * OpeningSeconds) * file.Channels];
        file.ReadSamples(opening);
        return Coarse(opening, file.Channels).Chunk(ExcerptLength).OrderByDescending(chunk => Dot(chunk, chunk))
            .Take(Excerpts).Any(IsHeard);
    }

    private bool IsHeard(float[] excerpt)
    {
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
