using System.Diagnostics.CodeAnalysis;

namespace Wondertrails.Shell.ScrollableMoreapps;

/// <summary>
/// Keeps a copy of the more-apps feed and of its icons, refreshed once a run when the published version changes, and
/// builds the list that the home screen's strip shows. With no address for the feed or its version it asks nothing.
/// </summary>
public sealed class MoreappsHandler : Component
{
    public const string LocalPath = "MoreApps/";
    public const string MoreAppVersionPref = "MoreAppsVersion";
    public const int Dimension = 256;

    public const string VersionSetting = "moreAppsVersionAddress";
    public const string FeedSetting = "moreAppsFeedAddress";

    private static readonly Vector2 IconSize = new(Dimension);

    private readonly string m_VersionLink = Runtime.Platform.Setting(VersionSetting);
    private readonly string m_JsonLink = Runtime.Platform.Setting(FeedSetting);
    private List<MoreApp>? m_MoreApps;
    private string m_LatestVersion = "";
    private string m_JsonLocaPath = "";
    private RoutineHandle? refresh;

    public static MoreappsHandler? Instance { get; private set; }

    /// <summary>Whether a feed address, and so a strip, is set at all.</summary>
    public static bool IsConfigured =>
        Runtime.Platform.Setting(VersionSetting).Length > 0 && Runtime.Platform.Setting(FeedSetting).Length > 0;

    /// <summary>True once the list has been built in this run.</summary>
    public bool CanShowMoreApps { get; private set; }

    /// <summary>Whether this run's refresh is still under way; it runs once, and only with both addresses set.</summary>
    public bool IsRefreshing => refresh?.IsRunning ?? false;

    private string FeedFileName => GetFileName(m_JsonLink);

    public static string GetFileName(string link) => link.Split('/')[^1];

    public List<MoreApp> GetMoreApps() => m_MoreApps ?? [];

    public static string GetCurrentVersion() => Preferences.GetString(MoreAppVersionPref);

    /// <summary>A sprite of the cached icon, or null when it is missing; a damaged one is dropped from the cache.</summary>
    public static Sprite? LoadSprite(string spriteName)
    {
        if (StorageManager.GetFullPath(LocalPath + "/" + spriteName) is not { } path
            || Runtime.Platform.Storage.Read(path) is not { } bytes)
        {
            return null;
        }

        if (Sprite.FromImage(spriteName, bytes, IconSize) is { } sprite)
        {
            return sprite;
        }

        Log.Warning("A cached icon of the more-apps strip is damaged and is dropped.");
        Runtime.Platform.Storage.Delete(path);
        return null;
    }

    /// <summary>Whether the cached feed is there, valid, and every icon that it names is cached.</summary>
    public bool CheckLocalFiles()
    {
        var isThere = StorageManager.IsFileExist(m_JsonLocaPath);
        Log.Info($"m_JsonLocaPath : {isThere}");
        return isThere && TryParseMoreAppsJson(StorageManager.ReadNow(m_JsonLocaPath, null), out var feed)
            && feed.moreApps.All(app => StorageManager.IsFileExist(LocalPath + GetFileName(app.imageLink)));
    }

    /// <summary>Whether the text is a feed with at least one app.</summary>
    public bool TryParseMoreAppsJson(string? jsonData, [NotNullWhen(true)] out MoreAppData? moreAppData)
    {
        moreAppData = null;
        try
        {
            var feed = MoreAppData.Parse(jsonData ?? "", FeedFileName);
            Log.Info($"More App Data Count: {feed.moreApps.Count}");
            moreAppData = feed.moreApps.Count > 0 ? feed : null;
            return moreAppData is not null;
        }
        catch (System.Text.Json.JsonException)
        {
            // The reader's message quotes the text, which came from a server.
            Log.Info("Exception caught: the feed is no JSON object with a \"moreApps\" array.");
            return false;
        }
    }

    /// <summary>Builds the list from the cached feed, which <see cref="CheckLocalFiles"/> has passed.</summary>
    public void GenerateMoreApps()
    {
        m_MoreApps = [];
        if (TryParseMoreAppsJson(StorageManager.ReadNow(m_JsonLocaPath, null), out var feed))
        {
            m_MoreApps.AddRange(feed.moreApps.Select(app => new MoreApp(
                GetFileName(app.imageLink), app.storeLink, app.appleAppId, app.campaignParameter, app.appName, app.AppID)));
        }

        CanShowMoreApps = true;
    }

    protected override void OnCreate()
    {
        if (!this.KeepFirst(Instance))
        {
            return;
        }

        Instance = this;
    }

    protected override void OnStart()
    {
        if (Instance != this || m_VersionLink.Length == 0 || m_JsonLink.Length == 0)
        {
            return;
        }

        m_JsonLocaPath = LocalPath + FeedFileName;
        Log.Info($"m_JsonLocaPath : {m_JsonLocaPath}");
        if (!StorageManager.IsCacheName(FeedFileName, ""))
        {
            Log.Warning($"The setting \"{FeedSetting}\" is ignored: it names no file.");
            return;
        }

        refresh = StartRoutine(CheckMoreAppsVersion());
    }

    protected override void OnDestroy()
    {
        if (Instance == this)
        {
            Instance = null;
        }
    }

    private Routine CheckMoreAppsVersion()
    {
        var versionRequest = Runtime.Platform.Web.Send(new WebRequest(m_VersionLink));
        Log.Info($"versionRequest : {m_VersionLink}");
        yield return Wait.Until(() => versionRequest.IsCompleted);
        var reply = versionRequest.Result;
        var outcome = reply.Version is not null ? "Success" : reply.Error ?? "the server failed: its reply is no version";
        Log.Info($"versionRequest.result : {outcome}");
        if (reply.Version is not { } version)
        {
            ShowCacheIfWhole();
            yield break;
        }

        // What the server said is kept, but never logged: only whether it is news.
        m_LatestVersion = version;
        var isSame = m_LatestVersion == GetCurrentVersion();
        Log.Info(isSame ? "The published version is the one kept." : "A new version is published.");
        if (isSame)
        {
            if (ShowCacheIfWhole())
            {
                yield break;
            }

            StorageManager.EraseEverything();
        }

        yield return Wait.For(DownloadFiles());
    }

    private bool ShowCacheIfWhole()
    {
        CanShowMoreApps = CheckLocalFiles();
        if (CanShowMoreApps)
        {
            GenerateMoreApps();
        }

        return CanShowMoreApps;
    }

    /// <summary>
    /// Fetches the feed and every icon, and writes them only once all have come whole, so that a failure or junk
    /// leaves the last good copy as it was.
    /// </summary>
    private Routine DownloadFiles()
    {
        Log.Info($"JsonLink : {m_JsonLink}");
        var feedRequest = Runtime.Platform.Web.Send(new WebRequest(m_JsonLink));
        yield return Wait.Until(() => feedRequest.IsCompleted);
        var feedReply = feedRequest.Result;
        Log.Info($"Download Files : {(feedReply.Succeeded ? "Success" : feedReply.Error)}");
        if (!feedReply.Succeeded)
        {
            CanShowMoreApps = false;
            yield break;
        }

        if (!TryParseMoreAppsJson(feedReply.Text, out var feed))
        {
            Log.Info("Json not found !");
            yield break;
        }

        Dictionary<string, byte[]> icons = [];
        foreach (var (number, link) in feed.moreApps.Select(app => app.imageLink).Index())
        {
            // The log counts the icons: their names and links came from the server.
            var icon = $"icon {number + 1} of {feed.moreApps.Count}";
            var name = GetFileName(link);
            if (icons.ContainsKey(name))
            {
                continue;
            }

            Log.Info($"Image Link : {icon}");
            var iconRequest = Runtime.Platform.Web.Send(new WebRequest(link));
            yield return Wait.Until(() => iconRequest.IsCompleted);
            var iconReply = iconRequest.Result;
            var picture = iconReply.Succeeded ? Picture.FromImage(iconReply.Body, IconSize) : null;
            if (picture?.Raster is not { } png)
            {
                Log.Info($"The {icon} did not come whole: {iconReply.Error ?? "it is no picture"}");
                CanShowMoreApps = false;
                yield break;
            }

            Log.Info($"Path : {LocalPath}, {icon}");
            icons[name] = png;
        }

        var written = icons.All(icon => StorageManager.Write(LocalPath + icon.Key, icon.Value))
            && StorageManager.Write(m_JsonLocaPath, feedReply.Body);
        if (written && CheckLocalFiles())
        {
            Preferences.SetString(MoreAppVersionPref, m_LatestVersion);
            Preferences.Save();
            GenerateMoreApps();
        }
    }
}
