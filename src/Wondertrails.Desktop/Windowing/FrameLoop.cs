using System.Diagnostics;
using System.Runtime.InteropServices;
using SDL;
using Wondertrails.Desktop.Audio;
using static SDL.SDL3;

namespace Wondertrails.Desktop.Windowing;

/// <summary>
/// Drives the runtime from the window: events in, time on, and a frame out whenever it would differ. Between frames it
/// sleeps for as long as the motion on the screen allows (<see cref="FramePacing"/>), and an event wakes it.
/// </summary>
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
    private TimeSpan planned;
    private TimeSpan lastDrawn;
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
            var happened = ReadEvents();
            if (isMinimised)
            {
                SDL_WaitEventTimeout(null, IdleMilliseconds);
                continue;
            }

            input.ReadUnreportedPress();
            Advance();
            var change = DrawIfChanged();
            WaitForNextAdvance(happened ? Pace.Full : change > Runtime.Pace ? change : Runtime.Pace);
        }

        speaker.SetPaused(true);
        Runtime.Shutdown();
    }

    private void Close(PosixSignalContext signal)
    {
        signal.Cancel = true;
        isClosed = true;
    }

    /// <summary>Passes on what happened, and tells whether anything did.</summary>
    private bool ReadEvents()
    {
        var any = false;
        SDL_Event happened;
        while (SDL_PollEvent(&happened))
        {
            any = true;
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

        return any;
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
        // A planned rest is made up for in steps of game time, a stall beyond it is not.
        var now = clock.Elapsed;
        var owed = (float)Math.Min((now - lastAdvance).TotalSeconds, planned.TotalSeconds + Runtime.LongestAdvance);
        do
        {
            var step = MathF.Min(owed, Runtime.LongestAdvance);
            Runtime.Advance(step);
            owed -= step;
        }
        while (owed > 0);

        lastAdvance = now;
        speaker.Update();
        window.SetTakesText(Keyboard.WantsText);
        window.SetKeepsScreenAwake(Runtime.KeepsScreenAwake);
    }

    /// <summary>
    /// Draws the frame if it differs from the one shown, and tells what kind of motion made it differ. Ambient motion
    /// waits for its own rate, also when a call that fell due woke the loop before.
    /// </summary>
    private Pace DrawIfChanged()
    {
        next.Capture();
        var change = next.ChangeSince(shown);
        var now = clock.Elapsed;
        var isAmbientEarly = change == Pace.Ambient
            && now - lastDrawn < FramePacing.Interval(Pace.Ambient, window.RefreshRate, double.PositiveInfinity);
        if (mustRedraw || (change != Pace.Still && !isAmbientEarly))
        {
            window.Renderer.Draw(next);
            (shown, next) = (next, shown);
            (mustRedraw, lastDrawn) = (false, now);
        }

        return change;
    }

    private void WaitForNextAdvance(Pace pace)
    {
        // Frames beyond what the display can show would only warm the machine.
        var rate = Math.Min(Runtime.TargetFrameRate, window.RefreshRate);
        planned = FramePacing.Interval(pace, rate, Runtime.SecondsToNextDue);

        // Frames keep in step with the display; time that was lost is not made up for with a burst of frames, and a
        // wait that an event ended counts from now.
        var now = clock.Elapsed;
        var from = nextAdvance < now ? nextAdvance : now;
        nextAdvance = from + planned < now ? now : from + planned;
        var spare = nextAdvance - now;
        if (pace == Pace.Full)
        {
            SDL_DelayNS((ulong)spare.TotalNanoseconds);
        }
        else if (spare > TimeSpan.Zero)
        {
            SDL_WaitEventTimeout(null, (int)Math.Ceiling(spare.TotalMilliseconds));
        }
    }
}
