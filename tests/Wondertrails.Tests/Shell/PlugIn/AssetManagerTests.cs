/*
 * Checks how an asset manager gets a bundle: from the store if a sound copy is there, otherwise
 * from the server, keeping what arrives only if it is sound. The tests drive its routines through
 * Run, which steps the app until the routine has ended. A LoopbackServer counts the requests, and
 * the storage in setup can be filled before the app starts and read afterwards. Together they show
 * where a bundle came from and what was kept.
 */
using System.IO.Compression;
using System.Text;

namespace Wondertrails.Tests.Shell.PlugIn;

public sealed class AssetManagerTests
{
    /// <summary>
    /// The key in the store: the download folder and the bundle's own name.
    /// </summary>
    private const string Stored = "DownloadedBundles/shapes.bundle";

    private readonly TestSetup setup = new();

    [Fact]
    public void A_bundle_is_downloaded_once_and_then_loaded_from_the_store()
    {
        using var server = new LoopbackServer { Body = Fixture.Page("PlugIn/shapes.bundle") };
        using var app = TestApp.Start(setup);
        List<int> progress = [];
        var first = PluginManager.GetAssetManager(server.Address + "/bundles/");
        first.downloadProgress += progress.Add;

        Run(app, first.DownloadOrLoadBundle("shapes.bundle"));
        // From here on the server has no bundle to give, so the second manager can succeed only
        // from the store.
        server.Body = "";
        var second = PluginManager.GetAssetManager(server.Address + "/bundles/");
        second.downloadProgress += progress.Add;
        Run(app, second.DownloadOrLoadBundle("shapes.bundle"));

        Assert.Equal(("/bundles/shapes.bundle", 1), (server.LastPath, server.Requests));
        // Both managers report into this list, so its two values also show that loading from the
        // store reports no progress.
        Assert.Equal([0, 100], progress);
        Assert.Equal(Fixture.Bytes("PlugIn/shapes.bundle"), setup.Storage.Files[Stored]);
        Assert.Equal(["Shapes/about.txt", "Shapes/star.svg"], second.GetAssetNames()!);
        Assert.Equal("A star for the plug-in.", second.LoadAsset("Shapes/about.txt"));
        var star = Assert.IsType<Sprite>(second.LoadAsset("Shapes/star.svg"));
        Assert.Equal(new Vector2(40, 40), star.Picture.Size);
        // An unknown name gives null, as does a known one after UnloadAssets below.
        Assert.Null(second.LoadAsset("Shapes/none.svg"));

        second.UnloadAssets();
        Assert.Null(second.GetAssetNames()!);
        Assert.Null(second.LoadAsset("Shapes/about.txt"));
    }

    /// <summary>An error page, a cut-off or a junk reply, or a zip with code in it or that lies, is not kept.</summary>
    [Theory]
    [InlineData(404, ServerFault.None, "")]
    [InlineData(200, ServerFault.Drops, "")]
    [InlineData(200, ServerFault.ServesJunk, "")]
    [InlineData(200, ServerFault.SpeaksJunk, "")]
    [InlineData(200, ServerFault.None, "Shapes/run.exe")]
    [InlineData(200, ServerFault.None, "../outside.txt")]
    [InlineData(200, ServerFault.None, "a deflated entry smaller than declared")]
    [InlineData(200, ServerFault.None, "a name that is not UTF-8")]
    [InlineData(200, ServerFault.None, "a deflated entry with another check sum")]
    [InlineData(200, ServerFault.None, "a picture that shows an image from the web")]
    [InlineData(200, ServerFault.None, "a picture of ten thousand nested groups")]
    public void Only_a_whole_bundle_from_a_successful_download_is_kept(int status, ServerFault fault, string entry)
    {
        // The entry column has three readings: empty serves the good bundle, so that status or
        // fault is what spoils it; a name from Refused serves that bundle; and another text
        // becomes the name of the one entry in a new zip.
        var zip = entry.Length == 0 ? Fixture.Bytes("PlugIn/shapes.bundle")
            : AssetBundleTests.Refused.TryGetValue(entry, out var lying) ? lying() : Zip(entry, "data");
        // Latin-1 turns each byte into the character of the same number, so the zip passes through
        // the string body unchanged; UTF-8 would replace bytes it cannot read.
        var page = Encoding.Latin1.GetString(zip);
        using var server = new LoopbackServer { Status = status, Fault = fault, Body = page };
        using var app = TestApp.Start(setup);
        var manager = PluginManager.GetAssetManager(server.Address + "/");

        Run(app, manager.DownloadOrLoadBundle("shapes.bundle"));
        // The server now behaves, and the same manager asks again: a failed attempt must not block
        // a later one.
        server.Status = 200;
        server.Fault = ServerFault.None;
        server.Body = Fixture.Page("PlugIn/shapes.bundle");
        Run(app, manager.DownloadOrLoadBundle("shapes.bundle"));

        // The second request proves that the first reply was not taken from the store in place of
        // a new download.
        Assert.Equal(2, server.Requests);
        Assert.Equal(Fixture.Bytes("PlugIn/shapes.bundle"), setup.Storage.Files[Stored]);
        Assert.NotNull(manager.GetAssetNames());
    }

    [Fact]
    public void A_damaged_stored_bundle_is_dropped_and_fetched_again()
    {
        using var server = new LoopbackServer { Body = Fixture.Page("PlugIn/shapes.bundle") };
        // Three bytes are no zip, so the stored copy must be replaced by the one request that
        // follows.
        setup.Storage.Files[Stored] = [1, 2, 3];
        using var app = TestApp.Start(setup);
        var manager = PluginManager.GetAssetManager(server.Address + "/");

        Run(app, manager.DownloadOrLoadBundle("shapes.bundle"));

        Assert.Equal(1, server.Requests);
        Assert.Equal(Fixture.Bytes("PlugIn/shapes.bundle"), setup.Storage.Files[Stored]);
    }

    /// <summary>
    /// A plain file name is required: even a folder inside the store is refused, and so is
    /// "C:shapes.bundle", which has no slash but names a drive on Windows.
    /// </summary>
    [Theory]
    [InlineData("../preferences.json")]
    [InlineData("Sub/shapes.bundle")]
    [InlineData("..")]
    [InlineData("")]
    [InlineData("C:shapes.bundle")]
    public void A_name_that_leaves_the_folder_asks_nothing(string name)
    {
        using var server = new LoopbackServer { Body = Fixture.Page("PlugIn/shapes.bundle") };
        using var app = TestApp.Start(setup);
        var manager = PluginManager.GetAssetManager(server.Address + "/");

        // The routine must still come to its end for a refused name, or Run would wait in vain.
        Run(app, manager.DownloadOrLoadBundle(name));

        Assert.Equal(0, server.Requests);
        Assert.Empty(setup.Storage.Files);
        Assert.Null(manager.GetAssetNames());
    }

    [Fact]
    public void A_bundle_of_scenes_opens_its_first_scene_and_with_no_address_nothing_is_asked()
    {
        // Placed in the store beforehand, as an empty address leaves nowhere to download from.
        setup.Storage.Files["DownloadedBundles/daily.bundle"] = Zip("daily.scene", SceneNames.DailyPath);
        using var app = TestApp.Start(setup);
        var manager = PluginManager.GetAssetManager("");

        Run(app, manager.DownloadOrLoadBundle("daily.bundle"));
        manager.LoadSceneFromBundle();
        app.WaitForScene(SceneNames.DailyPath);

        // This bundle is neither stored nor to be had from a server; the attempt must leave the
        // one already loaded in place.
        Run(app, manager.DownloadOrLoadBundle("other.bundle"));
        Assert.Equal(["daily.scene"], manager.GetAssetNames()!);
    }

    private static byte[] Zip(string entry, string text)
    {
        var bytes = new MemoryStream();
        // The directory of the zip is written when the archive is disposed, so the bytes are taken
        // after this block; the writer inside it is closed first and flushes its text.
        using (var zip = new ZipArchive(bytes, ZipArchiveMode.Create, leaveOpen: true))
        {
            using var writer = new StreamWriter(zip.CreateEntry(entry).Open());
            writer.Write(text);
        }

        return bytes.ToArray();
    }

    /// <summary>
    /// Starts the routine and steps the app until it is done, so callers can check results on their
    /// next line.
    /// </summary>
    private static void Run(TestApp app, Routine routine)
    {
        var done = false;
        Utilities.StartCoroutine(Then(routine, () => done = true));
        app.StepUntil(() => done, "the bundle");
    }

    /// <summary>
    /// Runs the action once the inner routine has ended, which gives Run a flag to watch.
    /// </summary>
    private static Routine Then(Routine routine, Action done)
    {
        yield return Wait.For(routine);
        done();
    }
}
