/*
 * Computes each output from the current input, the last two inputs and the last two outputs. A
 * tuning method must come first, since untuned coefficients are zero and give silence; it returns
 * the same object, so that Filter can be chained to it. Retuning keeps the history, so a running
 * sound carries on. That history belongs to one signal: give each channel its own instance.
 */
namespace Wondertrails.Sounds.Signal;

/// <summary>A second-order filter, which may be retuned while it runs.</summary>
internal sealed class Biquad
{
    private double b0, b1, b2, a1, a2;
    private double x1, x2, y1, y2;

    public Biquad HighPass(double hertz, double q)
    {
        var (cos, alpha) = Angles(hertz, q);
        return Tune((1 + cos) / 2, -1 - cos, (1 + cos) / 2, 1 + alpha, -2 * cos, 1 - alpha);
    }

    public Biquad LowPass(double hertz, double q)
    {
        var (cos, alpha) = Angles(hertz, q);
        return Tune((1 - cos) / 2, 1 - cos, (1 - cos) / 2, 1 + alpha, -2 * cos, 1 - alpha);
    }

    public Biquad BandPass(double hertz, double q)
    {
        var (cos, alpha) = Angles(hertz, q);
        return Tune(alpha, 0, -alpha, 1 + alpha, -2 * cos, 1 - alpha);
    }

    public Biquad HighShelf(double hertz, double decibels)
    {
        var (cos, alpha) = Angles(hertz, Math.Sqrt(0.5));
        // The shelf's gain is the square of this value, hence half the decibels: 6 dB gives about
        // 1.41 here and 2 at the top.
        var a = Decibels.ToGain(decibels / 2);
        var slope = 2 * Math.Sqrt(a) * alpha;
        return Tune(
            a * (a + 1 + (a - 1) * cos + slope),
            -2 * a * (a - 1 + (a + 1) * cos),
            a * (a + 1 + (a - 1) * cos - slope),
            a + 1 - (a - 1) * cos + slope,
            2 * (a - 1 - (a + 1) * cos),
            a + 1 - (a - 1) * cos - slope);
    }

    public float Next(float x)
    {
        var y = b0 * x + b1 * x1 + b2 * x2 - a1 * y1 - a2 * y2;
        (x2, x1, y2, y1) = (x1, x, y1, y);
        return (float)y;
    }

    public float[] Filter(float[] samples) => Array.ConvertAll(samples, Next);

    private static (double Cos, double Alpha) Angles(double hertz, double q)
    {
        // Keep hertz between 0 and half the rate, 22050; beyond that the sine turns negative and
        // the filter's output grows without bound.
        var (sin, cos) = Math.SinCos(Math.Tau * hertz / Clip.Rate);
        return (cos, sin / (2 * q));
    }

    /// <summary>
    /// Dividing by d0 makes the current output's own factor 1, which is why Next has no term for
    /// it.
    /// </summary>
    private Biquad Tune(double n0, double n1, double n2, double d0, double d1, double d2)
    {
        (b0, b1, b2, a1, a2) = (n0 / d0, n1 / d0, n2 / d0, d1 / d0, d2 / d0);
        return this;
    }
}
