namespace Wondertrails.Engine.Platform;

/// <summary>The other source of adverts, which holds them itself. It raises its events on the main thread.</summary>
public interface IAdMediation
{
    event Action? Started;

    event Action<AdEvent>? BannerReported;

    event Action<AdEvent>? InterstitialReported;

    bool IsInterstitialReady { get; }

    void Start(string appKey);

    void LoadBanner(BannerFormat format, BannerPosition position, string placement);

    void SetBannerVisible(bool visible);

    void LoadInterstitial();

    void ShowInterstitial();
}
