/*
 * Tests the promotional thumbnail and the bottom strip of icons that MoreAppsThumb builds from a
 * feed served by MoreAppsServer. Most tests start the app at the landing scene through AtLanding,
 * then use Load, ShowThumb or ShowStrip to drive the download and display routines until they
 * reach a visible state. The single TestSetup holds the storage, preferences, network and device,
 * so a test that starts the app twice sees what the first run kept. Calls to the web page end up
 * in the lists loaded and shown and the counter closes, which the assertions read afterwards.
 */
using Wondertrails.Shell.PlugIn.MoreApps;
using Wondertrails.Tests.Shell.PlugIn;

namespace Wondertrails.Tests.Shell.MoreApps;

public sealed class MoreAppsThumbTests
{
    private const string KeptFeed = "MoreApps/XmlForThumbs/moreApps.xml";

    private readonly TestSetup setup = new();
    private readonly List<string> shown = [];
    private readonly List<string> loaded = [];
    private int closes;

    /// <summary>
    /// Builds a new page on each use, but every one of them writes to the same three recorders. The
    /// load callback mimics a web view asking whether it may follow an address: it succeeds only
    /// when the redirect hands back that very address, so a null result, or no redirect at all,
    /// counts as refused.
    /// </summary>
    private PromotionPage Page => new(
        (url, redirect, _) =>
        {
            loaded.Add(url);
            return redirect?.Invoke(url) == url;
        },
        () => shown.Add(loaded.LastOrDefault() ?? ""),
        () => closes++);

    [Fact]
    public void Over_one_cycle_each_thumbnail_is_chosen_as_often_as_its_priority_and_the_index_wraps()
    {
        using var feeds = new MoreAppsServer();
        using var app = AtLanding(feeds);
        var thumbs = Load(app, new MoreAppsThumb(Page));

        // A priority is entered as many times as its own value: one entry for the 1 and three for
        // the 3, which makes a cycle of four displays.
        Assert.Equal([1, 3, 3, 3], thumbs.priorities.Order());
        Assert.Equal("priority = 1 scale = 0.2 align = bottomright button = SERVER/thumbs/kite.png click = https://promo.example/kite",
            thumbs.xmlContents[0].ToString().Replace(feeds.Server.Address, "SERVER"));
        Assert.Equal("button = a.png click = b", new XmlContentBottom("a.png", "b").ToString());
        List<string> chosen = [];
        // Eight displays are two full cycles. OpenWebView is what moves the rotation on, so each
        // choice must be followed by it.
        for (var display = 0; display < 8; display++)
        {
            chosen.Add(thumbs.GetXmlContent()!.buttonClickLink);
            thumbs.OpenWebView();
        }

        // Two cycles of one kite and three owls give 2 and 6, and the second cycle must repeat the
        // order of the first.
        Assert.Equal((2, 6), (chosen.Count(link => link.EndsWith("kite")), chosen.Count(link => link.EndsWith("owl"))));
        Assert.Equal(chosen[..4], chosen[4..]);
        // After two cycles the stored index may be 0 or a multiple of 4, as wrapping may happen on
        // the next read instead of on the write. A missing or non-integer value becomes -1 and
        // fails.
        Assert.Equal(0, setup.Preferences.GetValueOrDefault("index") is int index ? index % 4 : -1);

        // An index past the four entries, such as one kept from a longer feed, is set back to 0 by
        // GetXmlContent itself, with no OpenWebView needed.
        setup.Preferences["index"] = 9;
        thumbs.GetXmlContent();
        Assert.Equal(0, setup.Preferences["index"]);
    }

    [Fact]
    public void Thumbnails_of_equal_priority_are_all_shown_as_the_first_of_them()
    {
        using var feeds = new MoreAppsServer();
        // With both priorities at 1 the cycle has two entries of equal value, and a value leads to
        // the first thumbnail that carries it, so kite comes up twice and owl never does.
        feeds.Paths[MoreAppsServer.ThumbsFeedPath] = feeds.Text("thumbs.xml").Replace("priority=\"3\"", "priority=\"1\"");
        using var app = AtLanding(feeds);
        var thumbs = Load(app, new MoreAppsThumb(Page));

        Assert.Equal(["https://promo.example/kite", "https://promo.example/kite"],
            Enumerable.Range(0, 2).Select(_ =>
            {
                var link = thumbs.GetXmlContent()!.buttonClickLink;
                thumbs.OpenWebView();
                return link;
            }));
    }

    /// <summary>
    /// The x and y arguments are the signs of the corner, with y growing upwards: bottomright is
    /// (1, -1), and an align value that names no corner, here middle, leaves the thumbnail at the
    /// centre.
    /// </summary>
    [Theory]
    [InlineData("bottomright", 1, -1)]
    [InlineData("topleft", -1, 1)]
    [InlineData("middle", 0, 0)]
    public void The_thumbnail_shows_in_its_corner_as_a_square_of_its_share_of_the_height_and_opens_the_page(
        string align, int x, int y)
    {
        using var feeds = new MoreAppsServer();
        // Priority 0 gives the second thumbnail no entries in the cycle, so kite is sure to be the
        // one displayed.
        feeds.Paths[MoreAppsServer.ThumbsFeedPath] = feeds.Text("thumbs.xml")
            .Replace("priority=\"3\"", "priority=\"0\"").Replace("bottomright", align);
        using var app = AtLanding(feeds);
        var thumbs = new MoreAppsThumb(Page);
        var clicked = 0;
        thumbs.moreAppsButtonClickedHandler += () => clicked++;

        var button = ShowThumb(app, thumbs, TestCanvas());

        var image = button.Get<Image>();
        // The feed's scale of 0.2 is a share of the canvas height: 0.2 × 1080 = 216 for both
        // sides.
        Assert.Equal((new Vector2(216), true), (image.Size, image.IsEnabled));
        // The button's position is its centre, so it sits half its size in from the edges: 960 -
        // 108 = 852 across and 540 - 108 = 432 up or down.
        Assert.Equal(new Vector2(x * (960 - 108), y * (540 - 108)), button.LocalPosition);
        // The page is loaded as soon as the thumbnail is displayed, before any tap. The tap below
        // only shows it, hides the thumbnail and moves the index on.
        Assert.Equal(["https://promo.example/kite"], loaded);
        app.Tap(button);
        Assert.Equal((1, false, 1), (clicked, image.IsEnabled, setup.Preferences["index"]));
        Assert.Equal(["https://promo.example/kite"], shown);
    }

    [Fact]
    public void A_link_from_the_page_closes_it_and_opens_past_the_gate_which_clears_its_shade()
    {
        using var feeds = new MoreAppsServer();
        using var app = AtLanding(feeds);
        var thumbs = new MoreAppsThumb(Page);
        ShowThumb(app, thumbs, TestCanvas());
        var page = thumbs.webviewPageUrl;

        // RedirectURL answers the page's own address unchanged, which lets it load. For other
        // links it returns null and acts on the link itself, so the web view never follows them.
        Assert.Equal(page, thumbs.RedirectURL(page));
        Assert.Null(thumbs.RedirectURL("https://promo.example/go-back"));
        // The go-back link closes the page without raising the parental gate, so no overlay may be
        // up before the store link is tried.
        app.Wait(1);
        Assert.Equal((1, true), (closes, thumbs.moreAppsClose));
        Assert.Null(UIOverlayHandler.instance.currentOverlay);

        // The via-storage segment is cut out of the address before it is opened: the device
        // receives /apps/owl, and only once the gate has been passed.
        Assert.Null(thumbs.RedirectURL("https://store.example/via-storage/apps/owl"));
        app.Wait(1);
        Assert.Same(ParentalGateHandler.Instance, UIOverlayHandler.instance.currentOverlay);
        app.PassGate();

        Assert.Equal(["https://store.example/apps/owl"], setup.Device.OpenedLinks);
        Assert.Equal([page], shown);
        Assert.False(UIOverlayHandler.instance.Dimmer.isShowing);

        // When the web view reports the page closed, the thumbnail shows again, only while online.
        var thumbnail = thumbs.moreAppButton!.Get<Image>();
        // Two refusals share the one wait below: a report of false while online, and a report of
        // true while offline. If either brought the thumbnail back, it would be enabled by the
        // time of the check.
        thumbs.WebViewClosed(false);
        setup.Network.IsReachable = false;
        thumbs.WebViewClosed(true);
        app.Wait(0.5f);
        Assert.False(thumbnail.IsEnabled);
        setup.Network.IsReachable = true;
        thumbs.WebViewClosed(true);
        app.StepUntil(() => thumbnail.IsEnabled, "the next thumbnail");
    }

    [Fact]
    public void The_roots_thumbnail_opens_its_page_in_the_plug_ins_web_view()
    {
        using var feeds = new MoreAppsServer();
        using var app = AtLanding(feeds);
        // This instance is the plugin manager's own, wired to the real WebView plug-in in place of
        // the recording Page, so the checks read the view's state and not the lists.
        var thumbs = PluginManager.Instance.MoreAppsThumb;

        app.Tap(ShowThumb(app, thumbs, TestCanvas()));
        app.Wait(1);

        var view = PluginManager.Instance.WebView.webView!;
        Assert.Equal((true, thumbs.webviewPageUrl), (view.IsShowing, view.address));
        Assert.Equal(1, setup.Preferences["index"]);
    }

    [Fact]
    public void The_bottom_strip_shows_three_different_icons_that_open_their_store_pages_past_the_gate()
    {
        using var feeds = new MoreAppsServer();
        using var app = AtLanding(feeds);
        var thumbs = Load(app, new MoreAppsThumb(Page));
        var canvas = TestCanvas();

        var strip = ShowStrip(app, thumbs, canvas);

        var icons = strip.Children.Where(child => child.Name.StartsWith("MoreAppsBottom_")).ToList();
        Assert.Equal(3, icons.Count);
        Assert.All(icons, icon => Assert.NotNull(icon.Get<Image>().Sprite));
        // The strip keeps its downloaded icons under their file names, apart from the feed, which
        // lives in its own folder.
        Assert.Equal(["kite.png", "leaf.jpg", "owl.png"], setup.Storage.FilesIn("MoreApps/Thumbs").Order());

        // Every icon asks for the gate anew. The shade must be gone before the next tap, or it
        // would still lie over the strip.
        foreach (var icon in icons)
        {
            app.Tap(icon);
            app.Wait(1);
            app.PassGate();
            app.Wait(1);
            Assert.False(UIOverlayHandler.instance.Dimmer.isShowing);
        }

        Assert.Equal(3, setup.Device.OpenedLinks.Distinct().Count());
        // The link keeps its own id query and gains a referrer, whose inner = and & are
        // percent-encoded so that the store reads them as one value.
        Assert.All(setup.Device.OpenedLinks, opened => Assert.Matches(
            @"^https://store\.example/apps/\w+\?id=\d&referrer=utm_source%3D%26utm_medium%3Dicon_style$", opened));
    }

    /// <summary>
    /// The two displays fail separately: unreadable priorities leave the rotation empty, while the
    /// strip still shows the icons whose names were accepted.
    /// </summary>
    [Fact]
    public void Unreadable_priorities_and_refused_names_show_no_thumbnail_and_a_strip_of_the_icons_there_are()
    {
        using var feeds = new MoreAppsServer();
        feeds.Paths[MoreAppsServer.ThumbsFeedPath] = feeds.Text("thumbs-unreadable.xml");
        using var app = AtLanding(feeds);
        var thumbs = new MoreAppsThumb(Page);
        var canvas = TestCanvas();

        var button = ShowThumb(app, thumbs, canvas);
        var strip = ShowStrip(app, thumbs, canvas);

        // The button object is created even when there is nothing to show, so visibility has to be
        // read from its image and not from the button being non-null.
        Assert.Equal((0, false), (thumbs.priorities.Length, button.Get<Image>().IsEnabled));
        Assert.Empty(loaded);
        Assert.Equal(["SERVER/icons/leaf.jpg", "SERVER/icons/kite.png"],
            thumbs.xmlContentBottoms.Select(icon => icon.buttonDownloadLink.Replace(feeds.Server.Address, "SERVER")));
        Assert.Equal(2, strip.Children.Count(child => child.Name.StartsWith("MoreAppsBottom_")));
        Assert.Equal(["kite.png", "leaf.jpg"], setup.Storage.FilesIn("MoreApps/Thumbs").Order());

        // The leaf icon is displayed like the others, but its link is refused on the tap: neither
        // the gate nor the device sees it.
        var javascript = strip.Children.First(child => child.Get<Image>().Sprite?.Name == "leaf.jpg");
        app.Tap(javascript);
        app.Wait(1);
        Assert.False(ParentRoads.IsGateOpen);
        Assert.Empty(setup.Device.OpenedLinks);
    }

    /// <summary>
    /// The cases are a scale that is no number, a priority that is no number, a missing Align, and
    /// a feed with no thumbnails at all.
    /// </summary>
    [Theory]
    [InlineData("<LOAD><Img priority=\"1\" scale=\"wide\" Align=\"topleft\" Imagelink=\"a\" ImageClicklink=\"b\"/></LOAD>")]
    [InlineData("<LOAD><Img priority=\"one\" scale=\"1\" Align=\"topleft\" Imagelink=\"a\" ImageClicklink=\"b\"/></LOAD>")]
    [InlineData("<LOAD><Img priority=\"1\" scale=\"1\" Imagelink=\"a\" ImageClicklink=\"b\"/></LOAD>")]
    [InlineData("<LOAD/>")]
    public void A_feed_whose_thumbnails_cannot_be_read_shows_none(string xml)
    {
        using var feeds = new MoreAppsServer();
        feeds.Paths[MoreAppsServer.ThumbsFeedPath] = xml;
        using var app = AtLanding(feeds);
        var thumbs = Load(app, new MoreAppsThumb(Page));

        // xmlReady tells that a feed was received, not that it holds a usable thumbnail, so it is
        // true here although GetXmlContent gives null. The feed is also kept exactly as it was
        // sent.
        Assert.Equal((true, 0, null), (thumbs.xmlReady, thumbs.priorities.Length, thumbs.GetXmlContent()));
        Assert.Equal(xml, System.Text.Encoding.UTF8.GetString(setup.Storage.Files[KeptFeed]));
    }

    /// <summary>
    /// The first reply is not well-formed XML. The second is, but its root is not LOAD, so being
    /// parseable is not enough for a reply to be kept.
    /// </summary>
    [Theory]
    [InlineData("<html><body>Server busy")]
    [InlineData("<html><body>Server busy</body></html>")]
    public void A_reply_that_is_not_a_feed_is_not_kept_and_the_next_run_asks_again(string reply)
    {
        using var feeds = new MoreAppsServer();
        feeds.Paths[MoreAppsServer.ThumbsFeedPath] = reply;
        // The first app must be disposed before the second starts. Storage and preferences outlive
        // it in setup, which is what makes the second block a next run.
        using (var app = AtLanding(feeds))
        {
            var thumbs = Load(app, new MoreAppsThumb(Page));
            Assert.False(thumbs.xmlReady);
            Assert.DoesNotContain(KeptFeed, setup.Storage.Files.Keys);
        }

        feeds.Paths[MoreAppsServer.ThumbsFeedPath] = feeds.Text("thumbs.xml");
        using (var app = AtLanding(feeds))
        {
            Assert.True(Load(app, new MoreAppsThumb(Page)).xmlReady);
            Assert.Contains(KeptFeed, setup.Storage.Files.Keys);
        }
    }

    [Fact]
    public void A_new_version_empties_both_folders_and_the_same_version_asks_only_for_it()
    {
        using var feeds = new MoreAppsServer();
        using (var app = AtLanding(feeds))
        {
            // Showing the strip fills the icon folder as well as the feed folder, so that the new
            // version has something to empty in both.
            ShowStrip(app, Load(app, new MoreAppsThumb(Page)), TestCanvas());
        }

        setup.Storage.Files["MoreApps/Thumbs/stale.png"] = [1];
        // The server's count runs on across app starts, so the requests of one run are the
        // difference from this value.
        var before = feeds.Server.Requests;
        using (var app = AtLanding(feeds))
        {
            Load(app, new MoreAppsThumb(Page));
        }

        Assert.Equal(1, feeds.Server.Requests - before);
        feeds.Paths[MoreAppsServer.ThumbsVersionPath] = "2.0";
        using (var app = AtLanding(feeds))
        {
            Load(app, new MoreAppsThumb(Page));
        }

        Assert.Equal("2.0", setup.Preferences["version"]);
        // Load fetches the feed but no icons, so after the new version has emptied both folders
        // only the freshly fetched feed remains.
        Assert.Equal([KeptFeed], setup.Storage.Files.Keys.Where(name => name.StartsWith("MoreApps/")));
    }

    /// <summary>A reply that is no version is the server's failure: the kept feed serves, and the version stays.</summary>
    [Theory]
    [InlineData("2.0\r\n2026-01-01 00:00:00.000 Error: forged")]
    [InlineData("\u00ff\u00fe\u0000")]
    public void A_version_of_the_wrong_shape_keeps_the_feed_and_the_version(string version)
    {
        using var feeds = new MoreAppsServer();
        using (var app = AtLanding(feeds))
        {
            Load(app, new MoreAppsThumb(Page));
        }

        feeds.Paths[MoreAppsServer.ThumbsVersionPath] = version;
        var before = feeds.Server.Requests;
        using (var app = AtLanding(feeds))
        {
            Assert.NotNull(Load(app, new MoreAppsThumb(Page)).GetXmlContent());
            // Only the first case contains this word. It guards against a version with line breaks
            // writing a line of its own into the log.
            Assert.DoesNotContain(app.Log.Lines, line => line.Contains("forged", StringComparison.Ordinal));
        }

        Assert.Equal((1, "1.0"), (feeds.Server.Requests - before, setup.Preferences["version"]));
        Assert.Contains(KeptFeed, setup.Storage.Files.Keys);
    }

    [Fact]
    public void With_no_address_nothing_is_asked_and_nothing_shows()
    {
        using var app = TestApp.Start(setup with { Services = platform => platform with { Web = new NoWeb() } });
        app.GoToLanding();
        var thumbs = new MoreAppsThumb(Page);

        var button = ShowThumb(app, thumbs, TestCanvas());

        // readyToDisplay means that the attempt has ended, even with no feed to show for it,
        // whereas a server that never answers leaves it false.
        Assert.Equal((true, false, false), (thumbs.readyToDisplay, thumbs.xmlReady, button.Get<Image>().IsEnabled));
    }

    [Fact]
    public void A_damaged_kept_icon_hides_the_strip_and_is_dropped_and_a_hanging_server_holds_nothing()
    {
        using var feeds = new MoreAppsServer();
        using var app = AtLanding(feeds);
        var thumbs = Load(app, new MoreAppsThumb(Page));
        foreach (var name in (string[])["owl.png", "kite.png", "leaf.jpg"])
        {
            // Load has not fetched any icons yet, so these damaged files are found by the strip as
            // if they had been kept earlier.
            setup.Storage.Files[$"MoreApps/Thumbs/{name}"] = Fixture.Bytes("MoreApps/broken.png");
        }

        var canvas = TestCanvas();
        // ShowStrip is not used because it waits for an active Background, which must not appear
        // here.
        thumbs.DisplayMoreAppsThumbBottom(canvas);
        app.Wait(1);

        Assert.DoesNotContain(canvas.Children, child => child.Name == "Background" && child.IsActive);
        // Two of the three planted files remain: the first damaged icon is deleted and the strip
        // is given up there, before the others are dropped.
        Assert.Equal(2, setup.Storage.FilesIn("MoreApps/Thumbs").Count);

        feeds.Server.Fault = ServerFault.Hangs;
        var stuck = new MoreAppsThumb(Page);
        stuck.DisplayMoreAppsThumb(canvas, SceneNames.Landing);
        app.Wait(2);
        Assert.False(stuck.readyToDisplay);
        app.Tap("Play");
        app.WaitForScene(SceneNames.Home);
    }

    /// <summary>
    /// Passes on only the settings whose keys start with thumbs, so that the exact request counts
    /// in these tests cover the thumbnails alone. The copy made by the with expression still shares
    /// storage and preferences with setup.
    /// </summary>
    private TestApp AtLanding(MoreAppsServer feeds)
    {
        var thumbsOnly = feeds.Settings.Where(setting => setting.Key.StartsWith("thumbs", StringComparison.Ordinal));
        var app = TestApp.Start(setup with { Settings = thumbsOnly.ToDictionary() });
        app.GoToLanding();
        return app;
    }

    private static SceneObject TestCanvas() => Canvas.AddOverlay(Director.ActiveScene, "Test canvas", 30);

    /// <summary>
    /// Returns once the download routine has ended, whether or not it got a feed, so callers must
    /// check xmlReady or the contents themselves.
    /// </summary>
    private static MoreAppsThumb Load(TestApp app, MoreAppsThumb thumbs)
    {
        var done = false;
        PluginManager.Instance.StartRoutine(Then(thumbs.DownloadData(), () => done = true));
        app.StepUntil(() => done, "the thumbnails' feed");
        return thumbs;
    }

    /// <summary>
    /// Waits only for the button to exist. It may still be hidden, so callers check that its image
    /// is enabled.
    /// </summary>
    private static SceneObject ShowThumb(TestApp app, MoreAppsThumb thumbs, SceneObject canvas)
    {
        thumbs.DisplayMoreAppsThumb(canvas, SceneNames.Landing);
        app.StepUntil(() => thumbs.moreAppButton is not null, "the thumbnail");
        return thumbs.moreAppButton!;
    }

    private static SceneObject ShowStrip(TestApp app, MoreAppsThumb thumbs, SceneObject canvas)
    {
        thumbs.DisplayMoreAppsThumbBottom(canvas);
        app.StepUntil(() => canvas.Children.Any(child => child.Name == "Background" && child.IsActive), "the strip");
        return canvas.Children.Single(child => child.Name == "Background");
    }

    /// <summary>
    /// Runs the given routine to its end before calling done, which turns the end of a routine into
    /// a flag that StepUntil can poll.
    /// </summary>
    private static Routine Then(Routine routine, Action done)
    {
        yield return Wait.For(routine);
        done();
    }
}
