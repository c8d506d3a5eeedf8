namespace Wondertrails.Shell.Ads;

/// <summary>The root of the adverts: it starts one of two routes, and is the shell's only way to them.</summary>
public sealed partial class AdsHandler : Component
{
    private const float RemoteConfigPatienceSeconds = 8;

    private BannerAdViewer? _bannerAdViewer;
    private InterstitialAdViewer? _interstitialAdViewer;
    private bool isStartedUp;

    public static AdsHandler Instance { get; private set; } = null!;

    public bool isChildDirected { get; init; } = true;

    public bool ShowBannerAtStart { get; init; }

    public BannerPosition bannerAdPosition { get; init; } = BannerPosition.Bottom;

    public BannerAdSizeEnum bannerAdSize { get; init; }

    /// <summary>The width of an adaptive banner; without one it spans the screen.</summary>
    public int? bannerAdWidth { get; init; }

    public float TimeBetweenInterstitialAdInSecs { get; init; } = 90;

    /// <summary>Whether adverts go through the mediation; the remote configuration may write it at any time.</summary>
    public bool _isCountryRussia { get; set; }

    public bool IsBannerAdShowing => _bannerAdViewer is { IsShowing: true };

    public string BannerADUnitId => Runtime.Platform.Setting("bannerAdUnitId");

    public string InterstitialADUnitId => Runtime.Platform.Setting("interstitialAdUnitId");

    public BannerFormat BannerAdSize => bannerAdSize switch
    {
        BannerAdSizeEnum.Banner => BannerFormat.Standard,
        BannerAdSizeEnum.MediumRectangle => BannerFormat.MediumRectangle,
        BannerAdSizeEnum.LeaderBoard => BannerFormat.Leaderboard,
        BannerAdSizeEnum.AdaptiveBanner => new BannerFormat(bannerAdWidth, Height: null),
        _ => ImproperSize(),
    };

    private MediationAdViewer Mediation => Object.Get<MediationAdViewer>();

    public void ShowBannerAd()
    {
        // Closing doors have already taken the banner down; one put up behind them would follow into the game.
        if (!isStartedUp || GameAppManager.IsLeavingScene || !BannerAdVisibility.IsAllowedOnCurrentScene())
        {
            return;
        }

        if (_isCountryRussia)
        {
            Mediation.showbanner();
        }
        else
        {
            _bannerAdViewer?.SetAdVisibility(true);
        }
    }

    public void HideBannerAd()
    {
        if (isStartedUp && _isCountryRussia)
        {
            Mediation.hidebanner();
        }

        // The route can change after this viewer has put a banner up, which must not stay over a game.
        _bannerAdViewer?.SetAdVisibility(false);
    }

    public void ShowInterstitialAd()
    {
        if (isStartedUp && _isCountryRussia)
        {
            Mediation.showinterstitial();
        }
        else
        {
            _interstitialAdViewer?.ShowInterstitialAd();
        }
    }

    protected override void OnCreate() => Instance = this;

    protected override void OnStart() => StartRoutine(StartUp());

    protected override void OnAppPause(bool paused)
    {
        if (!paused && IsBannerAdShowing)
        {
            ShowBannerAd();
        }
    }

    private static BannerFormat ImproperSize()
    {
        Log.Error("Ad Size Not Proper");
        return BannerFormat.Standard;
    }

    private static Routine WaitForRemoteConfig()
    {
        var giveUpAt = Clock.Now + RemoteConfigPatienceSeconds;
        while (RemoteConfigManager.Instance is { FetchCompleted: false } config)
        {
            if (Clock.Now >= giveUpAt)
            {
                Log.Warning("RemoteConfig fetch timed out — continuing ads bootstrap with defaults.");
                config.FetchCompleted = true;
                yield break;
            }

            yield return Wait.NextStep;
        }
    }

    /// <summary>Says once, at start, what this copy simply goes without, so that the log need not repeat it.</summary>
    private static void TellWhatIsSwitchedOff()
    {
        if (!Runtime.Platform.AdNetwork.IsPresent)
        {
            Log.Info("There is no advert network: only the app's own banners show.");
        }

        if (ProbeHost == "")
        {
            Log.Info("No connectivity check host is set: the network is taken at its word.");
        }
    }

    private Routine StartUp()
    {
        TellWhatIsSwitchedOff();
        yield return Wait.For(WaitForRemoteConfig());
        ConsentStart();
        if (_isCountryRussia)
        {
            this.WaitUntilAndInvoke(() => mediationAds, Mediation.loadbannerAd);
            this.WaitUntilAndInvoke(() => mediationAds, Mediation.LoadInterstitialAd);
        }
        else
        {
            StartNetworkViewers();
        }

        isStartedUp = true;
        ShowBannerAd();
        if (!_isCountryRussia)
        {
            yield return Wait.For(RetryAdNetworkInitWhenOnline());
        }
    }

    private void StartNetworkViewers()
    {
        var houseAds = Object.Add(new HouseAdViewer { Ads = this, Entries = HouseAdsConfig.ads });
        _bannerAdViewer = Object.Add(new BannerAdViewer { Ads = this, HouseAds = houseAds });
        _bannerAdViewer.StartLoadingAndShowAd();
        if (Runtime.Platform.AdNetwork.IsPresent)
        {
            _interstitialAdViewer = Object.Add(new InterstitialAdViewer { Ads = this });
            _interstitialAdViewer.StartLoadingAd();
        }
    }
}
