namespace Wondertrails.Desktop.Windowing;

/// <summary>How long the loop may sleep after a frame, from the kind of motion that it showed.</summary>
public static class FramePacing
{
    /// <summary>
    /// Drifting clouds, swaying plants and breathing look smooth enough at this rate, a twelfth of the full one.
    /// </summary>
    public const int AmbientFrameRate = 5;

    /// <summary>The longest that a still app sleeps between steps, for logic that counts time by itself.</summary>
    public const double LongestRestSeconds = 0.5;

    /// <summary>
    /// The time from one step to the next: a frame at the rate that the motion needs, or less if something is due
    /// sooner. An event ends the wait earlier still.
    /// </summary>
    /// <param name="pace">What moved in the last frame, or what the engine knows will move.</param>
    /// <param name="fullRate">Frames a second when every frame counts.</param>
    /// <param name="secondsToDue">Until a delayed call or a timed wait is due.</param>
    public static TimeSpan Interval(Pace pace, int fullRate, double secondsToDue)
    {
        var seconds = pace switch
        {
            Pace.Full => 1.0 / fullRate,
            Pace.Ambient => 1.0 / Math.Min(AmbientFrameRate, fullRate),
            _ => LongestRestSeconds,
        };
        return TimeSpan.FromSeconds(Math.Clamp(secondsToDue, 0, seconds));
    }
}
