namespace Wondertrails.Shell.Ads;

/// <summary>The app's own adverts, in the order in which they take turns.</summary>
public static class HouseAdsConfig
{
    /// <summary>The standard banner's proportions, as tall as the strip that the menus keep free.</summary>
    public static readonly Vector2 BannerSize = new(896, 140);

    public static IReadOnlyList<Entry> ads =>
    [
        new("Daily path", Content.Sprite("HouseAds/DailyPath")),
        new("Workbook", Content.Sprite("HouseAds/Workbook")),
    ];

    /// <summary>One advert.</summary>
    /// <param name="appName">What it promotes, as analytics knows it.</param>
    /// <param name="storeUrl">The web page that a tap opens, if any.</param>
    public sealed record Entry(string appName, Sprite sprite, string storeUrl = "");
}
