/*
 * Computes each output sample as a weighted sum of the input samples around its position in time.
 */
namespace Wondertrails.Sounds.Signal;

/// <summary>Changes the sample rate with a windowed sinc.</summary>
internal static class Resampler
{
    private const int ZeroCrossings = 12;
    private const double Bandwidth = 0.95;

    public static float[] Convert(float[] samples, int fromRate, int toRate)
    {
        // Going from 44100 to 11025 gives 0.2375, which removes what the lower rate cannot hold
        // and widens the reach to about 50 input samples.
        var cutoff = Bandwidth * Math.Min(1, (double)toRate / fromRate);
        var reach = ZeroCrossings / cutoff;
        // The product is taken as a long because a minute at 44100 already overflows an int.
        var result = new float[(long)samples.Length * toRate / fromRate];
        for (var i = 0; i < result.Length; i++)
        {
            var centre = (double)i * fromRate / toRate;
            var last = Math.Min(samples.Length - 1, (int)(centre + reach));
            var sum = 0.0;
            for (var j = Math.Max(0, (int)Math.Ceiling(centre - reach)); j <= last; j++)
            {
                var x = Math.PI * (j - centre) * cutoff;
                sum += samples[j] * (x == 0 ? 1 : Math.Sin(x) / x) * (0.5 + 0.5 * Math.Cos(x / ZeroCrossings));
            }

            // The wider the sinc, the larger its sum; the cutoff scales it back to the input's
            // level.
            result[i] = (float)(sum * cutoff);
        }

        return result;
    }
}
