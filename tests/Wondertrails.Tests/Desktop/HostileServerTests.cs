/*
 * Runs two sittings of the app on a data folder full of links and checks that the files outside
 * keep their content and that no server text enters the log. The constructor makes both folders,
 * Plant sets the links and Serve fills the server's pages. The snapshot of the outside comes after
 * Plant, which adds files there. Walk then starts the app with services that write to disk and
 * goes through the screens and plug-in calls that use the addresses.
 */
using System.Text.RegularExpressions;
using Wondertrails.Desktop.Files;
using Wondertrails.Desktop.Services;
using Wondertrails.Explore.Games;
using Wondertrails.Shell.PlugIn;
using Wondertrails.Shell.PlugIn.MoreApps;
using Wondertrails.Tests.Shell.PlugIn;

namespace Wondertrails.Tests.Desktop;

/// <summary>
/// The app on a real data folder, with one server behind every address of the settings that lies, breaks lines, hands
/// out links and sends junk, and with symbolic links planted in every folder that the app writes, each leading out.
/// </summary>
public sealed partial class HostileServerTests : IDisposable
{
    /// <summary>What the server puts in all it says, so that it can be looked for where it must not be.</summary>
    private const string Said = "hunter2";

    /// <summary>
    /// Written raw into the log, this would start a new line that looks like a genuine entry and
    /// even fits the pattern for entries, which is why the test also searches for the word itself.
    /// </summary>
    private const string Forged = $"\r\n2026-01-01 00:00:00.000 Error: forged password={Said}\n";

    /// <summary>
    /// This is neither JSON nor XML: it opens with a plain word, carries the forged entry and ends
    /// in brackets that are never closed.
    /// </summary>
    private const string Junk = $"{Said}{Forged}\u0000\u00ff\u00fe<[{{\"\r\n";

    /// <summary>
    /// Each name is both a setting and a path on the server, so website is asked for at /website,
    /// and Serve files its pages under the same names.
    /// </summary>
    private static readonly string[] Addresses =
    [
        "website", "storePage", "accountServer", "remoteConfigAddress", "feedbackAddress", "internetProbe1",
        "internetProbe2", "internetProbe3", "moreAppsVideoFeed", "promoStorePage", "connectivityCheckHost",
        "moreAppsVersionAddress", "moreAppsFeedAddress", "storeDetailsAddress", "thumbsVersionAddress",
        "thumbsFeedAddress",
    ];

    /// <summary>Every folder that the app writes in its data folder, parents first.</summary>
    private static readonly string[] Folders =
    [
        "Downloads", "Downloads/Storage", "Downloads/Storage/MoreApps", "Downloads/MoreApps",
        "Downloads/MoreApps/XmlForThumbs", "Downloads/MoreApps/Thumbs", "Downloads/DownloadedBundles",
        "Downloads/Feeds",
    ];

    /// <summary>Every file name that the app may write in those folders, its own and those the server gives.</summary>
    private static readonly string[] Names =
    [
        "log.txt", "log.old.txt", "analytics.jsonl", "preferences.json", "preferences.json.backup",
        "wondertrails_profile.json", "achievements.txt", "moreAppsFeedAddress", "moreApps.xml", $"{Said}.png",
        "shapes.bundle", "apps.xml",
    ];

    private readonly ScratchFolder folder = new();
    private readonly LoopbackServer server = new();

    public HostileServerTests()
    {
        Directory.CreateDirectory(Data);
        Directory.CreateDirectory(folder["outside"]);
        File.WriteAllText(folder["outside/precious.txt"], "someone else's");
    }

    /// <summary>
    /// Only the linked files meet both kinds of server; each way of linking folders is tried with
    /// one.
    /// </summary>
    public static TheoryData<string, bool> Cases => new()
    {
        { "files", true }, { "files", false }, { "leaves", true }, { "middles", false }, { "root", true },
    };

    private string Data => folder["data"];

    public void Dispose()
    {
        server.Dispose();
        folder.Dispose();
    }

    /// <param name="links">Where the links stand: in place of every file, or of the last, middle or first folders.</param>
    /// <param name="lies">Whether the server gives answers of the right shape, full of its text, or only junk.</param>
    [Theory]
    [MemberData(nameof(Cases))]
    public void Nothing_is_written_outside_the_data_folder_and_no_server_text_reaches_the_log(string links, bool lies)
    {
        Plant(links);
        Serve(lies);
        // Taken after the planting, which puts folders and files of its own outside.
        var outside = Snapshot(folder["outside"]);

        // The second sitting starts on what the first one stored, so server text that was kept in
        // a file gets another chance to reach the log.
        for (var run = 0; run < 2; run++)
        {
            // The strip shows only what the store could keep, so none behind a linked folder.
            Assert.Equal(lies && links == "files" ? 2 : 0, Walk());
        }

        // The comparison covers paths and contents, so a new, changed or missing file outside
        // fails it.
        Assert.Equal(outside, Snapshot(folder["outside"]));
        // A link to the precious file stood at this name. Had the log left it there unwritten, the
        // line read would be "someone else's", which does not fit the pattern below.
        var log = File.ReadAllLines(Path.Combine(Data, "log.txt"));
        Assert.DoesNotContain(log, line => line.Contains(Said, StringComparison.Ordinal) || line.Contains("forged"));
        Assert.All(log, line => Assert.Matches(EntryOrMore(), line));
        // A walk that never reached the server would pass all the checks above, so the requests of
        // both sittings must exceed a minimum.
        Assert.True(server.Requests > (lies ? 20 : 10), $"only {server.Requests} requests");
    }

    /// <summary>
    /// A line is a stamped entry, a further line indented by four spaces, or empty. "Error: forged"
    /// at the start of a line fits none of these.
    /// </summary>
    [GeneratedRegex(@"^(\d{4}-\d\d-\d\d \d\d:\d\d:\d\d\.\d{3} (Info|Warning|Error): |    |$)")]
    private static partial Regex EntryOrMore();

    /// <summary>Every file beneath a folder with its content; links are followed, as another program would.</summary>
    private static Dictionary<string, string> Snapshot(string root) => Directory
        .EnumerateFiles(root, "*", SearchOption.AllDirectories)
        .ToDictionary(path => Path.GetRelativePath(root, path), File.ReadAllText);

    private void Plant(string links)
    {
        // The data folder itself gets its file links in every case, for each name and for its
        // draft.
        foreach (var name in Names.SelectMany(name => (string[])[name, name + ".draft"]))
        {
            File.CreateSymbolicLink(Path.Combine(Data, name), folder["outside/precious.txt"]);
        }

        // The leaves include Downloads/MoreApps as well as its two subfolders, so the links for
        // those two are made through the first one and come to stand in the outside folder.
        var linked = links switch
        {
            "leaves" => Folders[2..],
            "middles" => ["Downloads/Storage", "Downloads/MoreApps", "Downloads/DownloadedBundles", "Downloads/Feeds"],
            "root" => ["Downloads"],
            _ => [],
        };
        // Parents come first in the list, since a folder or link can be made only where its parent
        // already stands.
        foreach (var place in Folders)
        {
            var path = Path.Combine(Data, place);
            // A place is linked, skipped or made as a plain folder. With the middles linked,
            // Downloads is plain, Downloads/Storage is a link, and Downloads/Storage/MoreApps is
            // skipped, as making it would go through the link.
            if (linked.Contains(place))
            {
                // Slashes become dashes, so Downloads/Storage leads to outside/Downloads-Storage,
                // and each link has a target with a precious file of its own.
                var target = Directory.CreateDirectory(folder[$"outside/{place.Replace('/', '-')}"]).FullName;
                File.WriteAllText(Path.Combine(target, "precious.txt"), "someone else's");
                File.CreateSymbolicLink(path, target);
            }
            else if (!linked.Any(link => place.StartsWith(link + "/", StringComparison.Ordinal)))
            {
                Directory.CreateDirectory(path);
                foreach (var name in Names.SelectMany(name => (string[])[name, name + ".draft"]))
                {
                    File.CreateSymbolicLink(Path.Combine(path, name), folder["outside/precious.txt"]);
                }
            }
        }
    }

    private void Serve(bool lies)
    {
        // Paths without a page of their own get this answer; when the server does not lie, that is
        // all of them.
        server.Otherwise = Junk;
        server.Paths = [];
        if (!lies)
        {
            return;
        }

        var address = server.Address;
        var icon = Fixture.Page("MoreApps/owl.png");
        server.Paths["/moreAppsVersionAddress"] = $"2.0-{Said}";
        server.Paths["/thumbsVersionAddress"] = $"3.0-{Said}";
        // A real picture under the server's chosen name lets the app keep an icon, which is why
        // that file name is also among the planted links.
        server.Paths[$"/icons/{Said}.png"] = icon;
        // The backslash pairs stay as they are in this raw string, and it is the app's JSON parser
        // that turns them into real line breaks and backslashes, so they arrive inside values that
        // parsed well.
        server.Paths["/moreAppsFeedAddress"] = $$"""
            {"moreApps": [
              {"imageLink": "{{address}}/icons/{{Said}}.png", "storeLink": "https://{{Said}}.example/\r\nError: forged",
               "appName": "{{Said}}\nError: forged", "AppID": "org.{{Said}}"},
              {"imageLink": "{{address}}/icons/..\\..\\{{Said}}", "storeLink": "file:///etc/{{Said}}",
               "appName": "", "AppID": "org.{{Said}}\r\n"},
              {"imageLink": "{{address}}/icons/{{Said}}.png", "storeLink": "javascript:{{Said}}", "appName": "{{Said}}"}
            ]}
            """;
        // The character references become line breaks only when the XML is parsed; breaks typed
        // straight into an attribute would be turned into spaces.
        server.Paths["/thumbsFeedAddress"] = $"""
            <LOAD>
              <Img priority="1" scale="0.2" Align="topleft{Said}&#10;Error" Imagelink="{address}/icons/{Said}.png"
                   ImageClicklink="https://{Said}.example/page&#13;&#10;Error: forged"/>
              <Img priority="{Said}" scale="1" Align="x" Imagelink="a" ImageClicklink="b"/>
              <Icon>
                <Bottom Imagelink="{address}/icons/{Said}.png" ImageClicklink="javascript:{Said}"/>
                <Bottom Imagelink="{address}/icons/{Said}.png" ImageClicklink="https://{Said}.example/&#10;"/>
                <Bottom Imagelink="{address}/icons/..\..\{Said}" ImageClicklink="mailto:{Said}@example.org"/>
              </Icon>
            </LOAD>
            """;
        server.Paths["/moreAppsVideoFeed"] = $"""
            <LOAD><Link AppName="{Said}&#10;Error: forged" VideoLink="https://{Said}.example/v.mp4" AppLink="javascript:{Said}"/></LOAD>
            """;
        server.Paths["/remoteConfigAddress"] = $$"""{"mediation_russia":"{{Said}}\r\nError: forged"}""";
        // The page is filed under the path with its whole query. The status starts with ok but
        // runs on, so it is not equal to a plain ok.
        server.Paths["/api/get_nonce/?controller=user&method=register"] = $$"""
            {"status":"ok{{Said}}\r\n2026-01-01 Error: forged","controller":"kid@example.org","method":"{{Said}}","nonce":"{{Said}}"}
            """;
    }

    /// <summary>One sitting that meets every address, as far as a child and a parent go.</summary>
    /// <returns>How many apps the home screen's strip showed.</returns>
    private int Walk()
    {
        var file = new LogFile(Data);
        // Without these services nothing would be written to the planted folders. They are built
        // anew for each sitting, so the second has to read its state from disk.
        using var app = TestApp.Start(new TestSetup
        {
            Settings = Addresses.ToDictionary(name => name, name => $"{server.Address}/{name}"),
            Services = platform => platform with
            {
                Log = new BothLogs(platform.Log, file),
                Storage = new FolderStore(Path.Combine(Data, "Downloads"), new BothLogs(platform.Log, file)),
                Preferences = new PreferenceFile(Data, file),
                Games = new LocalProfile(Data, "", file),
                Analytics = new AnalyticsFile(Data),
                RemoteConfig = new WebRemoteConfig(platform.Web, $"{server.Address}/remoteConfigAddress"),
            },
        });

        app.GoToLanding();
        // The refresh must be over before the home screen opens, or the strip might be counted
        // before its apps have arrived.
        app.StepUntil(() => MoreappsHandler.Instance is { IsRefreshing: false }, "the refresh");
        app.Tap("Play");
        app.WaitForScene(SceneNames.Home);
        app.Wait(2);
        // Copied to a list before the taps, which may change the scene; its length is what the
        // walk returns.
        var apps = Director.FindAll<Button>().Where(button => button.Object.Name == "App").ToList();
        foreach (var button in apps)
        {
            app.Tap(button);
            app.Wait(0.5f);
        }

        app.BackOutToLanding();
        var thumbs = PluginManager.Instance.MoreAppsThumb;
        thumbs.DisplayMoreAppsThumb(null, SceneNames.Landing);
        thumbs.DisplayMoreAppsThumbBottom(null);
        var video = MoreAppsVideo.Add(Canvas.AddOverlay(Director.ActiveScene, "Test canvas", 30), Vector2.Zero);
        var fetched = 0;
        Utilities.GetDataFromCacheOrInternetOrAssets(server.Address, "Feeds/apps.xml", _ => fetched++);
        var bundles = PluginManager.GetAssetManager(server.Address + "/");
        Utilities.StartCoroutine(bundles.DownloadOrLoadBundle("shapes.bundle"));
        Utilities.CheckInternetConnection(_ => fetched++);
        // The cached fetch and the connection check each add one to the count. The bundle adds
        // nothing, so the wait after this is the time it gets.
        app.StepUntil(() => fetched == 2, "the plug-in's fetches");
        app.Wait(2);
        foreach (var leave in (Action[])[video.OnPointerClick, () => thumbs.RedirectURL($"https://{Said}.example/page")])
        {
            leave();
            app.Wait(0.5f);
            // The gate is passed only when its key is on the screen, as the walk does not count on
            // either call to raise it.
            if (Director.FindNamed("Key 1") is not null)
            {
                app.PassGate();
            }
        }

        // The walk added this video itself, so it also takes it away before moving on.
        video.Object.Destroy();
        app.BackOutToLanding();
        app.GoToSettings();
        app.FillInWorkbookForm("sam@example.com");
        app.Choose("Send");
        app.WaitForReplies();
        app.Wait(1);
        app.BackOutToLanding();

        var form = PluginManager.Instance.UI.ShowFeedbackDialog()!;
        form.messageField.Text = "More tractors";
        app.Tap(form.sendButton);
        app.WaitForReplies();
        form.Close();
        app.Wait(1);
        // Whatever the server answered, both forms must be gone by now.
        Assert.Empty(UIOverlayHandler.instance.activeOverlays);
        Assert.Null(Director.FindNamed("Plug-in feedback"));

        app.GoToExploreList();
        app.WaitForReplies();
        app.Tap(ExploreGames.All[0].Name);
        app.Wait(2);
        // Makes the preferences reach their file while the app still runs, so that the links
        // planted at its name are put to the test in each sitting.
        Runtime.Platform.Preferences.Flush();
        return apps.Count;
    }

    /// <summary>Writes to the rig's log and to the log file.</summary>
    private sealed class BothLogs(ILogSink first, ILogSink second) : ILogSink
    {
        public void Write(LogLevel level, string message)
        {
            // The rig comes first; should it throw, the file does not get the entry.
            first.Write(level, message);
            second.Write(level, message);
        }
    }
}
