/*
 * Runs the MoreAppsVideo tile against a loopback server that plays the feed, and checks what the
 * tile shows and which link a tap opens. Start puts the feed's address into the settings and
 * brings the app to the landing scene; only then can AddTile hang the tile on the active scene.
 * After that a test steps the app so that the request goes out, waits for the reply and lets some
 * time pass before it looks. Until an app is chosen, CurrentPlaying is -1 and a tap does nothing.
 */
using Wondertrails.Shell.Film;
using Wondertrails.Shell.PlugIn.MoreApps;

namespace Wondertrails.Tests.Shell.PlugIn;

public sealed class MoreAppsVideoTests
{
    private const string Puddle = "https://store.example.com/app?id=puddle";

    [Fact]
    public void The_tile_shows_an_app_of_the_feed_and_a_tap_opens_its_store_page_past_the_gate()
    {
        using var server = new LoopbackServer { Body = Fixture.Page("MoreApps/VideoFeedOne.xml") };
        var (app, setup) = Start(server.Address + "/videos.xml");
        using var _ = app;
        var tile = AddTile();
        // The feed has not been asked for yet, so this tap has no app to open and must not bring
        // up the gate.
        tile.OnPointerClick();
        Assert.Null(UIOverlayHandler.instance.currentOverlay);

        app.Step();
        app.WaitForReplies();
        app.Wait(1);

        Assert.Equal("/videos.xml", server.LastPath);
        Assert.Equal(("Puddle Jumpers", 0), (tile.GameText.Text, tile.CurrentPlaying));
        // The app's film is not the one the tile can play, so the screen stays idle and the image
        // keeps the Haze tint.
        Assert.False(tile.Screen.isPrepared || tile.Screen.isPlaying);
        Assert.Equal(Palette.Haze, tile.ImageObj.Color);
        app.TapAndWait(tile);
        app.Wait(1);
        // The tap alone opens nothing; the link, with Campaign appended, reaches the device only
        // once the gate is passed.
        Assert.Empty(setup.Device.OpenedLinks);
        app.PassGate();
        Assert.Equal([Puddle + MoreAppsVideo.Campaign], setup.Device.OpenedLinks);
    }

    /// <summary>
    /// One run draws one app, so twelve seeds, each with a fresh app, are used to meet all three. A
    /// change to how the draw uses its random numbers may call for other seeds.
    /// </summary>
    [Fact]
    public void Each_app_of_the_feed_is_drawn_and_only_the_apps_own_film_plays()
    {
        using var server = new LoopbackServer { Body = Fixture.Page("MoreApps/VideoFeed.xml") };
        HashSet<string> drawn = [];
        for (var seed = 1; seed <= 12; seed++)
        {
            var (app, setup) = Start(server.Address + "/videos.xml", seed);
            using var _ = app;
            var tile = AddTile();
            app.Step();
            app.WaitForReplies();
            app.Wait(0.5f);

            Assert.Equal(3, tile.URL.Count);
            drawn.Add(tile.Chosen!.AppName);
            // Only the entry whose video equals IntroFilm.Link plays, and its image then turns
            // white; the others stay still in Haze.
            var own = tile.Chosen.Video == IntroFilm.Link;
            Assert.Equal(own, tile.Screen.isPlaying);
            Assert.Equal(own ? Color.White : Palette.Haze, tile.ImageObj.Color);
            if (tile.Chosen.AppName == "Opener")
            {
                // A link that is no web page is not even offered to the gate.
                tile.OnPointerClick();
                app.Wait(1);
                Assert.False(ParentRoads.IsGateOpen);
                Assert.Empty(setup.Device.OpenedLinks);
            }
        }

        Assert.Equal(["Opener", "Puddle Jumpers", "Star Counting"], drawn.Order());
    }

    /// <summary>
    /// The first four rows fail at the connection or by status, the others send a body that yields
    /// no app: cut-off XML, a document type with an entity, a wrong root, an empty list and an
    /// oversized text. All must end like a feed that never came.
    /// </summary>
    [Theory]
    [InlineData(ServerFault.Drops, 200, "")]
    [InlineData(ServerFault.SpeaksJunk, 200, "")]
    [InlineData(ServerFault.ServesJunk, 200, "")]
    [InlineData(ServerFault.None, 500, "")]
    [InlineData(ServerFault.None, 200, "<LOAD><Link AppName=\"Half")]
    [InlineData(ServerFault.None, 200, "<!DOCTYPE LOAD [<!ENTITY a \"aaaa\">]><LOAD><Link AppName=\"&a;\"/></LOAD>")]
    [InlineData(ServerFault.None, 200, "<FEED><Link AppName=\"Wrong root\"/></FEED>")]
    [InlineData(ServerFault.None, 200, "<LOAD></LOAD>")]
    [InlineData(ServerFault.None, 200, "huge")]
    public void A_feed_that_fails_or_is_no_feed_shows_nothing(ServerFault fault, int status, string body)
    {
        using var server = new LoopbackServer
        {
            Fault = fault,
            Status = status,
            Body = body == "huge" ? new string('<', 9 << 20) : body,
        };
        var (app, _) = Start(server.Address + "/videos.xml");
        using var __ = app;
        var tile = AddTile();

        app.Step();
        app.WaitForReplies();
        app.Wait(0.5f);

        // Exactly one request shows that the tile asked and did not try again after the failure.
        Assert.Equal(1, server.Requests);
        Assert.Equal((-1, ""), (tile.CurrentPlaying, tile.GameText.Text));
        Assert.False(tile.Screen.isPrepared);
        tile.OnPointerClick();
        Assert.Null(UIOverlayHandler.instance.currentOverlay);
    }

    [Fact]
    public void A_server_that_hangs_holds_nothing_up()
    {
        using var server = new LoopbackServer { Fault = ServerFault.Hangs };
        var (app, _) = Start(server.Address + "/videos.xml");
        using var __ = app;
        var tile = AddTile();

        // No reply will come from this server, so the test waits for the request to arrive instead
        // of for the replies.
        app.StepUntil(() => server.Requests == 1, "the request");
        app.Wait(2);

        Assert.Equal(-1, tile.CurrentPlaying);
        Assert.True(tile.Object.IsActive);
    }

    /// <summary>
    /// The first row is offline with an address, the second online without one. Neither may leave a
    /// request pending, but only the offline tile hides its parts.
    /// </summary>
    [Theory]
    [InlineData(false, "http://127.0.0.1:9/videos.xml")]
    [InlineData(true, "")]
    public void Offline_the_tile_hides_its_parts_and_with_no_address_it_asks_nothing(bool online, string address)
    {
        var (app, setup) = Start(address);
        using var _ = app;
        setup.Network.IsReachable = online;
        var tile = AddTile();

        app.Step();
        app.Wait(0.5f);

        Assert.False(Replies.AnyPending);
        Assert.Equal(online, tile.InternetON);
        Assert.Equal(online, tile.Object.Children.All(child => child.IsActive));
        Assert.Equal(-1, tile.CurrentPlaying);
    }

    /// <summary>
    /// The seed fixes the app's random draw. The caller owns the returned app and must dispose it.
    /// </summary>
    private static (TestApp App, TestSetup Setup) Start(string feed, int seed = 1)
    {
        var setup = new TestSetup { Seed = seed, Settings = { [MoreAppsVideo.FeedSetting] = feed } };
        var app = TestApp.Start(setup);
        app.GoToLanding();
        return (app, setup);
    }

    private static MoreAppsVideo AddTile() =>
        MoreAppsVideo.Add(Canvas.AddOverlay(Director.ActiveScene, "Tile canvas", 30), new Vector2(0, 0));
}
