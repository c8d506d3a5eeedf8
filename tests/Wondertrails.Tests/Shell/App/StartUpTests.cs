/*
 * Checks what a launch does before the child plays: the splash, the default settings, the
 * tutorials still due and the list of games. State that must outlive a launch is carried by
 * reusing one TestSetup for two apps.
 */
namespace Wondertrails.Tests.Shell.App;

public class StartUpTests
{
    /// <summary>
    /// Left alone, the splash ends at 3 seconds, and a tap at 0.5 ends it at once. The tap at 2.98
    /// falls together with the natural end, where two causes could each hand over.
    /// </summary>
    [Theory]
    [InlineData(null, 3)]
    [InlineData(0.5f, 0.5f)]
    [InlineData(2.98f, 3)]
    public void The_splash_hands_over_once_whether_it_ends_or_is_skipped(float? tapAt, float handsOverAt)
    {
        using var app = TestApp.Start();
        if (tapAt is { } seconds)
        {
            app.Wait(seconds);
            app.Tap(new Spot(Vector2.Zero));
            // The second tap arrives when skipping has already begun. A second handover would add
            // another entry to the scene list below.
            app.Tap(new Spot(Vector2.Zero));
        }

        app.GoToLanding();

        Assert.InRange(Clock.Now, handsOverAt, handsOverAt + 0.2);
        Assert.Equal([SceneNames.Landing], GameAppSceneManager.instance.sceneNames);
        Assert.False(SplashScreenManager.IsCurtainActive);
        Assert.Null(Director.FindNamed("Back button"));
    }

    [Fact]
    public void A_launch_switches_on_only_the_settings_that_are_missing()
    {
        using var app = TestApp.Start(new TestSetup { Preferences = { ["Background_Music"] = 0 } });

        string[] keys = ["Background_Music", "SFX_Sounds", "haptics", "IsAppFirstPlay"];
        // The fallback of -1 tells a missing key from a stored 0. The stored 0 for the music
        // survives, and the two missing switches become 1.
        Assert.Equal([0, 1, 1, 0], keys.Select(key => Preferences.GetInt(key, fallback: -1)));
    }

    [Fact]
    public void A_stored_tutorial_stays_due_until_it_is_dismissed_or_the_app_restarts()
    {
        var setup = new TestSetup { Preferences = { ["IsCTDLoading"] = 2 } };
        using (TestApp.Start(setup))
        {
            // Storing writes 1 but leaves the tutorial due in this run, so it is gone only after
            // the restart. Clearing works the other way: it ends the tutorial now but is not kept,
            // so it is due again.
            Constant.IsTapArrowLoading.Store();
            Constant.IsMTCLoading.Clear();
            Assert.Equal(1, Preferences.GetInt("IsTapArrowLoading"));
            Assert.Equal((true, false), (Constant.IsTapArrowLoading.IsSet, Constant.IsMTCLoading.IsSet));
        }

        using var app = TestApp.Start(setup);
        Assert.Equal((false, true), (Constant.IsTapArrowLoading.IsSet, Constant.IsMTCLoading.IsSet));
        // A stored 2 does not count as done.
        Assert.True(Constant.IsCTDLoading.IsSet);
    }

    [Fact]
    public void The_games_list_names_every_game_and_keeps_the_fixed_hops_in_order()
    {
        using var app = TestApp.Start();
        var listed = MiniGameManager.SceneName;

        // Sorting both sides compares the contents alone, so a missing or doubled game fails
        // whatever its place. The lines below fix the places that matter.
        Assert.Equal(GameCategoryRegistry.AllGameIds.Order(), listed.Order());
        Assert.Equal("MatchTheColumns", listed[listed.IndexOf("BirdAnimalColoring") + 1]);
        Assert.Equal("18_NumberColorMatching", listed[listed.IndexOf("ColoredDotsMatching") + 1]);
        Assert.Equal("BlokfallMiniGame", listed[^1]);
        Assert.Equal(listed, MiniGameManager.Instance.GameData.selectionSprites);
    }
}
