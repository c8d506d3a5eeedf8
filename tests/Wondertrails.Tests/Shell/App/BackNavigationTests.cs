/*
 * Checks what the back button and the back key do along the scenes, at the quit popup and in the
 * count that leads to an interstitial or a rating prompt. The tests walk a launched app with taps
 * and Escape presses, then read the scene, the popups and the events sent.
 */
using Wondertrails.Playtest.Doubles;

namespace Wondertrails.Tests.Shell.App;

public class BackNavigationTests
{
    private const string Game = "MatchTheShapes";

    [Fact]
    public void Back_retraces_the_road_and_reports_only_the_game_that_was_played()
    {
        using var app = TestApp.Start();
        app.OpenLevel(Game, level: 20);
        app.WaitForScene(Game);

        app.Follow("Back button", SceneNames.Levels);
        app.EscapeTo(SceneNames.Grid);
        app.Follow("Back button", SceneNames.Home);
        app.EscapeTo(SceneNames.Landing);

        var sent = app.Setup.Analytics.Events.Select(sentEvent => sentEvent.Name);
        // Four steps back yield one opening and one report, since only the first of them leaves a
        // game.
        Assert.Equal(
            ["game_open", "game_data"], sent.Where(name => name.StartsWith("game_", StringComparison.Ordinal)));
        Assert.Null(Director.FindNamed("Back button"));
    }

    [Fact]
    public void The_back_key_on_the_landing_screen_asks_before_it_quits()
    {
        using var app = TestApp.Start();
        app.GoToLanding();
        var manager = GameAppSceneManager.instance;

        app.Press(Key.Escape);
        app.Wait(1);
        app.Press(Key.Escape);
        app.Wait(1);
        // The first press opened the popup and the second closed it again, without quitting.
        Assert.False(manager.exitPopup.IsActive || Runtime.IsQuitRequested);

        // The third press comes while the popup is still sliding away from the second.
        app.Press(Key.Escape);
        app.Press(Key.Escape);
        app.Press(Key.Escape);
        // Of the three quick presses the first opens the popup, the second closes it and the third
        // must open it again, or there would be no "Yes" to tap.
        app.Wait(1);
        app.Tap("Yes");
        Assert.True(Runtime.IsQuitRequested);
    }

    [Fact]
    public void A_parent_who_declines_the_terms_can_still_quit()
    {
        using var app = TestApp.Start();
        // Stops at the landing scene with the terms still unanswered, which is the state this test
        // needs.
        app.WaitForScene(SceneNames.Landing);

        app.Press(Key.Escape);
        app.Wait(1);
        app.Choose("Yes");

        Assert.True(Runtime.IsQuitRequested);
    }

    /// <summary>
    /// With the rating done, all backs count and the advert comes at the sixth. Otherwise the fifth
    /// asks for a rating and is left out of the count, so the sixth counted back is the seventh
    /// made.
    /// </summary>
    [Theory]
    [InlineData("true", 6, 0)]
    [InlineData("false", 7, 5)]
    public void The_sixth_counted_back_shows_an_advert_and_one_that_asks_for_a_rating_is_not_counted(
        string ratingDone, int advertAt, int ratingAt)
    {
        var network = new ScriptedAdNetwork { HasAdverts = true };
        using var app = TestApp.Start(new TestSetup
        {
            Preferences = { [Prefs.RATING_DONE] = ratingDone },
            Settings = { ["storePage"] = "https://example.com/app" },
            Services = platform => platform with { AdNetwork = network },
        });
        app.GoToGrid();
        // Uses up the time that must pass between adverts, so from here on the count alone
        // decides.
        app.Wait(AdsHandler.Instance.TimeBetweenInterstitialAdInSecs);
        app.EscapeTo(SceneNames.Home);

        for (var back = 1; back <= advertAt; back++)
        {
            GameAppManager.LoadScene(Game);
            app.WaitForScene(Game);
            app.EscapeTo(SceneNames.Home);

            // Checked in each round, so an advert or prompt that comes too early fails as well as
            // one that is missing.
            Assert.Equal(back == advertAt, network.Interstitials[0].IsVisible);
            Assert.Equal(back == ratingAt, RateUs.Instance.isShowing);
            if (back == ratingAt)
            {
                // Closes the rating prompt so that the next round can start from a clear home
                // screen.
                app.Press(Key.Escape);
                app.Wait(1);
            }
        }
    }
}
