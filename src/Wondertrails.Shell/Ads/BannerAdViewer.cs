/*
 * Keeps one banner view of the advert network and settles, together with HouseAdViewer, which of
 * the two is seen. StartLoadingAndShowAd starts a routine that waits for the network's
 * initialization, creates the view, waits for a usable connection and then loads. From there the
 * view's reported events take over: a load ends the fallback to house adverts, a failure starts
 * it, and a failure after a load also replaces the view. IsShowing keeps the caller's wish through
 * all of this, so a banner that loads late appears only if it is still wanted.
 */
namespace Wondertrails.Shell.Ads;

/// <summary>Loads and shows the network's banner, and calls in the house adverts whenever there is none.</summary>
public sealed class BannerAdViewer : Component
{
    private const float RealInternetProbeIntervalSeconds = 5;

    private IBannerView? _bannerView;
    /// <summary>
    /// True from the start of a replacement until the new view loads or fails; it only chooses the
    /// message that a failure logs.
    /// </summary>
    private bool reloadInProgress;

    public required AdsHandler Ads { get; init; }

    public required HouseAdViewer HouseAds { get; init; }

    /// <summary>A banner is wanted, whether or not one can show now.</summary>
    public bool IsShowing { get; private set; }

    /// <summary>
    /// Whether the current view has ever loaded; if so, its next failure leads to a new view.
    /// </summary>
    public bool IsLoaded { get; private set; }

    public void StartLoadingAndShowAd()
    {
        if (!AdsHandler.IsNetworkReachable())
        {
            ActivateHouseAdFallback();
        }

        StartRoutine(LoadAdCoroutine());
        // Follows the offline check, so that the fallback is already active and a wanted house
        // advert can appear at once.
        SetAdVisibility(Ads.ShowBannerAtStart);
    }

    public void SetAdVisibility(bool value)
    {
        IsShowing = value;
        // The wish is stored as given and only the visible result is limited by scene and prompt,
        // so passing IsShowing back in applies those limits afresh.
        var visible = value && BannerAdVisibility.IsAllowedNow();
        _bannerView?.SetVisible(visible);
        HouseAds.SetVisibility(visible && HouseAds.IsFallbackActive);
    }

    private Routine LoadAdCoroutine()
    {
        if (!Runtime.Platform.AdNetwork.IsPresent)
        {
            ActivateHouseAdFallback();
            yield break;
        }

        // A network may be up with no internet behind it. This early probe brings in the house
        // adverts now, where the space would otherwise stay empty until the advert network has
        // started.
        if (AdsHandler.IsNetworkReachable())
        {
            var usable = false;
            yield return Wait.For(AdsHandler.ProbeRealInternet(answer => usable = answer));
            if (!usable)
            {
                Log.Info("Early probe: no real internet — activating house ads while waiting for init.");
                ActivateHouseAdFallback();
            }
        }

        yield return Wait.For(LoadWhenPossible());
    }

    private Routine PrepareForBannerReload()
    {
        (IsLoaded, reloadInProgress) = (false, true);
        DestroyAd();
        yield return Wait.For(LoadWhenPossible());
        ShowNetworkAdUnderHouseAdsIfNeeded();
    }

    private Routine LoadWhenPossible()
    {
        Log.Info("Checking if ad network is initialized...");
        yield return Wait.Until(() => Ads.IsInitialized);
        Log.Info("Ad network is initialized successfully.");
        var view = _bannerView = CreateBannerView();
        Log.Info("Checking internet connection...");
        yield return Wait.For(WaitUntilRealInternet());
        if (AdsHandler.CanProbe)
        {
            Log.Info("Internet connection reachable.");
        }

        Log.Info("Loading banner ad.");
        view.Load();
    }

    /// <summary>
    /// Ends only after a successful probe. With no network it waits without a time limit; with a
    /// network but a failed probe it asks again after 5 seconds.
    /// </summary>
    private Routine WaitUntilRealInternet()
    {
        var usable = false;
        while (true)
        {
            if (!AdsHandler.IsNetworkReachable())
            {
                ActivateHouseAdFallback();
                yield return Wait.Until(AdsHandler.IsNetworkReachable);
            }

            yield return Wait.For(AdsHandler.ProbeRealInternet(answer => usable = answer));
            if (usable)
            {
                yield break;
            }

            ActivateHouseAdFallback();
            Log.Warning("Radio up but no real internet yet — waiting to load banner.");
            yield return Wait.Seconds(RealInternetProbeIntervalSeconds);
        }
    }

    private IBannerView CreateBannerView()
    {
        Log.Info("Creating banner view");
        var view = Runtime.Platform.AdNetwork.CreateBanner(Ads.BannerADUnitId, Ads.BannerAdSize, Ads.bannerAdPosition);
        view.SetVisible(false);
        view.Reported += OnReported;
        HouseAds.NetworkBanner = view;
        return view;
    }

    private void DestroyAd()
    {
        Log.Info("Destroying banner ad.");
        // Once detached, the old view can no longer change the state that its successor relies on
        // through a late event.
        _bannerView?.Reported -= OnReported;
        _bannerView?.Destroy();
        HouseAds.NetworkBanner = _bannerView = null;
    }

    private void OnReported(AdEvent news)
    {
        switch (news.Kind)
        {
            case AdEventKind.Loaded:
                Log.Info($"Banner view loaded an ad with response : {news.Detail}");
                (IsLoaded, reloadInProgress) = (true, false);
                // Ends the fallback first, so that SetAdVisibility then hides the house advert and
                // shows the network's banner.
                HouseAds.NotifyBannerLoaded();
                SetAdVisibility(IsShowing);
                break;
            case AdEventKind.LoadFailed:
                Log.Warning($"Banner view failed to load an ad with error : {news.Detail}");
                OnBannerAdLoadFailed();
                break;
            default:
                AdLog.Report("Banner view", news);
                break;
        }
    }

    private void OnBannerAdLoadFailed()
    {
        ActivateHouseAdFallback();
        // A view that loaded and then fails to refresh is replaced here, and IsLoaded drops to
        // false. If the replacement fails too, it takes the path below and is kept, which stops
        // one failure after another from creating view after view.
        if (IsLoaded)
        {
            Log.Info($"Banner prepare/reload starting ({nameof(OnBannerAdLoadFailed)}).");
            StartRoutine(PrepareForBannerReload());
            return;
        }

        ShowNetworkAdUnderHouseAdsIfNeeded();
        Log.Info(reloadInProgress
            ? "Banner reload failed: keeping house ads over the ad network"
            : "Banner reload ignored: already in house-ad fallback");
        reloadInProgress = false;
    }

    private void ActivateHouseAdFallback()
    {
        if (IsShowing)
        {
            // While the network's banner was up the house adverts were told to stay hidden, so the
            // wish must be renewed here or the fallback would show nothing.
            HouseAds.SetVisibility(BannerAdVisibility.IsAllowedOnCurrentScene());
        }

        HouseAds.NotifyBannerLoadFailed();
    }

    // A view refreshes itself only while it is shown, so the empty one stays up beneath the house advert.
    private void ShowNetworkAdUnderHouseAdsIfNeeded()
    {
        if (IsShowing && HouseAds.IsFallbackActive && BannerAdVisibility.IsAllowedNow())
        {
            _bannerView?.SetVisible(true);
        }
    }
}
