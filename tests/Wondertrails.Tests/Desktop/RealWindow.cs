using System.Diagnostics;
using System.Runtime.InteropServices;
using Wondertrails.Desktop.Rendering;

namespace Wondertrails.Tests.Desktop;

/// <summary>The real executable on a display of its own, worked by real mouse and key events.</summary>
/// <remarks>The window fills the 1280×720 display, so points are window pixels from the top left.</remarks>
internal sealed class RealWindow : IDisposable
{
    public const int Width = 1280;
    public const int Height = 720;

    private readonly ScratchFolder scratch = new();
    private readonly Process server;
    private readonly string display;
    private Process? app;
    private string window = "";

    /// <summary>Starts the display only, so that a test can lay files in <see cref="DataFolder"/> first.</summary>
    /// <param name="screenWidth">The display's width in pixels, when it is not the window's own.</param>
    /// <param name="screenHeight">The display's height in pixels.</param>
    public RealWindow(int screenWidth = Width, int screenHeight = Height)
    {
        Directory.CreateDirectory(DataFolder);
        string[] options = ["-displayfd", "1", "-noreset", "-screen", "0", $"{screenWidth}x{screenHeight}x24", "-fbdir", scratch.Path];
        server = Process.Start(new ProcessStartInfo("Xvfb", options) { RedirectStandardOutput = true })!;
        display = ":" + server.StandardOutput.ReadLine();
    }

    public string DataFolder => scratch["data"];

    /// <summary>What the app has logged since it was last started.</summary>
    public string Log
    {
        get
        {
            using var reader =
                new StreamReader(File.Open(LogPath, FileMode.Open, FileAccess.Read, FileShare.ReadWrite));
            return reader.ReadToEnd();
        }
    }

    /// <summary>The text of the preferences as they lie on the disk.</summary>
    public string Preferences => File.ReadAllText(Path.Combine(DataFolder, "preferences.json"));

    public bool IsRunning => app is { HasExited: false };

    private string LogPath => Path.Combine(DataFolder, "log.txt");

    private string RecordingPath => scratch["sound.raw"];

    /// <summary>How to start the executable away from its own folder, with its own data and no display yet.</summary>
    public static ProcessStartInfo Executable(string dataFolder) =>
        new("dotnet", [Path.Combine(AppContext.BaseDirectory, "Wondertrails.dll")])
        {
            WorkingDirectory = dataFolder,
            Environment = { ["WONDERTRAILS_DATA"] = dataFolder, ["DISPLAY"] = null, ["WAYLAND_DISPLAY"] = null },
        };

    public static (int X, int Y) PixelOf(Spot spot)
    {
        var pixel = Vector2.Transform(spot.OnScreen, new Viewport(Width, Height).ToPixels);
        return ((int)pixel.X, (int)pixel.Y);
    }

    /// <summary>Starts the app, or starts it again on the same data, and waits for its first frame.</summary>
    /// <param name="withSpeaker">Whether it sounds into a file, or has no speaker.</param>
    /// <param name="renderer">One of SDL's renderers, in place of the app's own choice.</param>
    public void Start(bool withSpeaker = true, string? renderer = null)
    {
        var start = Executable(DataFolder);
        start.Environment["SDL_RENDER_DRIVER"] = renderer;
        start.Environment["DISPLAY"] = display;
        start.Environment["SDL_AUDIO_DRIVER"] = withSpeaker ? "disk" : "none";
        start.Environment["SDL_AUDIO_DISK_OUTPUT_FILE"] = RecordingPath;
        app?.Dispose();
        File.WriteAllText(LogPath, "");
        app = Process.Start(start)!;
        Eventually.True(() => Log.Contains("first frame") || !IsRunning);
        Assert.True(IsRunning, $"The app ended before it drew anything. {Log}");
        window = Xdotool("search --onlyvisible --name ^Wondertrails$");
        Xdotool($"windowfocus {window}");
    }

    public void Click(int x, int y) => Xdotool($"mousemove {x} {y} click 1");

    public void MouseDown(int x, int y) => Xdotool($"mousemove {x} {y} mousedown 1");

    public void MouseUp() => Xdotool("mouseup 1");

    /// <summary>Takes the window off the display, as a window manager does to minimise it.</summary>
    public void Minimise() => Xdotool($"windowunmap --sync {window}");

    public void Restore() => Xdotool($"windowmap --sync {window} windowfocus {window}");

    public void Drag((int X, int Y) from, (int X, int Y) to) => Xdotool($"{PressAndMove(from, to)} sleep 0.03 mouseup 1");

    /// <summary>A stroke that rests before it lifts, so that a list does not coast.</summary>
    public void Stroke((int X, int Y) from, (int X, int Y) to) => Xdotool($"{PressAndMove(from, to)} sleep 0.4 mouseup 1");

    /// <summary>A drag of a few moves in a few milliseconds, as a quick finger makes it.</summary>
    public void FlickDrag((int X, int Y) from, (int X, int Y) to) =>
        Xdotool($"mousemove {from.X} {from.Y} mousedown 1 mousemove {(from.X + to.X) / 2} {(from.Y + to.Y) / 2} "
            + $"mousemove {to.X} {to.Y} mouseup 1");

    /// <summary>Presses, and moves there with the button held, until <see cref="MouseUp"/>.</summary>
    public void Hold((int X, int Y) from, (int X, int Y) to) => Xdotool($"{PressAndMove(from, to)} sleep 0.03");

    public void MoveTo(int x, int y) => Xdotool($"mousemove {x} {y}");

    /// <summary>Presses a key by its X name, such as <c>Escape</c> or <c>ctrl+v</c>.</summary>
    public void Key(string name) => Xdotool($"key {name}");

    public void Resize(int width, int height) => Xdotool($"windowsize --sync {window} {width} {height}");

    /// <summary>Where the window stands on the display, and its size, in pixels.</summary>
    public (int X, int Y, int Width, int Height) Bounds()
    {
        var shell = Xdotool($"getwindowgeometry --shell {window}").Split('\n')
            .Select(line => line.Split('=')).ToDictionary(pair => pair[0], pair => int.Parse(pair[1]));
        return (shell["X"], shell["Y"], shell["WIDTH"], shell["HEIGHT"]);
    }

    /// <summary>
    /// Waits until the screen changes little from one look to the next: an entrance is over, and what is left is a
    /// hint's hand or the scenery's sway.
    /// </summary>
    public void WaitUntilSettled()
    {
        const double MostChange = 0.1;
        var before = Screenshot();
        Eventually.True(() =>
        {
            Thread.Sleep(250);
            var now = Screenshot();
            (before, var last) = (now, before);
            return now.DifferenceFrom(last) < MostChange;
        }, "the screen to settle");
    }

    public Screenshot Screenshot() => Desktop.Screenshot.FromDump(File.ReadAllBytes(scratch["Xvfb_screen0"]));

    /// <summary>All that has reached the speaker since the start: 44.1 kHz, left and right in turn.</summary>
    public float[] RecordedSound() =>
        MemoryMarshal.Cast<byte, float>(File.ReadAllBytes(RecordingPath).AsSpan()).ToArray();

    /// <summary>Asks the app to end as the system does at shutdown, and gives its exit code.</summary>
    public int Quit()
    {
        Process.Start("bash", ["-c", $"kill -TERM {app!.Id}"]).WaitForExit();
        Assert.True(app.WaitForExit(Eventually.Patience), "The app did not quit.");
        return app.ExitCode;
    }

    /// <summary>Ends the app at once, with no chance to save, as a power cut or the system's kill does.</summary>
    public void Kill()
    {
        app!.Kill();
        app.WaitForExit();
    }

    public void Dispose()
    {
        foreach (var process in new[] { app, server }.OfType<Process>())
        {
            process.Kill();
            process.WaitForExit();
            process.Dispose();
        }

        scratch.Dispose();
    }

    /// <summary>A press, and eight moves to another place at a finger's pace, with the button held.</summary>
    private static string PressAndMove((int X, int Y) from, (int X, int Y) to)
    {
        const int Moves = 8;
        var path = Enumerable.Range(1, Moves).Select(move =>
            $"sleep 0.03 mousemove {from.X + (to.X - from.X) * move / Moves} "
            + $"{from.Y + (to.Y - from.Y) * move / Moves}");
        return $"mousemove {from.X} {from.Y} mousedown 1 {string.Join(' ', path)}";
    }

    private string Xdotool(string commands)
    {
        using var xdotool = Process.Start(new ProcessStartInfo("xdotool", commands)
        {
            RedirectStandardOutput = true,
            Environment = { ["DISPLAY"] = display },
        })!;
        return xdotool.StandardOutput.ReadToEnd().Trim();
    }
}
