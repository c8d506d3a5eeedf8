namespace Wondertrails.Shell.Ads;

/// <summary>The app's own adverts, in the order in which they take turns.</summary>
public static class HouseAdsConfig
{
    /// <summary>The standard banner's proportions, as tall as the strip that the menus keep free.</summary>
    public static readonly Vector2 BannerSize = new(896, 140);

    /// <summary>Each leads where it shows: the daily path, and the workbook's form behind the parental gate.</summary>
    public static IReadOnlyList<Entry> ads =>
    [
        new("Daily path", Content.Sprite("HouseAds/DailyPath")) { Open = HomeScreen.GotoDailyAct },
        new("Workbook", Content.Sprite("HouseAds/Workbook")) { Open = OpenWorkbook },
    ];

    private static void OpenWorkbook()
    {
        AudioManager.Instance.PlayOneShot(AudioManager.SFX.setting_button);
        ParentalGateHandler.Instance.ShowParentalGate(
            LoginManager.Instance.OnClickWorkBook, autoClearBlockerImage: false);
    }

    /// <summary>One advert.</summary>
    /// <param name="appName">What it promotes, as analytics knows it.</param>
    /// <param name="storeUrl">The web page that a tap opens, if it does not lead within the app.</param>
    public sealed record Entry(string appName, Sprite sprite, string storeUrl = "")
    {
        /// <summary>Where a tap leads within the app, if anywhere.</summary>
        public Action? Open { get; init; }
    }
}
