/*
 * Checks the strip of more-apps buttons on the home screen: when it appears, where it lies, and
 * what its taps open and report. Most tests publish the feed with a MoreAppsServer and reach the
 * home screen through StartAtHome, which by default launches once beforehand to fill the cache.
 * The strip checks shortly after it is built whether the feed is ready, so the feed must be there
 * before the child gets home.
 */
using Wondertrails.Shell.PlugIn.MoreApps;
using Wondertrails.Tests.Shell.PlugIn;

namespace Wondertrails.Tests.Shell.MoreApps;

public sealed class MoreAppsStripTests
{
    /// <summary>How far the home screen's cards bob from where they rest.</summary>
    private const float CardBob = 9;

    private readonly TestSetup setup = new();

    [Fact]
    public void With_the_feed_ready_the_strip_shows_each_app_in_turn_slides_in_and_opens_its_store_page_past_the_gate()
    {
        using var feeds = new MoreAppsServer();
        using var app = StartAtHome(feeds);
        var strip = app.Find<MoresappScrollManager>();
        Assert.False(strip.m_moreAppPanel.IsActive);

        // Stops just after the ready check: the panel is active and its buttons are built, but the
        // strip still rests below its place, at a Y under -100.
        app.Wait(MoresappScrollManager.ReadyCheckDelay + 0.05f);
        Assert.True(strip.m_moreAppPanel.IsActive);
        var buttons = strip.m_contentTransform.Content.Children;
        Assert.Equal(4, buttons.Count);
        Assert.All(buttons, button => Assert.NotNull(button.Get<Image>().Sprite));
        Assert.All(buttons, button => Assert.False(button.Children[0].IsActive));
        Assert.True(strip.Object.LocalPosition.Y < -100);

        // Covers both the pause before the slide and the slide itself, after which the strip rests
        // at 0.
        app.Wait(MoresappScrollManager.ScrollStartDelay + MoresappScrollManager.SlideSeconds + 0.1f);
        Assert.Equal(0, strip.Object.LocalPosition.Y, 0.01f);
        // Iterates over a copy, so the loop does not depend on the live list of children staying
        // unchanged while buttons are tapped.
        foreach (var button in buttons.ToList())
        {
            var opened = setup.Device.OpenedLinks.Count;
            app.Tap(button);
            app.Wait(1);
            // Compared with the count before the tap, this shows that a tap alone opens nothing,
            // whether or not a gate has appeared.
            Assert.Equal(opened, setup.Device.OpenedLinks.Count);

            // One app's link is no web page, and so is not even offered to the gate.
            if (ParentRoads.IsGateOpen)
            {
                app.PassGate();
                app.Wait(1);
            }
        }

        // Four taps open three pages, because the leaf app's link is refused.
        Assert.Equal(["https://store.example/apps/owl", "https://store.example/apps/kite", "https://store.example/apps/owl-two"],
            setup.Device.OpenedLinks);
        // The refused tap is still reported, so there are four events for three opened pages.
        Assert.Equal(
            ["Owl Letters/home_screen_banner", "org.example.kite/home_screen_banner", "Leaf Sums/home_screen_banner",
                "Owl Numbers/home_screen_banner"],
            MoreAppsEvents());
    }

    [Theory]
    [InlineData(1280, 720)]
    [InlineData(1024, 768)]
    [InlineData(2560, 1080)]
    public void The_strip_covers_neither_the_cards_nor_the_back_button_and_stays_in_the_window(int width, int height)
    {
        // Set before the app starts, and undone after the app is disposed, because `using`
        // variables are released in reverse order.
        using var shape = TestApp.PretendWindow(width, height);
        using var feeds = new MoreAppsServer();
        using var app = StartAtHome(feeds);
        app.Wait(1.5f);

        var strip = Extent(app.Find<MoresappScrollManager>().m_moreAppPanel);
        // The margin for bobbing is added to the back button as well, which only makes the check
        // stricter there. The name is passed along so that a failure tells which object was
        // covered.
        Assert.All((string[])["Games", "Daily path", "Explore", "Back button"], name =>
            Assert.False(strip.Overlaps(Extent(Director.FindNamed(name)!, CardBob)), name));
        // Cutting the strip to the visible screen must change nothing, which holds only if it lies
        // wholly inside.
        Assert.Equal(strip, strip.Intersect(Screen.Shown));
    }

    [Fact]
    public void A_feed_that_is_not_ready_in_time_leaves_the_strip_hidden_for_the_whole_visit()
    {
        // The server never answers and no earlier launch fills the cache, so neither source can
        // deliver the feed.
        using var feeds = new MoreAppsServer { Server = { Fault = ServerFault.Hangs } };
        using var app = StartAtHome(feeds, cacheFirst: false);
        app.Wait(3);

        Assert.False(app.Find<MoresappScrollManager>().m_moreAppPanel.IsActive);
        Assert.Contains("MoreApps Not Ready!", app.Log.Lines);
    }

    [Fact]
    public void Coming_home_again_builds_a_fresh_strip_that_slides_in_again()
    {
        using var feeds = new MoreAppsServer();
        using var app = StartAtHome(feeds);
        app.Wait(1.5f);
        var first = app.Find<MoresappScrollManager>();

        app.Tap("Games");
        app.WaitForScene(SceneNames.Grid);
        app.Tap("Back button");
        app.WaitForScene(SceneNames.Home);
        var second = app.Find<MoresappScrollManager>();
        // The new visit must have its own strip. Exactly four buttons and a Y of 0 below show that
        // it was filled once and has finished its slide.
        Assert.NotSame(first, second);
        app.Wait(1.5f);

        Assert.Equal((4, 0f), (second.m_contentTransform.Content.Children.Count, second.Object.LocalPosition.Y));
    }

    [Fact]
    public void The_strip_can_close_a_second_panel_and_cannot_start_an_installed_app()
    {
        // A bare scene with the strip's parts put together by hand: there is no feed, and Arrange
        // does nothing because layout plays no part here.
        using var app = TestApp.StartScene(scene =>
        {
            var canvas = Canvas.AddOverlay(scene, "Canvas");
            scene.Add(new MoresappScrollManager
            {
                m_moreAppPanel = canvas.Child("Panel"),
                m_moreAppTemplate = parent => parent.Child("App").Add(new Button()),
                m_nativeMoreApp_panel = canvas.Child("Native panel"),
                m_contentTransform = ScrollView.Add(canvas, Vector2.Zero, new Vector2(100), new Vector2(100)),
                Arrange = (_, _) => { },
            });
        });
        var strip = app.Find<MoresappScrollManager>();

        strip.NativeMoreAppsClose();
        MoresappScrollManager.LaunchApp(new MoreApp("owl.png", "https://store.example/apps/owl", 7, "spring", "Owl", "org.example.owl"));

        Assert.False(strip.m_nativeMoreApp_panel!.IsActive);
        Assert.Contains("Launch App : this machine cannot start another app", app.Log.Lines);
        Assert.Empty(setup.Device.OpenedLinks);
    }

    [Fact]
    public void A_fixed_button_opens_the_store_page_of_its_package_with_the_referrer()
    {
        // The address ends in a slash, and the expected link shows that it is not doubled before
        // "store".
        using var app = TestApp.Start(setup with { Settings = new() { [ScrollableMoreAppsHandler.StoreSetting] = "https://shop.example/" } });
        app.GoToHome();
        var handler = Director.ActiveScene.Add(new ScrollableMoreAppsHandler());

        // The "&" and "=" must come out as %26 and %3D, so that they stay part of the id and do
        // not start a new query parameter. The analytics event keeps the text unescaped.
        handler.OnMoreAppClicked("org.example.owl&x=1");
        Assert.Empty(setup.Device.OpenedLinks);
        app.Wait(1);
        app.PassGate();

        // The referrer is a query string inside a query value, so its own "=" and "&" are escaped
        // too, as in "utm_source%3Dcogniville%26utm_medium".
        Assert.Equal(
            ["https://shop.example/store/apps/details?id=org.example.owl%26x%3D1&referrer=utm_source%3Dcogniville"
                + "%26utm_medium%3Dscrollablemoreapps%26utm_campaign%3DHomescreen-Nov20"],
            setup.Device.OpenedLinks);
        Assert.Equal(["org.example.owl&x=1/home_screen_scroll"], MoreAppsEvents());
    }

    /// <summary>
    /// With cacheFirst, one app is launched only to fetch the feed and is disposed before the real
    /// one starts, so that the second finds the feed stored in the shared `setup`. Without it, the
    /// app goes home without waiting for a refresh, which a hanging server would never finish.
    /// </summary>
    private TestApp StartAtHome(MoreAppsServer feeds, bool cacheFirst = true)
    {
        using (var caching = cacheFirst ? TestApp.Start(setup with { Settings = feeds.Settings }) : null)
        {
            if (caching is null)
            {
                return StartAtHome(feeds.Settings, waitForFeed: false);
            }


            // Gives the refresh time to begin, because the condition below would also hold if it
            // had not started yet.
            caching.Wait(0.1f);
            caching.StepUntil(() => MoreappsHandler.Instance is { IsRefreshing: false }, "the refresh");
        }

        return StartAtHome(feeds.Settings);
    }

    /// <param name="waitForFeed">Whether the version is asked and answered before the child goes home, however slowly.</param>
    private TestApp StartAtHome(Dictionary<string, string> settings, bool waitForFeed = true)
    {
        var app = TestApp.Start(setup with { Settings = settings });
        app.GoToLanding();
        if (waitForFeed)
        {
            app.StepUntil(() => MoreappsHandler.Instance is { IsRefreshing: false }, "the refresh");
        }

        // Must follow the refresh: going home builds the strip, and a feed that comes after its
        // check leaves it hidden for the visit.
        app.Tap("Play");
        app.WaitUntil(() => app.SceneName == SceneNames.Home, "the home screen");
        return app;
    }

    /// <summary>Where an object's pictures lie on the screen, as far as they reach when they bob up and down.</summary>
    private static Rect Extent(SceneObject target, float bob = 0)
    {
        // Pictures without a sprite are left out. The others give two corners each, lowered and
        // raised by the bob, as rectangles of no size that can be merged.
        var bounds = target.SelfAndDescendants().SelectMany(member => member.FindAllInChildren<Image>())
            .Where(image => image.Sprite is not null)
            .SelectMany(image => (Vector2[])[
                Screen.FromWorld(image.Bounds.Min, image.Object) - new Vector2(0, bob),
                Screen.FromWorld(image.Bounds.Max, image.Object) + new Vector2(0, bob)])
            .Select(corner => new Rect(corner, corner)).ToList();
        // Takes the smallest and largest corner: (10,20)-(30,40) and (25,10)-(50,30) merge to
        // (10,10)-(50,40), and a bob of 9 makes that (10,1)-(50,49). Aggregate throws on an empty
        // list, so the target must have at least one picture.
        return bounds.Aggregate((all, one) => new Rect(Vector2.Min(all.Min, one.Min), Vector2.Max(all.Max, one.Max)));
    }

    /// <summary>
    /// Reads the first two parameters by position, giving lines such as "Owl
    /// Letters/home_screen_banner". Reordering the event's parameters would break the tests that
    /// use it.
    /// </summary>
    private List<string> MoreAppsEvents() =>
    [
        .. setup.Analytics.Events.Where(sent => sent.Name == "moreapps")
            .Select(sent => $"{sent.Parameters[0].Value}/{sent.Parameters[1].Value}"),
    ];
}
