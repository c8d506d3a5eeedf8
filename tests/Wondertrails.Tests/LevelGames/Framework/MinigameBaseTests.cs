/*
 * Uses one matching game to check what its base does with levels: where a game starts, when
 * progress is stored, and where play goes after the last level or during a run through all games.
 * Preferences carry the state between scenes, so most tests set or read them around a win. The
 * last test follows the request for a rating from the fifth win until the game is left.
 */
using Wondertrails.Playtest.Players.Matching;

namespace Wondertrails.Tests.LevelGames.Framework;

public class MinigameBaseTests
{
    /// <summary>
    /// Serves both as the name of the scene to load and as the preference that holds the level.
    /// </summary>
    private const string Key = "MatchTheShapes";

    private readonly MatchTheShapesPlayer player = new();

    /// <summary>
    /// The remainder wraps the index to 0 if the catalogue holds a single game. It reads the
    /// manager's instance, so an app must be running first.
    /// </summary>
    private static string SecondGame => MiniGameManager.Instance.GameData.selectionSprites[1 % Catalogued];

    private static int Catalogued => MiniGameManager.Instance.GameData.GetCount();

    [Theory]
    [InlineData(7, 7)]
    [InlineData(0, 1)]
    [InlineData(-3, 1)]
    [InlineData(21, 1)]
    public void It_starts_at_the_stored_level_if_that_is_one_of_its_own(int stored, int started)
    {
        using var app = TestApp.Start(new TestSetup { Preferences = { [Key] = stored } });
        app.GoToLanding();

        Director.Load(Key);
        app.Wait(5);

        Assert.Equal(started, MinigameBase.CurrLvl);
    }

    [Fact]
    public void The_next_level_is_stored_as_soon_as_the_level_is_won()
    {
        using var app = player.Start(level: 4);

        player.WinLevel();
        Assert.Equal(5, Preferences.GetInt(Key));

        player.WaitUntilReady();
        Assert.Equal(5, Preferences.GetInt(Key));
    }

    [Fact]
    public void The_last_level_hands_over_to_the_first_of_the_next_game()
    {
        using var app = player.Start(level: 20);
        var game = player.Game;
        // A level other than 1 is stored first, so that the 1 read below proves that the hand-over
        // resets it.
        Preferences.SetInt(MiniGameManager.LevelKey(SecondGame), 9);

        player.WinLevel();
        app.WaitUntil(() => game.IsDestroyed, "the hand-over");

        Assert.Equal(SecondGame, app.SceneName);
        Assert.Equal(1, Preferences.GetInt(MiniGameManager.LevelKey(SecondGame)));
        Assert.Equal(0, Preferences.GetInt(Prefs.LAST_INDEX_OF_ALL_GAMES));
    }

    [Fact]
    public void A_play_all_run_moves_on_after_two_levels_and_notes_where_to_resume()
    {
        using var app = TestApp.Start();
        app.GoToGrid();
        app.Tap("All games");
        player.Join(app);

        player.WinLevel();
        player.WinLevel();
        app.WaitForScene(SecondGame);

        // The first win stores 2. The second hands over without storing 3, and 1 is the index of
        // the game to resume with.
        Assert.Equal((2, 1), (Preferences.GetInt(Key), Preferences.GetInt(Prefs.LAST_INDEX_OF_ALL_GAMES)));
    }

    [Fact]
    public void The_fifth_victory_asks_for_a_rating_but_not_before_the_child_leaves_the_game()
    {
        // The prompt is offered only where there is a store page to rate on.
        using var app = TestApp.Start(new TestSetup { Settings = { ["storePage"] = "https://example.com/app" } });
        player.Open(app, level: 3);
        player.WaitUntilReady();

        for (var wins = 0; wins < 5; wins++)
        {
            // Checked before each win, so four victories must leave the request unset.
            Assert.False(MiniGameManager.Instance.isPopupRequested);
            player.WinLevel();
        }

        player.WaitUntilReady();
        // The request is noted after the fifth win, but the prompt waits until the level scene is
        // back.
        Assert.Equal((true, false), (MiniGameManager.Instance.isPopupRequested, RateUs.Instance.isShowing));

        app.Tap("Back button");
        app.WaitForScene(SceneNames.Levels);
        Assert.True(RateUs.Instance.isShowing);
    }
}
