/*
 * Answers each request by raising the matching event inside the call itself, so a handler has run
 * before the caller gets control back. A loaded interstitial stays ready until it is shown, and
 * showing it reports it closed at once.
 */
namespace Wondertrails.Playtest.Doubles;

/// <summary>An advert mediation that fills every request.</summary>
public sealed class ScriptedAdMediation : IAdMediation
{
    public event Action? Started;

    public event Action<AdEvent>? BannerReported;

    public event Action<AdEvent>? InterstitialReported;

    public bool IsInterstitialReady { get; private set; }

    public bool IsBannerVisible { get; private set; }

    public int InterstitialsShown { get; private set; }

    public void Start(string appKey) => Started?.Invoke();

    public void LoadBanner(BannerFormat format, BannerPosition position, string placement) =>
        BannerReported?.Invoke(new AdEvent(AdEventKind.Loaded));

    public void SetBannerVisible(bool visible) => IsBannerVisible = visible;

    public void LoadInterstitial()
    {
        IsInterstitialReady = true;
        InterstitialReported?.Invoke(new AdEvent(AdEventKind.Loaded));
    }

    public void ShowInterstitial()
    {
        // Readiness is cleared before the event, so a handler that loads the next advert on Closed
        // leaves it true; clearing it afterwards would wipe out that load.
        IsInterstitialReady = false;
        InterstitialsShown++;
        InterstitialReported?.Invoke(new AdEvent(AdEventKind.Closed));
    }
}
