/*
 * Checks which analytics events reach the scripted service, in what order and with what values.
 * Events are fired through AnalyticsEventLogger or by walking the app through its scenes, and are
 * read back as text lines from `setup`, which also keeps the stored counts when a test launches
 * the app more than once.
 */
namespace Wondertrails.Tests.Shell.Analytics;

public sealed class AnalyticsTests
{
    private readonly TestSetup setup = new();

    private List<string> Events => setup.Analytics.Lines;

    [Fact]
    public void Launches_and_days_are_counted_and_a_journey_state_is_sent_once()
    {
        // The hours add up, so the launches fall at 0, 1 and 25 hours. The third is therefore on
        // day 2 but has count 3, and the journey line appears for the first launch only.
        foreach (var hoursLater in (int[])[0, 1, 24])
        {
            setup.Device.Now = setup.Device.Now.AddHours(hoursLater);
            using var app = TestApp.Start(setup);
            app.GoToLanding();
            app.Wait(2);
        }

        Assert.Equal(
            [
                "app_open app_open_day=1 app_open_count=1",
                "user_journey state_reached=home_scene_shown app_open_day=1 app_open_count=1",
                "app_open app_open_day=1 app_open_count=2",
                "app_open app_open_day=2 app_open_count=3",
            ],
            Events);
    }

    [Fact]
    public void Events_wait_in_order_for_the_service_and_one_that_fails_holds_up_no_other()
    {
        // The pending task keeps the service from being ready, so events must queue. The launch
        // event is set to be refused, to show that the two behind it still go out.
        var dependencies = new TaskCompletionSource<DependencyStatus>();
        (setup.Analytics.Dependencies, setup.Analytics.Refused) = (dependencies.Task, "app_open");
        using var app = TestApp.Start(setup);
        AnalyticsEventLogger.Fire_GameOpen("Maze");
        AnalyticsEventLogger.Fire_RateUsClicked();
        app.Step();
        Assert.Empty(Events);

        dependencies.SetResult(DependencyStatus.Available);
        app.Step();
        // Fired once the service is ready, and expected in the list without a further step.
        AnalyticsEventLogger.Fire_SettingButtonClicked();

        Assert.Equal(["game_open game_name=Maze", "rate_us_clicked", "setting_button_clicked"], Events);
    }

    [Fact]
    public void A_run_of_failures_is_logged_once()
    {
        setup.Analytics.Refused = "game_open";
        using var app = TestApp.Start(setup);
        app.GoToLanding();

        AnalyticsEventLogger.Fire_GameOpen("Maze");
        AnalyticsEventLogger.Fire_GameOpen("CTD");

        Assert.Single(app.Log.Lines, line => line.Contains("Failed to log"));
    }

    /// <summary>
    /// The upper bound belongs to its bucket: 60 is still "30 - 60 sec" while 60.5 is already "1 -
    /// 5 min". A negative time falls into the lowest bucket.
    /// </summary>
    [Theory]
    [InlineData(-3, "0 - 15 sec")]
    [InlineData(60, "30 - 60 sec")]
    [InlineData(60.5f, "1 - 5 min")]
    [InlineData(3601, "1 hour and above")]
    public void A_play_time_is_sent_as_its_bucket(float seconds, string bucket)
    {
        using var app = TestApp.Start(setup);
        // Lets the service become ready, so the event goes out at once and is the last line when
        // it is read.
        app.Step();

        AnalyticsEventLogger.Fire_GameData(null, seconds);

        Assert.Equal($"game_data game_name= play_time={bucket}", Events[^1]);
    }

    [Fact]
    public void A_game_played_from_the_menus_is_reported_from_opening_to_leaving()
    {
        using var app = TestApp.Start(setup);
        app.OpenLevel("MatchTheShapes", level: 1);
        var title = MiniGameManager.Instance.Games.Single(game => game.Id == "MatchTheShapes").Title;
        app.Wait(40);
        app.Press(Key.Escape);
        // Leaving has already reported the 40 seconds of play. This second report falls into the
        // lowest bucket because the count began again on leaving.
        PluginManager.Instance.FireGameDataAnalytics();

        Assert.Equal(
            [
                "user_journey state_reached=home_scene_shown app_open_day=1 app_open_count=1",
                "user_journey state_reached=selection_scene_shown app_open_day=1 app_open_count=1",
                "user_journey state_reached=level_selection_scene_shown app_open_day=1 app_open_count=1",
                $"game_open game_name={title}",
                $"game_data game_name={title} play_time=30 - 60 sec",
                $"game_data game_name={title} play_time=0 - 15 sec",
            ],
            Events.Skip(1).Where(line => !line.StartsWith("custom_ads")));
    }
}
