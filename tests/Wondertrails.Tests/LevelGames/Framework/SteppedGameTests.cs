/*
 * Drives several games through their shared course of loading a level, winning, saving and
 * leaving, and checks what is stored at each point. Most tests enter a game through Enter, which
 * writes the level to the preferences before loading the scene, and then win with WinUntilItLeaves
 * until the game object is destroyed. The expected values differ between games, so the theory rows
 * record each game's own behaviour at its first, middle and last levels. Progress, the play-all
 * switch and the resume index are shared state that a test must set before the win that reads it.
 */
using Wondertrails.LevelGames.Framework.Steps;
using Wondertrails.Playtest.Players;
using Wondertrails.Playtest.Players.Matching;
using Wondertrails.Tests.Journeys;

namespace Wondertrails.Tests.LevelGames.Framework;

/// <summary>The steps, through games that each put them in another order.</summary>
public class SteppedGameTests
{
    /// <summary>
    /// A marker put in the resume preference before a game is played. Finding 99 there afterwards
    /// proves that leaving the game did not write it.
    /// </summary>
    private const int EarlierResume = 99;

    private static GameData Catalogue => MiniGameManager.Instance.GameData;

    /// <summary>
    /// Null stores nothing before the game loads. Level 40 is the last that TapArrows accepts, so
    /// 41 and 0 lie just outside the range and both fall back to level 1, which is then written
    /// over them.
    /// </summary>
    [Theory]
    [InlineData(null, 1)]
    [InlineData(40, 40)]
    [InlineData(41, 1)]
    [InlineData(0, 1)]
    public void It_starts_at_the_stored_level_or_else_stores_the_first(int? stored, int started)
    {
        using var app = TestApp.Start();
        app.GoToLanding();

        var player = Enter(app, "TapArrows", stored);

        player.CheckLevel(started);
        Assert.Equal(started, Preferences.GetInt("TapArrows"));
        // The tutorial hand belongs to level 1 only, whichever way the game came to start there.
        Assert.Equal(started == 1, app.Find<HintHand>().IsShowing);
        Assert.Equal(started == 1, Preferences.Has("IsTapArrowLoading"));
    }

    [Fact]
    public void The_next_level_is_saved_under_the_games_key_as_soon_as_the_level_is_won()
    {
        var player = new MatchTheColumnsPlayer();
        using var app = player.Start(level: 4);

        player.WinLevel();
        // Read straight after the win and again once the next level is ready, so a save that came
        // late or happened twice (4 to 5 to 6) would fail.
        Assert.Equal(5, Preferences.GetInt("MTC"));

        player.WaitUntilReady();
        Assert.Equal(5, Preferences.GetInt("MTC"));
        Assert.Contains("MTC", LevelProgressRegistry.All());
    }

    /// <summary>
    /// In the first row two wins from level 1 store level 3 and the hop notes where to resume.
    /// ShadowMatch stores only 2 after the same two wins, and at level 20 it keeps 20 with play-all
    /// on but goes back to 1 with it off.
    /// </summary>
    [Theory]
    [InlineData("TapArrows", 1, true, 2, 3, true)]
    [InlineData("MatchTheColumns", 5, true, 1, 6, true)]
    [InlineData("ShadowMatch", 1, true, 2, 2, true)]
    [InlineData("ShadowMatch", 20, true, 1, 20, true)]
    [InlineData("ShadowMatch", 20, false, 1, 1, false)]
    [InlineData("TapArrows", 40, false, 1, 1, false)]
    [InlineData("LineConnect", 20, true, 1, 1, false)]
    [InlineData("FLNS", 1, true, 2, 3, true)]
    [InlineData("FLNS", 40, true, 1, 1, false)]
    [InlineData("MemorizeTheDots", 1, true, 2, 3, true)]
    public void A_hop_opens_the_next_game_at_its_first_level(
        string game, int level, bool isPlayAll, int wins, int stored, bool notesResume)
    {
        using var app = TestApp.Start();
        app.GoToLanding();
        // The remainder wraps the last game in the catalogue round to index 0.
        var index = (Catalogue.GetIndex(game) + 1) % Catalogue.GetCount();
        var next = Catalogue.selectionSprites[index];
        // The next game gets a level other than 1, so that finding 1 there later shows that the
        // hop reset it.
        Preferences.SetInt(MiniGameManager.LevelKey(next), 9);
        AppDataHandler.IsALlGameOn = isPlayAll;
        Preferences.SetInt(Prefs.LAST_INDEX_OF_ALL_GAMES, EarlierResume);

        WinUntilItLeaves(app, Enter(app, game, level), wins);

        Assert.Equal((next, stored), (app.SceneName, Stored(game)));
        Assert.Equal(1, Stored(next));
        Assert.Equal(notesResume ? index : EarlierResume, Preferences.GetInt(Prefs.LAST_INDEX_OF_ALL_GAMES));
    }

    /// <summary>
    /// TapArrows from level 39 wins 39 and 40, passes its last level and stores 1. From level 1
    /// with play-all on, the same two wins would cause a hop in an ordinary visit, but here they
    /// end at the path with 3 stored.
    /// </summary>
    [Theory]
    [InlineData("LineConnect", 4, false, 6)]
    [InlineData("ShadowMatch", 4, false, 6)]
    [InlineData("TapArrows", 4, false, 6)]
    [InlineData("TapArrows", 39, false, 1)]
    [InlineData("TapArrows", 1, true, 3)]
    [InlineData("FLNS", 39, false, 1)]
    [InlineData("MemorizeTheDots", 4, false, 6)]
    public void The_second_win_of_a_daily_visit_leads_back_to_the_path_even_when_a_hop_is_due(
        string game, int level, bool isPlayAll, int stored)
    {
        using var app = TestApp.Start();
        app.GoToHome();
        app.Tap("Daily path");
        app.WaitForScene(SceneNames.DailyPath);
        AppDataHandler.IsALlGameOn = isPlayAll;
        Preferences.SetInt(Prefs.LAST_INDEX_OF_ALL_GAMES, EarlierResume);

        WinUntilItLeaves(app, Enter(app, game, level), wins: 2);

        Assert.Equal((SceneNames.DailyPath, 1, stored), (app.SceneName, DailyPath.finishedGames, Stored(game)));
        // Coming back to the path must leave the resume index alone, even in the row with play-all
        // on.
        Assert.Equal(EarlierResume, Preferences.GetInt(Prefs.LAST_INDEX_OF_ALL_GAMES));
    }

    [Theory]
    [InlineData("MatchTheColumns")]
    [InlineData("ShadowMatch")]
    [InlineData("TapArrows")]
    public void Doing_as_the_hand_does_wins_a_level(string game)
    {
        var player = Journey.PlayerOf(game);
        using var app = player.Start(level: 18);
        var hand = app.Find<HintHand>();

        // One pass makes one move, and progress has to equal the number of passes, so a drag that
        // the game refuses fails at once instead of looping on.
        for (var moves = 1; player.Wins == 0; moves++)
        {
            app.Tap(hand.Hint);
            // The start is taken before the wait and the end after it, because the hand slides
            // from one to the other. The wait stops 0.1 seconds short of the full slide.
            Spot from = hand.Tutorial;
            app.Wait(HintHand.SlideSeconds - 0.1f);
            app.Drag(from, hand.Tutorial);
            app.Wait(0.2f);
            Assert.Equal(moves, player.Progress);
        }
    }

    private static int Stored(string game) => Preferences.GetInt(MiniGameManager.LevelKey(game));

    /// <summary>Loads a game directly, as a hop or a stop of the daily path does.</summary>
    private static Player Enter(TestApp app, string game, int? level)
    {
        // With null the preference is left as it is, which is how a first visit is tested.
        if (level is { } stored)
        {
            Preferences.SetInt(MiniGameManager.LevelKey(game), stored);
        }

        // The scene is loaded before the player joins, since the player takes over a game that is
        // already running instead of starting one.
        Director.Load(game);
        var player = Journey.PlayerOf(game);
        player.Join(app);
        player.WaitUntilReady();
        return player;
    }

    private static void WinUntilItLeaves(TestApp app, Player player, int wins)
    {
        // Found before the wins, because the game has to be held on to in order to see it
        // destroyed afterwards.
        var game = app.Find<SteppedGame>();
        for (var win = 0; win < wins; win++)
        {
            player.WinLevel();
        }

        app.WaitUntil(() => game.IsDestroyed, "the game to leave");
    }
}
