using Wondertrails.Shell.PlugIn.Localization;
using Wondertrails.Shell.PlugIn.MoreApps;
using Wondertrails.Shell.PlugIn.WebView;

namespace Wondertrails.Shell.PlugIn;

/// <summary>The root of the plug-in: it keeps the launch facts and times each game that the child plays.</summary>
public sealed class PluginManager : Component
{
    private double? timerStartedAt;

    public static PluginManager Instance { get; private set; } = null!;

    public PlayerInfo PlayerInfo { get; private set; } = null!;

    /// <summary>The plug-in's dialogs, parental check and mail.</summary>
    public UIManager UI { get; } = new();

    /// <summary>The plug-in's web view.</summary>
    public WebViewManager WebView { get; } = new();

    public PluginResources Resources { get; private set; } = null!;

    /// <summary>The plug-in's texts in the machine's language.</summary>
    public LocalizationManager Localization { get; private set; } = null!;

    /// <summary>The older cross-promotion thumbnails, which a host screen may show; none of this app's screens does.</summary>
    public MoreAppsThumb MoreAppsThumb { get; private set; } = null!;

    /// <summary>A manager for the bundles in a server folder.</summary>
    public static AssetManager GetAssetManager(string uri) => new(uri);

    public void StartTimer() => timerStartedAt = Clock.Now;

    /// <summary>Reports the timer's reading under the current game's name, and stops the timer.</summary>
    public void FireGameDataAnalytics()
    {
        var gameName = string.IsNullOrWhiteSpace(AppDataHandler.CurrentGameDisplayName)
            ? ResolveAnalyticsGameName(AppDataHandler.CurrentGame)
            : AppDataHandler.CurrentGameDisplayName.Trim();
        var seconds = (float)(Clock.Now - timerStartedAt ?? 0);
        timerStartedAt = null;
        AnalyticsEventLogger.Fire_GameData(gameName, seconds);
    }

    protected override void OnCreate()
    {
        Instance = this;
        PlayerInfo = PlayerInfo.RecordLaunch();
        Resources = new PluginResources();
        Localization = new LocalizationManager();
        MoreAppsThumb = new MoreAppsThumb(new PromotionPage(WebView.loadWebView, WebView.displayWebView, WebView.closeWebView));
    }

    private static string ResolveAnalyticsGameName(string sceneOrGameName) =>
        MiniGameManager.Instance.GameData.SceneNameGameName
            .FirstOrDefault(game => game.sceneName.Equals(sceneOrGameName, StringComparison.OrdinalIgnoreCase))
            .gameName ?? sceneOrGameName;
}
