using Wondertrails.Sounds.Signal;

namespace Wondertrails.Sounds.Measuring;

/// <summary>What one baked file measures once it is decoded.</summary>
internal sealed record Figures(
    Sound Sound, long Bytes, double Seconds, double Peak, double Loudness, double Lead, double Tail, double Seam)
{
    private const double HighestPeak = -0.5;
    private const double LoudnessTolerance = 1.5;
    private const double LongestSilence = 0.06;
    private const double LongestEffect = 3;
    private const double ShortestMusic = 30;
    private const double HighestSeam = 1;
    private const double SeamWindowSeconds = 0.05;

    /// <summary>A step of -60 dB is not heard even out of silence.</summary>
    private const double InaudibleStep = 0.001;

    public double LoudnessError => Math.Abs(Loudness - Sound.Loudness);

    public static Figures Of(Sound sound)
    {
        var clip = OggFile.Read(sound.OggPath);
        var (start, end) = sound.Loops ? (0, clip.Length) : Silence.Audible(clip);
        return new Figures(
            sound,
            new FileInfo(sound.OggPath).Length,
            clip.Seconds,
            Decibels.FromGain(clip.Peak),
            Signal.Loudness.Of(clip),
            Lead: (double)start / Clip.Rate,
            Tail: (double)(clip.Length - end) / Clip.Rate,
            Seam: sound.Loops ? clip.Channels.Max(SeamOf) : 0);
    }

    public IEnumerable<string> Faults()
    {
        if (Peak > HighestPeak) yield return $"peaks at {Peak:F1} dB";
        if (LoudnessError > LoudnessTolerance) yield return $"is at {Loudness:F1} LUFS, not {Sound.Loudness:F1}";
        if (Lead > LongestSilence) yield return $"starts with {Lead:F2} s of silence";
        if (Tail > LongestSilence) yield return $"ends with {Tail:F2} s of silence";
        if (Seam > HighestSeam) yield return $"clicks at its seam ({Seam:F2})";
        if (Sound.Kind == SoundKind.Music && Seconds < ShortestMusic) yield return $"lasts only {Seconds:F1} s";
        if (Sound.Kind == SoundKind.Effect && !Sound.Loops && Seconds > LongestEffect)
        {
            yield return $"lasts {Seconds:F1} s";
        }
    }

    /// <summary>The step from the last sample to the first, as a share of the largest step near them.</summary>
    private static double SeamOf(float[] samples)
    {
        static double LargestStep(float[] run) => run.Zip(run.Skip(1), (a, b) => Math.Abs(a - b)).Max();

        var window = Clip.Samples(SeamWindowSeconds);
        var nearby = Math.Max(LargestStep(samples[..window]), LargestStep(samples[^window..]));
        return Math.Abs(samples[0] - samples[^1]) / Math.Max(nearby, InaudibleStep);
    }
}
