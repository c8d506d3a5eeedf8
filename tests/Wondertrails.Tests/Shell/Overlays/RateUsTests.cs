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
        Assert.False(Settings.Instance.SettingPanelObj.IsActive);

        app.Choose(button);
        Assert.Empty(app.Setup.Device.OpenedLinks);
        AssertOpen(Settings.Instance, RateUs.Instance, ParentalGateHandler.Instance);
        app.PassGate();

        Assert.StartsWith(link, Assert.Single(app.Setup.Device.OpenedLinks));
        Assert.Equal(ratingDone, Preferences.GetString(Prefs.RATING_DONE));
        AssertOpen(Settings.Instance);
        app.Choose("Close");
        AssertOpen();
    }

    /// <summary>An address that brings more recipients or fields of its own opens no mail.</summary>
    [Theory]
    [InlineData("help@example.com?bcc=spy@example.net")]
    [InlineData("help@example.com&cc=spy@example.net")]
    [InlineData("help@example.com,spy@example.net")]
    [InlineData("help@example.com spy@example.net")]
    [InlineData("help")]
    public void The_feedback_mail_goes_to_one_address_or_to_none(string address)
    {
        using var app = TestApp.Start(new TestSetup { Settings = { ["supportEmail"] = address } });
        app.GoToSettings();
        app.Choose("Rate us");

        app.Choose("Feedback");
        app.PassGate();

        Assert.Empty(app.Setup.Device.OpenedLinks);
        Assert.Contains(app.Log.Warnings, line => line.Contains("one e-mail address"));
    }

    [Fact]
    public void The_back_key_first_finishes_the_prompt_s_entrance_and_then_closes_it_and_frees_the_banner()
    {
        using var app = TestApp.Start();
        app.GoToHome();
        MiniGameManager.Instance.isPopupRequested = true;
        app.Tap("Games");
        app.WaitForScene(SceneNames.Grid);
        Assert.True(MiniGameManager.Instance.rateUsShowing);

        app.Press(Key.Escape);
        app.Wait(1.1f);
        AssertOpen();
        Assert.False(MiniGameManager.Instance.rateUsShowing);

        RateUs.Instance.OpenPopUp();
        app.Press(Key.Escape);
        Assert.Equal(Vector2.One, RateUs.Instance.PopUp.LocalScale);
        app.Wait(3);
        AssertOpen(RateUs.Instance);
        Assert.Equal(SceneNames.Grid, app.SceneName);
    }
}
