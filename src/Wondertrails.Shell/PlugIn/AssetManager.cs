namespace Wondertrails.Shell.PlugIn;

/// <summary>
/// Serves one bundle at a time from a server folder: it downloads the bundle once, keeps it in the download store and
/// loads it from there on later calls.
/// </summary>
public sealed class AssetManager
{
    public const string localStoragePath = "DownloadedBundles";

    private readonly string uri;
    private AssetBundle? loadedBundle;

    /// <param name="uri">The server folder, ending in "/"; an empty one downloads nothing.</param>
    public AssetManager(string uri) => this.uri = uri;

    public delegate void DownloadProgressEventListener(int progress);

    /// <summary>Raised with 0 when a download starts and with 100 when it has ended.</summary>
    public event DownloadProgressEventListener? downloadProgress;

    /// <summary>
    /// Loads the stored bundle, downloading it first when it is not stored. A name with a folder part or one that would
    /// leave the store is refused. Only a whole bundle, with a success status, is stored, or served when it cannot be
    /// stored; a stored one that is damaged is dropped.
    /// </summary>
    public Routine DownloadOrLoadBundle(string bundleName)
    {
        if (!FileNames.IsConfined(bundleName) || bundleName.Contains('/'))
        {
            Log.Warning("A bundle's name is refused, for it would leave its folder.");
            yield break;
        }

        var bundlePath = $"{localStoragePath}/{bundleName}";
        if (IsBundlePresent(bundleName))
        {
            if (AssetBundle.Read(Runtime.Platform.Storage.Read(bundlePath) ?? []) is { } stored)
            {
                loadedBundle = stored;
                yield return Wait.NextStep;
                yield break;
            }

            Runtime.Platform.Storage.Delete(bundlePath);
        }

        if (uri.Length == 0)
        {
            yield break;
        }

        downloadProgress?.Invoke(0);
        var download = Runtime.Platform.Web.Send(new WebRequest(uri + bundleName) { Timeout = TimeSpan.FromSeconds(60) });
        yield return Wait.Until(() => download.IsCompleted);
        downloadProgress?.Invoke(100);
        var reply = download.Result;
        if (!reply.Succeeded || AssetBundle.Read(reply.Body) is not { } bundle)
        {
            Log.Warning($"The bundle {bundleName} did not come whole: {reply.Error ?? "it is damaged"}.");
            yield break;
        }

        // A bundle that cannot be kept still serves this time.
        if (!Runtime.Platform.Storage.Write(bundlePath, reply.Body))
        {
            Log.Warning($"The bundle {bundleName} could not be stored.");
        }

        loadedBundle = bundle;
        yield return Wait.NextStep;
    }

    /// <summary>A picture as a sprite, or a text; null without a bundle or such an asset.</summary>
    public object? LoadAsset(string assetName) => loadedBundle?.LoadAsset(assetName);

    public string[]? GetAssetNames() => loadedBundle?.GetAllAssetNames();

    public void UnloadAssets()
    {
        loadedBundle?.Unload();
        loadedBundle = null;
    }

    /// <summary>Opens the bundle's first scene in place of the open ones, when the bundle holds scenes.</summary>
    public void LoadSceneFromBundle()
    {
        if (loadedBundle is { isStreamedSceneAssetBundle: true } bundle)
        {
            Director.Load(bundle.GetAllScenePaths()[0]);
        }
    }

    /// <summary>Whether the store holds a file of exactly that name; creates the store's folder when it is missing.</summary>
    private static bool IsBundlePresent(string bundleName) =>
        Runtime.Platform.Storage.FilesIn(localStoragePath).Contains(bundleName, StringComparer.Ordinal);
}
