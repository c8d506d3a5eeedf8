namespace Wondertrails.Playtest.Doubles;

/// <summary>An advert network that has nothing to show, like a desktop's, until a test fills it.</summary>
public sealed class ScriptedAdNetwork : IAdNetwork
{
    public bool HasAdverts { get; set; }

    public bool IsPresent { get; set; } = true;

    /// <summary>A task, so that a test can keep the network from ever starting.</summary>
    public Task<IReadOnlyDictionary<string, bool>> StartAnswer { get; set; } =
        Task.FromResult<IReadOnlyDictionary<string, bool>>(new Dictionary<string, bool>());

    public List<(double Time, bool ChildDirected)> Starts { get; } = [];

    public List<ScriptedAd> Banners { get; } = [];

    public List<ScriptedAd> Interstitials { get; } = [];

    /// <summary>The game time of each request for a full-screen advert.</summary>
    public List<double> InterstitialRequests { get; } = [];

    public Task<IReadOnlyDictionary<string, bool>> Start(bool childDirected)
    {
        Starts.Add((Clock.Now, childDirected));
        return StartAnswer;
    }

    public IBannerView CreateBanner(string unitId, BannerFormat format, BannerPosition position) => NewAd(Banners);

    public Task<(IInterstitialAd? Ad, string Detail)> LoadInterstitial(string unitId)
    {
        InterstitialRequests.Add(Clock.Now);
        return Task.FromResult<(IInterstitialAd?, string)>((HasAdverts ? NewAd(Interstitials) : null, ""));
    }

    private ScriptedAd NewAd(List<ScriptedAd> made)
    {
        made.Add(new ScriptedAd(this));
        return made[^1];
    }
}
