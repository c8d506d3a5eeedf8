namespace Wondertrails.Desktop.Services;

/// <summary>The advert network of a desktop: it starts, and every load fails, so the house adverts show.</summary>
public sealed class NoAdNetwork : IAdNetwork
{
    private const string Reason = "no advert network";

    public bool IsPresent => false;

    public Task<IReadOnlyDictionary<string, bool>> Start(bool childDirected) =>
        Task.FromResult<IReadOnlyDictionary<string, bool>>(new Dictionary<string, bool>());

    public IBannerView CreateBanner(string unitId, BannerFormat format, BannerPosition position) => new EmptyBanner();

    public Task<(IInterstitialAd? Ad, string Detail)> LoadInterstitial(string unitId) =>
        Task.FromResult<(IInterstitialAd?, string)>((null, Reason));

    /// <summary>Reports a failed load on a later step, as a real one would be.</summary>
    internal static void FailLoad(Action<AdEvent> report) =>
        Task.FromResult(new AdEvent(AdEventKind.LoadFailed, Reason)).Then(report);

    private sealed class EmptyBanner : IBannerView
    {
        public event Action<AdEvent>? Reported;

        public Vector2 Size => Vector2.Zero;

        public void Load() => FailLoad(news => Reported?.Invoke(news));

        public void SetVisible(bool visible)
        {
        }

        public void Destroy() => Reported = null;
    }
}
