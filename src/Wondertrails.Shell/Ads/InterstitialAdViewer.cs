/*
 * Fills in the base class's loading and showing with the advert network's adverts, holding one at
 * a time. The base class decides when to call Load and Show; OnLoaded and OnReported pass the
 * outcome back to it, which schedules the next load. Sound goes off before an advert is shown, and
 * both closing and a failure to open turn it on again.
 */
namespace Wondertrails.Shell.Ads;

/// <summary>The advert network's full-screen adverts, for which the app falls silent.</summary>
public sealed class InterstitialAdViewer : InterstitialViewer
{
    private const float ReloadDelay = 5;

    private IInterstitialAd? interstitialAd;

    protected override bool IsReady => interstitialAd is { CanShow: true };

    /// <summary>
    /// May be called before the advert network has started, as the first load waits for that.
    /// </summary>
    public void StartLoadingAd() => this.WaitUntilAndInvoke(() => Ads.IsInitialized, LoadInterstitialAd);

    protected override void Load()
    {
        // The old advert goes before a new one is requested, so the field stays null until a load
        // succeeds.
        interstitialAd?.Destroy();
        interstitialAd = null;
        Runtime.Platform.AdNetwork.LoadInterstitial(Ads.InterstitialADUnitId)
            .Then(reply => OnLoaded(reply.Ad, reply.Detail));
    }

    protected override void Show()
    {
        MiniGameManager.Instance.disableSound();
        Log.Info("Showing interstitial ad.");
        interstitialAd?.Show();
    }

    private void OnLoaded(IInterstitialAd? ad, string detail)
    {
        if (ad is null)
        {
            Log.Warning($"Interstitial ad failed to load an ad with error : {detail}");
            CountFailureAndRetry();
            return;
        }

        CountSuccess();
        Log.Info($"Interstitial ad loaded with response : {detail}");
        interstitialAd = ad;
        ad.Reported += OnReported;
    }

    private void OnReported(AdEvent news)
    {
        AdLog.Report("Interstitial ad", news);
        if (news.Kind == AdEventKind.Closed)
        {
            Log.Info("Interstitial Ad full screen content closed.");
            MiniGameManager.Instance.enableSound();
            LoadInterstitialAd(ReloadDelay);
        }
        else if (news.Kind == AdEventKind.FailedToOpen)
        {
            Log.Warning($"Interstitial ad failed to open full screen content with error : {news.Detail}");
            MiniGameManager.Instance.enableSound();
            // Counts in the same streak as failed loads and so lengthens the same delays.
            CountFailureAndRetry();
        }
    }
}
