namespace Wondertrails.Sounds.Signal;

/// <summary>Narrows the gap between loud and quiet, so that consonants are heard over the music.</summary>
internal static class Compressor
{
    private const double WindowSeconds = 0.03;
    private const double Ratio = 1.5;

    /// <summary>What lies further under the loudest moment is breath and hiss, and is lifted no more.</summary>
    private const double RangeDecibels = 27;

    public static float[] Apply(float[] samples)
    {
        // Smoothing twice leaves no ripple at the voice's pitch for the gain to follow.
        var power = Smooth(Smooth([.. samples.Select(sample => (double)sample * sample)]));
        var loudest = power.Max();
        return [.. samples.Select((sample, i) =>
        {
            var under = Math.Min(RangeDecibels, 10 * Math.Log10(loudest / Math.Max(power[i], double.Epsilon)));
            return sample * (float)Decibels.ToGain(under * (1 - 1 / Ratio));
        })];
    }

    private static double[] Smooth(double[] values)
    {
        var reach = Clip.Samples(WindowSeconds) / 2;
        var sums = new double[values.Length + 1];
        for (var i = 0; i < values.Length; i++) sums[i + 1] = sums[i] + values[i];
        return [.. values.Select((_, i) => sums[Math.Min(values.Length, i + reach)] - sums[Math.Max(0, i - reach)])];
    }
}
