/*
 * Wins the last level of each catalogue game and checks that play goes on at the first level of
 * the game after it. Progress is planted in Preferences beforehand and read back at the end.
 */
namespace Wondertrails.Tests.Journeys;

public class LastLevelJourneyTests
{
    public static TheoryData<string> Games => [.. Journey.CatalogueGames.Select(game => game.Id)];

    [Theory]
    [MemberData(nameof(Games))]
    public void The_last_level_leads_on_to_a_first_level_that_can_be_won(string game)
    {
        using var app = TestApp.Start();
        // The last game of the catalogue has none after it and is followed by itself.
        var next = Journey.Catalogue.SkipWhile(other => other != game).ElementAtOrDefault(1) ?? game;
        // Stored progress at level 5 shows that the next game starts at level 1 regardless.
        Preferences.SetInt(MiniGameManager.LevelKey(next), 5);

        app.OpenLevel(game, Journey.LevelsOf(game));
        app.WinLevels(game, Journey.LevelsOf(game));
        app.WinLevels(next, 1);

        // The stored level must stay one that exists, even after the last is won.
        Assert.InRange(Preferences.GetInt(MiniGameManager.LevelKey(game)), 1, Journey.LevelsOf(game));
        Assert.Equal(0, Preferences.GetInt(Prefs.LAST_INDEX_OF_ALL_GAMES));
        app.Follow("Back button", SceneNames.Levels);
    }
}
