using SkiaSharp;

namespace Wondertrails.Playtest.Tours;

/// <summary>The home screen with the strip of the maker's other apps, served from a cache of ten made-up apps.</summary>
public sealed class MoreAppsTour : Tour
{
    /// <summary>Nothing listens here, so the version request fails at once and the cache serves.</summary>
    private const string Unreachable = "http://127.0.0.1:9";

    private static readonly string[] Colours =
        ["#FF6B6B", "#FF9F45", "#FFC93C", "#58CC6B", "#3FB6FF", "#A77BFF", "#FF8CC6", "#2FD0C0", "#C98F5E", "#7C52DB"];

    public override string Name => "MoreApps";

    public override TestApp Start(int seed)
    {
        var setup = new TestSetup
        {
            Seed = seed,
            Settings = new()
            {
                [MoreappsHandler.VersionSetting] = $"{Unreachable}/versionInfo/apps.txt",
                [MoreappsHandler.FeedSetting] = $"{Unreachable}/Json/apps.json",
            },
        };
        var apps = Colours.Select((colour, i) =>
            $$"""{ "imageLink": "{{Unreachable}}/icons/app{{i}}.png", "storeLink": "https://store.example/{{i}}", "appName": "App {{i}}" }""");
        setup.Storage.Files["Storage/MoreApps/apps.json"] =
            System.Text.Encoding.UTF8.GetBytes($$"""{ "moreApps": [{{string.Join(", ", apps)}}] }""");
        foreach (var (i, colour) in Colours.Index())
        {
            setup.Storage.Files[$"Storage/MoreApps/app{i}.png"] = Icon(colour, i);
        }

        setup.Preferences["MoreAppsVersion"] = "1";
        return TestApp.Start(setup);
    }

    public override void Walk(TestApp app, Action<string> shoot)
    {
        app.GoToHome();
        app.Wait(0.45f);
        shoot("Strip sliding in");
        app.Wait(1.5f);
        shoot("Home with the strip");
        app.ScrollTo(app.Find<MoresappScrollManager>().m_contentTransform.Content.Children[^1]);
        app.Wait(1.5f);
        shoot("Strip scrolled");
    }

    /// <summary>A made-up app's icon: a square of its colour with a white shape, as a store would serve one.</summary>
    private static byte[] Icon(string colour, int shape)
    {
        using var bitmap = new SKBitmap(192, 192);
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear(SKColor.Parse(colour));
        using var paint = new SKPaint { Color = SKColors.White, IsAntialias = true };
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
}
