/*
 * Carries one app from the cached feed to the strip: MoreappsHandler fills it in GenerateMoreApps,
 * and MoresappScrollManager reads it to load the icon and, on a tap, to open the store page.
 */
namespace Wondertrails.Shell.ScrollableMoreapps;

/// <summary>One app of the more-apps strip, with its icon's name in the cache.</summary>
public sealed class MoreApp
{
    /// <summary>
    /// The part of the feed's image link after its last slash, so "a/b.png" gives "b.png".
    /// </summary>
    public string SpriteName = "";
    public string StoreLink = "";
    public int AppleAppId;
    public string CampaignParameter = "";
    /// <summary>
    /// When this is empty, a tap is reported under PackageName instead.
    /// </summary>
    public string AppName = "";
    public string PackageName = "";

    public MoreApp()
    {
    }

    public MoreApp(string spriteName, string storeLink) => (SpriteName, StoreLink) = (spriteName, storeLink);

    public MoreApp(string spriteName, string storeLink, int appleAppId, string campaignParameter)
        : this(spriteName, storeLink) => (AppleAppId, CampaignParameter) = (appleAppId, campaignParameter);

    public MoreApp(
        string spriteName, string storeLink, int appleAppId, string campaignParameter, string appName, string AppID)
        : this(spriteName, storeLink, appleAppId, campaignParameter) => (AppName, PackageName) = (appName, AppID);
}
