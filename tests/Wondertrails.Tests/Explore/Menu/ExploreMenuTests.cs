/*
 * Walks through the explore menu as a child or parent would: splash, home screen, game list, daily
 * activities, feedback and the gate before outside links. The home screen and the list share
 * MAIN_SCENE, so the tests tell them apart by TransitionHandler's inHomeScreen and not by the
 * scene's name. AssertPlace is called after each change of place to show that no track or back
 * button was left over or lost. Settings given to TestSetup decide whether feedback and the store
 * have an address to go to.
 */
using Wondertrails.Explore.Games;
using Wondertrails.Explore.Menu;
using Wondertrails.Explore.Sound;

namespace Wondertrails.Tests.Explore.Menu;

public class ExploreMenuTests
{
    [Fact]
    public void The_list_has_one_button_for_each_variant_and_none_for_anything_else()
    {
        using var app = TestApp.Start();
        app.GoToExploreList();

        // Both sides are sorted as pairs of template and name, so the order of buttons in the
        // scene does not matter, while a missing, doubled or foreign button breaks the match.
        Assert.Equal(
            ExploreGames.All.Select(variant => (variant.TemplateName, variant.Name)).Order(),
            Director.FindAll<ButtonClick>().Select(button => (button.templateName, button.gameName)).Order());
    }

    [Fact]
    public void The_splash_plays_its_sound_with_no_music_under_it()
    {
        using var app = TestApp.Start();
        app.GoToHome();
        app.Tap("Explore");
        app.WaitUntil(() => app.Sounds[^1].EndsWith("logosound"), "the logo's sound");
        app.Wait(1.5f);

        // The scene is checked first, so that the silence under the logo is measured while the
        // splash still stands and not after the menu has begun its own music.
        Assert.Equal(ScenesHandler.SPLASH_SCENE, app.SceneName);
        Assert.DoesNotContain(Mixer.Voices, voice => voice.Loops);
    }

    [Fact]
    public void Back_on_the_home_screen_closes_the_gate_or_a_message_before_it_leads_out()
    {
        // The address is needed for the panel to offer a text field; without one there would be
        // nothing to tap or type into.
        using var app = TestApp.Start(new TestSetup { Settings = { ["supportEmail"] = "help@example.org" } });
        app.GoToExploreHome();
        app.OpenFeedback();
        app.Tap("Your message");
        app.Type("Hello");
        app.TapAndSettle("Send");
        Assert.True(ParentRoads.IsGateOpen);
        // This press takes away the gate alone. The text typed before it has to survive in
        // userMessage.
        app.Press(Key.Escape);
        app.Wait(1);
        Assert.False(ParentRoads.IsGateOpen);
        Assert.Equal("Hello", FeedbackHandler.userMessage);

        var closings = 0;
        // Counting the calls shows that the back key answers the dialog through its callback, and
        // does so once. The long wait after the press gives a wrong change of scene time to show.
        DialogHandler.Instance.ShowDialog("Title", "Message", "OK", callBack: () => closings++);
        app.Settle();
        app.Press(Key.Escape);
        app.Wait(5);

        Assert.Equal(1, closings);
        Assert.Equal(ScenesHandler.MAIN_SCENE, app.SceneName);
    }

    [Fact]
    public void Into_a_game_and_out_again_there_is_one_track_and_one_back_button_and_the_list_keeps_its_place()
    {
        using var app = TestApp.Start();
        app.GoToExploreHome();
        AssertPlace(AudioDatabase.BG1);

        app.TapAndSettle("Games");
        AssertPlace(AudioDatabase.BG1);
        var variant = ExploreGames.All[^1];
        app.PickExploreGame(variant.Name);
        // Read after the pick has scrolled the list and before the game's scene replaces it,
        // because the ScrollView found later belongs to the reloaded main scene.
        var scrolled = app.Find<ScrollView>().Offset;
        app.WaitForExploreScene(ScenesHandler.GAME_SCENE);
        AssertPlace(AudioDatabase.BG2);
        Assert.Equal(variant.Name, GameLoader.Instance.CURRENT_GAME);

        app.Tap("Back button");
        app.WaitForExploreScene(ScenesHandler.MAIN_SCENE);
        AssertPlace(AudioDatabase.BG1);
        Assert.Equal(scrolled, app.Find<ScrollView>().Offset);

        // The back key, which now steps out one screen at a time.
        app.Press(Key.Escape);
        app.Settle();
        // The scene stays the same from the list to the home screen, so only this flag shows that
        // the step was taken.
        Assert.True(TransitionHandler.Instance.inHomeScreen);
        Assert.Equal(ScenesHandler.MAIN_SCENE, app.SceneName);
        AssertPlace(AudioDatabase.BG1);
        app.Press(Key.Escape);
        app.WaitForScene(SceneNames.Home);
        // Outside explore the one looping voice must be the track that AudioManager names, which
        // also shows that the explore track has ended.
        AssertPlace(AudioManager.CurrentMusic.ToString());

        app.Tap("Explore");
        app.WaitForExploreScene(ScenesHandler.MAIN_SCENE);
        Assert.True(TransitionHandler.Instance.inHomeScreen);
        app.Tap("Back button");
        app.WaitForScene(SceneNames.Home);
        // Going into explore twice, and leaving once by key and once by button, must leave no
        // explore scene behind in this list.
        Assert.Equal([SceneNames.Landing, SceneNames.Home], GameAppSceneManager.instance.sceneNames);
    }

    /// <summary>
    /// Each row pairs a button's label with the game it opens in a freshly started app, so the rows
    /// have to follow any change in how the day's games are chosen.
    /// </summary>
    [Theory]
    [InlineData("Sort", "Sorting_Vegetables")]
    [InlineData("Join", "HalfObjects_Food")]
    public void A_daily_game_returns_to_the_daily_activities_and_they_to_the_home_screen(string button, string game)
    {
        using var app = TestApp.Start();
        app.GoToExploreHome();
        app.Tap("Today");
        app.WaitForExploreScene(ScenesHandler.DAILY_ACTIVITIES_SCENE);
        AssertPlace(AudioDatabase.BG1);

        app.Tap(button);
        app.WaitForExploreScene(ScenesHandler.GAME_SCENE);
        Assert.Equal(game, GameLoader.Instance.CURRENT_GAME);

        app.Press(Key.Escape);
        app.WaitForExploreScene(ScenesHandler.DAILY_ACTIVITIES_SCENE);
        app.Press(Key.Escape);
        app.WaitForExploreScene(ScenesHandler.MAIN_SCENE);
        Assert.True(TransitionHandler.Instance.inHomeScreen);
    }

    [Fact]
    public void The_missing_content_s_way_to_the_store_lies_behind_the_gate()
    {
        using var app = TestApp.Start(new TestSetup { Settings = { ["storePage"] = "https://example.org/app" } });
        app.GoToExploreHome();

        SplashScreenHandler.OpenPlayStore();
        app.Wait(1);
        // Looking before the gate is passed is what proves that the request alone opens nothing.
        Assert.Empty(app.Setup.Device.OpenedLinks);
        app.PassGate();

        Assert.Equal(["https://example.org/app"], app.Setup.Device.OpenedLinks);
    }

    [Fact]
    public void Without_an_address_the_feedback_panel_says_so_and_offers_nothing_to_type()
    {
        using var app = TestApp.Start();
        app.GoToExploreHome();
        app.OpenFeedback();

        Assert.True(FeedbackHandler.Instance.feedbackPanelOpened);
        // The default setup has no support address. The panel still opens, but shows the
        // SendsNothing text in place of the field and the Send button.
        Assert.Contains(Director.FindAll<Label>(), label => label.Text == FeedbackHandler.SendsNothing);
        Assert.Null(Director.FindNamed("Your message"));
        Assert.Null(ParentRoads.FindReachable("Send"));
    }

    [Fact]
    public void Feedback_outlasts_the_back_key_and_goes_to_the_mail_application_escaped()
    {
        using var app = TestApp.Start(new TestSetup { Settings = { ["supportEmail"] = "help@example.org" } });
        app.GoToExploreHome();
        app.OpenFeedback();
        app.TapAndSettle("Send");
        // An empty message gets a dialog and no link, and the panel is still open once the dialog
        // is closed.
        Assert.Empty(app.Setup.Device.OpenedLinks);
        Assert.StartsWith("Please write your message first", DialogHandler.Instance.messageTxt.Text);
        app.TapAndSettle("OK");
        Assert.True(FeedbackHandler.Instance.feedbackPanelOpened);

        app.Tap("Your message");
        app.Type("1+1 &bcc=x");
        // Closes the panel but keeps the text, which is why Send can be tapped below without
        // typing again.
        app.Press(Key.Escape);
        app.Wait(5);
        Assert.False(FeedbackHandler.Instance.feedbackPanelOpened);
        Assert.Equal(ScenesHandler.MAIN_SCENE, app.SceneName);

        app.OpenFeedback();
        app.TapAndSettle("Send");
        Assert.Empty(app.Setup.Device.OpenedLinks);
        app.PassGate();
        var link = Assert.Single(app.Setup.Device.OpenedLinks);
        // The typed "1+1 &bcc=x" is followed by a line break and escaped as a whole: + becomes
        // %2B, the space %20, & %26, = %3D and <br> %3Cbr%3E. Unescaped, the & would end the body
        // and start a bcc field.
        Assert.StartsWith(
            "mailto:help@example.org?subject=Feedback-Wondertrails&body=1%2B1%20%26bcc%3Dx%3Cbr%3E", link);
        Assert.Contains("Version: 1.0.0<br>Device Model: Rig<br>", Uri.UnescapeDataString(link));
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void After_a_toddler_has_roamed_the_back_key_still_leads_out(int seed)
    {
        // One seed feeds both the app and the toddler, so each row gives a run of its own that can
        // be repeated.
        using var app = TestApp.Start(seed);
        app.GoToExploreList();
        new Toddler(app, seed) { Roams = true }.Play(90, () => !GameAppManager.IsLeavingScene);

        // The toddler may stop at any depth, so up to eight presses are allowed. The loop ends as
        // soon as the home screen is reached, because another press there could lead further out.
        for (var presses = 0; presses < 8 && app.SceneName != SceneNames.Home; presses++)
        {
            app.Press(Key.Escape);
            app.Wait(5);
        }

        Assert.Equal(SceneNames.Home, app.SceneName);
    }

    /// <summary>
    /// Assert.Single fails on none as well as on two, so one call catches both a lost and a doubled
    /// track or button. It also returns the match, whose clip name is then compared by its ending.
    /// </summary>
    private static void AssertPlace(string music)
    {
        Assert.EndsWith(music, Assert.Single(Mixer.Voices, voice => voice.Loops).Clip.Name);
        Assert.Single(Director.FindAll<Button>(), button => button.Object.Name == "Back button");
    }
}
