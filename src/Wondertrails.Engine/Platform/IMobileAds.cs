namespace Wondertrails.Engine.Platform;

/// <summary>
/// The advertising module of the plug-in's mobile services: a full-screen advert and rewarded adverts, by
/// placement. A null placement is the default one.
/// </summary>
public interface IMobileAds
{
    bool IsInterstitialReady { get; }

    /// <summary>The placements set up beside the default one.</summary>
    IReadOnlyList<string> Placements { get; }

    bool IsRewardedReady(string? placement);

    void LoadInterstitial();

    void LoadRewarded(string? placement);

    void ShowInterstitial();

    void ShowRewarded(string? placement);

    /// <summary>Takes back the consent to use personal data for adverts, so that no advert network gets it.</summary>
    void RevokeDataPrivacyConsent();

    /// <summary>The rewarded advert of the placement was watched to its end.</summary>
    event Action<string?>? RewardedCompleted;

    event Action<string?>? RewardedSkipped;

    event Action? InterstitialCompleted;
}
