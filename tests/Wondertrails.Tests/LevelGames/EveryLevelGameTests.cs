using Wondertrails.LevelGames;
using Wondertrails.Playtest.Commands;

namespace Wondertrails.Tests.LevelGames;

/// <summary>What holds for each level game, whichever framework it is built on, within the catalogue or beside it.</summary>
public class EveryLevelGameTests
{
    public static TheoryData<string> Games =>
        [.. LevelGameList.All.Where(game => game.EntryScene is null).Select(game => game.Id)];

    /// <summary>Those of the catalogue, and those outside it that open on a scene of their own.</summary>
    public static TheoryData<string> AllGames => [.. LevelGameList.All.Select(game => game.Id)];

    /// <summary>A visit speaks the instruction at the level that it opens: the first, or one stored from before.</summary>
    [Theory]
    [MemberData(nameof(AllGames))]
    public void Whichever_level_a_visit_opens_the_child_is_told_what_to_do(string id)
    {
        var game = LevelGameList.All.Single(entry => entry.Id == id);
        var player = Roster.Players.Single(player => player.Name == id);
        var middle = (game.Levels + 1) / 2;
        foreach (var (stored, opened) in (ReadOnlySpan<(int, int)>)[(-3, 1), (999, 1), (middle, middle)])
        {
            using var app = TestApp.Start();
            app.GoToLanding();
            Preferences.SetInt(game.Key, stored);

            Director.Load(game.EntryScene ?? id);

            app.WaitUntil(() => app.InstructionsHeard > 0, $"a spoken instruction at level {opened}");
            player.LetGo();
            player.Join(app);
            Assert.Equal(id, app.SceneName);
            player.CheckLevel(opened);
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
