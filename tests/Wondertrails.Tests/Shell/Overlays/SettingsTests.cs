/*
 * Checks the settings sheet and the pages it leads to: switches, links, the app's own statements
 * and the terms of the first run. What a test needs from outside, such as a web site or a
 * preference store, goes into a TestSetup before the start; handing the same setup to a second
 * TestApp plays a later run on the same device. With a website, links lead through the gate to the
 * device's opener, and without one Statement shows the words in the app.
 */
using Wondertrails.Desktop.Files;
using Wondertrails.Tests.Desktop;
using static Wondertrails.Tests.Shell.Overlays.OverlayState;

namespace Wondertrails.Tests.Shell.Overlays;

public sealed class SettingsTests
{
    /// <summary>
    /// The music is told from other sounds by its looping.
    /// </summary>
    private static bool MusicPlays => Mixer.Voices.Any(voice => voice.Loops);

    /// <summary>A parent who believes that progress is kept is told when the disk refuses it.</summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_settings_say_so_while_progress_cannot_be_written(bool isBlocked)
    {
        using var folder = new ScratchFolder();
        if (isBlocked)
        {
            // With a file under that name the folder cannot be made, so writing fails.
            File.WriteAllText(folder["data"], "a file in the data folder's place");
        }

        // Puts a real preference file in place of the test's own store, so that the failure comes
        // from the disk.
        using var app = TestApp.Start(new TestSetup
        {
            Services = platform => platform with { Preferences = new PreferenceFile(folder["data"], platform.Log) },
        });
        // A write has to be tried before it can fail, so a value is saved and flushed before the
        // settings open.
        Preferences.SetInt("Maze", 2);
        Preferences.Save();
        Runtime.Platform.Preferences.Flush();
        app.GoToSettings();

        var warning = Director.FindAll<Label>().Where(label => label.Text.StartsWith("Progress is not being saved"));
        Assert.Equal(isBlocked, warning.Any());
    }

    [Fact]
    public void The_switches_act_at_once_and_are_kept_for_the_next_run()
    {
        TestSetup machine = new();
        using (var app = TestApp.Start(machine))
        {
            app.GoToSettings();
            Assert.True(MusicPlays);
            app.Choose("Music");
            Assert.False(MusicPlays);
            app.Choose("Music");
            // Switching back on must start one loop, not a second beside the first.
            Assert.Single(Mixer.Voices, voice => voice.Loops);
            app.Choose("Music");

            // Cleared so that only what follows counts: with sounds off, neither the switch's own
            // tap nor the close may be heard.
            app.Sounds.Clear();
            app.Choose("Sounds");
            app.Choose("Close");
            Assert.Empty(app.Sounds);
        }

        using var again = TestApp.Start(machine);
        again.GoToSettings();
        Assert.False(MusicPlays);
        Assert.Equal(2, Director.FindAll<Label>().Count(label => label.Text == "Off"));
    }

    [Theory]
    [InlineData("Terms of service", "https://example.com/terms_of_service.php")]
    [InlineData("Privacy policy", "https://example.com/privacypolicy.php")]
    public void A_link_opens_its_page_of_the_web_site_past_the_gate(string link, string page)
    {
        // The slash at the end must not be doubled when the page's name is joined on.
        using var app = TestApp.Start(new TestSetup { Settings = { ["website"] = "https://example.com/" } });
        app.GoToSettings();

        app.Choose(link);
        Assert.Empty(app.Setup.Device.OpenedLinks);
        AssertOpen(Settings.Instance, ParentalGateHandler.Instance);
        // The settings' own close button is hidden under the gate, so only one way out shows; it
        // comes back once the gate has gone.
        Assert.Equal([ParentalGateHandler.Instance.ParentalGate], ShownCloseButtons());
        app.PassGate();

        Assert.Equal([page], app.Setup.Device.OpenedLinks);
        AssertOpen(Settings.Instance);
        Assert.Equal([Settings.Instance.SettingPanelObj], ShownCloseButtons());

        // This time the gate is closed instead of passed, which must lead back to the settings
        // just the same.
        app.Choose(link);
        app.Choose("Close");
        AssertOpen(Settings.Instance);
        Assert.Equal([Settings.Instance.SettingPanelObj], ShownCloseButtons());
    }

    /// <summary>The panels of the close buttons that show, each of which a parent would take for the way out.</summary>
    private static List<SceneObject> ShownCloseButtons() =>
    [
        .. Director.FindAll<Button>()
            .Where(button => button.Object.Name == Glyphs.Close.Name && button.Object.IsActiveInScene)
            .Select(button => button.Object.Parent!.Parent!),
    ];

    [Theory]
    [InlineData("Terms of service", Statement.Terms)]
    [InlineData("Privacy policy", Statement.Privacy)]
    public void A_link_without_an_address_shows_the_app_s_own_words_and_a_double_tap_closes_only_them(
        string link, string words)
    {
        using var app = TestApp.Start();
        app.GoToSettings();

        app.Choose(link);
        AssertOpen(Settings.Instance, Statement.Instance);
        Assert.Equal((link, words), (Statement.Instance.Heading.Text, Statement.Instance.Body.Text));
        Assert.Empty(app.Setup.Device.OpenedLinks);

        // Two taps in a row: the second must not fall through to the settings and close them.
        app.Tap(ParentRoads.Reachable("OK"));
        app.Choose("OK");
        AssertOpen(Settings.Instance);
    }

    [Fact]
    public void Listeners_hear_the_panel_open_and_every_hide_of_a_popup_but_only_one_close()
    {
        using var app = TestApp.Start();
        List<string> heard = [];
        Settings.OnOpenSetting += () => heard.Add("open");
        Statement.Instance.OnPopupHide += _ => heard.Add("hide");
        // Notes a different word if the popup still shows when it reports its close, which would
        // fail the comparison below.
        Statement.Instance.OnPopupClosed += popup => heard.Add(popup.isShowing ? "too early" : "closed");

        app.GoToSettings();
        Array.ForEach(["Privacy policy", "OK", "Terms of service", "OK"], app.Choose);

        // Two statements are opened and closed, so hide comes twice, but the listener added once
        // hears only the first close.
        Assert.Equal(["open", "hide", "closed", "hide"], heard);
    }

    [Fact]
    public void Without_an_address_the_first_run_shows_its_own_terms_in_the_app_with_no_gate()
    {
        using var app = TestApp.Start();
        app.WaitForScene(SceneNames.Landing);

        app.Choose("Terms of service");

        AssertOpen(Statement.Instance);
        Assert.Equal(Statement.Terms, Statement.Instance.Body.Text);
        app.Choose("OK");
        AssertOpen();
        app.Choose("Tick box");
        app.Choose("Continue");
        Assert.False(app.Find<ToggleBtnManager>().privacyPopUp.IsActive);
    }

    [Fact]
    public void The_terms_hold_the_first_run_until_they_are_ticked_and_are_never_asked_for_again()
    {
        TestSetup machine = new() { Settings = { ["website"] = "https://example.com" } };
        using (var app = TestApp.Start(machine))
        {
            app.WaitForScene(SceneNames.Landing);
            // Without the tick this must change nothing, so Play stays out of reach.
            app.Choose("Continue");
            Assert.Throws<PlaytestFailure>(() => ParentRoads.Reachable("Play"));

            app.Choose("Privacy policy");
            Assert.Empty(machine.Device.OpenedLinks);
            app.PassGate();
            Assert.Single(machine.Device.OpenedLinks);
            app.Wait(1);

            app.Choose("Tick box");
            app.Choose("Continue");
        }

        // The same machine remembers the accepted terms, so the popup must stay away.
        using var again = TestApp.Start(machine);
        again.WaitForScene(SceneNames.Landing);
        Assert.False(again.Find<ToggleBtnManager>().privacyPopUp.IsActive);
    }
}
