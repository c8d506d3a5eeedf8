/*
 * Checks how the progress in the preferences and the saved game of the games service are merged at
 * sign-in, written back, and protected when something fails. Start launches the app on both stores
 * and waits for the service, so the merge is over when a test looks at the result. Cloud shows the
 * saved bytes as text, which lets tests compare the exact JSON. SaveLevel imitates progress in a
 * game, which a later flush, a pause or quitting has to send.
 */
using System.Text;

namespace Wondertrails.Tests.Shell.Progress;

public sealed class CloudSaveTests
{
    private readonly ScriptedGames games = new();
    private readonly MemoryPreferences stored = [];

    /// <summary>
    /// Decodes the bytes anew at each read, so after a launch it gives what the app wrote over the
    /// text that the test had put there.
    /// </summary>
    private string Cloud
    {
        get => Encoding.UTF8.GetString(games.SavedGame);
        set => games.SavedGame = Encoding.UTF8.GetBytes(value);
    }

    [Fact]
    public void Signing_in_merges_both_ways_and_writes_the_exact_record()
    {
        (stored["ach_level_games_registry"], stored["Maze"], stored["MTC"]) = ("Maze,MTC", 7, 9);
        // ShadowMatch has a level but is not in the registry, so it keeps its 4 here and stays out
        // of the record.
        stored["ShadowMatch"] = 4;
        (stored["ach_total_games"], stored["ach_played_games_mask"]) = (3, 1);
        // The larger number wins on either side: Maze 7 and 9 give 9, MTC 9 and 7 give 9, total
        // games 3 and 2 give 3. The masks are joined bit by bit, so 1 and -2147483648 give
        // -2147483647. Four names meet three values, and ShapesMatching, left without one, counts
        // as 0. Local names come first in the result, then the new ones.
        Cloud = """
            {"totalGames":2,"winStreak":5,"playedGamesMask":-2147483648,
             "levelGameNames":["LineConnect","MTC","Maze","ShapesMatching"],
             "levelGameValues":[2,7,9],"playtimeSecondsTotal":3000000000,"categoriesMask":6,"unknown":true}
            """;

        using var app = Start();

        Assert.Equal(
            """{"version":2,"totalGames":3,"winStreak":5,"playedGamesMask":-2147483647"""
            + ""","levelGameNames":["Maze","MTC","LineConnect","ShapesMatching"],"levelGameValues":[9,9,2,0]"""
            + ""","lastIndexOfAllGames":0,"playtimeSecondsTotal":3000000000"""
            + ""","categoriesMask":0,"perfectionistDone":0,"categoryCounts":[],"levelGameReached":[9,9,2,0]}""",
            Cloud);
        Assert.Equal([9, 9, 2, 4], [stored["Maze"], stored["MTC"], stored["LineConnect"], stored["ShadowMatch"]]);
        // The total of 3000000000 seconds does not fit an int, so the local counter stops at the
        // largest int while the record keeps the full number.
        Assert.Equal(int.MaxValue, stored["ach_local_playtime_seconds"]);
        Assert.Equal(["Maze", "MTC", "LineConnect", "ShapesMatching"], LevelProgressRegistry.All());
    }

    /// <summary>A replayed level is where the game resumes; what was reached stays beside it, also in older records.</summary>
    [Fact]
    public void The_level_reached_travels_beside_the_level_and_a_record_without_it_loses_nothing()
    {
        (stored["ach_level_games_registry"], stored["CTD"], stored["CTD_reached"], stored["Maze"]) = ("CTD,Maze", 1, 6, 5);
        // The reached list is one entry short, so MTC falls back on its level, 4. CTD takes the
        // saved level 3 but keeps its own reached 6, as the 99 is not accepted. Maze keeps level 5
        // and takes the saved 8 as reached.
        Cloud = """
            {"levelGameNames":["CTD","Maze","MTC"],"levelGameValues":[3,2,4],"levelGameReached":[99,8]}
            """;

        using var app = Start();

        Assert.Contains("\"levelGameValues\":[3,5,4]", Cloud);
        Assert.EndsWith("\"levelGameReached\":[6,8,4]}", Cloud);
        Assert.Equal(
            [3, 6, 5, 8, 4, 4],
            [stored["CTD"], stored["CTD_reached"], stored["Maze"], stored["Maze_reached"], stored["MTC"],
                stored["MTC_reached"]]);
    }

    /// <summary>A synced folder may bring a file that no copy of the app wrote.</summary>
    [Fact]
    public void A_saved_game_changes_only_levels_and_its_counters_and_a_huge_one_is_read_at_once()
    {
        stored["SFX_Sounds"] = 1;
        // Of these 50,003 names Maze alone is accepted. The other 50,002 are refused, two of them
        // being keys of other preferences, and one warning gives their number.
        var names = Enumerable.Range(0, 50_000).Select(i => $"\"Level{i}\"").Append("\"TNC_PopUp\"")
            .Append("\"SFX_Sounds\"").Append("\"Maze\"");
        var values = Enumerable.Range(0, 50_000).Select(_ => "3").Append("1").Append("0").Append("5");
        Cloud = $"{{\"totalGames\":4,\"levelGameNames\":[{string.Join(',', names)}],"
            + $"\"levelGameValues\":[{string.Join(',', values)}]}}";

        var starting = System.Diagnostics.Stopwatch.StartNew();
        using var app = Start();

        // The limit covers the whole launch, and would expose a merge that searches a list again
        // for every name.
        Assert.InRange(starting.Elapsed.TotalSeconds, 0, 1);
        Assert.Equal((5, 4, 1), (stored["Maze"], stored["ach_total_games"], stored["SFX_Sounds"]));
        Assert.False(stored.ContainsKey("TNC_PopUp") || stored.ContainsKey("Level0"));
        Assert.Equal(["Maze"], LevelProgressRegistry.All());
        Assert.Contains("\"levelGameNames\":[\"Maze\"]", Cloud);
        Assert.Single(app.Log.Warnings, line => line.Contains("50002"));
    }

    [Fact]
    public void Quitting_sends_the_progress_and_the_time_played()
    {
        using (var app = Start())
        {
            // Playtime is sent in whole seconds, so the 3.5 waited here arrive as 3. Nothing is
            // sent by hand: leaving the using block quits the app, which has to do it.
            app.Wait(3.5f);
            SaveLevel(4);
        }

        Assert.Contains("\"levelGameValues\":[4]", Cloud);
        Assert.Contains("\"playtimeSecondsTotal\":3,", Cloud);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Progress_made_during_a_commit_is_sent_by_the_next_flush(bool quitsMeanwhile)
    {
        // Holds the first commit open, so that the level is saved while an earlier record is still
        // on its way. Start is not used, because it waits for replies and this one is withheld.
        var commit = new TaskCompletionSource<SavedGameStatus>();
        games.CommitAnswer = commit.Task;
        using (var app = TestApp.Start(new TestSetup { Profile = games }))
        {
            app.Wait(1);
            SaveLevel(2);
            commit.SetResult(SavedGameStatus.Success);
            // Without a wait, quitting itself must send the level. With one, the running app has a
            // second to do so.
            app.Wait(quitsMeanwhile ? 0 : 1);
        }

        Assert.Contains("\"levelGameValues\":[2]", Cloud);
    }

    [Fact]
    public void A_pause_saves_without_another_step_and_tries_a_failed_commit_again()
    {
        using var app = Start();
        SaveLevel(2);
        // Nothing is marked dirty between the two pauses, so the second can send the level only if
        // the failed commit left it pending.
        foreach (var answer in (SavedGameStatus[])[SavedGameStatus.InternalError, SavedGameStatus.Success])
        {
            games.CommitAnswer = Task.FromResult(answer);
            Runtime.SetPaused(true);
            // No frame is stepped after the pause, so the commit must have run within SetPaused
            // itself.
            Assert.StartsWith("[Cloud] Commit", app.Log.Lines[^1]);
            Assert.Equal(answer == SavedGameStatus.Success, Cloud.Contains("\"levelGameValues\":[2]"));
        }
    }

    /// <summary>
    /// The cases are JSON that breaks off, a value of the wrong type, and valid JSON that holds no
    /// record.
    /// </summary>
    [Theory]
    [InlineData("{\"totalGames\":41,")]
    [InlineData("{\"totalGames\":\"many\"}")]
    [InlineData("null")]
    public void A_saved_game_that_cannot_be_understood_is_set_aside_before_it_is_replaced(string damaged)
    {
        Cloud = damaged;

        using var app = Start();

        Assert.Equal(damaged, Encoding.UTF8.GetString(Assert.Single(games.SetAside)));
        Assert.StartsWith("{\"version\":2,", Cloud);
    }

    /// <summary>
    /// If the record could not be read, or no copy of it could be put aside, overwriting it would
    /// lose it. Even new progress followed by quitting must leave it as it was.
    /// </summary>
    [Theory]
    [InlineData(SavedGameStatus.InternalError, SavedGameStatus.Success)]
    [InlineData(SavedGameStatus.Success, SavedGameStatus.InternalError)]
    public void One_that_cannot_be_fetched_or_set_aside_is_left_alone(SavedGameStatus read, SavedGameStatus aside)
    {
        (games.ReadAnswer, games.SetAsideAnswer, Cloud) = (read, aside, "junk");

        using (Start())
        {
            SaveLevel(2);
        }

        Assert.Equal("junk", Cloud);
    }

    /// <summary>
    /// All three steps are needed: the value itself, its name in the registry, from which the
    /// record takes its levels, and the mark that there is something to send.
    /// </summary>
    private static void SaveLevel(int level)
    {
        Preferences.SetInt("Maze", level);
        LevelProgressRegistry.Track("Maze");
        CloudSaveManager.MarkDirty();
    }

    private TestApp Start()
    {
        var app = TestApp.Start(new TestSetup { Profile = games, Preferences = stored });
        app.WaitForReplies();
        return app;
    }
}
