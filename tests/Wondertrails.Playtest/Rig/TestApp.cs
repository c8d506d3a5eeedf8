using System.Diagnostics;
using SkiaSharp;
using Wondertrails.Desktop;
using Wondertrails.Desktop.Files;
using Wondertrails.Desktop.Network;
using Wondertrails.Desktop.Rendering;
using Wondertrails.Desktop.Services;

namespace Wondertrails.Playtest.Rig;

/// <summary>The whole app without a window, on a manual clock. One runs at a time, and each starts afresh.</summary>
public sealed partial class TestApp : IDisposable
{
    public const float FrameSeconds = 1f / 60;

    private static readonly ContentLibrary Library = new();

    private int errorsSeen;

    private TestApp(TestSetup setup, Action<PlatformServices> start)
    {
        Setup = setup;
        var platform = setup.Services(new PlatformServices
        {
            Content = Library,
            Preferences = setup.Preferences,
            Log = Log,
            Device = setup.Device,
            Web = new HttpWebClient(),
            Network = setup.Network,
            Storage = setup.Storage,
            Games = setup.Profile,
            Analytics = setup.Analytics,
            RemoteConfig = setup.RemoteConfig,
            Consent = new NoConsentNeeded(),
            AdNetwork = setup.AdNetwork,
            AdMediation = new NoAdMediation(),
            MobileAds = setup.MobileAds,
            Settings = setup.Settings,
            Seed = setup.Seed,
        });
        StaticState.Reset(platform);
        Screen.Reshape(WindowSize.X, WindowSize.Y);
        Mixer.VoiceStarted += voice =>
        {
            Sounds.Add(voice.Clip.Name);
            Started.Add((voice.Clip.Name, voice.Kind, Clock.Now));
            InstructionsHeard += voice.Kind == SoundKind.Instruction ? 1 : 0;
            LinesHeard += voice.IsLine ? 1 : 0;
        };
        Mixer.VoiceCut += voice => Cut.Add((voice.Clip.Name, voice.Kind));
        Mixer.LineDropped += (clip, kind) => Dropped.Add((clip.Name, kind));
        start(platform);
    }

    /// <summary>The shape of the window that every app started from now on pretends to have.</summary>
    public static Vector2 WindowSize { get; private set; } = Screen.Size;

    /// <summary>Raised after each frame.</summary>
    public event Action? Stepped;

    public TestSetup Setup { get; }

    public RecordedLog Log { get; } = new();

    /// <summary>The resource names of the sounds that have started, in order.</summary>
    public List<string> Sounds { get; } = [];

    /// <summary>The sounds that have started, in order, with their kind and the game time at which each started.</summary>
    public List<(string Name, SoundKind Kind, double At)> Started { get; } = [];

    /// <summary>How many spoken instructions have started.</summary>
    public int InstructionsHeard { get; private set; }

    /// <summary>How many voice lines have started, instructions included.</summary>
    public int LinesHeard { get; private set; }

    /// <summary>The sounds that were stopped before their end, by their source or their scene.</summary>
    public List<(string Name, SoundKind Kind)> Cut { get; } = [];

    /// <summary>The voice lines that would have waited too long for their turn, and so never sounded.</summary>
    public List<(string Name, SoundKind Kind)> Dropped { get; } = [];

    /// <summary>The voice lines among <see cref="Cut"/>.</summary>
    public int LinesCut => Cut.Count(sound => sound.Kind is SoundKind.Speech or SoundKind.Instruction);

    /// <summary>Unless this is set, a logged error fails the run at once.</summary>
    public bool AllowsErrors { get; set; }

    /// <summary>What the logic of the latest frame cost.</summary>
    public (TimeSpan Time, long Bytes) LastStep { get; private set; }

    public string SceneName => Director.ActiveScene.Name;

    /// <summary>Starts the app at its splash screen.</summary>
    /// <summary>Until it is disposed of, apps start in a window of this size.</summary>
    public static IDisposable PretendWindow(int width, int height)
    {
        var before = WindowSize;
        WindowSize = new Vector2(width, height);
        return new Undo(() => WindowSize = before);
    }

    public static TestApp Start(int seed = 1) => Start(new TestSetup { Seed = seed });

    public static TestApp Start(TestSetup setup) => new(setup, Composition.Start);

    /// <summary>Starts the engine alone, on one scene with a camera 10.8 units high.</summary>
    public static TestApp StartScene(Action<Scene> build, TestSetup? setup = null) => StartScenes(
        new SceneList { ["Test"] = (scene => Camera.AddTo(scene, halfHeight: 5.4f)) + build }, setup);

    /// <summary>Starts the engine alone, on the first of some scenes.</summary>
    public static TestApp StartScenes(SceneList scenes, TestSetup? setup = null) =>
        new(setup ?? new TestSetup(), platform => Runtime.Start(platform, scenes, scenes.Keys.First()));

    /// <summary>Lets one frame pass.</summary>
    public void Step()
    {
        var (began, allocated) = (Stopwatch.GetTimestamp(), GC.GetAllocatedBytesForCurrentThread());
        Runtime.Advance(FrameSeconds);
        LastStep = (Stopwatch.GetElapsedTime(began), GC.GetAllocatedBytesForCurrentThread() - allocated);
        FailOnErrors();
        Stepped?.Invoke();
    }

    public void Wait(float seconds)
    {
        for (var frames = (int)MathF.Round(seconds / FrameSeconds); frames > 0; frames--)
        {
            Step();
        }
    }

    /// <summary>Lets game time pass until the condition holds, and fails when it takes too long.</summary>
    public void WaitUntil(Func<bool> condition, string what, float patience = 30)
    {
        for (var frames = patience / FrameSeconds; !condition(); frames--)
        {
            PlaytestFailure.Unless(frames > 0, $"waited {patience} s in {SceneName} for {what}");
            Step();
        }
    }

    /// <summary>Lets game time pass until no voice line sounds or waits for its turn.</summary>
    public void WaitForSilence() => WaitUntil(() => !Mixer.IsSpeaking, "the voice to fall silent");

    /// <summary>Waits in real time until the services that work on other threads have answered.</summary>
    public void WaitForReplies()
    {
        var deadline = Environment.TickCount64 + 20_000;
        while (Replies.AnyPending)
        {
            PlaytestFailure.Unless(Environment.TickCount64 < deadline, "a service never answered");
            Thread.Sleep(1);
            Runtime.Advance(0);
        }

        Step();
    }

    /// <summary>Runs something, and drops whatever it has left listening to <see cref="Stepped"/>.</summary>
    public void WithOwnListeners(Action activity)
    {
        var before = Stepped;
        activity();
        Stepped = before;
    }

    /// <summary>The first component of a type on an active object, which must be there.</summary>
    public T Find<T>()
        where T : class =>
            Director.Find<T>() ?? throw new PlaytestFailure($"there is no {typeof(T).Name} in {SceneName}");

    /// <summary>How often a sound of the shell's player has started.</summary>
    public int TimesPlayed(Enum sound) => Sounds.Count($"Audio/{sound}".Equals);

    /// <summary>Draws the screen as it is now, through the app's own renderer.</summary>
    /// <summary>Writes what the window shows to a picture file, and says if it shows a line of nothing.</summary>
    public string? Screenshot(string path, OffscreenDisplay display)
    {
        var list = new DrawList();
        list.Capture();
        using var frame = display.Draw(list);
        using (var file = File.Create(path))
        {
            frame.Encode(file, SKEncodedImageFormat.Png, quality: 100);
        }

        FailOnErrors();
        return Seams.In(frame);
    }

    /// <summary>Quits as the window does, which writes the preferences.</summary>
    public void Dispose()
    {
        Runtime.Shutdown();
        FailOnErrors();
    }

    private void FailOnErrors()
    {
        var first = errorsSeen;
        errorsSeen = Log.Errors.Count;
        if (errorsSeen > first && !AllowsErrors)
        {
            throw new PlaytestFailure($"an error was logged in {SceneName}: {Log.Errors[first]}");
        }
    }
}

/// <summary>Puts something back as it was.</summary>
file sealed class Undo(Action undo) : IDisposable
{
    public void Dispose() => undo();
}
