/*
 * Writes every request down in Calls and does nothing else with it, so loading makes nothing ready
 * and showing finishes nothing. A test sets readiness itself and raises the endings through
 * Complete, Skip and CloseInterstitial.
 */
namespace Wondertrails.Playtest.Doubles;

/// <summary>Mobile adverts that are ready when a test says so, and end as it says.</summary>
public sealed class ScriptedMobileAds : IMobileAds
{
    public HashSet<string> ReadyRewarded { get; } = [];

    public bool IsInterstitialReady { get; set; }

    public IReadOnlyList<string> Placements { get; set; } = [];

    public List<string> Calls { get; } = [];

    /// <summary>
    /// A null placement is looked up as the empty string, so a test readies it by adding "" to the
    /// set.
    /// </summary>
    public bool IsRewardedReady(string? placement) => ReadyRewarded.Contains(placement ?? "");

    public void LoadInterstitial() => Calls.Add("load interstitial");

    /// <summary>
    /// A null placement adds no text, so the entry is "load rewarded " with its trailing space.
    /// </summary>
    public void LoadRewarded(string? placement) => Calls.Add($"load rewarded {placement}");

    public void ShowInterstitial() => Calls.Add("show interstitial");

    public void ShowRewarded(string? placement) => Calls.Add($"show rewarded {placement}");

    public void RevokeDataPrivacyConsent() => Calls.Add("revoke consent");

    public event Action<string?>? RewardedCompleted;

    public event Action<string?>? RewardedSkipped;

    public event Action? InterstitialCompleted;

    public void Complete(string? placement) => RewardedCompleted?.Invoke(placement);

    public void Skip(string? placement) => RewardedSkipped?.Invoke(placement);

    public void CloseInterstitial() => InterstitialCompleted?.Invoke();
}
