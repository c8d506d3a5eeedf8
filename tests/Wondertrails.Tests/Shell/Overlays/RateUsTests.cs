/*
 * Checks the prompt that asks parents for a rating or for feedback: which of its two buttons it
 * offers, where they lead and how it comes and goes. The storePage and supportEmail settings
 * decide what is offered, so they are set, or left out, before the app starts. Tests then open the
 * prompt from the settings or through MiniGameManager, and read the device's opened links and the
 * overlay stack.
 */
using static Wondertrails.Tests.Shell.Overlays.OverlayState;

namespace Wondertrails.Tests.Shell.Overlays;

public sealed class RateUsTests
{
    [Theory]
    [InlineData("Rate", "https://example.com/app", "true")]
    [InlineData(
        "Feedback", "mailto:help@example.com?subject=Wondertrails%20iOS&body=Hello%2C%0A%0AYour%20feedback%20for", "")]
    public void Each_button_opens_its_link_behind_the_gate_and_brings_the_settings_back(
        string button, string link, string ratingDone)
    {
        using var app = TestApp.Start(new TestSetup
        {
            Settings = { ["storePage"] = "https://example.com/app", ["supportEmail"] = "help@example.com" },
        });
        app.GoToSettings();
        app.Choose("Rate us");
        // The settings stay in the stack below the prompt, but their panel is hidden meanwhile.
        Assert.False(Settings.Instance.SettingPanelObj.IsActive);

        app.Choose(button);
        Assert.Empty(app.Setup.Device.OpenedLinks);
        AssertOpen(Settings.Instance, RateUs.Instance, ParentalGateHandler.Instance);
        app.PassGate();

        // Only the start is compared, as the mail's body goes on after it; Single rules out a
        // second opening.
        Assert.StartsWith(link, Assert.Single(app.Setup.Device.OpenedLinks));
        // Rate marks the rating as done, while Feedback must leave the mark unset.
        Assert.Equal(ratingDone, Preferences.GetString(Prefs.RATING_DONE));
        AssertOpen(Settings.Instance);
        app.Choose("Close");
        AssertOpen();
    }

    /// <summary>An address that brings more recipients or fields of its own is no address: no mail is offered.</summary>
    [Theory]
    [InlineData("help@example.com?bcc=spy@example.net")]
    [InlineData("help@example.com&cc=spy@example.net")]
    [InlineData("help@example.com,spy@example.net")]
    [InlineData("help@example.com spy@example.net")]
    [InlineData("help")]
    public void The_feedback_mail_goes_to_one_address_or_is_not_offered(string address)
    {
        // A store page is given so that the prompt itself still comes and only its feedback button
        // is missing.
        using var app = TestApp.Start(new TestSetup
        {
            Settings = { ["storePage"] = "https://example.com/app", ["supportEmail"] = address },
        });
        app.GoToSettings();
        app.Choose("Rate us");

        Assert.Null(Director.FindNamed("Feedback"));
        Assert.Contains(app.Log.Warnings, line => line.Contains("one e-mail address"));
    }

    [Theory]
    [InlineData("https://example.com/app", "", "Rate", "Grown-ups, your rating helps other families find us.")]
    [InlineData("", "help@example.com", "Feedback", "Grown-ups, your ideas make the games better.")]
    public void The_prompt_offers_and_speaks_of_only_the_way_that_this_copy_has_in_the_middle(
        string store, string mail, string way, string words)
    {
        using var app = TestApp.Start(new TestSetup { Settings = { ["storePage"] = store, ["supportEmail"] = mail } });
        app.GoToSettings();
        app.Choose("Rate us");

        var offered = Director.FindAll<Button>().Where(button => button.Object.Name is "Rate" or "Feedback").ToList();
        Assert.Equal(way, Assert.Single(offered).Object.Name);
        // A button alone must stand in the middle instead of keeping a place beside the other.
        Assert.Equal(0, offered[0].Object.LocalPosition.X);
        var texts = Director.FindAll<Label>().Select(label => label.Text).ToList();
        Assert.Contains(words, texts);
        Assert.DoesNotContain(texts, text => text.Contains(way == "Rate" ? "ideas" : "rating"));
    }

    [Fact]
    public void With_neither_a_store_page_nor_an_address_no_prompt_is_offered_or_comes_by_itself()
    {
        using var app = TestApp.Start();
        app.GoToSettings();
        Assert.Null(ParentRoads.FindReachable("Rate us"));
        // Shows that the settings are up, so the missing button above is not just a closed panel.
        Assert.NotNull(ParentRoads.FindReachable("Free workbook"));
        app.Choose("Close");

        // Neither these twelve calls nor the step into the games may raise a request for the
        // prompt.
        for (var back = 0; back < 12; back++)
        {
            MiniGameManager.Instance.InvokeRateUS();
        }

        app.Tap("Play");
        app.Wait(3);
        Assert.False(RateUs.Instance.isShowing);
        Assert.False(MiniGameManager.Instance.isPopupRequested);
    }

    [Fact]
    public void The_back_key_first_finishes_the_prompt_s_entrance_and_then_closes_it_and_frees_the_banner()
    {
        using var app = TestApp.Start(new TestSetup { Settings = { ["storePage"] = "https://example.com/app" } });
        app.GoToHome();
        // Sets the request by hand; the prompt then appears with the Grid scene.
        MiniGameManager.Instance.isPopupRequested = true;
        app.Tap("Games");
        app.WaitForScene(SceneNames.Grid);
        Assert.True(MiniGameManager.Instance.rateUsShowing);

        app.Press(Key.Escape);
        app.Wait(1.1f);
        AssertOpen();
        Assert.False(MiniGameManager.Instance.rateUsShowing);

        RateUs.Instance.OpenPopUp();
        // Pressed right after opening, the key jumps the entrance to full size and is used up by
        // that: three seconds later the prompt is still open and the scene has not changed.
        app.Press(Key.Escape);
        Assert.Equal(Vector2.One, RateUs.Instance.PopUp.LocalScale);
        app.Wait(3);
        AssertOpen(RateUs.Instance);
        Assert.Equal(SceneNames.Grid, app.SceneName);
    }
}
