namespace Wondertrails.Sounds.Signal;

/// <summary>The loudness of short stretches of a mono signal, in decibels of its root mean square.</summary>
internal static class Levels
{
    /// <summary>Under anything that is heard: the level of pure silence.</summary>
    public const double Floor = -120;

    public static double Of(ReadOnlySpan<float> samples)
    {
        if (samples.IsEmpty) return Floor;

        var sum = 0.0;
        foreach (var sample in samples) sum += (double)sample * sample;
        return Math.Max(Floor, 10 * Math.Log10(sum / samples.Length + 1e-30));
    }

    /// <summary>The level of each window of <paramref name="window"/> samples, one window every <paramref name="step"/>.</summary>
    public static double[] Along(float[] samples, int window, int step) =>
        [.. Enumerable.Range(0, Math.Max(0, (samples.Length - window) / step + 1))
            .Select(i => Of(samples.AsSpan(i * step, window)))];
}
