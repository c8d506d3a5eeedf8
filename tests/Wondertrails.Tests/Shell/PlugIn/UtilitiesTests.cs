/*
 * Checks the plug-in's file fetching, plain requests and internet probe against loopback servers.
 * A fetched file comes from the store, else from the server, else from the package, and the
 * callback gets null if none has it. Fetch wraps that call and steps the app until the callback
 * has run. Storage, network and settings live in the TestSetup, which a test prepares before or
 * during the app's run.
 */
using System.Text;

namespace Wondertrails.Tests.Shell.PlugIn;

public sealed class UtilitiesTests
{
    /// <summary>
    /// A file that the app's package really holds; its text begins with the header of the
    /// localization table.
    /// </summary>
    private const string Packaged = "PlugIn/Localization.txt";

    private readonly TestSetup setup = new();

    [Fact]
    public void A_download_is_stored_and_the_stored_copy_serves_from_then_on()
    {
        using var server = new LoopbackServer { Body = "[1]" };
        using var app = TestApp.Start(setup);

        var first = Fetch(app, server.Address, "Feeds/list.json");
        server.Body = "[2]";
        // The server's text has changed and the network is off, so the old [1] with still one
        // request can only come from the store.
        setup.Network.IsReachable = false;
        var second = Fetch(app, server.Address, "Feeds/list.json");

        Assert.Equal(("[1]", (string?)null), (first!.text, first.error));
        Assert.Equal("/Feeds/list.json", server.LastPath);
        Assert.Equal(("[1]", 1), (second!.text, server.Requests));
        Assert.Equal("[1]", Encoding.UTF8.GetString(setup.Storage.Files["Feeds/list.json"]));
    }

    /// <summary>No server answers, so the package is asked, which has one of the two files.</summary>
    [Theory]
    [InlineData(false, 200)]
    [InlineData(true, 500)]
    [InlineData(true, 0)]
    public void Without_a_stored_copy_or_an_answer_the_packaged_copy_or_none_is_handed_over(bool reachable, int status)
    {
        // Status 0 stands for a connection that is dropped without an answer.
        using var server = new LoopbackServer { Status = status, Fault = status == 0 ? ServerFault.Drops : ServerFault.None };
        setup.Network.IsReachable = reachable;
        using var app = TestApp.Start(setup);

        var packaged = Fetch(app, server.Address, Packaged);
        var missing = Fetch(app, server.Address, "PlugIn/missing.txt");

        Assert.StartsWith("Key~English", packaged!.text);
        Assert.Null(missing);
        // When reachable, each of the two files is asked for once; offline, the server is left
        // alone.
        Assert.Equal(reachable ? 2 : 0, server.Requests);
        // A packaged copy is handed over without being stored, so a later fetch can still get a
        // download.
        Assert.Empty(setup.Storage.Files);
    }

    /// <summary>
    /// Besides paths that climb out or start at a root, the empty name and one ending in a slash
    /// are refused, as they name no file. Backslashes count as separators too. Reading and saving
    /// must both refuse.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("../settings.json")]
    [InlineData("Feeds/../../log.txt")]
    [InlineData("/etc/passwd")]
    [InlineData("Feeds\\..\\..\\log.txt")]
    [InlineData("C:/log.txt")]
    [InlineData("Feeds/")]
    public void A_name_that_would_leave_the_store_asks_nothing_and_gets_nothing(string path)
    {
        using var server = new LoopbackServer { Body = "junk" };
        using var app = TestApp.Start(setup);

        Assert.Null(Fetch(app, server.Address, path));
        Assert.False(Utilities.SaveTextInPersistantStorage(path, "junk"));
        Assert.Equal(0, server.Requests);
        Assert.Empty(setup.Storage.Files);
    }

    [Fact]
    public void With_no_server_set_nothing_is_asked()
    {
        // The setup is copied with only the web client replaced, by one that throws when asked.
        using var app = TestApp.Start(setup with { Services = platform => platform with { Web = new NoWeb() } });

        Assert.StartsWith("Key~English", Fetch(app, "", Packaged)!.text);
        Assert.Null(Fetch(app, "", "Feeds/list.json"));
    }

    [Fact]
    public void A_download_that_cannot_be_stored_is_handed_over_with_the_reason()
    {
        using var server = new LoopbackServer { Body = "[1]" };
        setup.Storage.IsFull = true;
        using var app = TestApp.Start(setup);

        var fetched = Fetch(app, server.Address, "Feeds/list.json");

        Assert.Equal("[1]", fetched!.text);
        // Text and error are both set: a full store does not cost the caller the download.
        Assert.Equal("Feeds/list.json could not be stored.", fetched.error);
    }

    [Fact]
    public void A_plain_request_reports_its_failure_and_a_hang_holds_nothing_but_itself()
    {
        using var failing = new LoopbackServer { Status = 404 };
        using var hanging = new LoopbackServer { Fault = ServerFault.Hangs };
        using var app = TestApp.Start(setup);
        FinishedRequest? answer = null;
        var hung = false;

        // The hanging request is started first, so the failing one must be answered while the
        // other is still open.
        Utilities.StartCoroutine(Hang(hanging.Address, () => hung = true));
        Utilities.SendGetRequest(failing.Address + "/version.txt", request => answer = request);
        app.StepUntil(() => answer is not null, "the answer");

        Assert.Equal("The server answered 404.", answer!.error);
        Assert.False(hung);
        // Lets the app run on for a while with the hanging request still open.
        app.Wait(1);
    }

    /// <summary>
    /// Asked is the number of servers reached: 500 then 200 stops after two, 200 first stops after
    /// one, and three failures mean offline. With no site set the answer is false without a
    /// request.
    /// </summary>
    [Theory]
    [InlineData(new[] { 500, 200, 200 }, 2, true)]
    [InlineData(new[] { 200, 500, 500 }, 1, true)]
    [InlineData(new[] { 500, 500, 500 }, 3, false)]
    [InlineData(new int[0], 0, false)]
    public void The_probe_tries_its_sites_in_turn_until_one_answers(int[] statuses, int asked, bool online)
    {
        var servers = statuses.Select(status => new LoopbackServer { Status = status }).ToList();
        // Pairs the servers with the probe's settings by position, so their order is the order of
        // asking.
        var settings = servers.Select((server, i) => (Utilities.ProbeSettings[i], server.Address));
        using var app = TestApp.Start(setup with { Settings = settings.ToDictionary() });
        List<bool> answers = [];

        Utilities.CheckInternetConnection(answers.Add);
        app.StepUntil(() => answers.Count > 0, "the probe");
        // Extra time in which a second answer or a needless further request would show up in the
        // checks below.
        app.Wait(0.5f);

        Assert.Equal([online], answers);
        Assert.Equal(asked, servers.Sum(server => server.Requests));
        servers.ForEach(server => server.Dispose());
    }

    /// <summary>
    /// Waits on the request inside a routine; done runs only if the request finishes.
    /// </summary>
    private static Routine Hang(string address, Action done)
    {
        yield return Wait.For(Utilities.GET(address, _ => done()));
    }

    private static FinishedRequest? Fetch(TestApp app, string server, string path)
    {
        var called = 0;
        FinishedRequest? fetched = null;
        // Counts the calls because null is a valid result and could not tell an answer from no
        // answer yet.
        Utilities.GetDataFromCacheOrInternetOrAssets(server, path, request => (fetched, called) = (request, called + 1));
        app.StepUntil(() => called > 0, "the file");
        // Keeps stepping after the first call, so that a second one would be counted.
        app.Wait(0.2f);
        Assert.Equal(1, called);
        return fetched;
    }
}

/// <summary>A web that fails the test if it is asked anything.</summary>
file sealed class NoWeb : IWebClient
{
    public Task<WebReply> Send(WebRequest request) => throw new InvalidOperationException($"asked for {request.Address}");
}
