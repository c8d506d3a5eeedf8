/*
 * Stands in for advert mediation by raising Started at once and answering each load with a failure
 * from NoAdNetwork.
 */
namespace Wondertrails.Desktop.Services;

/// <summary>The advert mediation of a desktop: it starts, and every load fails.</summary>
public sealed class NoAdMediation : IAdMediation
{
    public event Action? Started;

    public event Action<AdEvent>? BannerReported;

    public event Action<AdEvent>? InterstitialReported;

    public bool IsInterstitialReady => false;

    /// <summary>
    /// Raised before Start returns, so a listener has to subscribe first.
    /// </summary>
    public void Start(string appKey) => Started?.Invoke();

    /// <summary>
    /// The handler is looked up when the failure is reported, not when the load is asked for.
    /// </summary>
    public void LoadBanner(BannerFormat format, BannerPosition position, string placement) =>
        NoAdNetwork.FailLoad(news => BannerReported?.Invoke(news));

    public void LoadInterstitial() => NoAdNetwork.FailLoad(news => InterstitialReported?.Invoke(news));

    public void SetBannerVisible(bool visible)
    {
    }

    public void ShowInterstitial()
    {
    }
}
