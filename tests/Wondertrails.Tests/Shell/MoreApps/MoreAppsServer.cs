/*
 * Serves the version files, feeds and pictures of the more-apps feature from a loopback server,
 * and supplies the settings that lead the app there. The constructor fills the server's pages,
 * Settings builds the matching addresses, and a test may change a page through Paths. NoWeb is the
 * opposite: a web client for tests in which no request may be made.
 */
using Wondertrails.Shell.PlugIn.MoreApps;

namespace Wondertrails.Tests.Shell.MoreApps;

/// <summary>A loopback server that publishes the more-apps fixtures, and the settings that point the app at it.</summary>
internal sealed class MoreAppsServer : IDisposable
{
    public const string VersionPath = "/versionInfo/apps.txt";
    public const string FeedPath = "/Json/apps.json";
    public const string ThumbsVersionPath = "/versionInfo/thumbs.txt";
    public const string ThumbsFeedPath = "/xmlForThumbs/thumbs.xml";

    public LoopbackServer Server { get; } = new();

    public MoreAppsServer(string version = "1.0")
    {
        // Text needs the server's address, which is there because property initializers run before
        // the constructor's body. Both feeds get the same version.
        Server.Paths = new()
        {
            [VersionPath] = version,
            [FeedPath] = Text("feed.json"),
            [ThumbsVersionPath] = version,
            [ThumbsFeedPath] = Text("thumbs.xml"),
            ["/icons/owl.png"] = Fixture.Page("MoreApps/owl.png"),
            ["/icons/kite.png"] = Fixture.Page("MoreApps/kite.png"),
            ["/icons/leaf.jpg"] = Fixture.Page("MoreApps/leaf.jpg"),
            ["/thumbs/owl.png"] = Fixture.Page("MoreApps/owl.png"),
            ["/thumbs/kite.png"] = Fixture.Page("MoreApps/kite.png"),
        };
    }

    /// <summary>
    /// Never null after construction, since the constructor sets it.
    /// </summary>
    public Dictionary<string, string> Paths => Server.Paths!;

    /// <summary>
    /// Builds a new dictionary at each read, so a test can alter its copy without affecting
    /// another.
    /// </summary>
    public Dictionary<string, string> Settings => new()
    {
        [MoreappsHandler.VersionSetting] = Server.Address + VersionPath,
        [MoreappsHandler.FeedSetting] = Server.Address + FeedPath,
        [MoreAppsThumb.VersionSetting] = Server.Address + ThumbsVersionPath,
        [MoreAppsThumb.FeedSetting] = Server.Address + ThumbsFeedPath,
        [MoreAppsThumb.HostMarkerSetting] = "/via-storage",
    };

    /// <summary>A fixture with its links pointing at this server.</summary>
    public string Text(string name) => Fixture.Page($"MoreApps/{name}").Replace("SERVER", Server.Address);

    public void Dispose() => Server.Dispose();
}

/// <summary>A web that fails the test if it is asked anything.</summary>
internal sealed class NoWeb : IWebClient
{
    /// <summary>
    /// Throws from the call itself and does not return a failed task, so the error appears even if
    /// the caller never awaits.
    /// </summary>
    public Task<WebReply> Send(WebRequest request) => throw new InvalidOperationException($"asked for {request.Address}");
}
