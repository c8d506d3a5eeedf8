namespace Wondertrails.Engine;

/// <summary>The loop that a window, or the playtest rig, drives: it turns elapsed time into logic steps.</summary>
public static class Runtime
{
    /// <summary>A longer stall is not caught up with, so that nothing leaps after a hiccup.</summary>
    public const float LongestAdvance = 0.1f;

    private static readonly TimeSpan SavingPatience = TimeSpan.FromSeconds(3);

    public static PlatformServices Platform
    {
        get => field ?? throw new InvalidOperationException("The runtime has not been started.");
        private set;
    }

    /// <summary>The most times a second that the host should call <see cref="Advance"/>.</summary>
    public static int TargetFrameRate { get; set; } = 60;

    /// <summary>
    /// Whether, after the last step, the pointer is held, a tween or a clip runs that is not ambient, or the music or
    /// the effects are being lowered, raised or faded in, so that the host should step at the full rate from now on.
    /// Ambient motion shows in the draw list (<see cref="DrawList.ChangeSince"/>).
    /// </summary>
    public static Pace Pace =>
        Pointer.IsHeld || Tweens.AnyLively || Animator.AnyLively || Mixer.IsGliding ? Pace.Full : Pace.Still;

    /// <summary>
    /// Seconds until a delayed call or a routine's timed wait is due, or a sound ends; infinity when nothing waits.
    /// </summary>
    public static double SecondsToNextDue => Math.Max(
        0, Math.Min(Math.Min(DelayedCalls.NextDue, RoutineHandle.NextDue) - Clock.Now, Mixer.SecondsToNextEnd));

    /// <summary>Whether the host should stop the screen from going to sleep.</summary>
    public static bool KeepsScreenAwake { get; set; }

    /// <summary>The app wants to end; the host answers with <see cref="Shutdown"/>.</summary>
    public static bool IsQuitRequested { get; private set; }

    public static void Start(PlatformServices platform, SceneList scenes, string firstScene)
    {
        Platform = platform;
        Chance.Seed(platform.Seed);
        Preferences.Load();
        Director.Open(scenes, firstScene);
        Settle();
    }

    /// <summary>Lets time pass: one step, or more when the pointer's path and its taps need them.</summary>
    public static void Advance(float seconds)
    {
        var samples = InputQueue.TakeSamples();
        var delta = MathF.Min(seconds, LongestAdvance) / samples.Count;
        foreach (var sample in samples)
        {
            Step(delta, sample);
        }
    }

    public static void Quit() => IsQuitRequested = true;

    /// <summary>The window was minimised, or came back.</summary>
    public static void SetPaused(bool paused)
    {
        Lifecycle.Broadcast(component => component.NotifyPause(paused));
        if (paused)
        {
            // No step runs while the window is minimised, so what is being saved has to finish now.
            Replies.Drain(SavingPatience);
            Preferences.Save();
        }
    }

    /// <summary>Tells the app that it ends, lets saving finish and writes the preferences.</summary>
    public static void Shutdown()
    {
        Lifecycle.Broadcast(component => component.NotifyQuit());
        Replies.Drain(SavingPatience);
        Preferences.Save();
        Platform.Preferences.Flush();
    }

    private static void Step(float delta, InputSample input)
    {
        Clock.Tick(delta);
        Mixer.Step();
        Replies.Deliver();
        Pointer.Read(input);
        Keyboard.Read(input);
        Colliders.HoldContacts(Pointer.WentUp);
        PointerRouter.Step();
        Lifecycle.RunStarts();
        Lifecycle.RunSteps();
        DelayedCalls.Step();
        RoutineHandle.StepAll();
        Tweens.Step();
        Lifecycle.RunStarts();
        Animator.StepAll();
        Colliders.HoldContacts(false);
        Settle();
        Preferences.Step();
    }

    /// <summary>Carries out what was put off to the end of the step, so that no half-made scene is drawn.</summary>
    private static void Settle()
    {
        Lifecycle.RunDestructions();
        Director.RunLoads();
        Lifecycle.RunStarts();
        Animator.BeginRequestedStates();
        Lifecycle.RunDestructions();
    }
}
