namespace Wondertrails.Sounds.Signal;

/// <summary>Finds and cuts the silence around a mono clip.</summary>
internal static class Silence
{
    /// <summary>Low enough to keep the "f" of "fish" and the "th" of "bath".</summary>
    private const double DecibelsUnderPeak = -44;

    private const double FadeInSeconds = 0.002;
    private const double FadeOutSeconds = 0.025;

    /// <summary>The first audible sample, and the one after the last.</summary>
    public static (int Start, int End) Audible(Clip clip)
    {
        var threshold = clip.Peak * Decibels.ToGain(DecibelsUnderPeak);
        bool IsAudible(float sample) => Math.Abs(sample) > threshold;
        return (Array.FindIndex(clip.Channels[0], IsAudible), Array.FindLastIndex(clip.Channels[0], IsAudible) + 1);
    }

    public static Clip Trim(Clip clip)
    {
        var (start, end) = Audible(clip);
        var (fadeIn, fadeOut) = (Clip.Samples(FadeInSeconds), Clip.Samples(FadeOutSeconds));
        var samples = clip.Channels[0][Math.Max(0, start - fadeIn)..Math.Min(clip.Length, end + fadeOut)];
        for (var i = 0; i < samples.Length; i++)
        {
            samples[i] *= Math.Min(1, Math.Min((float)i / fadeIn, (samples.Length - 1f - i) / fadeOut));
        }

        return new Clip(samples);
    }
}
