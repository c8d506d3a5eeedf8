using Wondertrails.LevelGames;

namespace Wondertrails.Tests.LevelGames;

/// <summary>What holds for each game of the catalogue, whichever framework it is built on.</summary>
public class EveryLevelGameTests
{
    public static TheoryData<string> Games =>
        [.. LevelGameList.All.Where(game => game.EntryScene is null).Select(game => game.Id)];

    /// <summary>A visit speaks the instruction at the level that it opens: the first, or one stored from before.</summary>
    [Theory]
    [MemberData(nameof(Games))]
    public void Whichever_level_a_visit_opens_the_child_is_told_what_to_do(string game)
    {
        var middle = (LevelGameList.All.Single(entry => entry.Id == game).Levels + 1) / 2;
        foreach (var (stored, opened) in (ReadOnlySpan<(int, int)>)[(-3, 1), (999, 1), (middle, middle)])
        {
            using var app = TestApp.Start();
            app.GoToLanding();
            Preferences.SetInt(MiniGameManager.LevelKey(game), stored);

            Director.Load(game);

            app.WaitUntil(
                () => Enum.GetValues<AudioManager.VoiceOver>().Any(line => app.TimesPlayed(line) > 0),
                $"a spoken instruction at level {opened}");
            Assert.Equal((game, $"Level {opened}"), (app.SceneName, app.Find<MinigameScore>().lvlBoard.Text));
        }
    }

    [Theory]
    [MemberData(nameof(Games))]
    public void Its_last_level_is_the_one_that_its_catalogue_row_counts(string game)
    {
        var levels = LevelGameList.All.Single(row => row.Id == game).Levels;
        foreach (var (stored, shown) in (ReadOnlySpan<(int, int)>)[(levels, levels), (levels + 1, 1)])
        {
            using var app = TestApp.Start();
            app.GoToLanding();
            Preferences.SetInt(MiniGameManager.LevelKey(game), stored);

            Director.Load(game);

            app.WaitUntil(
                () => Director.Find<MinigameScore>()?.lvlBoard.Text == $"Level {shown}", $"level {shown} of {game}");
        }
    }
}
