/*
 * Runs the cycle of a full-screen advert through adLoadState, while a subclass does the actual
 * loading and showing. A request schedules Load after a delay, and the subclass answers with
 * CountSuccess or CountFailureAndRetry, which may schedule another attempt. Every load must get
 * such an answer, or the state stays at Loading and later requests are turned away. Showing needs
 * a loaded advert, a long enough gap and IsReady.
 */
namespace Wondertrails.Shell.Ads;

/// <summary>
/// Keeps one full-screen advert loaded ahead, shows it no more often than is allowed, and backs off after failures.
/// </summary>
public abstract class InterstitialViewer : Component
{
    private const float FirstLoadDelay = 2;
    private const int adFailedRetryDelay = 10;
    private const int maxAdFailedRetryCount = 5;
    private const int MostRetries = 20;

    private double LastInterstitialShownTime;

    public required AdsHandler Ads { get; init; }

    public AdLoadState adLoadState { get; protected set; }

    /// <summary>Failures in a row.</summary>
    protected int adFailedRetryCounter { get; private set; }

    /// <summary>Whether the advert that was loaded can still be shown.</summary>
    protected abstract bool IsReady { get; }

    public void LoadInterstitialAd()
    {
        // A repeated request must not restart the delay of a load already on its way. Offline, the
        // state is left as it was, so a later request can try again.
        if (adLoadState != AdLoadState.Loading && AdsHandler.IsNetworkReachable())
        {
            LoadInterstitialAd(FirstLoadDelay);
        }
    }

    public void ShowInterstitialAd()
    {
        Log.Info("Inside ShowInterstitialAd");
        var (elapsed, gap) = ((float)(Clock.Now - LastInterstitialShownTime), Ads.TimeBetweenInterstitialAdInSecs);
        // This request only starts a load; the advert then waits for another request to be shown.
        if (adLoadState is AdLoadState.None or AdLoadState.Failed)
        {
            Log.Warning("Interstitial ad is not loaded yet. Loading Now!!");
            LoadInterstitialAd();
        }
        else if (adLoadState == AdLoadState.Loading)
        {
            Log.Warning("Interstitial ad is not ready yet.");
        }
        else if (elapsed < gap)
        {
            Log.Warning(
                $"Interstitial Ad is NOT shown as time passed since last ad is only {elapsed} secs < {gap} secs");
        }
        else if (IsReady)
        {
            LastInterstitialShownTime = Clock.Now;
            Show();
        }
        else
        {
            // The advert has expired while it waited, and nothing else would replace it.
            Log.Warning("Interstitial ad is not ready yet.");
            // If there is no network the load below does nothing, and None lets the next request
            // try again.
            adLoadState = AdLoadState.None;
            LoadInterstitialAd();
        }
    }

    /// <summary>
    /// Creation counts as a showing, so with a gap of 90 seconds no advert appears in the first 90.
    /// </summary>
    protected override void OnCreate() => LastInterstitialShownTime = Clock.Now;

    protected abstract void Load();

    protected abstract void Show();

    protected void LoadInterstitialAd(float delay)
    {
        Log.Info("Loading the interstitial ad.");
        adLoadState = AdLoadState.Loading;
        // Replaces a load that is still waiting, so that two never queue up.
        CancelCalls(Load);
        After(delay, Load);
    }

    protected void CountSuccess() => (adLoadState, adFailedRetryCounter) = (AdLoadState.Loaded, 0);

    protected void CountFailureAndRetry()
    {
        adLoadState = AdLoadState.Failed;
        adFailedRetryCounter++;
        if (GetDelayForReloadingAfterFail() is { } delay)
        {
            LoadInterstitialAd(delay);
        }
    }

    /// <summary>None once so many loads have failed that only a request to show an advert tries another.</summary>
    private int? GetDelayForReloadingAfterFail()
    {
        var failures = adFailedRetryCounter;
        // Failures 1 to 5 wait 10 seconds each, the 6th 10 * (1 + 1) = 20, and the 20th 10 * (1 +
        // 15) = 160.
        var delay = adFailedRetryDelay * (1 + Math.Max(0, failures - maxAdFailedRetryCount));
        if (failures > maxAdFailedRetryCount)
        {
            Log.Info(
                $"Ad Failed Retry Delay is increased to {delay} secs as ad has failed consequently {failures} times");
        }

        // From the 21st failure the state stays Failed, which ShowInterstitialAd answers with a
        // new load. The count is kept, so if that load fails too, no retry follows; a success sets
        // it back to 0.
        if (failures > MostRetries)
        {
            Log.Info($"Ad has failed {failures} times. "
                + "Ad Failed Retry Delay is set to -999f so that it will never be called again");
            return null;
        }

        return delay;
    }
}
