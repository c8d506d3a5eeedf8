namespace Wondertrails.Desktop.Services;

/// <summary>The desktop has no mobile services: no advert is ever ready, so none is shown and none ends.</summary>
public sealed class NoMobileAds : IMobileAds
{
    public bool IsInterstitialReady => false;

    public IReadOnlyList<string> Placements => [];

    public bool IsRewardedReady(string? placement) => false;

    public void LoadInterstitial()
    {
    }

    public void LoadRewarded(string? placement)
    {
    }

    public void ShowInterstitial() => throw new InvalidOperationException("No advert is ready.");

    public void ShowRewarded(string? placement) => throw new InvalidOperationException("No advert is ready.");

    /// <summary>There is no network to give personal data to, so there is no consent to take back.</summary>
    public void RevokeDataPrivacyConsent()
    {
    }

    public event Action<string?>? RewardedCompleted { add { } remove { } }

    public event Action<string?>? RewardedSkipped { add { } remove { } }

    public event Action? InterstitialCompleted { add { } remove { } }
}
