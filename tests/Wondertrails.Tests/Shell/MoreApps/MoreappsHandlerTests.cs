/*
 * Tests how MoreappsHandler refreshes its cache of promoted apps, and the StorageManager beneath
 * it. Most tests call Run, which starts the app, waits for the refresh to end and returns a
 * snapshot of the result. TestSetup keeps storage and preferences between calls, so successive
 * Runs act as successive launches on one device. A refresh asks for the version first, and goes on
 * to the feed and its icons only when the version is new or the cache is incomplete, so the
 * request totals show which path was taken.
 */
using System.Text;
using Wondertrails.Tests.Shell.PlugIn;

namespace Wondertrails.Tests.Shell.MoreApps;

public sealed class MoreappsHandlerTests
{
    private const string CachedFeed = "Storage/MoreApps/apps.json";

    private readonly TestSetup setup = new();

    /// <summary>
    /// Read anew on each use, because each Run starts another app. The waits match it against a
    /// pattern, which also fails on null, so they hold on until a handler exists.
    /// </summary>
    private static MoreappsHandler Handler => MoreappsHandler.Instance!;

    [Fact]
    public void The_first_run_caches_the_feed_and_its_icons_and_later_runs_ask_only_for_the_version()
    {
        using var feeds = new MoreAppsServer();
        var first = Run(feeds);

        // Five requests are the version, the feed and three icons: four apps are listed, but two
        // share owl.png, which is fetched once.
        Assert.Equal(("1.0", 5), (setup.Preferences.GetValueOrDefault("MoreAppsVersion"), first.Requests));
        Assert.Equal(feeds.Text("feed.json"), Encoding.UTF8.GetString(setup.Storage.Files[CachedFeed]));
        Assert.Equal(
            ["Storage/MoreApps/apps.json", "Storage/MoreApps/kite.png", "Storage/MoreApps/leaf.jpg", "Storage/MoreApps/owl.png"],
            setup.Storage.Files.Keys.Order());
        Assert.Equal(
            [("owl.png", "https://store.example/apps/owl", 101, "spring", "Owl Letters", "org.example.owl"),
                ("kite.png", "https://store.example/apps/kite", 0, "", "", "org.example.kite"),
                ("leaf.jpg", "file:///etc/passwd", 0, "", "Leaf Sums", "org.example.leaf"),
                ("owl.png", "https://store.example/apps/owl-two", 102, "", "Owl Numbers", "org.example.owl2")],
            first.Apps);

        // Each icon is kept as a PNG of 256 by 256, whatever it came as.
        var icon = Picture.FromImage(setup.Storage.Files["Storage/MoreApps/leaf.jpg"]);
        Assert.Equal(new Vector2(256), icon!.Size);
        // A sprite has 100 pixels to the unit, so 256 pixels measure 2.56.
        Assert.Equal(new Vector2(2.56f), MoreappsHandler.LoadSprite("leaf.jpg")!.Size);

        var second = Run(feeds);
        // Every path now fails, so the third run makes its one version request, gets an error and
        // falls back on the cache.
        feeds.Server.Status = 500;
        feeds.Paths.Clear();
        var offline = Run(feeds);

        // The totals run on from the first five: one version request each makes 6, then 7.
        Assert.Equal((6, 7), (second.Requests, offline.Requests));
        Assert.Equal(first.Apps, second.Apps);
        Assert.Equal(first.Apps, offline.Apps);
    }

    /// <summary>A server that answers junk with a success status has failed all the same.</summary>
    [Theory]
    [InlineData(ServerFault.None, 1)]
    [InlineData(ServerFault.Drops, 1)]
    [InlineData(ServerFault.SpeaksJunk, 1)]
    [InlineData(ServerFault.ServesJunk, 1)]
    public void Without_a_cache_a_failed_or_junk_answer_shows_nothing_and_keeps_nothing(ServerFault fault, int asked)
    {
        using var feeds = new MoreAppsServer { Server = { Fault = fault } };
        feeds.Paths.Remove(MoreAppsServer.VersionPath);

        var run = Run(feeds);

        Assert.Equal((false, asked), (run.Ready, run.Requests));
        Assert.Empty(setup.Storage.Files);
        Assert.False(setup.Preferences.ContainsKey("MoreAppsVersion"));
    }

    /// <summary>
    /// A version is one short line of printable text. Anything else is the server's failure: nothing more is asked or
    /// kept, and the last good copy shows.
    /// </summary>
    [Theory]
    [InlineData("2.0\r\n2026-01-01 00:00:00.000 Error: forged")]
    [InlineData("1.0\n\n")]
    [InlineData("\n")]
    [InlineData("\u00ff\u00fe\u0000\u0001")]
    [InlineData("2.0\tbeta")]
    [InlineData("")]
    [InlineData("2.0.0000000000000000000000000000000000000000000000000000000000001")]
    public void A_version_of_the_wrong_shape_is_a_failure_and_the_last_good_copy_shows(string version)
    {
        using var feeds = new MoreAppsServer();
        Run(feeds);
        feeds.Paths[MoreAppsServer.VersionPath] = version;

        var run = Run(feeds);

        // Five requests from the first run and one for the refused version make 6. Unlike a failed
        // download after a new version, a failed version still leaves the strip ready.
        Assert.Equal((true, 6, "1.0"), (run.Ready, run.Requests, setup.Preferences["MoreAppsVersion"]));
        Assert.Equal("Owl Numbers", run.Apps[3].AppName);
    }

    /// <summary>What the server said, a version, names, links and junk, is kept as it must be but never logged.</summary>
    [Fact]
    public void No_text_from_the_server_reaches_the_log()
    {
        // A marker planted in the version, an app name, the store links and an icon's file name,
        // so that a single search of the log covers them all.
        const string Said = "hunter2";
        using var feeds = new MoreAppsServer($"2.0 {Said}");
        // The doubled backslash reaches the feed as a JSON escape, so the parsed name holds a real
        // line break that could start a log line of its own.
        feeds.Paths[MoreAppsServer.FeedPath] = feeds.Text("feed.json")
            .Replace("Owl Letters", $"Owl\\n2026-01-01 Error: {Said}").Replace("/apps/owl", $"/apps/{Said}")
            .Replace("/icons/kite.png", $"/icons/{Said}.png");
        // The renamed icon must be served too, or its download would fail, the refresh with it,
        // and no strip would appear to be tapped.
        feeds.Paths[$"/icons/{Said}.png"] = feeds.Paths["/icons/kite.png"];
        using var app = TestApp.Start(setup with { Settings = feeds.Settings });
        app.GoToLanding();
        app.StepUntil(() => Handler is { IsRefreshing: false }, "the refresh");
        app.Tap("Play");
        app.WaitForScene(SceneNames.Home);
        app.Wait(1.5f);
        var strip = app.Find<MoresappScrollManager>();
        Assert.True(strip.m_moreAppPanel.IsActive);
        // Tapping every button runs the code that handles store links, and the missing sprite
        // below runs a failed icon load, so that their logging is covered as well.
        strip.m_contentTransform.Content.Children.ToList().ForEach(button => app.Tap(button));
        Assert.Null(MoreappsHandler.LoadSprite($"{Said}-missing.png"));

        Assert.Equal($"2.0 {Said}", setup.Preferences["MoreAppsVersion"]);
        Assert.DoesNotContain(app.Log.Lines, line => line.Contains(Said, StringComparison.Ordinal));
    }

    [Fact]
    public void A_huge_feed_is_cut_off_and_kept_from_the_cache()
    {
        using var feeds = new MoreAppsServer();
        // 9 << 20 is 9 × 1,048,576 = 9,437,184 spaces. The two requests counted below are the
        // version and this feed; no icon is asked for.
        feeds.Paths[MoreAppsServer.FeedPath] = "{\"moreApps\": [" + new string(' ', 9 << 20) + "]}";

        var run = Run(feeds);

        Assert.Equal((false, 2), (run.Ready, run.Requests));
        Assert.Empty(setup.Storage.Files);
        Assert.Equal("icon.png", MoreappsHandler.GetFileName("icon.png"));
    }

    /// <summary>A new version whose download goes wrong leaves the last good copy whole, and no strip this run.</summary>
    [Theory]
    [InlineData("/Json/apps.json", null)]
    [InlineData("/Json/apps.json", "<LOAD/>")]
    [InlineData("/Json/apps.json", "{\"moreApps\": []}")]
    [InlineData("/icons/leaf.jpg", null)]
    [InlineData("/icons/leaf.jpg", "broken.png")]
    [InlineData("/icons/kite.png", "junk")]
    public void A_failed_or_junk_refresh_keeps_the_last_good_copy(string path, string? answer)
    {
        using var feeds = new MoreAppsServer();
        Run(feeds);
        // Latin1 maps each byte to one character without loss, so binary files can be compared as
        // strings. The copy is needed because the storage itself changes in the next run.
        var good = setup.Storage.Files.ToDictionary(file => file.Key, file => Encoding.Latin1.GetString(file.Value));

        feeds.Paths[MoreAppsServer.VersionPath] = "2.0";
        // The changed name tells a new feed from the kept one. The answer under test is set after
        // this, so that it wins when its path is the feed's own.
        feeds.Paths[MoreAppsServer.FeedPath] = feeds.Text("feed.json").Replace("Owl Numbers", "Owl Sums");
        if (answer is null)
        {
            feeds.Paths.Remove(path);
        }
        else
        {
            feeds.Paths[path] = answer.EndsWith(".png") ? Fixture.Page($"MoreApps/{answer}") : answer;
        }

        var failed = Run(feeds);

        // The version request succeeded here, so there is no fallback in this run. The old version
        // stays stored, which lets a later run still match the old files.
        Assert.False(failed.Ready);
        Assert.Equal("1.0", setup.Preferences["MoreAppsVersion"]);
        Assert.Equal(good, setup.Storage.Files.ToDictionary(file => file.Key, file => Encoding.Latin1.GetString(file.Value)));

        // The next run with no network shows the last good copy.
        feeds.Paths.Clear();
        Assert.Equal("Owl Numbers", Run(feeds).Apps[3].AppName);
    }

    /// <summary>A version file may close with a line end, which is no part of the version.</summary>
    [Theory]
    [InlineData("1.0\n", 6, "1.0")]
    [InlineData("1.0\r\n", 6, "1.0")]
    [InlineData("2.0\n", 10, "2.0")]
    public void A_version_closed_by_a_line_end_is_the_version_before_it(string version, int asked, string kept)
    {
        using var feeds = new MoreAppsServer();
        Run(feeds);
        feeds.Paths[MoreAppsServer.VersionPath] = version;

        var run = Run(feeds);

        Assert.Equal((true, asked, kept), (run.Ready, run.Requests, setup.Preferences["MoreAppsVersion"]));
    }

    [Fact]
    public void An_incomplete_cache_is_fetched_again()
    {
        using var feeds = new MoreAppsServer();
        Run(feeds);
        // The version still matches, but one missing icon is enough for a full fetch: 5 + 5 = 10
        // requests. The fetch also clears the stray file lying outside the MoreApps folder.
        setup.Storage.Files.Remove("Storage/MoreApps/kite.png");
        setup.Storage.Files["Storage/stray.txt"] = [1];

        var mended = Run(feeds);

        Assert.Equal((10, true), (mended.Requests, mended.Ready));
        Assert.Contains("Storage/MoreApps/kite.png", setup.Storage.Files.Keys);
        Assert.DoesNotContain("Storage/stray.txt", setup.Storage.Files.Keys);
    }

    [Fact]
    public void A_damaged_cached_icon_is_dropped_and_the_cache_is_fetched_again_next_run()
    {
        using var feeds = new MoreAppsServer();
        Run(feeds);
        setup.Storage.Files["Storage/MoreApps/owl.png"] = Fixture.Bytes("MoreApps/broken.png");

        // This run does not notice the damage, because the file is still there. Only LoadSprite
        // decodes it, returns null and deletes it, and the gap is what makes the next run fetch
        // everything again.
        Run(feeds);
        Assert.Null(MoreappsHandler.LoadSprite("owl.png"));
        Assert.Null(MoreappsHandler.LoadSprite("missing.png"));
        Assert.DoesNotContain("Storage/MoreApps/owl.png", setup.Storage.Files.Keys);

        Assert.True(Run(feeds).Ready);
        Assert.NotNull(MoreappsHandler.LoadSprite("owl.png"));
    }

    /// <summary>
    /// The names would climb out of the folder, name a drive, be empty, or, with apps.json,
    /// overwrite the cached feed.
    /// </summary>
    [Theory]
    [InlineData("..")]
    [InlineData("a\\..\\..\\log.txt")]
    [InlineData("C:")]
    [InlineData("")]
    [InlineData("apps.json")]
    public void An_icon_whose_cache_name_is_refused_is_left_out_of_the_feed(string name)
    {
        using var feeds = new MoreAppsServer();
        // Backslashes are doubled so that the feed stays valid JSON and the name arrives as
        // written in the case.
        var json = feeds.Text("feed.json").Replace("/icons/kite.png", "/icons/" + name.Replace("\\", "\\\\"));
        feeds.Paths[MoreAppsServer.FeedPath] = json;

        var run = Run(feeds);

        // Only the kite entry is dropped and the others keep their order. The cached feed still
        // holds it, so the name is refused each time the feed is read, not when it is stored.
        Assert.Equal(["owl.png", "leaf.jpg", "owl.png"], run.Apps.Select(app => app.SpriteName));
        Assert.Equal(json, Encoding.UTF8.GetString(setup.Storage.Files[CachedFeed]));
        Assert.DoesNotContain(setup.Storage.Files.Keys, file => !file.StartsWith("Storage/MoreApps/", StringComparison.Ordinal));
    }

    [Fact]
    public void With_no_address_set_nothing_is_asked_and_no_strip_shows()
    {
        using var app = TestApp.Start(setup with { Services = platform => platform with { Web = new NoWeb() } });
        app.GoToHome();
        app.Wait(1);

        Assert.False(Handler.CanShowMoreApps);
        // The strip is not merely hidden: its object is absent from the scene.
        Assert.Null(Director.FindNamed(MoreAppsStrip.Name));
    }

    [Fact]
    public void The_cache_reads_its_text_or_the_default_and_erases_only_its_own_files()
    {
        using var app = TestApp.Start(setup);
        setup.Storage.Files["Storage/loose.txt"] = [1];
        setup.Storage.Files["Storage/bad.txt"] = [0xFF, 0xFE, 0xC0];
        Assert.True(StorageManager.Write("MoreApps/kept.txt", "é"));

        // Erases the files lying directly in Storage, here loose.txt and bad.txt, and leaves the
        // one in the MoreApps folder.
        StorageManager.EraseEverything();

        Assert.Equal(("é", "none", "none"), (
            StorageManager.ReadNow("MoreApps/kept.txt", "none"), StorageManager.ReadNow("missing.txt", "none"),
            StorageManager.ReadNow("bad.txt", "none")));
        Assert.Equal(["Storage/MoreApps/kept.txt"], setup.Storage.Files.Keys);
        // GetFullPath folds the doubled slash into one and gives null for a file that does not
        // exist. Write, below, reports a path that leads out of the storage by returning false.
        Assert.Equal(("Storage/MoreApps/kept.txt", null), (
            StorageManager.GetFullPath("MoreApps//kept.txt"), StorageManager.GetFullPath("MoreApps/gone.txt")));
        Assert.False(StorageManager.Write("../escape.txt", "x"));
    }

    /// <summary>
    /// Run cannot be used here, since it waits for the refresh to end. Reaching the grid while the
    /// request hangs shows that scene changes do not depend on it.
    /// </summary>
    [Fact]
    public void A_hanging_server_holds_nothing_and_the_app_plays_on()
    {
        using var feeds = new MoreAppsServer { Server = { Fault = ServerFault.Hangs } };
        using var app = TestApp.Start(setup with { Settings = feeds.Settings });
        app.GoToHome();
        app.Tap("Games");
        app.WaitForScene(SceneNames.Grid);

        Assert.False(Handler.CanShowMoreApps);
    }

    /// <summary>Starts the app afresh on the same store and preferences, and waits until the refresh has ended.</summary>
    private Refresh Run(MoreAppsServer feeds)
    {
        using var app = TestApp.Start(setup with { Settings = feeds.Settings });
        // Gives the app time to begin its refresh. A flag read before that would be false and
        // could be taken for the end of it.
        app.Wait(0.1f);
        app.StepUntil(() => Handler is { IsRefreshing: false }, "the refresh");
        // Copies the apps into tuples, which compare by value, so the lists of different runs can
        // be checked against each other after their apps are disposed.
        var apps = Handler.GetMoreApps().ConvertAll(app =>
            (app.SpriteName, app.StoreLink, app.AppleAppId, app.CampaignParameter, app.AppName, app.PackageName));
        return new Refresh(Handler.CanShowMoreApps, feeds.Server.Requests, apps);
    }

    /// <summary>
    /// Requests is the server's running total at the end of the run, not the number made by that
    /// run, so tests must count in all earlier runs against the same server.
    /// </summary>
    private sealed record Refresh(
        bool Ready, int Requests,
        List<(string SpriteName, string StoreLink, int AppleAppId, string CampaignParameter, string AppName, string PackageName)> Apps);
}
