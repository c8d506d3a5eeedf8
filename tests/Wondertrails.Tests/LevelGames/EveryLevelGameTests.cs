using Wondertrails.LevelGames;

namespace Wondertrails.Tests.LevelGames;

/// <summary>What holds for each game of the catalogue, whichever framework it is built on.</summary>
public class EveryLevelGameTests
{
    public static TheoryData<string> Games =>
        [.. LevelGameList.All.Where(game => game.EntryScene is null).Select(game => game.Id)];

    [Theory]
    [MemberData(nameof(Games))]
    public void A_stored_level_that_it_lacks_opens_the_first_where_the_child_is_told_what_to_do(string game)
    {
        foreach (var stored in (int[])[-3, 999])
        {
            using var app = TestApp.Start();
            app.GoToLanding();
            Preferences.SetInt(MiniGameManager.LevelKey(game), stored);

            Director.Load(game);

            app.WaitUntil(
                () => Enum.GetValues<AudioManager.VoiceOver>().Any(line => app.TimesPlayed(line) > 0),
                "a spoken instruction");
            Assert.Equal((game, "Level 1"), (app.SceneName, app.Find<MinigameScore>().lvlBoard.Text));
        }
    }
}
