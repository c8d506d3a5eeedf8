/*
 * Opens the plug-in's views one after another over the landing screen and takes pictures of them.
 * Each view is closed or destroyed before the next opens, so that they do not cover one another.
 * The web is replaced by VideoFeeds, whose replies alternate, which gives the two video tiles at
 * the end different films.
 */
using Wondertrails.Shell.Film;
using Wondertrails.Shell.Overlays.Views;
using Wondertrails.Shell.PlugIn.MoreApps;

namespace Wondertrails.Playtest.Tours;

/// <summary>The plug-in's web view, consent dialog, promo panel and video tiles, over the landing screen.</summary>
public sealed class PlugInViewsTour : Tour
{
    /// <summary>
    /// Used both as the setting and in the comparison in VideoFeeds, so that the app asks for the
    /// address that is answered.
    /// </summary>
    private const string Feed = "https://feeds.example.com/videos.xml";

    public override string Name => "PlugInViews";

    public override TestApp Start(int seed) => TestApp.Start(new TestSetup
    {
        Seed = seed,
        Settings = { [MoreAppsVideo.FeedSetting] = Feed, ["website"] = "https://example.com" },
        Services = platform => platform with { Web = new VideoFeeds() },
    });

    public override void Walk(TestApp app, Action<string> shoot)
    {
        app.GoToLanding();
        app.Wait(1);
        var plugIn = PluginManager.Instance;

        plugIn.WebView.openWebView("https://example.com/promotions/wondertrails-and-friends?from=app&screen=home", null, null);
        app.Wait(1);
        shoot("web-view");
        app.Choose("Open in browser");
        shoot("web-view-gate");
        // Closes the gate first, then the web view beneath it.
        app.Choose("Close");
        app.Choose("Close");

        plugIn.UI.showConsentDialog(null);
        app.Wait(1);
        shoot("consent");
        app.Choose("Tick box");
        app.Choose("Privacy policy");
        shoot("consent-gate");
        app.Choose("Close");
        // Takes the dialog away by name, so the name must match an object in the scene or this
        // line throws.
        Director.FindNamed("Consent PrivacyPolicy")!.Destroy();

        // Two digits leave the entry unfinished, so the tour ends the gate itself through the
        // returned object.
        var gate = plugIn.UI.showParentalDialog(0, 0, _ => { });
        app.Tap("1");
        app.Tap("9");
        app.Wait(0.5f);
        shoot("plug-in-gate");
        gate.Exit();
        app.Step();

        JqPromoVideoHandler.Open();
        // The wait follows FilmDelay, so the picture falls a second after it. The next comes 3
        // seconds later, and the wait by the film's own length then runs past the end.
        app.Wait(JqPromoVideoHandler.FilmDelay + 1);
        shoot("promo-film");
        app.Wait(3);
        shoot("promo-film-cheer");
        app.Wait(IntroFilm.Length);
        shoot("promo-after-film");
        app.Choose("Close");

        var canvas = Canvas.AddOverlay(Director.ActiveScene, "Tiles", 30);
        canvas.AddShade(0.3f);
        MoreAppsVideo.Add(canvas, new Vector2(-300, 0));
        // The step lets the tile ask for its feed, and the wait brings the reply in before the
        // second tile is added. This order settles which tile gets which film.
        app.Step();
        app.WaitForReplies();
        MoreAppsVideo.Add(canvas, new Vector2(300, 0));
        app.Step();
        app.WaitForReplies();
        app.Wait(2.5f);
        shoot("video-tiles");
        canvas.Destroy();
    }

    /// <summary>A feed of one app, first with the app's own film, then with a video elsewhere.</summary>
    private sealed class VideoFeeds : IWebClient
    {
        private int asked;

        public Task<WebReply> Send(WebRequest request)
        {
            // The count goes up with each request, whatever its address. Requests 0 and 2 would
            // get the app's own film, 1 and 3 the video elsewhere.
            var (name, video) = asked++ % 2 == 0 ? ("Star Counting", IntroFilm.Link) : ("Puddle Jumpers", "https://videos.example.com/p.mp4");
            var feed = $"""<LOAD><Link AppName="{name}" VideoLink="{video}" AppLink="https://store.example.com/app?id=1"/></LOAD>""";
            return Task.FromResult(request.Address == Feed
                ? new WebReply(200, System.Text.Encoding.UTF8.GetBytes(feed))
                : WebReply.Failure("Not found"));
        }
    }
}
