namespace Wondertrails.Sounds.Signal;

/// <summary>Follows the pitch of a voice, a frame at a time, by the difference of the signal with itself.</summary>
internal static class PitchTrack
{
    public const double FrameSeconds = 0.01;

    private const int Rate = 11025;
    private const double WindowSeconds = 0.03;
    private const double LowestHertz = 110;
    private const double HighestHertz = 560;

    /// <summary>Quieter frames than this under the loudest are breath and hiss, not voice.</summary>
    private const double QuietestDecibels = -30;

    /// <summary>How little of the signal may be left by the best lag for the frame to count as voiced.</summary>
    private const double Aperiodicity = 0.2;

    /// <summary>The pitch of each voiced frame, in hertz.</summary>
    public static double[] Voiced(float[] samples, int rate) => [.. Follow(samples, rate).Where(double.IsFinite)];

    /// <summary>The pitch of each frame in hertz, or not a number where the frame is not voiced.</summary>
    public static double[] Follow(float[] samples, int rate)
    {
        var signal = Resampler.Convert(samples, rate, Rate);
        var (window, step) = ((int)(WindowSeconds * Rate), (int)(FrameSeconds * Rate));
        var (shortest, longest) = ((int)(Rate / HighestHertz), (int)(Rate / LowestHertz));
        var levels = Levels.Along(signal, window + longest, step);
        if (levels.Length == 0) return [];

        var quietest = levels.Max() + QuietestDecibels;
        var pitches = new double[levels.Length];
        var difference = new double[longest + 1];
        for (var frame = 0; frame < levels.Length; frame++)
        {
            pitches[frame] = double.NaN;
            if (levels[frame] < quietest) continue;

            var start = frame * step;
            for (var lag = 1; lag <= longest; lag++)
            {
                var sum = 0.0;
                for (var i = start; i < start + window; i++)
                {
                    var change = signal[i] - signal[i + lag];
                    sum += change * change;
                }

                difference[lag] = sum;
            }

            if (BestLag(difference, shortest) is { } best) pitches[frame] = Rate / best;
        }

        return pitches;
    }

    /// <summary>The first dip under the threshold of the difference, normalised by its running mean.</summary>
    private static double? BestLag(double[] difference, int shortest)
    {
        var running = 0.0;
        var normalised = new double[difference.Length];
        for (var lag = 1; lag < difference.Length; lag++)
        {
            running += difference[lag];
            normalised[lag] = difference[lag] * lag / Math.Max(running, 1e-30);
        }

        for (var lag = shortest; lag < difference.Length - 1; lag++)
        {
            if (normalised[lag] >= Aperiodicity) continue;

            while (lag + 1 < difference.Length - 1 && normalised[lag + 1] < normalised[lag]) lag++;

            // A parabola through the dip and its neighbours places it between samples.
            var (before, at, after) = (normalised[lag - 1], normalised[lag], normalised[lag + 1]);
            var bend = before - 2 * at + after;
            return lag + (bend > 0 ? (before - after) / (2 * bend) : 0);
        }

        return null;
    }
}
