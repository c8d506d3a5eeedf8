/*
 * Easing curves that map the share of time passed to the share of the way covered. Most can be
 * handed over as an Easing directly, while OutElastic builds one from its amplitude.
 */
namespace Wondertrails.Engine.Tweening;

/// <summary>The usual easings.</summary>
public static class Ease
{
    private const float Overshoot = 1.70158f;

    public static float Linear(float t) => t;

    public static float InQuad(float t) => t * t;

    public static float OutQuad(float t) => t * (2 - t);

    public static float OutCubic(float t) => 1 - (1 - t) * (1 - t) * (1 - t);

    public static float InSine(float t) => 1 - float.CosPi(t / 2);

    public static float OutSine(float t) => float.SinPi(t / 2);

    public static float InOutSine(float t) => (1 - float.CosPi(t)) / 2;

    /// <summary>
    /// Backs away before it advances: the result is negative until t is about 0.63, lowest near
    /// -0.1 at t = 0.42.
    /// </summary>
    public static float InBack(float t) => t * t * ((Overshoot + 1) * t - Overshoot);

    public static float OutBack(float t) => 1 - InBack(1 - t);

    public static float OutBounce(float t)
    {
        // Each case is one arc of the same parabola, and neighbours meet at 1: at t * 2.75 = 2,
        // 0.5² + 0.75 and 0.25² + 0.9375 both give 1.
        var (apex, height) = (t * 2.75f) switch
        {
            < 1 => (0f, 0f),
            < 2 => (1.5f, 0.75f),
            < 2.5f => (2.25f, 0.9375f),
            _ => (2.625f, 0.984375f),
        };
        return (t * 2.75f - apex) * (t * 2.75f - apex) + height;
    }

    /// <summary>Springs past the end and settles; an amplitude above 1 springs farther.</summary>
    public static Easing OutElastic(float amplitude = 1)
    {
        const float period = 0.3f;
        var reach = MathF.Max(amplitude, 1);
        // The phase makes the curve start at 0, since reach * sin(-phase) is -1. A reach below 1
        // would make Asin return NaN.
        var phase = MathF.Asin(1 / reach);
        return t => 1 + reach * MathF.Pow(2, -10 * t) * MathF.Sin(t * MathF.Tau / period - phase);
    }
}
