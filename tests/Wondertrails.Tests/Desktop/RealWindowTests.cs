/*
 * Starts the real executable and judges it from outside: by its log, exit code, bounds,
 * screenshots and recorded sound. Tests that must get past the landing screen first walk it in a
 * TestApp, where a Rehearsal keeps each tap and expected picture as a step, and then Perform those
 * steps on the RealWindow. Perform replays what has been gathered so far, so the walk is recorded
 * first. The process draws and logs at its own pace, so its progress is polled through Eventually
 * rather than checked once.
 */
using System.Diagnostics;
using SkiaSharp;

namespace Wondertrails.Tests.Desktop;

public sealed class RealWindowTests
{
    private static readonly SKColor Bars = SKColor.Parse("#3B2E5A");

    [RealWindowFact]
    public void Without_a_display_it_says_so_in_one_line_and_fails()
    {
        using var data = new ScratchFolder();
        var start = RealWindow.Executable(data.Path);
        start.RedirectStandardError = true;
        // Pins SDL to X11, so that it cannot settle for another video driver and start without a
        // display.
        start.Environment["SDL_VIDEO_DRIVER"] = "x11";

        using var app = Process.Start(start)!;

        // Reading ends when the process closes its error stream, so it comes before WaitForExit:
        // the other way round, a full pipe could keep both sides waiting. Single fails on a second
        // line.
        Assert.Contains("needs a display", Assert.Single(app.StandardError.ReadToEnd().Trim().Split('\n')));
        app.WaitForExit();
        Assert.NotEqual(0, app.ExitCode);
    }

    [RealWindowFact]
    public void It_runs_without_a_speaker_and_on_damaged_files_and_quits_when_asked()
    {
        using var window = new RealWindow();
        // Both files are damaged before Start, so that the process meets them as it starts up.
        File.WriteAllText(Path.Combine(window.DataFolder, "settings.json"), "{ oops");
        File.WriteAllText(Path.Combine(window.DataFolder, "preferences.json"), "oops");

        window.Start(withSpeaker: false);

        Assert.Equal(0, window.Quit());
        Assert.Contains("no audio device", window.Log);
        Assert.Contains("settings.json cannot be used", window.Log);
        Assert.Contains("preferences.json is damaged", window.Log);
        Assert.DoesNotContain("Error:", window.Log);
    }

    [RealWindowTheory]
    [InlineData(1024, 768, 1024, 576)]
    [InlineData(800, 600, 800, 450)]
    public void On_a_smaller_screen_it_opens_whole_within_it(int screenWidth, int screenHeight, int width, int height)
    {
        using var window = new RealWindow(screenWidth, screenHeight);

        // Each expected size takes the whole screen width at 16:9: 1024 * 9 / 16 = 576 and 800 * 9
        // / 16 = 450.
        window.Start(withSpeaker: false);

        var bounds = window.Bounds();
        Assert.Equal((width, height), (bounds.Width, bounds.Height));
        Assert.InRange(bounds.X, 0, screenWidth - bounds.Width);
        Assert.InRange(bounds.Y, 0, screenHeight - bounds.Height);
        Assert.Equal(0, window.Quit());
    }

    [RealWindowFact]
    public void The_first_press_counts_after_it_was_minimised_in_mid_press() =>
        PressAfterAMinimiseInMidPress((window, landing, x, y) =>
        {
            window.MouseDown(x, y);
            landing.Perform(window);
            window.MouseUp();
        });

    /// <summary>SDL leaves out the press, and the release follows it before any frame could look for it.</summary>
    [RealWindowFact]
    public void An_instant_tap_counts_after_it_was_minimised_in_mid_press() =>
        PressAfterAMinimiseInMidPress((window, _, x, y) => window.Click(x, y));

    [RealWindowFact]
    public void The_speaker_rests_while_it_is_minimised_and_sounds_again_afterwards()
    {
        using var window = new RealWindow();
        window.Start();
        // Sound must have been recorded before the window is minimised, or a recording that never
        // began would pass for one that rests.
        Eventually.True(() => window.RecordedSound().Any(sample => sample != 0));

        window.Minimise();
        Eventually.True(() =>
        {
            // A length that stays the same for a second means nothing more is being played. It is
            // tried again because sound may still arrive just after minimising.
            var before = window.RecordedSound().Length;
            Thread.Sleep(1000);
            return window.RecordedSound().Length == before;
        });

        var paused = window.RecordedSound().Length;
        window.Restore();
        // The last sample must be sounding and the length must have changed, so sound from before
        // the pause cannot satisfy this.
        Eventually.True(() => window.RecordedSound() is [.., not 0] sound && sound.Length != paused);
    }

    /// <summary>Without a graphics card the app draws in memory; GL, drawn here in software, stands for a card.</summary>
    [RealWindowTheory]
    [InlineData(null)]
    [InlineData("opengl")]
    public void A_window_resized_to_4_3_is_drawn_to_its_edges_and_its_corner_buttons_answer_there(string? renderer)
    {
        const int Width = 640, Height = 480;
        using var app = TestApp.Start();
        using var terms = new Rehearsal(app);
        app.WaitForScene(SceneNames.Landing);
        terms.See("the terms");
        terms.Tap("Tick box");
        terms.Tap("Continue");
        using var window = new RealWindow();
        window.Start(renderer: renderer);
        terms.Perform(window);
        Assert.Contains(renderer is null ? "drawn in memory" : "drawn by opengl", window.Log);

        window.Resize(Width, Height);

        // A 16:9 stage in this window is 640 by 360 and leaves 60 pixels above and below. These
        // two-pixel strips lie at the far ends of that room, and less than half of each may be in
        // the bars' colour.
        SKRectI[] edges = [SKRectI.Create(0, 0, Width, 2), SKRectI.Create(0, Height - 2, Width, 2)];
        Eventually.True(() => window.Screenshot() is var shot && edges.All(edge => shot.ShareOf(Bars, edge) < 0.5));

        // The settings button keeps to the window's top right corner, above the stage, which begins 60 pixels down.
        var before = window.Screenshot();
        window.Click(Width - 30, 25);
        Eventually.True(() => window.Screenshot().DifferenceFrom(before) > 0.15);
    }

    /// <summary>
    /// The landing rehearsal holds a See and no taps, so it can be performed again and again as a
    /// wait for that screen. The pixel of Play is looked up while the rig stands on the landing
    /// screen.
    /// </summary>
    private static void PressAfterAMinimiseInMidPress(Action<RealWindow, Rehearsal, int, int> pressPlay)
    {
        using var app = TestApp.Start();
        using var terms = new Rehearsal(app);
        using var landing = new Rehearsal(app);
        app.WaitForScene(SceneNames.Landing);
        terms.See("the terms");
        terms.Tap("Tick box");
        terms.Tap("Continue");
        landing.See("the landing screen");
        var (x, y) = RealWindow.PixelOf(Director.FindNamed("Play")!);
        using var window = new RealWindow();
        window.Start();
        terms.Perform(window);
        landing.Perform(window);

        // The press begins in the window and its release comes while the window is minimised. The
        // landing screen must be showing again before Play is pressed.
        window.MouseDown(10, 400);
        window.Minimise();
        window.MouseUp();
        window.Restore();
        landing.Perform(window);
        pressPlay(window, landing, x, y);

        Eventually.True(() => window.Log.Contains(SceneNames.Home));
    }
}
