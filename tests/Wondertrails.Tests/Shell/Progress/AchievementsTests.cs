/*
 * Wins games through the achievements tracker in a running test app and checks which badges reach
 * the scripted games service, which bits land in the stored mask, and what the trophy screen
 * shows. Start launches the app on the two fields of the class, so a second launch within a test
 * meets the preferences and unlocks that the first one left. Win then plays the part of the
 * player. The catalogue of games is static, so a test that swaps it hands LevelGameList.All back
 * for the tests that follow.
 */
using Wondertrails.LevelGames;

namespace Wondertrails.Tests.Shell.Progress;

public sealed class AchievementsTests
{
    /// <summary>
    /// xUnit builds a new instance of the class for each case, so these two start out fresh every
    /// time, yet outlive a single launch of the app within the test.
    /// </summary>
    private readonly ScriptedGames games = new();
    private readonly MemoryPreferences stored = [];

    [Fact]
    public void Twenty_wins_of_one_game_earn_the_counting_badges_in_order()
    {
        using var app = Start();

        // One game cannot finish a collection, so just the badges that count wins may appear. The
        // comparison covers their order as well.
        Win(app, [.. Enumerable.Repeat("Maze", 20)]);

        Assert.Equal(
            ["first_puzzle_solved", "smart_thinker", "hat_trick", "high_five", "the_perfectionist"], games.Unlocked);
    }

    [Theory]
    [InlineData("perfect_match", "ColorJigsaw MatchTopView shadow Shadow")]
    [InlineData("logic_legend", "ColoredDotsMatching CopyTheDesign FindTheCorrectBall FLNS FreeFlow "
        + "MemorizeTheDots TapArrow")]
    [InlineData("pattern_finder", "CirclesMatching CopyTheHalfDesign CTD ConnectTheDotsMirror FindTheSeries "
        + "CopyLeftToRight PlaceTheCorrectPattern")]
    [InlineData("the_big_10", "Maze Blokfall CopyThePattern CTD ConnectTheDots FLNS FreeFlow MTC Shadow TapArrow "
        + "WaterMelonSeeds_Matching")]
    public void A_collection_is_earned_by_its_last_game(string badge, string sessionKeys)
    {
        using var app = Start();
        var keys = sessionKeys.Split(' ');

        // The badge must still be missing with one game to go. The last game is then won twice, so
        // that Assert.Single also catches a badge sent again when its condition holds a second
        // time.
        Win(app, keys[..^1]);
        Assert.DoesNotContain(badge, games.Unlocked);

        Win(app, keys[^1], keys[^1]);
        Assert.Single(games.Unlocked, badge);
    }

    /// <summary>
    /// The preferences start empty, so after one win the mask is exactly that game's bit. Bit 31 is
    /// the sign bit and makes the mask int.MinValue: code that reads the mask must test bits and
    /// not ask whether it is above zero.
    /// </summary>
    [Theory]
    [InlineData("NumberColorMatching", 1)]
    [InlineData("MTC", 1 << 20)]
    [InlineData("Maze", 1 << 24)]
    [InlineData("WaterMelonSeeds_Matching", int.MinValue)]
    public void A_game_marks_its_own_bit_of_the_stored_mask_under_its_level_key(string levelKey, int mask)
    {
        using var app = Start();

        Win(app, levelKey);

        Assert.Equal(mask, Preferences.GetInt(Prefs.ACH_PLAYED_GAMES_MASK));
    }

    [Fact]
    public void A_game_that_claims_a_taken_bit_is_an_error()
    {
        using var app = Start();
        app.AllowsErrors = true;
        static LevelGame Row(string id, int bit) => new(id, id, Levels: 1, _ => { }) { Bit = bit };

        GameCategoryRegistry.Use([Row("First", 0), Row("Second", 0)]);
        // Assert.Single below covers this call too: the full list has to load without a clash of
        // its own.
        GameCategoryRegistry.Use(LevelGameList.All);

        Assert.Contains("\"Second\" claims bit 0", Assert.Single(app.Log.Errors));
    }

    [Fact]
    public void Mastering_everything_needs_no_uncategorised_game_and_is_asked_for_once()
    {
        using var app = Start();
        // The three games left out belong to no family, so the badge must come without them. Maze
        // is won after the last needed game to show that a further win does not ask for the badge
        // again.
        var needed = GameCategoryRegistry.AllGameIds.Except(["Maze", "CopyThePattern", "BlokfallMiniGame"]).ToArray();

        Win(app, needed[..^1]);
        Assert.DoesNotContain("master_of_everything", games.Unlocked);

        Win(app, needed[^1], "Maze");
        Assert.Single(games.Unlocked, "master_of_everything");
    }

    /// <summary>
    /// Games as id:category, "-" for none, in the order of their bits. A family with no game in it is never complete,
    /// and all is played only when some game counts; until the catalogue is read, none does.
    /// </summary>
    [Theory]
    [InlineData("", -1, GameCategory.Puzzles, false, false)]
    [InlineData("Maze:-", -1, GameCategory.Puzzles, false, false)]
    [InlineData("ShadowMatch:Puzzles Maze:-", 1, GameCategory.Puzzles, true, true)]
    [InlineData("ShadowMatch:Puzzles Maze:-", 1, GameCategory.Matching, false, true)]
    [InlineData("ShadowMatch:Puzzles LineConnect:Matching", 1, GameCategory.Matching, false, false)]
    public void A_family_or_the_whole_is_complete_only_with_a_game_in_it(
        string catalogue, int mask, GameCategory family, bool familyComplete, bool allPlayed)
    {
        try
        {
            // Select hands each row its position as the bit. "ShadowMatch:Puzzles Maze:-" puts
            // ShadowMatch at bit 0 and Maze at bit 1, so a mask of 1 means that ShadowMatch alone
            // was played. Without RemoveEmptyEntries the empty catalogue would give one empty row,
            // which has no family to read.
            GameCategoryRegistry.Use(catalogue.Split(' ', StringSplitOptions.RemoveEmptyEntries).Select(Row));

            Assert.Equal(
                (familyComplete, allPlayed),
                (GameCategoryRegistry.IsCategoryComplete(mask, family), GameCategoryRegistry.IsAllGamesPlayed(mask)));
        }
        finally
        {
            // In a finally block, because a failed assertion would otherwise leave the small
            // catalogue to later tests.
            GameCategoryRegistry.Use(LevelGameList.All);
        }

        static LevelGame Row(string row, int bit)
        {
            var (id, family) = (row.Split(':')[0], row.Split(':')[1]);
            GameCategory? category = family == "-" ? null : Enum.Parse<GameCategory>(family);
            return new(id, id, Levels: 1, _ => { }) { Bit = bit, Category = category };
        }
    }

    [Fact]
    public void A_badge_earned_while_signed_out_is_sent_at_the_next_sign_in_and_then_never_again()
    {
        games.SignInAnswer = SignInStatus.Canceled;
        using (var app = Start())
        {
            Win(app, "Maze");
        }

        Assert.Empty(games.Unlocked);

        games.SignInAnswer = SignInStatus.Success;
        // The first launch delivers the badge kept in the preferences, and the second is there to
        // catch a repeat.
        Start().Dispose();
        Start().Dispose();
        Assert.Equal(["first_puzzle_solved"], games.Unlocked);
    }

    [Fact]
    public void The_trophy_button_signs_in_and_shows_what_is_earned_until_the_back_key()
    {
        games.SignInAnswer = SignInStatus.InternalError;
        using var app = Start();
        app.GoToLanding();
        Win(app, "Maze");
        var screen = AchievementsScreen.Instance;

        app.Tap("Trophy");
        app.Wait(1);
        Assert.False(screen.isShowing);

        games.SignInAnswer = SignInStatus.Success;
        app.Tap("Trophy");
        app.Wait(1);
        // A card counts as unlocked when neither it nor anything beneath it is named "Lock".
        var unlocked = screen.Wall.FindAllInChildren<Button>()
            .Where(card => card.Object.SelfAndDescendants().All(part => part.Name != "Lock"));
        Assert.Equal(["First Puzzle Solved"], unlocked.Select(card => card.Object.Name));
        Assert.Contains(screen.Wall.FindAllInChildren<Label>(), label => label.Text == "1 of 10");

        app.Press(Key.Escape);
        app.Wait(1);
        Assert.False(screen.isShowing);
        // The key that closes the trophy screen must be used up there, and not also raise the exit
        // question on the landing screen.
        Assert.False(GameAppSceneManager.instance.exitActive);
    }

    [Fact]
    public void A_badge_that_the_service_has_lost_still_shows()
    {
        using var app = Start();
        app.GoToLanding();
        // Two wins earn two badges. Once the service's list is cleared, the "2 of 10" can come
        // only from what the app itself has kept.
        Win(app, "Maze", "Maze");
        games.Unlocked.Clear();

        app.Choose("Trophy");

        Assert.Contains(AchievementsScreen.Instance.Wall.FindAllInChildren<Label>(), label => label.Text == "2 of 10");
    }

    /// <summary>
    /// BeginSession names the game that OnGameCompleted then credits, so the two must stay in this
    /// order. A frame passes after each win before the next begins.
    /// </summary>
    private static void Win(TestApp app, params string[] sessionKeys)
    {
        foreach (var key in sessionKeys)
        {
            AchievementsTracker.BeginSession(key);
            AchievementsTracker.OnGameCompleted();
            app.Step();
        }
    }

    /// <summary>
    /// Returns once the service has answered, so that sign-in is settled before a test goes on. The
    /// caller disposes the app.
    /// </summary>
    private TestApp Start()
    {
        var app = TestApp.Start(new TestSetup { Profile = games, Preferences = stored });
        app.WaitForReplies();
        return app;
    }
}
