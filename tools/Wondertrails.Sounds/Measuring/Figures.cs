using Wondertrails.Sounds.Signal;
using Wondertrails.Sounds.Voice;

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

    /// <summary>The stretches compared at a loop's seam, and at the end of a clip.</summary>
    public const double SeamSeconds = 0.2;
    private const double EndSeconds = 0.02;

    /// <summary>A loop's lap is heard when its start and end differ by more than this.</summary>
    private const double SeamLoudnessTolerance = 3;

    /// <summary>How far the last moments of a clip must lie under its loudest, for it to have faded and not stopped.</summary>
    private const double LeastFall = 30;

    /// <summary>Where voice and music compete.</summary>
    public const double BandLowHertz = 120;
    public const double BandHighHertz = 2000;

    public double LoudnessError => Math.Abs(Loudness - Sound.Loudness);

    /// <summary>Decibels from the loudest 20 ms to the last 20 ms: small where a clip is cut, not faded.</summary>
    public double Fall { get; private init; }

    /// <summary>For a loop, decibels by which its first 0.2 s is louder than its last.</summary>
    public double SeamLoudness { get; private init; }

    /// <summary>The loudness of the band in which the voice is heard.</summary>
    public double BandLevel { get; private init; }

    public Speech? Speech { get; private init; }

    public static Figures Of(Sound sound)
    {
        var clip = OggFile.Read(sound.OggPath);
        var (start, end) = sound.Loops ? (0, clip.Length) : Silence.Audible(clip);
        var seam = Clip.Samples(SeamSeconds);
        return new Figures(
            sound,
            new FileInfo(sound.OggPath).Length,
            clip.Seconds,
            Decibels.FromGain(clip.Peak),
            Signal.Loudness.Of(clip),
            Lead: (double)start / Clip.Rate,
            Tail: (double)(clip.Length - end) / Clip.Rate,
            Seam: sound.Loops ? clip.Channels.Max(SeamOf) : 0)
        {
            Fall = sound.Loops ? 0 : FallOf(clip.Channels[0]),
            SeamLoudness = sound.Loops
                ? Signal.Loudness.Ungated(clip.Map(c => c[..seam])) - Signal.Loudness.Ungated(clip.Map(c => c[^seam..]))
                : 0,
            BandLevel = sound.Kind == SoundKind.Effect ? 0 : Signal.Loudness.InBand(clip, BandLowHertz, BandHighHertz),
            Speech = sound is Line line ? Speech.Of(line, clip) : null,
        };
    }

    public IEnumerable<string> Faults()
    {
        if (Peak > HighestPeak) yield return $"peaks at {Peak:F1} dB";
        if (LoudnessError > LoudnessTolerance) yield return $"is at {Loudness:F1} LUFS, not {Sound.Loudness:F1}";
        if (Lead > LongestSilence) yield return $"starts with {Lead:F2} s of silence";
        if (Tail > LongestSilence) yield return $"ends with {Tail:F2} s of silence";
        if (Seam > HighestSeam) yield return $"clicks at its seam ({Seam:F2})";
        if (Math.Abs(SeamLoudness) > SeamLoudnessTolerance)
        {
            yield return $"starts {SeamLoudness:F1} dB louder than it ends, so each lap is heard";
        }

        if (!Sound.Loops && Fall < LeastFall) yield return $"stops {Fall:F0} dB under its loudest, with no fade";
        if (Sound.Kind == SoundKind.Music && Seconds < ShortestMusic) yield return $"lasts only {Seconds:F1} s";
        if (Sound.Kind == SoundKind.Effect && !Sound.Loops && Seconds > LongestEffect)
        {
            yield return $"lasts {Seconds:F1} s";
        }

        foreach (var fault in Speech?.Faults() ?? []) yield return fault;
    }

    /// <summary>The step from the last sample to the first, as a share of the largest step near them.</summary>
    private static double SeamOf(float[] samples)
    {
        static double LargestStep(float[] run) => run.Zip(run.Skip(1), (a, b) => Math.Abs(a - b)).Max();

        var window = Clip.Samples(SeamWindowSeconds);
        var nearby = Math.Max(LargestStep(samples[..window]), LargestStep(samples[^window..]));
        return Math.Abs(samples[0] - samples[^1]) / Math.Max(nearby, InaudibleStep);
    }

    private static double FallOf(float[] samples)
    {
        var window = Math.Min(samples.Length, Clip.Samples(EndSeconds));
        var loudest = Levels.Along(samples, window, window / 4).Max();
        return loudest - Levels.Of(samples.AsSpan(samples.Length - window));
    }
}
