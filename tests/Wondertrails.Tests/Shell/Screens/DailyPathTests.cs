/*
 * Opens the daily path from prepared preferences and checks when five games are drawn anew, how
 * the stops open one after another, and how leaving ends daily mode. OpenPath stores the date, the
 * games and the finished count before launch, then walks through the home screen, since the path
 * is either kept or replaced on the way in. The tests tap from there and read the stops back from
 * the scene.
 */
namespace Wondertrails.Tests.Shell.Screens;

public class DailyPathTests
{
    private const string Today = "04/05/2026";
    /// <summary>
    /// Each name is also the name of a scene, so a test can wait for the game at a given stop by
    /// its index.
    /// </summary>
    private const string Path = "CTD FLNS TapArrows GridPattern ShadowMatch";

    /// <summary>
    /// Looked up at each read, because coming back from a game loads the screen again with new
    /// stops.
    /// </summary>
    private static IReadOnlyList<DailyStop> Stops => Director.Find<DailyPath>()!.DailyPathButtons;

    private static int BackButtons =>
        Director.FindAll<Button>().Count(button => button.Object.Name == "Back button");

    /// <summary>
    /// Each case breaks one condition: another date, no games, too few, an unknown name, too many,
    /// or a finished count below zero or above five.
    /// </summary>
    [Theory]
    [InlineData("03/05/2026", Path, 3)]
    [InlineData(Today, "", 3)]
    [InlineData(Today, "CTD FLNS", 1)]
    [InlineData(Today, "CTD FLNS Nonsense GridPattern ShadowMatch", 1)]
    [InlineData(Today, Path + " LineConnect", 1)]
    [InlineData(Today, Path, -1)]
    [InlineData(Today, Path, 6)]
    public void A_new_day_or_a_damaged_store_draws_five_different_games(string date, string path, int finished)
    {
        using var app = OpenPath(date, path, finished);

        var drawn = Preferences.GetString("DailyPath").Split(' ');
        // Intersect drops repeated and unknown names, so a count of 5 proves that the games are
        // both different and real.
        Assert.Equal((5, 5), (drawn.Length, drawn.Intersect(Enum.GetNames<GameScenes>()).Count()));
        Assert.Equal((Today, 0), (Preferences.GetString("date"), DailyPath.finishedGames));
        Assert.Equal([true, false, false, false, false], Stops.Select(stop => stop.Button.IsInteractable));
    }

    [Fact]
    public void Only_the_next_stop_opens_and_each_finished_game_lights_a_lamp_until_the_day_is_done()
    {
        using var app = OpenPath(Today, Path, finished: 2);

        // The number of finished games is also the index of the stop that is open.
        foreach (var next in (int[])[2, 3, 4])
        {
            Assert.Equal(next, Stops.TakeWhile(stop => stop.Lamp.Sprite == stop.lightON).Count());
            Assert.False(app.Find<DailyPath>().FinishDialog.IsActive);
            app.Tap(Stops[next - 1]);
            // For stop 4 this wraps round to stop 0. Neither this tap nor the one before may start
            // a game, or the wait below would meet the wrong scene.
            app.Tap(Stops[(next + 1) % 5]);
            app.Tap(Stops[next]);
            app.WaitForScene(Path.Split(' ')[next]);
            Assert.Equal(1, BackButtons);

            // Stands in for winning the game, which would raise the same static count.
            DailyPath.finishedGames++;
            app.Follow("Back button", SceneNames.DailyPath);
            Assert.Equal(1, BackButtons);
        }

        Assert.DoesNotContain(Stops, stop => stop.Button.IsInteractable);
        app.Follow("Home", SceneNames.Home);
    }

    /// <summary>
    /// With two games finished, stop 3 is still locked and stop 0 is already done.
    /// </summary>
    [Theory]
    [InlineData(3, AudioManager.RightWrongSFX.Wrong4)]
    [InlineData(0, AudioManager.RightWrongSFX.Right3)]
    public void A_stop_that_cannot_be_played_answers_a_tap_with_motion_and_sound(int stop, Enum sound)
    {
        using var app = OpenPath(Today, Path, finished: 2);
        var face = Stops[stop].Face;
        var moved = 0f;
        // Keeps the largest swing of any frame, offset and turn added together. It must be big
        // enough to see, yet end at rest.
        app.Stepped += () => moved = MathF.Max(moved, face.LocalPosition.Length() + MathF.Abs(face.LocalRotation));

        app.Tap(Stops[stop]);
        app.Wait(1);

        Assert.InRange(moved, 3, 40);
        Assert.Equal((Vector2.Zero, 0), (face.LocalPosition, face.LocalRotation));
        Assert.Equal(1, app.TimesPlayed(sound));
        Assert.Equal(SceneNames.DailyPath, app.SceneName);
    }

    [Theory]
    [InlineData(false, false)]
    [InlineData(false, true)]
    [InlineData(true, true)]
    public void Every_way_out_ends_daily_mode_and_back_then_leads_on_to_the_landing_screen(bool inGame, bool byKey)
    {
        using var app = OpenPath(Today, Path, finished: 0);
        if (inGame)
        {
            app.Follow("Stop 1", "CTD");
        }

        Assert.NotNull(BackButtonDaily.Instance);
        if (byKey)
        {
            app.EscapeTo(SceneNames.Home);
        }
        else
        {
            app.Follow("Back button", SceneNames.Home);
        }

        Assert.Null(BackButtonDaily.Instance);
        Assert.Equal(1, BackButtons);
        // Back from the home screen must not return to the daily path.
        app.Follow("Back button", SceneNames.Landing);
    }

    private static TestApp OpenPath(string date, string path, int finished)
    {
        var app = TestApp.Start(new TestSetup
        {
            Preferences = { ["date"] = date, ["DailyPath"] = path, ["FinishedGames"] = finished },
        });
        app.GoToHome();
        app.Follow("Daily path", SceneNames.DailyPath);
        return app;
    }
}
