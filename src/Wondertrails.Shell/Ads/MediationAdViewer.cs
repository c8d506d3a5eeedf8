/*
 * Drives banner and full-screen adverts through the platform's mediation service. OnStart
 * subscribes to the service's reports, and InitializeMediation starts the service with the
 * configured key. Load and Show are the overrides that pass full-screen requests on, and the
 * outcome comes back later through OnInterstitialReported. That handler feeds the inherited
 * success and failure counting, and a closed advert leads straight to the next load.
 */
namespace Wondertrails.Shell.Ads;

/// <summary>The banner and the full-screen adverts of the mediation route, which has no house adverts.</summary>
public sealed class MediationAdViewer : InterstitialViewer
{
    /// <summary>Whether an advert is on the screen, which the load state does not tell.</summary>
    private AdLoadState interstitialAdLoadState;

    protected override bool IsReady => Mediation.IsInterstitialReady;

    private static IAdMediation Mediation => Runtime.Platform.AdMediation;

    public void InitializeMediation()
    {
        Mediation.Start(Runtime.Platform.Setting("mediationAppKey"));
        Log.Info("==============Initializing Mediation==============");
    }

    public void loadbannerAd()
    {
        var placement = Runtime.Platform.Setting("mediationBannerPlacement");
        // Position and format are fixed with the load; showbanner and hidebanner later change only
        // the visibility.
        Mediation.LoadBanner(BannerFormat.Standard, BannerPosition.Top, placement);
        Log.Info("Mediation loading Banner");
    }

    public void showbanner()
    {
        Mediation.SetBannerVisible(true);
        Log.Info("Mediation showing Banner");
    }

    public void hidebanner()
    {
        Mediation.SetBannerVisible(false);
        Log.Info("Mediation Hide Banner");
    }

    public void showinterstitial() => ShowInterstitialAd();

    protected override void OnStart()
    {
        Mediation.Started += () => Log.Info("Initialization Mediation Completed");
        Mediation.BannerReported += OnBannerReported;
        Mediation.InterstitialReported += OnInterstitialReported;
    }

    protected override void Load()
    {
        Log.Info("Mediation Loading interstitial");
        Mediation.LoadInterstitial();
    }

    protected override void Show()
    {
        // Set before the call, so that a Closed report raised while ShowInterstitial runs would
        // still leave None as the last value.
        interstitialAdLoadState = AdLoadState.Showing;
        Mediation.ShowInterstitial();
        Log.Info("Mediation Showing interstitial");
    }

    /// <summary>
    /// Only the two load outcomes are logged. Other kinds of report are ignored, and no state
    /// changes here.
    /// </summary>
    private static void OnBannerReported(AdEvent news)
    {
        if (news.Kind == AdEventKind.Loaded)
        {
            Log.Info($"Mediation BannerOnAdLoadedEvent With AdInfo {news.Detail}");
        }
        else if (news.Kind == AdEventKind.LoadFailed)
        {
            Log.Info($"Mediation BannerOnAdLoadFailedEvent With Error {news.Detail}");
        }
    }

    private void OnInterstitialReported(AdEvent news)
    {
        switch (news.Kind)
        {
            case AdEventKind.Loaded:
                CountSuccess();
                Log.Info($"Mediation InterstitialOnAdReadyEvent With AdInfo {news.Detail}");
                break;
            case AdEventKind.LoadFailed:
                Log.Info($"Mediation InterstitialOnAdLoadFailed With Error {news.Detail}");
                // This is logged before CountFailureAndRetry runs, so the line adds one itself: a
                // counter of 0 is logged as 1.
                Log.Info($"========reloading ad request counter=====> {adFailedRetryCounter + 1}");
                CountFailureAndRetry();
                break;
            case AdEventKind.Closed:
                Log.Info($"Mediation InterstitialOnAdClosedEvent With AdInfo {news.Detail}");
                Log.Info($"State before : {interstitialAdLoadState}");
                interstitialAdLoadState = AdLoadState.None;
                Log.Info($"State after : {interstitialAdLoadState}");
                // A closed advert is used up, so the next one is requested at once. The request
                // goes through the inherited LoadInterstitialAd and not directly to Load.
                LoadInterstitialAd();
                break;
        }
    }
}
