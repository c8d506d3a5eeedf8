namespace Wondertrails.Tests.Journeys;

public class LeavingAWinJourneyTests
{
    /// <summary>Every game of the level screen, left by the back key and by the back button in turn.</summary>
    public static TheoryData<string, bool> Games
    {
        get
        {
            var games = new TheoryData<string, bool>();
            foreach (var (i, game) in Journey.CatalogueGames.Index())
            {
                games.Add(game.Id, i % 2 == 0);
            }

            return games;
        }
    }

    /// <summary>
    /// Level 4 is reached in place, not from the level screen; the child leaves while its stars still show, and the
    /// level screen counts it as won all the same.
    /// </summary>
    [Theory]
    [MemberData(nameof(Games))]
    public void A_level_won_in_place_stays_won_when_the_child_leaves_during_its_celebration(string game, bool byKey)
    {
        using var app = TestApp.Start();
        app.OpenLevel(game, 3);
        app.WinLevels(game, 3);
        var player = app.Join(game);
        player.CheckLevel(4);

        player.WinLevel();
        if (byKey)
        {
            app.Press(Key.Escape);
        }
        else
        {
            app.Tap("Back button");
        }

        app.WaitForScene(SceneNames.Levels);
        Assert.Equal((game, "Level 5"), (game, Director.FindNamed("HappyStar")?.Parent?.Name));
    }

    /// <summary>A game that its tile opens where the child left it comes back at the level after the one won.</summary>
    [Theory]
    [InlineData("ShapePairs")]
    [InlineData("ColorTrails")]
    [InlineData("WordSearch")]
    public void A_game_without_a_level_screen_comes_back_after_the_level_won_before_leaving(string game)
    {
        var player = Journey.PlayerOf(game);
        using var app = TestApp.Start();
        player.Open(app);
        player.WaitUntilReady();
        player.WinLevel();
        player.WaitUntilReady();
        player.CheckLevel(2);

        player.WinLevel();
        app.Press(Key.Escape);
        app.WaitUntil(() => app.SceneName != game, $"the way out of {game}");

        app.BackOutToLanding();
        player.LetGo();
        player.Open(app);
        player.WaitUntilReady();
        player.CheckLevel(3);
    }
}
