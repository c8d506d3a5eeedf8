namespace Wondertrails.Tests.Explore.Games;

/// <summary>A stopwatch for the games' timelines.</summary>
internal static class Timing
{
    /// <summary>Waits for something, and asserts how long that took, give or take a few frames.</summary>
    public static void Takes(this TestApp app, double seconds, Func<bool> until)
    {
        var start = Clock.Now;
        app.WaitUntil(until, $"what is due in {seconds} s");
        Assert.Equal(seconds, Clock.Now - start, tolerance: 0.15);
    }
}
