/*
 * Starts the app several times on one TestSetup and checks how PlayerInfo carries launch times and
 * versions from one start to the next. The setup's preferences outlive each app, which is what
 * makes a second start a later launch of the same player.
 */
using System.Globalization;

namespace Wondertrails.Tests.Shell.PlugIn;

public sealed class PlayerInfoTests
{
    private readonly TestSetup setup = new();

    [Fact]
    public void Each_launch_becomes_the_last_one_and_the_first_stays()
    {
        var first = Launch();
        var second = Launch();
        // Changes the stored version between two launches, so the third must report 0.9 as the
        // last one.
        setup.Preferences["currentLaunchVersion"] = "0.9";

        var third = Launch();

        Assert.True(Guid.TryParseExact(first.userID, "D", out _));
        Assert.Equal((first.currentLaunchTime, first.currentLaunchTime), (first.firstLaunchTime, first.lastLaunchTime));
        // Record equality also covers what is not named here, such as the user ID and the first
        // launch time. With launches on days 1, 2 and 3, the third has first 1, last 2 and current
        // 3.
        Assert.Equal(
            first with
            {
                lastLaunchTime = second.currentLaunchTime,
                lastLaunchVersion = "0.9",
                currentLaunchTime = setup.Device.Now,
            },
            third);
    }

    /// <summary>
    /// With day-first dates 02/03 is 2 March. 12/31 has no month 31 and falls back to the invariant
    /// month-first reading, and the last row fits neither, so it counts as now.
    /// </summary>
    [Theory]
    [InlineData("02/03/2025 10:00:00", "2025-03-02")]
    [InlineData("12/31/2025 10:00:00", "2025-12-31")]
    [InlineData("31.12.2025 午後", null)]
    public async Task A_stored_time_is_read_in_the_machines_format_or_the_invariant_one_or_counts_as_now(
        string stored, string? date)
    {
        var dayFirst = (CultureInfo)CultureInfo.InvariantCulture.Clone();
        dayFirst.DateTimeFormat.ShortDatePattern = "dd/MM/yyyy";
        setup.Preferences["firstLaunchTime"] = stored;

        // A culture that is set inside a task ends with it.
        var info = await Task.Run(() =>
        {
            CultureInfo.CurrentCulture = dayFirst;
            return Launch();
        });

        Assert.Equal(date ?? $"{setup.Device.Now:yyyy-MM-dd}", $"{info.firstLaunchTime:yyyy-MM-dd}");
    }

    /// <summary>
    /// Moves the clock on by a day first, so that launches differ in time, and disposes the app
    /// before the next one starts.
    /// </summary>
    private PlayerInfo Launch()
    {
        setup.Device.Now = setup.Device.Now.AddDays(1);
        using var app = TestApp.Start(setup);
        return PluginManager.Instance.PlayerInfo;
    }
}
