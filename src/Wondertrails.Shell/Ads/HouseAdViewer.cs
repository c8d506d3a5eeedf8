/*
 * Shows the app's own banners on an overlay canvas while a banner is wanted, the network's is
 * missing, there are entries and the scene allows one. SetVisibility and the two Notify methods
 * each record one condition and leave the decision to Refresh, which acts only when the result
 * changes. Turning visible lays out the banner, shows the current entry and starts the rotation;
 * turning hidden stops it. The index is kept meanwhile, so the turns go on where they left off.
 */
using static Wondertrails.Shell.Analytics.AnalyticsEventLogger;

namespace Wondertrails.Shell.Ads;

/// <summary>Shows the app's own banners in turn, in the place of a network banner that could not be had.</summary>
public sealed class HouseAdViewer : Component
{
    private const float RotateIntervalSeconds = 30;
    private const int CanvasOrder = 10;

    private SceneObject _canvas = null!;
    private Image _bannerImage = null!;
    private int _adIndex;
    private bool _wantsVisible;

    public required AdsHandler Ads { get; init; }

    public required IReadOnlyList<HouseAdsConfig.Entry> Entries { get; init; }

    /// <summary>The network's view, whose size the house advert takes once that is known.</summary>
    public IBannerView? NetworkBanner { get; set; }

    public bool IsFallbackActive { get; private set; }

    /// <summary>
    /// Needs at least one entry; with none, Refresh keeps the canvas off and nothing reads this.
    /// </summary>
    private HouseAdsConfig.Entry Current => Entries[_adIndex];

    public void SetVisibility(bool visible)
    {
        _wantsVisible = visible;
        Refresh();
    }

    public void NotifyBannerLoadFailed()
    {
        // Without a network the start has already said that only these show.
        if (!IsFallbackActive && Runtime.Platform.AdNetwork.IsPresent)
        {
            Log.Info("HouseAd: network banner failed, showing house ads.");
        }

        IsFallbackActive = true;
        Refresh();
    }

    public void NotifyBannerLoaded()
    {
        if (IsFallbackActive)
        {
            Log.Info("HouseAd: real banner available again, hiding house ad.");
        }

        IsFallbackActive = false;
        Refresh();
    }

    protected override void OnCreate()
    {
        _canvas = Canvas.AddOverlay(Object, "HouseAdCanvas", CanvasOrder);
        // Refresh compares against this flag, so a canvas left on would make the first showing
        // return early, without layout, picture or rotation.
        _canvas.IsActive = false;
        _bannerImage = _canvas.Child("HouseAdBanner").Add(new Image());
        _bannerImage.Object.Add(new Button()).OnClick(OnTap);
    }

    private void Refresh()
    {
        var visible = IsFallbackActive && _wantsVisible && Entries.Count > 0 && BannerAdVisibility.IsAllowedNow();
        // Repeated calls with the same result stop here, so they neither restart the 30 seconds
        // nor report another view to analytics.
        if (visible == _canvas.IsActive)
        {
            return;
        }

        _canvas.IsActive = visible;
        CancelCalls(Rotate);
        if (visible)
        {
            ApplyBannerLayout();
            ShowCurrentAd();
            if (Entries.Count > 1)
            {
                // The first delay gives the entry that was just shown its full turn.
                Every(RotateIntervalSeconds, Rotate, firstDelay: RotateIntervalSeconds);
            }
        }
    }

    private void ApplyBannerLayout()
    {
        // The network's size counts only if both sides exceed 1; a view that reports 0 by 0 gets
        // the house size of 896 by 140.
        var size = NetworkBanner?.Size is { X: > 1, Y: > 1 } known ? known : HouseAdsConfig.BannerSize;
        var side = Ads.bannerAdPosition == BannerPosition.Top ? 1 : -1;
        _bannerImage.Size = size;
        // Puts the banner's outer edge on the screen's edge: at the bottom of a screen 1920 high,
        // a banner 140 high goes to -(1920 - 140) / 2 = -890.
        _bannerImage.Object.LocalPosition = new Vector2(0, side * (Screen.Height - size.Y) / 2);
    }

    private void ShowCurrentAd()
    {
        _bannerImage.Sprite = Current.sprite;
        // Runs on each rotation too, so every turn counts as a view.
        Fire_CustomAd(Current.appName, CustomAdResponse.AdViewed, CustomAdSource.Banner);
    }

    private void Rotate()
    {
        _adIndex = (_adIndex + 1) % Entries.Count;
        ShowCurrentAd();
        Log.Info($"HouseAd: rotated to index {_adIndex}");
    }

    private void OnTap()
    {
        // A place within the app takes precedence over the web page. A tap that has neither an
        // action nor a valid http or https address does nothing and is not counted as a click.
        if (Current.Open is { } open)
        {
            Fire_CustomAd(Current.appName, CustomAdResponse.AdClicked, CustomAdSource.Banner);
            open();
        }
        else if (Uri.TryCreate(Current.storeUrl, UriKind.Absolute, out var link) && link.Scheme is "http" or "https")
        {
            Fire_CustomAd(Current.appName, CustomAdResponse.AdClicked, CustomAdSource.Banner);
            Links.OpenWebPage(link.AbsoluteUri);
        }
    }
}
