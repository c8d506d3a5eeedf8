namespace Wondertrails.Shell.PlugIn;

/// <summary>
/// Fetches the plug-in's files from the app's download store first, then from a server (keeping what came), then
/// from the package; sends plain requests; and tells whether the internet can be reached. Each runs as a routine of
/// the plug-in's root, which lives as long as the app.
/// </summary>
public static class Utilities
{
    /// <summary>The three sites that are tried in turn to tell whether the internet can be reached.</summary>
    public static readonly string[] ProbeSettings = ["internetProbe1", "internetProbe2", "internetProbe3"];

    private static PluginManager Root => PluginManager.Instance;

    public static RoutineHandle StartCoroutine(Routine routine) => Root.StartRoutine(routine);

    /// <summary>
    /// Calls back once: with the stored copy, however old; else with the server's, which is stored; else with the
    /// packaged one; else with null. A path that would leave the store is refused, and null comes back at once.
    /// </summary>
    /// <param name="server">An address without a "/" at its end; an empty one asks no server.</param>
    /// <param name="path">A relative name, "folder/file"; the same under the store, on the server and in the package.</param>
    public static RoutineHandle GetDataFromCacheOrInternetOrAssets(
        string server, string path, Action<FinishedRequest?> action) =>
        StartCoroutine(GetDataFromCacheOrInternetOrAssetsCoroutine(server, path, action));

    /// <summary>One request; the callback is told how it went, whatever came of it.</summary>
    public static Routine GET(string url, Action<FinishedRequest> action)
    {
        var reply = Runtime.Platform.Web.Send(new WebRequest(url));
        yield return Wait.Until(() => reply.IsCompleted);
        action(FinishedRequest.Of(url, reply.Result));
    }

    public static void SendGetRequest(string url, Action<FinishedRequest> action) => StartCoroutine(GET(url, action));

    /// <summary>Creates or replaces the file, and its folder; false when the name is refused or the write failed.</summary>
    public static bool SaveDataInPersistantStorage(string pathInStorage, byte[] data) =>
        Runtime.Platform.Storage.Write(pathInStorage, data);

    public static bool SaveTextInPersistantStorage(string pathInStorage, string content) =>
        SaveDataInPersistantStorage(pathInStorage, System.Text.Encoding.UTF8.GetBytes(content));

    /// <summary>Tells true as soon as one of the probe sites answers; false when none does, or none is set.</summary>
    public static RoutineHandle CheckInternetConnection(Action<bool> action) =>
        StartCoroutine(checkInternetConnection(action));

    private static Routine GetDataFromCacheOrInternetOrAssetsCoroutine(
        string server, string path, Action<FinishedRequest?> action)
    {
        if (!FileNames.IsConfined(path))
        {
            action(null);
            yield break;
        }

        if (Runtime.Platform.Storage.Read(path) is { } cached)
        {
            action(new FinishedRequest(path, cached));
            yield break;
        }

        if (server.Length > 0 && Runtime.Platform.Network.IsReachable)
        {
            FinishedRequest? fetched = null;
            yield return Wait.For(GET($"{server}/{path}", request => fetched = request));
            if (fetched!.error is null)
            {
                // A copy that cannot be kept is still handed over, with the reason.
                var kept = SaveDataInPersistantStorage(path, fetched.bytes);
                action(kept ? fetched : fetched with { error = $"{path} could not be stored." });
                yield break;
            }
        }

        var packaged = Runtime.Platform.Content.LoadBytes(path);
        action(packaged is null ? null : new FinishedRequest(path, packaged));
    }

    private static Routine checkInternetConnection(Action<bool> action)
    {
        foreach (var site in ProbeSettings.Select(name => Runtime.Platform.Setting(name)).Where(site => site.Length > 0))
        {
            FinishedRequest? answer = null;
            yield return Wait.For(GET(site, request => answer = request));
            if (answer!.error is null)
            {
                action(true);
                yield break;
            }
        }

        action(false);
    }
}
