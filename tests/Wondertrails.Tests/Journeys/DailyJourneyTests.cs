/*
 * Plays the daily path, a row of games whose stops each light a lamp once played. The path and the
 * level of each game live in Preferences, which the tests read to know what comes next, or write
 * beforehand to choose it. WalkPath plays a whole path from the home screen, while OpenFirstStop
 * plants a path that begins with a given game. Journey's helpers do the winning.
 */
namespace Wondertrails.Tests.Journeys;

public class DailyJourneyTests
{
    public static TheoryData<string> Games => [.. Enum.GetNames<GameScenes>()];

    /// <summary>
    /// Game names joined by spaces, read afresh at each use, so it follows whatever path is stored
    /// at that moment.
    /// </summary>
    private static string[] Path => Preferences.GetString("DailyPath").Split(' ');

    private static int LitLamps => Director.FindAll<DailyStop>().Count(stop => stop.Lamp.Sprite == stop.lightON);

    [Fact]
    public void A_path_is_walked_to_its_finish_dialog_which_stays_until_the_next_day_brings_another()
    {
        // Both apps share this setup, so the second starts from what the first one stored, with
        // only the date and the seed changed.
        var setup = new TestSetup();
        string[] yesterday;
        using (var first = TestApp.Start(setup))
        {
            first.GoToHome();
            yesterday = WalkPath(first);
            first.Follow("Daily path", SceneNames.DailyPath);
            Assert.True(first.Find<DailyPath>().FinishDialog.IsActive);
        }

        setup.Device.Now += TimeSpan.FromDays(1);
        using var app = TestApp.Start(setup with { Seed = 2 });
        app.GoToHome();
        Assert.NotEqual(yesterday, WalkPath(app));
    }

    [Theory]
    [MemberData(nameof(Games))]
    public void Two_wins_or_the_last_level_lead_back_to_the_path_and_light_one_lamp(string game)
    {
        var last = Journey.LevelsOf(game);
        // For a game of ten levels these are 1 and 2, 9 and 10, and 10 alone: one win is enough
        // only when no level is left to follow it.
        foreach (var levels in (int[][])[[1, 2], [last - 1, last], [last]])
        {
            using var app = OpenFirstStop(game, levels[0]);
            app.WinLevels(game, levels);
            app.Wait(10);
            Assert.Equal((SceneNames.DailyPath, 1), (app.SceneName, LitLamps));
        }
    }

    /// <summary>From the home screen, and back to it.</summary>
    private static string[] WalkPath(TestApp app)
    {
        app.Follow("Daily path", SceneNames.DailyPath);
        foreach (var (stop, game) in Path.Index())
        {
            // Before stop n is played, n lamps are lit and the finish dialog is still hidden.
            Assert.Equal((stop, false), (LitLamps, app.Find<DailyPath>().FinishDialog.IsActive));
            app.Tap($"Stop {stop + 1}");
            app.WinAndGoOn(game);
            app.WinAndGoOn(game);
            app.WaitForScene(SceneNames.DailyPath);
        }

        Assert.Equal((5, true), (LitLamps, app.Find<DailyPath>().FinishDialog.IsActive));
        app.Follow("Home", SceneNames.Home);
        app.DeclineRating();
        return Path;
    }

    private static TestApp OpenFirstStop(string game, int level)
    {
        var app = TestApp.Start();
        // The game under test is taken out of the fillers and put in front, so it stands once on
        // the path, at the first stop.
        var others = Enum.GetNames<GameScenes>().Except([game]).Take(DailyPath.numberOfGames - 1);
        Preferences.SetString("date", "04/05/2026");
        Preferences.SetString("DailyPath", string.Join(' ', others.Prepend(game)));
        // The stop opens at the stored level. All three values are written before the path is
        // opened, so that it finds them in place.
        Preferences.SetInt(MiniGameManager.LevelKey(game), level);
        app.GoToHome();
        app.Follow("Daily path", SceneNames.DailyPath);
        app.Follow("Stop 1", game);
        return app;
    }
}
