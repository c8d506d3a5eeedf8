/*
 * Plays the run through all games, which moves on after two wins in each. The run's place is kept
 * in Preferences as an index into the catalogue, so it can be checked at each game and picked up
 * by a second app that shares the same setup.
 */
namespace Wondertrails.Tests.Journeys;

public class PlayAllJourneyTests
{
    [Fact]
    public void A_run_plays_two_levels_of_every_game_and_earns_all_ten_badges()
    {
        // A child who is further on in every game still meets each at its first level.
        var setup = new TestSetup();
        using var app = TestApp.Start(setup);
        MiniGameManager.PPName.ForEach(key => Preferences.SetInt(key, 5));
        app.GoToGrid();
        app.Tap("All games");

        foreach (var (place, game) in Journey.Catalogue.Index())
        {
            app.WaitForScene(game);
            Assert.Equal((game, place), (game, Preferences.GetInt(Prefs.LAST_INDEX_OF_ALL_GAMES)));
            app.WinLevels(game, 1, 2);
        }

        Assert.Equal(2 * Journey.Catalogue.Count, Preferences.GetInt("ach_total_games"));
        // The mask holds one bit for each game played, so its count of set bits must equal the
        // number of games.
        Assert.Equal(Journey.Catalogue.Count, int.PopCount(Preferences.GetInt("ach_played_games_mask")));
        Assert.Equal(Achievement.All.Select(badge => badge.Id).Order(), setup.Profile.Unlocked.Order());

        // The last game keeps the child; the run after it begins at the beginning.
        app.Follow("Back button", SceneNames.Grid);
        app.DeclineRating();
        app.Follow("All games", Journey.Catalogue[0]);

        app.BackOutToLanding();
        app.Choose("Trophy");
        Assert.Contains(Director.FindAll<Label>(), label => label.Text == "10 of 10");
    }

    [Fact]
    public void A_run_that_is_broken_off_resumes_at_its_game_after_a_restart()
    {
        // Handed to both apps, so the second finds the progress that the first one stored.
        var setup = new TestSetup();
        using (var first = TestApp.Start(setup))
        {
            first.GoToGrid();
            first.Tap("All games");
            first.WinLevels(Journey.Catalogue[0], 1, 2);
            first.WinLevels(Journey.Catalogue[1], 1);
        }

        using var app = TestApp.Start(setup);
        app.GoToGrid();
        app.Tap("All games");
        // Level 1 was already won before the break, but the resumed game starts over and needs
        // both wins again before the run moves on.
        app.WinLevels(Journey.Catalogue[1], 1, 2);
        app.WaitForScene(Journey.Catalogue[2]);
    }
}
