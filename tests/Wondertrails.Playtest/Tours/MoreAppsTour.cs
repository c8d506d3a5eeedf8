/*
 * Serves made-up app feeds from memory and takes pictures of what the app makes of them. Start
 * fills a dictionary from address to body, points the four feed settings at it and hands it to the
 * Publisher, which stands in for the web. Walk first puts the thumbnails on a canvas of its own
 * over the landing screen, then goes on to the home screen for the strip.
 */
using System.Text;
using SkiaSharp;
using Wondertrails.Shell.PlugIn.MoreApps;

namespace Wondertrails.Playtest.Tours;

/// <summary>The strip of ten made-up apps on the home screen, and the thumbnails on a canvas of their own.</summary>
public sealed class MoreAppsTour : Tour
{
    /// <summary>The made-up host that <see cref="Publisher"/> stands for.</summary>
    private const string Host = "https://feeds.example";

    /// <summary>
    /// One app is made per colour, and the index links its feed entry to its icon.
    /// </summary>
    private static readonly string[] Colours =
        ["#FF6B6B", "#FF9F45", "#FFC93C", "#58CC6B", "#3FB6FF", "#A77BFF", "#FF8CC6", "#2FD0C0", "#C98F5E", "#7C52DB"];

    public override string Name => "MoreApps";

    public override TestApp Start(int seed)
    {
        Dictionary<string, byte[]> web = [];
        // In these raw strings a single brace is plain JSON and a double one opens a hole, so
        // {{i}} is filled in while the outer braces stay.
        var apps = Colours.Select((colour, i) =>
            $$"""{ "imageLink": "{{Host}}/icons/app{{i}}.png", "storeLink": "https://store.example/{{i}}", "appName": "App {{i}}" }""");
        web[$"{Host}/versionInfo/apps.txt"] = "1"u8.ToArray();
        web[$"{Host}/Json/apps.json"] = Encoding.UTF8.GetBytes($$"""{ "moreApps": [{{string.Join(", ", apps)}}] }""");
        web[$"{Host}/versionInfo/thumbs.txt"] = "1"u8.ToArray();
        // The three bottom icons reuse the pictures of apps 0 to 2, which are added to the
        // dictionary below.
        web[$"{Host}/xmlForThumbs/thumbs.xml"] = Encoding.UTF8.GetBytes($$"""
            <LOAD>
              <Img priority="1" scale="0.22" Align="bottomright" Imagelink="{{Host}}/thumbs/promo.png" ImageClicklink="https://promo.example/"/>
              <Icon>{{string.Concat(Enumerable.Range(0, 3).Select(i =>
                  $"""<Bottom Imagelink="{Host}/icons/app{i}.png" ImageClicklink="https://store.example/{i}?id=app"/>"""))}}</Icon>
            </LOAD>
            """);
        web[$"{Host}/thumbs/promo.png"] = Icon("#FFC93C", 0, 320);
        foreach (var (i, colour) in Colours.Index())
        {
            web[$"{Host}/icons/app{i}.png"] = Icon(colour, i, 192);
        }

        // The addresses here must match the dictionary's keys to the letter, as the Publisher
        // looks up the whole address and answers 404 otherwise.
        var setup = new TestSetup
        {
            Seed = seed,
            Settings = new()
            {
                [MoreappsHandler.VersionSetting] = $"{Host}/versionInfo/apps.txt",
                [MoreappsHandler.FeedSetting] = $"{Host}/Json/apps.json",
                [MoreAppsThumb.VersionSetting] = $"{Host}/versionInfo/thumbs.txt",
                [MoreAppsThumb.FeedSetting] = $"{Host}/xmlForThumbs/thumbs.xml",
            },
            Services = platform => platform with { Web = new Publisher(web) },
        };
        return TestApp.Start(setup);
    }

    public override void Walk(TestApp app, Action<string> shoot)
    {
        app.GoToLanding();
        var canvas = Canvas.AddOverlay(Director.ActiveScene, "Thumbnails", 30);
        var thumbs = PluginManager.Instance.MoreAppsThumb;
        thumbs.DisplayMoreAppsThumb(canvas, SceneNames.Landing);
        thumbs.DisplayMoreAppsThumbBottom(canvas);
        app.Wait(1);
        shoot("Thumbnail and bottom icons");
        // The tap brings up the gate, which Escape has to clear before the promotion can be
        // tapped.
        app.Tap("MoreAppsBottom_1");
        app.Wait(1);
        shoot("Gate over the bottom icons");
        app.Press(Key.Escape);
        app.Wait(1);
        // The button is there once the thumbnail has been displayed, and the web view used below
        // once this tap has opened it, so the order of these steps matters.
        app.Tap(thumbs.moreAppButton!);
        app.Wait(1);
        shoot("Promotion page");
        app.Tap(PluginManager.Instance.WebView.webView!.closeButton);
        app.Wait(1);

        app.Tap("Play");
        app.WaitForScene(SceneNames.Home);
        // Catches the strip on its way in; the longer wait after it lets the strip come to rest.
        app.Wait(0.45f);
        shoot("Strip sliding in");
        app.Wait(1.5f);
        shoot("Home with the strip");
        // Brings the last app of the strip into view, so the strip must have at least one child by
        // now.
        app.ScrollTo(app.Find<MoresappScrollManager>().m_contentTransform.Content.Children[^1]);
        app.Wait(1.5f);
        shoot("Strip scrolled");
    }

    /// <summary>A made-up app's icon: a square of its colour with a white shape, as a store would serve one.</summary>
    private static byte[] Icon(string colour, int shape, int side)
    {
        using var bitmap = new SKBitmap(side, side);
        using var canvas = new SKCanvas(bitmap);
        // The shapes are drawn in the coordinates of a 192 square at any size. For the promotion's
        // 320 the scale is about 1.67, and the circle's radius of 52 comes out near 87.
        canvas.Scale(side / 192f);
        canvas.Clear(SKColor.Parse(colour));
        using var paint = new SKPaint { Color = SKColors.White, IsAntialias = true };
        // Circle, square and rounded bar take turns: app 4 gets the square, since 4 % 3 is 1.
        switch (shape % 3)
        {
            case 0:
                canvas.DrawCircle(96, 96, 52, paint);
                break;
            case 1:
                canvas.DrawRect(46, 46, 100, 100, paint);
                break;
            default:
                canvas.DrawRoundRect(36, 60, 120, 72, 30, 30, paint);
                break;
        }

        return bitmap.Encode(SKEncodedImageFormat.Png, 100).ToArray();
    }

    /// <summary>Publishes the made-up feeds and pictures, and answers anything else as missing.</summary>
    private sealed class Publisher(Dictionary<string, byte[]> files) : IWebClient
    {
        /// <summary>
        /// The reply is complete at once, so no real network or delay is involved.
        /// </summary>
        public Task<WebReply> Send(WebRequest request) => Task.FromResult(files.TryGetValue(request.Address, out var body)
            ? new WebReply(200, body)
            : new WebReply(404, [], "The server answered 404."));
    }
}
