/*
 * Checks the scene that hosts a single explore game, with an app started afresh for each test.
 * Most tests enter through OpenHost, which writes the chosen game into the static fields of
 * ExploreData and then loads the scene. With an empty name the host stands without a game, so a
 * test can drive GameCounter or the victory balloons directly. One test opens no host and holds
 * the list of variants against the playtest players and the achievements log.
 */
using Wondertrails.Explore.Games;
using Wondertrails.Explore.Menu;
using Wondertrails.Playtest.Commands;

namespace Wondertrails.Tests.Explore.Host;

public class GameLoaderTests
{
    [Fact]
    public void Every_variant_has_a_name_of_its_own_a_player_and_no_level_games_achievements()
    {
        using var app = TestApp.Start();
        var names = ExploreGames.All.Select(variant => ExploreGames.ListName(variant.TemplateName, variant.Name))
            .ToList();

        // Distinct keeps the first of each name in order, so the two sequences match only when no
        // name comes twice.
        Assert.Equal(names.Distinct(), names);
        // Checked in this direction only, because the roster also holds the players of the level
        // games.
        Assert.Empty(names.Except(Roster.Players.Select(player => player.Name)));
        Assert.All(ExploreGames.All, variant =>
        {
            AchievementsTracker.BeginSession(variant.TemplateName);
            Assert.EndsWith("resolved='unknown'", app.Log.Lines[^1]);
        });
    }

    [Fact]
    public void A_missing_template_is_logged_and_back_leads_to_the_list_although_no_menu_was_noted()
    {
        using var app = OpenHost("Nothing");
        Assert.Contains("Nothing", Assert.Single(app.Log.Errors));

        app.Wait(0.5f);
        app.Press(Key.Escape);
        app.Wait(2);
        // The first press leaves the game scene standing; it takes the second to go to the main
        // scene, where a false inHomeScreen means the list.
        Assert.Equal(ScenesHandler.GAME_SCENE, app.SceneName);

        app.Press(Key.Escape);
        app.WaitForExploreScene(ScenesHandler.MAIN_SCENE);
        Assert.False(TransitionHandler.Instance.inHomeScreen);
    }

    [Fact]
    public void The_last_round_is_reported_to_the_achievements_and_can_lead_out()
    {
        using var app = OpenHost();
        GameCounter.Init(3);
        Assert.False(GameCounter.IsGameComplete(autoNavigate: true));
        Assert.False(GameCounter.IsGameComplete(autoNavigate: true));
        Assert.Equal(0, Preferences.GetInt(Prefs.ACH_TOTAL_GAMES));

        // With three rounds set, the first two calls return false and count nothing; the third
        // returns true, adds one to the total and starts the way out.
        Assert.True(GameCounter.IsGameComplete(autoNavigate: true));
        Assert.Equal(1, Preferences.GetInt(Prefs.ACH_TOTAL_GAMES));
        app.WaitForScene(ScenesHandler.MAIN_SCENE);
    }

    [Fact]
    public void Victory_lets_twenty_balloons_go_which_burst_under_a_finger_or_fly_off()
    {
        using var app = OpenHost();
        app.Wait(1);
        GameLoader.Instance.PlayVictoryConfetti();
        app.Wait(2.2f);
        var balloons = Director.FindAll<BalloonTapHandler>();
        Assert.Equal(20, balloons.Length);

        // Takes a balloon near the middle, within 10 across and 5 up or down, since others may be
        // out of a finger's reach.
        app.Tap(balloons.First(balloon => MathF.Abs(balloon.Position.X) < 10 && MathF.Abs(balloon.Position.Y) < 5));
        Assert.Equal(19, Director.FindAll<BalloonTapHandler>().Length);
        Assert.EndsWith("BalloonBurst", app.Sounds[^1]);

        app.Wait(6);
        Assert.Empty(Director.FindAll<BalloonTapHandler>());
    }

    /// <summary>Opens the host without a menu, and by default without a game.</summary>
    private static TestApp OpenHost(string game = "")
    {
        var app = TestApp.Start();
        app.GoToLanding();
        // Only a named game may log errors, as "Nothing" does for its missing template. The caller
        // disposes of the app that is returned.
        app.AllowsErrors = game != "";
        ExploreData.TEMPLATE_NAME = ExploreData.GAME_SELECTED = game;
        Director.Load(ScenesHandler.GAME_SCENE);
        app.Step();
        return app;
    }
}
