namespace Wondertrails.Tests.Shell.PlugIn;

public sealed class PlayerInfoTests
{
    private readonly TestSetup setup = new();

    [Fact]
    public void Each_launch_becomes_the_last_one_and_the_first_stays()
    {
        var first = Launch();
        var second = Launch();
        setup.Preferences["currentLaunchVersion"] = "0.9";

        var third = Launch();

        Assert.True(Guid.TryParseExact(first.userID, "D", out _));
        Assert.Equal((first.currentLaunchTime, first.currentLaunchTime), (first.firstLaunchTime, first.lastLaunchTime));
        Assert.Equal(
            first with
            {
                lastLaunchTime = second.currentLaunchTime,
                lastLaunchVersion = "0.9",
                currentLaunchTime = setup.Device.Now,
            },
            third);
    }

    [Fact]
    public void A_stored_time_that_cannot_be_read_counts_as_now()
    {
        setup.Preferences["firstLaunchTime"] = "31.12.2025 午後";

        Assert.Equal(Launch().firstLaunchTime, setup.Device.Now);
    }

    private PlayerInfo Launch()
    {
        setup.Device.Now = setup.Device.Now.AddDays(1);
        using var app = TestApp.Start(setup);
        return PluginManager.Instance.PlayerInfo;
    }
}
