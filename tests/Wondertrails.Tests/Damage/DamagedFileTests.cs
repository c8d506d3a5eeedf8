/*
 * Damages the files that the app keeps on disk, in several ways, and checks that it still starts
 * and holds on to progress. MakeProgress runs the app once to fill a data folder, a test spoils
 * files in it, and Launch starts the app on that folder again. The third test does the same to the
 * plug-in's downloads, with a loopback server to fetch from. All folders lie in one ScratchFolder,
 * which is disposed after the test.
 */
using Wondertrails.Desktop.Files;
using Wondertrails.Desktop.Services;
using Wondertrails.Shell.PlugIn;
using Wondertrails.Tests.Shell.PlugIn;
using Wondertrails.Tests.Desktop;

namespace Wondertrails.Tests.Damage;

public sealed class DamagedFileTests : IDisposable
{
    private const string Game = "Maze";

    /// <summary>
    /// Each damage needs a file that exists. "truncated" keeps the first half, so 101 bytes become
    /// 50. "junk" has a fixed seed and is the same on each run. "bad text" turns each 'a' into
    /// 0xFF, a byte that valid UTF-8 does not contain, and keeps the length.
    /// </summary>
    private static readonly Dictionary<string, Action<string>> Damages = new()
    {
        ["truncated"] = path =>
            File.WriteAllBytes(path, File.ReadAllBytes(path)[..(int)(new FileInfo(path).Length / 2)]),
        ["emptied"] = path => File.WriteAllText(path, ""),
        ["junk"] = path =>
            File.WriteAllBytes(path, new Random(1).GetItems([.. Enumerable.Sequence<byte>(0, 255, 1)], 4096)),
        ["bad text"] = path =>
            File.WriteAllBytes(path, [.. File.ReadAllBytes(path).Select(b => b == 'a' ? (byte)0xFF : b)]),
        ["a folder"] = path =>
        {
            // The file has to go first, as a folder cannot be created under a name that a file
            // holds.
            File.Delete(path);
            Directory.CreateDirectory(path);
        },
    };

    private readonly ScratchFolder folder = new();

    /// <summary>
    /// The tests are given the name of a damage and look up the action themselves, so a new entry
    /// in Damages reaches all three.
    /// </summary>
    public static TheoryData<string> Kinds => [.. Damages.Keys];

    public void Dispose() => folder.Dispose();

    [Theory]
    [MemberData(nameof(Kinds))]
    public void One_damaged_file_loses_no_level(string damage)
    {
        // The first folder supplies just the names. Each file is then damaged in a fresh folder of
        // its own, so the others there are whole.
        foreach (var name in MakeProgress(folder["list"]).Select(Path.GetFileName))
        {
            var data = folder[$"with {name}"];
            MakeProgress(data);
            Damages[damage](Path.Combine(data, name!));

            using var app = Launch(data);
            app.GoToLanding();

            // The file's name is on both sides so that a failed comparison shows which file was
            // damaged.
            Assert.Equal((name, 6), (name, Preferences.GetInt(Game)));
        }
    }

    [Theory]
    [MemberData(nameof(Kinds))]
    public void With_every_file_damaged_the_app_still_plays(string damage)
    {
        Array.ForEach(MakeProgress(folder.Path), Damages[damage]);

        using var app = Launch(folder.Path);

        app.VisitScreens();
    }

    /// <summary>The plug-in's downloads: a bundle is fetched again whole, a cached file is still handed over.</summary>
    [Theory]
    [MemberData(nameof(Kinds))]
    public void A_damaged_download_of_the_plug_in_is_fetched_again_or_handed_over(string damage)
    {
        const string bundle = "shapes.bundle";
        const string cached = "Feeds/apps.xml";
        var bundlePath = $"{AssetManager.localStoragePath}/{bundle}";
        using var server = new LoopbackServer { Body = Fixture.Page("PlugIn/shapes.bundle") };
        var store = new FolderStore(folder["Downloads"], new RecordedLog());
        store.Write(bundlePath, Fixture.Bytes("PlugIn/shapes.bundle"));
        store.Write(cached, "<LOAD></LOAD>"u8.ToArray());
        // Both entries were written whole above and are now damaged on disk, before the app starts
        // on this store.
        Damages[damage](Path.Combine(folder["Downloads"], bundlePath));
        Damages[damage](Path.Combine(folder["Downloads"], cached));
        using var app = TestApp.Start(new TestSetup { Services = platform => platform with { Storage = store } });
        app.GoToLanding();

        var bundles = PluginManager.GetAssetManager(server.Address + "/");
        FinishedRequest? answer = null;
        var done = 0;
        // The routine and the callback each add one to done, so 2 means that both have finished,
        // in either order.
        Utilities.StartCoroutine(After(bundles.DownloadOrLoadBundle(bundle), () => done++));
        Utilities.GetDataFromCacheOrInternetOrAssets(server.Address, cached, request => (answer, done) = (request, done + 1));
        app.StepUntil(() => done == 2, "the downloads");

        // The names can be listed just from a whole bundle, which shows that the damaged one was
        // replaced. For the cached file it is enough that an answer came.
        Assert.Equal(["Shapes/about.txt", "Shapes/star.svg"], bundles.GetAssetNames()!);
        Assert.NotNull(answer);
    }

    private static Routine After(Routine routine, Action then)
    {
        yield return Wait.For(routine);
        then();
    }

    /// <summary>Fills a data folder as a sitting does, and lists its files.</summary>
    private static string[] MakeProgress(string data)
    {
        Directory.CreateDirectory(data);
        File.WriteAllText(Path.Combine(data, "settings.json"), """{ "storePage": "https://example.org" }""");
        // The app is disposed at the end of this block, before the files are listed and handed
        // over for damage.
        using (var app = Launch(data))
        {
            app.GoToLanding();
            Runtime.Platform.Preferences.Flush();
            StoredLevel.Save(Game, 6);
            AchievementsTracker.OnGameCompleted();
            app.WaitForReplies();
        }

        var files = Directory.GetFiles(data);
        // Guards the tests' coverage: if the app comes to keep more or fewer files, this fails and
        // the number needs another look.
        Assert.Equal(6, files.Length);
        return files;
    }

    /// <summary>
    /// Puts services that read and write the data folder in place of the test ones, so a second
    /// launch on the same folder finds what the first one left.
    /// </summary>
    private static TestApp Launch(string data)
    {
        var app = TestApp.Start(new TestSetup
        {
            Services = platform => platform with
            {
                Preferences = new PreferenceFile(data, platform.Log),
                Games = new LocalProfile(data, "", platform.Log),
                Analytics = new AnalyticsFile(data),
                Settings = SettingsFile.Read(data, platform.Log),
            },
        });
        app.WaitForReplies();
        return app;
    }
}
