/*
 * Takes a parent's whole road through the app in a real window, by clicks, keys and screenshots.
 * Rehearse first walks the same road in a simulated TestApp and notes in sheets where the buttons
 * of each sheet rest. The test then starts the window, and Click waits until Shows finds the sheet
 * at rest before it clicks the noted pixels. The posted form, the log and the preferences show the
 * outcome.
 */
using SkiaSharp;
using Wondertrails.Tests.Desktop;

namespace Wondertrails.Tests.Shell.Overlays;

public sealed class ParentInRealWindowTests
{
    /// <summary>For each sheet, by the hue of its frame, the window pixels at which its buttons come to rest.</summary>
    private readonly Dictionary<Hue, Dictionary<string, (int X, int Y)>> sheets = [];

    [RealWindowFact]
    public void A_parent_passes_the_gate_switches_the_music_off_and_sends_the_workbook_form()
    {
        Rehearse();
        using var server = new LoopbackServer();
        using var window = new RealWindow();
        var preferences = Path.Combine(window.DataFolder, "preferences.json");
        // Both files must lie in the data folder before the start; the second sends the form to
        // the loopback server.
        File.WriteAllText(preferences, """{ "integers": { "TNC_PopUp": 1 }, "reals": {}, "texts": {} }""");
        File.WriteAllText(
            Path.Combine(window.DataFolder, "settings.json"), $$"""{ "website": "{{server.Address}}" }""");
        window.Start();

        // Nothing outside the app tells when the splash has gone, and further clicks only meet the dimmer.
        var gear = RealWindow.PixelOf(new Spot(Buttons.TopRight));
        Eventually.True(() =>
        {
            window.Click(gear.X, gear.Y);
            return Shows(window, Palette.Sky);
        });
        Click(window, Palette.Sky, "Key 1", "Key 9", "Key 8", "Key 8");
        Click(window, Palette.Grape, "Music", "Free workbook");
        Click(window, Palette.Orange, "Tick box", "Email field");
        // The x is typed and erased again, so the form must arrive without it.
        window.Key("s a m x BackSpace at e x a m p l e period c o m");
        Click(window, Palette.Orange, "Send");

        Eventually.True(() => window.Log.Contains("Form upload complete!"));
        Assert.Equal("email=sam%40example.com&appName=Wondertrails", server.LastForm);
        Assert.Equal(0, window.Quit());
        Assert.Contains("\"Background_Music\": 0", window.Preferences);
    }

    private void Rehearse()
    {
        using var app = TestApp.Start(new TestSetup { Settings = { ["website"] = "https://example.com" } });
        app.GoToGate();
        Note(Palette.Sky, ParentalGateHandler.Instance.ParentalGate);
        app.PassGate();
        Note(Palette.Grape, Settings.Instance.SettingPanelObj);
        app.Choose("Free workbook");
        Note(Palette.Orange, LoginManager.Instance.WorkbookBox);

        // Names are the keys, so two pressable members of one sheet with the same name would throw
        // here.
        void Note(Hue frame, SceneObject sheet) => sheets[frame] = sheet.SelfAndDescendants()
            .Where(member => member.Find<IPressHandler>() is not null)
            .ToDictionary(member => member.Name, member => RealWindow.PixelOf(member));
    }

    /// <summary>Whether a sheet's close button and the frame below it are where they come to rest.</summary>
    private bool Shows(RealWindow window, Hue frame)
    {
        // Needs over 40 % coral in a square of 60 pixels round the close button and over 90 % of
        // the frame's hue in a strip below it, so a sheet still sliding in does not pass.
        var (shot, close) = (window.Screenshot(), sheets[frame]["Close"]);
        return Share(Palette.Coral, SKRectI.Create(close.X - 30, close.Y - 30, 60, 60)) > 0.4
            && Share(frame, SKRectI.Create(close.X + 7, close.Y + 60, 6, 300)) > 0.9;

        double Share(Hue hue, SKRectI area) => shot.ShareOf(SKColor.Parse(hue.ToString()), area);
    }

    private void Click(RealWindow window, Hue frame, params string[] buttons)
    {
        // Waits just once, so the buttons of one call must lie on the same sheet, and none but the
        // last may move it away.
        Eventually.True(() => Shows(window, frame), $"the sheet with {buttons[0]}");
        foreach (var place in buttons.Select(button => sheets[frame][button]))
        {
            window.Click(place.X, place.Y);
        }
    }
}
