/*
 * Starts the app on stored values that have been spoiled and checks that it still plays and keeps
 * its progress. One healthy run, made on first use and shared by the theory's cases, supplies the
 * keys and values; each case copies it with the values of one type replaced, then takes the walks
 * of EveryReader, which fail on a logged error. The other test spoils the numbers of a saved game
 * instead and compares the local progress afterwards.
 */
using System.Text;
using Wondertrails.LevelGames;

namespace Wondertrails.Tests.Damage;

public sealed class DamagedValueTests
{
    /// <summary>The numbers that the walk reads but has no cause to write.</summary>
    private static readonly string[] OnlyRead =
    [
        "HintCount", "Unlocked_Levels", "BgMusic", "SFX_Sound",
        Prefs.EMAIL_SUBSCRIPTION, Prefs.LAST_INDEX_OF_ALL_GAMES,
    ];

    /// <summary>
    /// Lazy, so the healthy run is made once, for the first case that asks; the cases only read it
    /// and fill stores of their own.
    /// </summary>
    private static readonly Lazy<MemoryPreferences> WellUsed = new(UseEverything);

    // Numbers and texts are spoiled apart, since a spoiled date would hide the day's spoiled count.
    [Theory]
    [InlineData(typeof(int), int.MinValue)]
    [InlineData(typeof(int), -1)]
    [InlineData(typeof(int), 41)]
    [InlineData(typeof(int), int.MaxValue)]
    [InlineData(typeof(int), 1.5f)]
    [InlineData(typeof(int), "3")]
    [InlineData(typeof(string), 7)]
    [InlineData(typeof(string), "")]
    [InlineData(typeof(string), ",, {0} 99/99/9999 \n,date")]
    public void Every_screen_plays_with_all_preferences_of_a_type_spoiled(Type spoiled, object value)
    {
        // Each walk gets a fresh store and a fresh app, so what the first one writes cannot mend
        // the values for the second.
        foreach (var visit in new Action<TestApp>[] { EveryReader.VisitScreens, EveryReader.VisitGames })
        {
            MemoryPreferences stored = [];
            stored.Save(WellUsed.Value.ToDictionary(
                pair => pair.Key, pair => pair.Value.GetType() == spoiled ? value : pair.Value));
            using var app = TestApp.Start(new TestSetup { Preferences = stored });
            app.GoToLanding();

            Assert.True(GameStatus.isMusicEnabled && GameStatus.isSFXEnabled, "the app has fallen silent");
            visit(app);
        }
    }

    [Theory]
    [InlineData("-2147483648")]
    [InlineData("999")]
    [InlineData("2147483647")]
    [InlineData("9223372036854775807")]
    [InlineData("1.5")]
    [InlineData("\"3\"")]
    [InlineData("null")]
    public void A_saved_game_with_spoiled_numbers_takes_no_progress_away(string number)
    {
        var setup = new TestSetup
        {
            Preferences = { ["ach_level_games_registry"] = "MTC", ["MTC"] = 6, [Prefs.LAST_INDEX_OF_ALL_GAMES] = 2 },
        };
        // With 999 the text holds "version":999 and [999,999,999,999]; the array needs its own
        // replacement because no N in it follows a colon.
        setup.Profile.SavedGame = Encoding.UTF8.GetBytes("""
            {"version":N,"totalGames":N,"winStreak":N,"playedGamesMask":N,"levelGameNames":["MTC",null,"Maze"],
             "levelGameValues":[N,N,N,N],"lastIndexOfAllGames":N,"playtimeSecondsTotal":N}
            """.Replace(":N", $":{number}")
            .Replace("[N,N,N,N]", $"[{string.Join(',', Enumerable.Repeat(number, 4))}]"));

        using var app = TestApp.Start(setup);
        app.GoToLanding();

        // Even a well-formed 999 in the saved game must not replace the local 6 and 2.
        Assert.Equal((6, 2), (Preferences.GetInt("MTC"), Preferences.GetInt(Prefs.LAST_INDEX_OF_ALL_GAMES)));
        app.VisitScreens();
    }

    private static MemoryPreferences UseEverything()
    {
        var setup = new TestSetup();
        using (var app = TestApp.Start(setup))
        {
            app.VisitScreens();
            app.VisitGames();
            // The walks leave these keys unwritten, so they are set by hand while the app still
            // runs; a key that is absent here would never be spoiled.
            foreach (var key in LevelGameList.All.Select(game => MiniGameManager.LevelKey(game.Id)).Concat(OnlyRead))
            {
                Preferences.SetInt(key, 1);
            }
        }

        return setup.Preferences;
    }
}
