/*
 * Runs the app against a loopback server with each kind of fault and checks that it is never held
 * up. Roads pairs an address setting with the walk that makes the app use it, and Cases crosses
 * the roads with the faults. The theory sets the fault, starts the app with that setting pointed
 * at the server, takes the walk and times the quit. Every walk but the sign-up calls MeetFault,
 * which goes on only once a request has arrived.
 */
using System.Diagnostics;
using Wondertrails.Desktop.Services;
using Wondertrails.Explore.Account;
using Wondertrails.Explore.Games;
using Wondertrails.Explore.Menu;
using Wondertrails.Shell.PlugIn;
using Wondertrails.Shell.PlugIn.Dialogs;

namespace Wondertrails.Tests.Desktop;

/// <summary>Every address that the app itself talks to, against a real server that lets it down.</summary>
public sealed class FaultyServerTests : IDisposable
{
    /// <summary>
    /// The table is static while the server and the app belong to one test, so each walk is handed
    /// the test it runs in. Two roads may share a setting, as the explore list and the sign-up do.
    /// </summary>
    private static readonly Dictionary<string, (string Setting, Action<FaultyServerTests> Walk)> Roads = new()
    {
        ["remote switches"] = ("remoteConfigAddress", test => test.PlayLevelGame()),
        ["connectivity probe"] = ("connectivityCheckHost", test => test.PlayLevelGame()),
        ["workbook form"] = ("website", test => test.AskForWorkbook()),
        ["explore list"] = (NetworkHandler.ServerSetting, test => test.PlayExploreGame()),
        ["explore sign-up"] = (NetworkHandler.ServerSetting, test => test.BeginSignUp()),
        ["plug-in feedback"] = (Feedback.AddressSetting, test => test.SendFeedback()),
        ["plug-in bundle"] = (BundleFolder, test => test.FetchBundle()),
        ["plug-in request"] = (RequestAddress, test => test.SendPlainRequest()),
    };

    /// <summary>The plug-in is given its addresses by the app that uses it, here from these made-up settings.</summary>
    private const string BundleFolder = "bundleFolder";
    private const string RequestAddress = "plainRequest";

    private readonly LoopbackServer server = new() { Body = """{"status":"ok","nonce":"n"}""" };
    /// <summary>
    /// The theory sets this before it takes a walk and disposes it itself, so that the quit can be
    /// timed; the class's own Dispose ends only the server.
    /// </summary>
    private TestApp app = null!;

    public static IEnumerable<object[]> Cases =>
        from road in Roads.Keys
        from fault in Enum.GetValues<ServerFault>().Except([ServerFault.None])
        select new object[] { road, fault };

    public void Dispose() => server.Dispose();

    [Theory]
    [MemberData(nameof(Cases))]
    public void A_server_never_holds_the_app(string road, ServerFault fault)
    {
        var (setting, walk) = Roads[road];
        // Set before the app starts, so that a request made during the start already meets the
        // fault.
        server.Fault = fault;
        app = TestApp.Start(new TestSetup
        {
            Settings = { [setting] = server.Address, [Feedback.MailSetting] = "help@example.org" },
            Services = platform => platform with
            {
                RemoteConfig = new WebRemoteConfig(platform.Web, platform.Setting("remoteConfigAddress")),
            },
        });

        walk(this);
        app.BackOutToLanding();

        // A request to a hanging server may still be open here, and quitting must not wait for it.
        var quitting = Stopwatch.StartNew();
        app.Dispose();
        Assert.InRange(quitting.Elapsed.TotalSeconds, 0, 2);
    }

    private void PlayLevelGame()
    {
        app.GoToLanding();
        MeetFault();
        app.OpenLevel("MatchTheShapes", level: 1);
        app.Wait(8);
        // The level has opened and the ads must be ready by now, whether or not the server ever
        // answered.
        Assert.True(AdsHandler.Instance.IsInitialized);
    }

    private void AskForWorkbook()
    {
        app.GoToSettings();
        app.FillInWorkbookForm("sam@example.com");
        app.Choose("Send");
        MeetFault();
        // By the end of this wait a box with OK must be up, even when the server hangs, and
        // closing it and the form has to leave no overlay behind.
        app.Wait(12);
        app.Choose("OK");
        app.Choose("Close");
        Assert.Empty(UIOverlayHandler.instance.activeOverlays);
    }

    private void PlayExploreGame()
    {
        app.GoToExploreHome();
        MeetFault();
        app.Tap("Games");
        app.Wait(3);
        app.PickExploreGame(ExploreGames.All[0].Name);
        app.WaitForScene(ScenesHandler.GAME_SCENE);
    }

    /// <summary>The server is well until the form is up; then the parent waits, but only for the time-out.</summary>
    private void BeginSignUp()
    {
        (var fault, server.Fault) = (server.Fault, ServerFault.None);
        // The server answers these first requests properly. The fault is put back before the
        // address is typed, so that it strikes the user_exist request that follows Continue.
        app.GoToExploreHome();
        app.WaitForReplies();
        app.TapAndSettle("Games");
        server.Fault = fault;
        app.Tap("Email address");
        app.Type("sam@example.org");
        app.TapAndSettle("Continue");
        Assert.Contains("user_exist", server.LastPath);
    }

    /// <summary>A post that fails keeps the form, which the parent closes.</summary>
    private void SendFeedback()
    {
        app.GoToLanding();
        var form = PluginManager.Instance.UI.ShowFeedbackDialog()!;
        form.messageField.Text = "More tractors";
        app.Tap(form.sendButton);
        MeetFault();
        app.Wait(1);
        form.Close();
        app.Step();
        Assert.Null(Director.FindNamed("Plug-in feedback"));
    }

    private void FetchBundle()
    {
        app.GoToLanding();
        var bundles = PluginManager.GetAssetManager(Runtime.Platform.Setting(BundleFolder) + "/");
        Utilities.StartCoroutine(bundles.DownloadOrLoadBundle("shapes.bundle"));
        MeetFault();
        app.Wait(1);
        // No names means that no bundle was loaded, and the empty folder shows that no broken
        // download was kept.
        Assert.Null(bundles.GetAssetNames());
        Assert.Empty(Runtime.Platform.Storage.FilesIn(AssetManager.localStoragePath));
    }

    /// <summary>Whatever the server does short of hanging, the caller is told how it went.</summary>
    private void SendPlainRequest()
    {
        app.GoToLanding();
        FinishedRequest? answer = null;
        Utilities.SendGetRequest(Runtime.Platform.Setting(RequestAddress) + "/page", request => answer = request);
        MeetFault();
        if (server.Fault == ServerFault.Hangs)
        {
            // A hanging server gives the caller nothing to hear yet, so this case ends after
            // checking that no answer was made up.
            app.Wait(1);
            Assert.Null(answer);
            return;
        }

        Eventually.True(() =>
        {
            // Eventually only sleeps between its checks, so the condition has to move the app on
            // itself for the answer to be delivered.
            app.Step();
            return answer is not null;
        });
    }

    /// <summary>Goes on when the fault has struck; a server that hangs is left hanging.</summary>
    private void MeetFault()
    {
        // A recorded path proves that the walk did reach the server; without this a walk that sent
        // nothing would pass.
        Eventually.True(() => server.LastPath is not null);
        if (server.Fault != ServerFault.Hangs)
        {
            app.WaitForReplies();
        }
    }
}
