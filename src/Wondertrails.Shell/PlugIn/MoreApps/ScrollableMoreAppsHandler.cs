namespace Wondertrails.Shell.PlugIn.MoreApps;

/// <summary>Serves fixed buttons of the maker's apps: each opens its app's page in the store, with a campaign referrer.</summary>
public sealed class ScrollableMoreAppsHandler : Component
{
    /// <summary>The store's site, which serves the app's details page; with none set, a tap opens nothing.</summary>
    public const string StoreSetting = "storeDetailsAddress";

    public readonly string UTM_SOURCE =
        "&referrer=utm_source%3Dcogniville%26utm_medium%3Dscrollablemoreapps%26utm_campaign%3DHomescreen-Nov20";

    public void OnMoreAppClicked(string packageName)
    {
        AnalyticsEventLogger.Fire_MoreApps(packageName, AnalyticsEventLogger.MoreAppsScreens.HomeScreenScroll);
        if (Runtime.Platform.Setting(StoreSetting).TrimEnd('/') is not { Length: > 0 } store)
        {
            Log.Info($"The setting \"{StoreSetting}\" is not set, so the store has no page to open.");
            return;
        }

        Links.OpenWebPage($"{store}/store/apps/details?id={Uri.EscapeDataString(packageName)}{UTM_SOURCE}");
    }
}
