/*
 * Starts the desktop app: tunes the heap, opens a log and a window, passes the services to
 * Composition.Start, then runs the frame loop until it returns. The exit code is 1 when no window
 * opens, else 0.
 */
using Wondertrails.Desktop.Audio;
using Wondertrails.Desktop.Files;
using Wondertrails.Desktop.Network;
using Wondertrails.Desktop.Services;
using Wondertrails.Desktop.Windowing;
using static SDL.SDL3;

namespace Wondertrails.Desktop;

/// <summary>Opens the window, gives the app this machine's services and runs it.</summary>
internal static class Program
{
    private static int Main()
    {
        // Comes before WarmUp, whose tasks paint on other threads, so that the heap's limits are
        // set before they allocate.
        Heaps.KeepLean();
        Launch.WarmUp();
        var folder = DataFolder.Locate();
        var log = new LogFile(folder);
        // Hooked up as soon as there is a log, so that a crash while the window opens is recorded
        // too.
        AppDomain.CurrentDomain.UnhandledException += (_, crash) =>
            log.Write(LogLevel.Error, $"{crash.ExceptionObject}");

        using var window = Window.Open(log);
        if (window is null)
        {
            Console.Error.WriteLine($"Wondertrails needs a display and could not open a window. {SDL_GetError()}");
            return 1;
        }

        using var content = new ContentLibrary();
        // Disposal runs in reverse once the loop returns: speaker, content, then window.
        using var speaker = new Speaker(log);
        var settings = SettingsFile.Read(folder, log);
        // One client serves both Web and RemoteConfig, so they share its HttpClient and
        // connections.
        var web = new HttpWebClient();
        Composition.Start(new PlatformServices
        {
            Content = content,
            Preferences = new PreferenceFile(folder, log),
            Log = log,
            Device = new DesktopDevice(address => SDL_OpenURL(address)),
            Web = web,
            Network = new NetworkStatus(),
            Storage = new FolderStore(Path.Combine(folder, "Downloads"), log),
            Games = new LocalProfile(folder, settings.GetValueOrDefault("savedGameFolder", ""), log),
            Analytics = new AnalyticsFile(folder, log),
            RemoteConfig = new WebRemoteConfig(web, settings.GetValueOrDefault("remoteConfigAddress", "")),
            Consent = new NoConsentNeeded(),
            AdNetwork = new NoAdNetwork(),
            AdMediation = new NoAdMediation(),
            MobileAds = new NoMobileAds(),
            Settings = settings,
            Seed = Random.Shared.Next(),
        });

        window.Show(Content.Sprite(Composition.IconPicture).Picture);
        new FrameLoop(window, speaker).Run();
        return 0;
    }
}
