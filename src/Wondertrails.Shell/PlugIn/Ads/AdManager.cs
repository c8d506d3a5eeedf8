namespace Wondertrails.Shell.PlugIn.Ads;

/// <summary>
/// Shows the plug-in's rewarded and full-screen adverts, each rewarded one only after a parent has passed the
/// parental gate, and turns their ends into the caller's callbacks on a later step.
/// </summary>
public sealed class AdManager
{
    public const string CharacterPlacement = "Character";

    private static bool firstAdWatched;

    private Action<bool>? handler;
    private Action? interstitialAdCallback;

    public AdManager()
    {
        Ads.RewardedCompleted += OnRewardedCompleted;
        Ads.RewardedSkipped += OnRewardedSkipped;
        Ads.InterstitialCompleted += OnInterstitialCompleted;
        Ads.LoadInterstitial();
        Ads.LoadRewarded(null);
        if (firstAdWatched)
        {
            Ads.LoadRewarded(CharacterPlacement);
        }
    }

    public event Action? RewardedAdCompletedEvent;

    public event Action? RewardedAdSkippedEvent;

    public event Action? RewardedAdShowEvent;

    public bool IsAdLoaded => Ads.IsRewardedReady(null);

    public IReadOnlyList<string> GetAdPlacements => Ads.Placements;

    private static IMobileAds Ads => Runtime.Platform.MobileAds;

    /// <summary>Whether an advert was ready; it shows once a parent has passed the gate, and never otherwise.</summary>
    public bool ShowRewardAd(Action<bool> handler)
    {
        if (!firstAdWatched)
        {
            Ads.LoadRewarded(CharacterPlacement);
            firstAdWatched = true;
        }

        return ShowRewardAd(null, handler);
    }

    /// <inheritdoc cref="ShowRewardAd(Action{bool})"/>
    public bool ShowRewardAd(string? adPlacement, Action<bool> handler)
    {
        this.handler = handler;
        if (!Ads.IsRewardedReady(adPlacement))
        {
            return false;
        }

        ParentalGateHandler.Instance.Guard(() =>
        {
            RewardedAdShowEvent?.Invoke();
            Ads.ShowRewarded(adPlacement);
        });
        return true;
    }

    /// <summary>Shows a full-screen advert when one is ready, and asks for the next; the callback comes when it closes.</summary>
    public AdStatus? ShowInterstitialAd(Action? callback)
    {
        interstitialAdCallback = null;
        if (!Ads.IsInterstitialReady)
        {
            Ads.LoadInterstitial();
            return null;
        }

        Log.Info("Showing Interstitial");
        interstitialAdCallback = callback;
        Ads.ShowInterstitial();
        Ads.LoadInterstitial();
        var status = new AdStatus();
        Ads.InterstitialCompleted += status.OnInterstitialClosed;
        return status;
    }

    /// <summary>On a later step, even when there is no delay; a negative delay or no action calls nothing.</summary>
    private static Routine DelayCoroutine(float time, Action? action)
    {
        if (time < 0 || action is null)
        {
            yield break;
        }

        yield return time > 0 ? Wait.Seconds(time) : Wait.NextStep;
        action();
    }

    /// <summary>Only one phone system waits before its popups, and this app does not run on it.</summary>
    private static float GetPopupDelayTime() => 0;

    private void OnRewardedCompleted(string? placement)
    {
        Log.Info("Rewarded ad has completed. The user should be rewarded now.");
        Utilities.StartCoroutine(DelayCoroutine(GetPopupDelayTime(), () => EndReward(true)));
    }

    private void OnRewardedSkipped(string? placement)
    {
        Log.Info("Rewarded ad was skipped. The user should NOT be rewarded.");
        Utilities.StartCoroutine(DelayCoroutine(GetPopupDelayTime(), () => EndReward(false)));
    }

    private void EndReward(bool earned)
    {
        handler?.Invoke(earned);
        (earned ? RewardedAdCompletedEvent : RewardedAdSkippedEvent)?.Invoke();
        handler = null;
    }

    private void OnInterstitialCompleted()
    {
        Log.Info("Interstitial ad has been closed.");
        Utilities.StartCoroutine(DelayCoroutine(GetPopupDelayTime(), () =>
        {
            var callback = interstitialAdCallback;
            interstitialAdCallback = null;
            callback?.Invoke();
        }));
    }
}
