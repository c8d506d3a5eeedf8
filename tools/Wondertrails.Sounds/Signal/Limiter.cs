/*
 * Gathers a dip for each sample near a peak, then applies the dips in one pass, so peaks are
 * measured on the untouched input.
 */
namespace Wondertrails.Sounds.Signal;

/// <summary>Softens the voice's pops by ducking the few milliseconds around each sample over a ceiling.</summary>
internal static class Limiter
{
    private const double ReachSeconds = 0.006;

    public static float[] Apply(float[] samples, double ceiling)
    {
        var reach = Clip.Samples(ReachSeconds);
        var dips = new double[samples.Length];
        for (var i = 0; i < samples.Length; i++)
        {
            if (Math.Abs(samples[i]) <= ceiling) continue;

            // A sample of 0.8 under a ceiling of 0.5 gets depth 0.375, and 0.8 * 0.625 is 0.5.
            var depth = 1 - ceiling / Math.Abs(samples[i]);
            for (var j = Math.Max(0, i - reach); j < Math.Min(samples.Length, i + reach); j++)
            {
                // The deepest dip wins; adding overlapping ones would duck too far.
                dips[j] = Math.Max(dips[j], depth * (0.5 + 0.5 * Math.Cos(Math.PI * (j - i) / reach)));
            }
        }

        return [.. samples.Zip(dips, (sample, dip) => (float)(sample * (1 - dip)))];
    }
}
