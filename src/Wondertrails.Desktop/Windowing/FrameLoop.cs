using System.Diagnostics;
using System.Runtime.InteropServices;
using SDL;
using Wondertrails.Desktop.Audio;
using static SDL.SDL3;

namespace Wondertrails.Desktop.Windowing;

/// <summary>Drives the runtime from the window: events in, time on, and a frame out whenever it would differ.</summary>
internal sealed unsafe class FrameLoop(Window window, Speaker speaker)
{
    /// <summary>How often a minimised app looks whether it has been asked to end.</summary>
    private const int IdleMilliseconds = 250;

    private readonly InputReader input = new(window);
    private readonly Stopwatch clock = Stopwatch.StartNew();
    private DrawList shown = new();
    private DrawList next = new();
    private TimeSpan lastAdvance;
    private TimeSpan nextAdvance;
    private bool mustRedraw = true;
    private bool isMinimised;
    private volatile bool isClosed;

    /// <summary>Runs until the app quits, the window is closed or the system asks the process to end.</summary>
    public void Run()
    {
        using var terminate = PosixSignalRegistration.Create(PosixSignal.SIGTERM, Close);
        using var interrupt = PosixSignalRegistration.Create(PosixSignal.SIGINT, Close);
        using var hangUp = PosixSignalRegistration.Create(PosixSignal.SIGHUP, Close);
        DrawIfChanged();
        Log.Info($"The first frame was drawn {Launch.Age.TotalMilliseconds:F0} ms after launch.");

        while (!isClosed && !Runtime.IsQuitRequested)
        {
            ReadEvents();
            if (isMinimised)
            {
                SDL_WaitEventTimeout(null, IdleMilliseconds);
                continue;
            }

            input.ReadUnreportedPress();
            Advance();
            DrawIfChanged();
            WaitForNextAdvance();
        }

        speaker.SetPaused(true);
        Runtime.Shutdown();
    }

    private void Close(PosixSignalContext signal)
    {
        signal.Cancel = true;
        isClosed = true;
    }

    private void ReadEvents()
    {
        SDL_Event happened;
        while (SDL_PollEvent(&happened))
        {
            input.Read(happened);
            switch (happened.Type)
            {
                case SDL_EventType.SDL_EVENT_QUIT:
                    isClosed = true;
                    break;
                case SDL_EventType.SDL_EVENT_WINDOW_MINIMIZED:
                    SetMinimised(true);
                    break;
                case SDL_EventType.SDL_EVENT_WINDOW_RESTORED or SDL_EventType.SDL_EVENT_WINDOW_MAXIMIZED:
                    SetMinimised(false);
                    break;
                case SDL_EventType.SDL_EVENT_WINDOW_EXPOSED:
                    mustRedraw = true;
                    break;
                case SDL_EventType.SDL_EVENT_WINDOW_PIXEL_SIZE_CHANGED:
                    Screen.Reshape(happened.window.data1, happened.window.data2);
                    mustRedraw = true;
                    break;
                case SDL_EventType.SDL_EVENT_RENDER_DEVICE_RESET:
                    window.Renderer.ForgetTextures();
                    mustRedraw = true;
                    break;
            }
        }
    }

    private void SetMinimised(bool minimised)
    {
        if (isMinimised == minimised)
        {
            return;
        }

        // The release that ends a press belongs before the pause, not after the return.
        Advance();
        isMinimised = minimised;
        mustRedraw = true;
        Runtime.SetPaused(minimised);
        speaker.SetPaused(minimised);
        window.SetKeepsScreenAwake(false);
    }

    private void Advance()
    {
        var now = clock.Elapsed;
        Runtime.Advance((float)(now - lastAdvance).TotalSeconds);
        lastAdvance = now;
        speaker.Update();
        window.SetTakesText(Keyboard.WantsText);
        window.SetKeepsScreenAwake(Runtime.KeepsScreenAwake);
    }

    private void DrawIfChanged()
    {
        next.Capture();
        if (mustRedraw || !next.LooksLike(shown))
        {
            window.Renderer.Draw(next);
            (shown, next) = (next, shown);
            mustRedraw = false;
        }
    }

    private void WaitForNextAdvance()
    {
        // Frames beyond what the display can show would only warm the machine.
        var rate = Math.Min(Runtime.TargetFrameRate, window.RefreshRate);
        nextAdvance += TimeSpan.FromSeconds(1.0 / rate);
        var spare = nextAdvance - clock.Elapsed;
        if (spare > TimeSpan.Zero)
        {
            SDL_DelayNS((ulong)spare.TotalNanoseconds);
        }
        else
        {
            // Time that was lost is not made up for with a burst of frames.
            nextAdvance -= spare;
        }
    }
}
