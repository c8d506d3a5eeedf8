/*
 * Drives a launched app through its menus and checks which banner is up: the house's own or the
 * advert network's. A test arranges the shared `setup` (network, remote config, settings, device),
 * starts the app, moves scenes and clock, and then reads the scene and what the scripted services
 * recorded. xUnit builds a new instance for each case, so nothing in `setup` leaks from one case
 * to the next. Tests that need a menu to begin with start through OnGrid.
 */
using static Wondertrails.Tests.Shell.Overlays.OverlayState;

namespace Wondertrails.Tests.Shell.Ads;

public sealed class BannerTests
{
    private readonly TestSetup setup = new();

    /// <summary>
    /// Searched for again at each read, so it follows the scene as it changes. Null means that no
    /// such banner is in the scene at that moment, which the tests use as "the house shows
    /// nothing".
    /// </summary>
    private static Image? HouseBanner => Director.FindNamed("HouseAdBanner")?.Get<Image>();

    /// <summary>
    /// The newest banner the app has requested, so after a rebuild it means the replacement and no
    /// longer the one that failed. It throws if none was requested yet.
    /// </summary>
    private ScriptedAd NetworkBanner => setup.AdNetwork.Banners[^1];

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Without_adverts_a_house_banner_shows_on_the_two_menus_only(bool online)
    {
        setup.Network.IsReachable = online;
        using var app = TestApp.Start(setup);
        HashSet<string> scenes = [];
        // Looks after the app's steps and not just at the end, so a banner that flashes up briefly
        // in a game or on the home screen would add that scene to the set and fail the test.
        app.Stepped += () => scenes.UnionWith(HouseBanner is null ? [] : [app.SceneName]);

        app.OpenLevel("MatchTheShapes", level: 1);
        app.Wait(25);

        Assert.Equal([SceneNames.Grid, SceneNames.Levels], scenes);
        Assert.DoesNotContain(app.Log.Warnings, line => line.Contains("internet", StringComparison.OrdinalIgnoreCase));
    }

    [Fact]
    public void House_banners_take_turns_and_each_leads_where_it_shows()
    {
        using var app = OnGrid();

        // The daily path advert is up first. After 31 seconds the workbook has taken its place,
        // and its tap leads through the parental gate to the login. Another 30 seconds bring the
        // daily path back, whose tap goes straight to its scene with no gate.
        app.Wait(31);
        app.Choose(HouseBanner!.Object.Name);
        AssertOpen(ParentalGateHandler.Instance);
        app.PassGate();
        AssertOpen(LoginManager.Instance);
        app.Choose("Close");

        app.Wait(30);
        app.Tap(HouseBanner!);
        app.WaitForScene(SceneNames.DailyPath);

        // The replacements strip the fixed parts of the event lines, leaving the advert's name and
        // "viewed" or "clicked", so the list shows the turns and the taps in one order.
        Assert.Equal(
            ["Daily path viewed", "Workbook viewed", "Workbook clicked", "Daily path viewed", "Daily path clicked"],
            setup.Analytics.Lines.Where(line => line.StartsWith("custom_ads")).Select(line => line
                .Replace("custom_ads game_name=", "")
                .Replace(" user_response=ad_", " ")
                .Replace(" source=banner", "")));
        Assert.Empty(setup.Device.OpenedLinks);
    }

    [Fact]
    public void Without_a_network_or_a_probe_host_the_log_says_so_once_at_start_and_then_keeps_quiet()
    {
        setup.AdNetwork.IsPresent = false;
        using var app = OnGrid();
        // Five minutes give a repeated probe or a retried load time to show itself in the log.
        app.Wait(300);
        Assert.NotNull(HouseBanner);
        app.Tap("Back button");
        app.Wait(5);

        Assert.Equal((0, 0), (setup.AdNetwork.Banners.Count, setup.AdNetwork.InterstitialRequests.Count));
        // Matches the letters "ad" anywhere, so a warning with "load" or "read" in it fails the
        // test as well. Warnings that mention analytics are exempt.
        Assert.DoesNotContain(app.Log.Warnings, line => line.Contains("ad", StringComparison.OrdinalIgnoreCase)
            && !line.Contains("analytics", StringComparison.OrdinalIgnoreCase));
        Assert.DoesNotContain(app.Log.Lines, line => line.Contains("reachable", StringComparison.OrdinalIgnoreCase)
            || line.Contains("failed", StringComparison.OrdinalIgnoreCase));
        Assert.Single(app.Log.Lines, line => line.StartsWith("There is no advert network"));
        Assert.Single(app.Log.Lines, line => line.StartsWith("No connectivity check host"));
    }

    [Theory]
    [InlineData("https://example.org/app", true)]
    [InlineData("mailto:someone@example.org", false)]
    [InlineData("file:///bin/sh", false)]
    public void A_house_banner_opens_only_web_links_and_only_behind_the_gate(string link, bool opens)
    {
        // With the network's banner loaded, the app's own house viewer shows nothing, so the house
        // banner found below belongs to the viewer this test adds.
        setup.AdNetwork.HasAdverts = true;
        using var app = OnGrid();
        // Clearing Open leaves the tap with the store link alone to act on.
        var entry = HouseAdsConfig.ads[0] with { storeUrl = link, Open = null };
        var viewer = Director.ActiveScene.Add(new HouseAdViewer { Ads = AdsHandler.Instance, Entries = [entry] });
        viewer.SetVisibility(true);
        // Tells this viewer directly that the load failed, which makes it show its single entry
        // although the network is well.
        viewer.NotifyBannerLoadFailed();

        app.Tap(HouseBanner!);
        Assert.Empty(setup.Device.OpenedLinks);
        if (opens)
        {
            app.Wait(1);
            app.PassGate();
        }

        Assert.Equal(opens ? [link] : [], setup.Device.OpenedLinks);
    }

    [Fact]
    public void A_network_banner_that_fails_is_rebuilt_once_and_the_house_stands_in_until_it_is_back()
    {
        setup.AdNetwork.HasAdverts = true;
        using var app = OnGrid();
        Assert.Equal((true, null), (NetworkBanner.IsVisible, HouseBanner));

        // The replacement will find no advert by itself, so the house banner has to stay until the
        // test reports a load by hand.
        setup.AdNetwork.HasAdverts = false;
        NetworkBanner.Report(AdEventKind.LoadFailed);
        app.Wait(20);
        // Two banners after 20 seconds mean one rebuild and no more. The replacement already
        // counts as visible here, although nothing has loaded into it and the house banner is
        // still up.
        Assert.Equal([false, true], setup.AdNetwork.Banners.Select(banner => banner.IsVisible));
        Assert.NotNull(HouseBanner);

        NetworkBanner.Report(AdEventKind.Loaded);
        Assert.Equal((true, null), (NetworkBanner.IsVisible, HouseBanner));
    }

    [Fact]
    public void A_failed_load_puts_no_banner_over_the_rate_us_prompt()
    {
        using var app = OnGrid();
        MiniGameManager.Instance.rateUsShowing = true;
        RateUs.Instance.OpenPopUp();
        Assert.Null(HouseBanner);

        // A failed load would normally bring up the house banner at once. Here it has to wait
        // until the prompt closes, which the last assertion checks.
        AdsHandler.Instance.ShowBannerAd();
        NetworkBanner.Report(AdEventKind.LoadFailed);
        Assert.Equal((false, null), (NetworkBanner.IsVisible, HouseBanner));

        RateUs.Instance.ClosePopUp();
        Assert.NotNull(HouseBanner);
    }

    [Fact]
    public void A_route_that_arrives_too_late_leaves_no_banner_over_a_game()
    {
        var config = new TaskCompletionSource<RemoteConfigReply>();
        // Left unanswered, so the adverts must give up waiting and begin without a route. The
        // answer comes only after the house banner is up, one step before the child enters a game.
        setup.RemoteConfig.Answer = config.Task;
        using var app = OnGrid();
        app.WaitUntil(() => HouseBanner is not null, "the adverts to stop waiting", patience: 9);

        config.SetResult(ScriptedRemoteConfig.MediationRoute);
        app.Step();
        app.Tap("MatchTheShapes");
        app.Wait(5);

        // The flag shows that the late route was taken in, so the missing banners are not simply
        // the result of a reply that was ignored.
        Assert.True(AdsHandler.Instance._isCountryRussia);
        Assert.Equal((false, null), (NetworkBanner.IsVisible, HouseBanner));
    }

    [Fact]
    public void A_banner_asked_for_behind_closing_doors_does_not_follow_into_the_game()
    {
        using var app = TestApp.Start(setup);
        app.PickGame("MatchTheShapes");
        app.WaitForScene(SceneNames.Levels);
        app.Tap("Level 1");

        // The tap has started the transition but the level screen is still the current scene, so
        // the request comes from a menu and must lapse when the game arrives.
        AdsHandler.Instance.ShowBannerAd();
        app.WaitForScene("MatchTheShapes");

        Assert.Null(HouseBanner);
    }

    [Fact]
    public void No_banner_is_asked_for_until_the_probe_finds_the_internet()
    {
        // A server that answers, but with 503, must count as no internet. The probe passes once
        // the status turns to 204.
        using var server = new LoopbackServer { Status = 503 };
        setup.Settings["connectivityCheckHost"] = server.Address;
        setup.AdNetwork.HasAdverts = true;
        using var app = TestApp.Start(setup);
        // The probe is a real request over loopback, while the app's clock runs as fast as it is
        // stepped. Sleeping 5 ms a step while a reply is pending gives the server real time to
        // answer before the patience runs out.
        app.Stepped += () => Thread.Sleep(Replies.AnyPending ? 5 : 0);
        app.WaitUntil(() => app.Log.Warnings.Any(line => line.StartsWith("Radio up")), "a probe to fail");
        Assert.True(app.Find<HouseAdViewer>().IsFallbackActive);
        Assert.False(app.Find<BannerAdViewer>().IsLoaded);

        server.Status = 204;
        app.WaitUntil(() => app.Find<BannerAdViewer>().IsLoaded, "the banner");

        Assert.False(app.Find<HouseAdViewer>().IsFallbackActive);
        Assert.Equal("/generate_204", server.LastPath);
    }

    /// <summary>
    /// Launches with `setup` as it stands, so whatever matters at launch must be set before the
    /// call. The caller disposes the app.
    /// </summary>
    private TestApp OnGrid()
    {
        var app = TestApp.Start(setup);
        app.GoToGrid();
        return app;
    }
}
