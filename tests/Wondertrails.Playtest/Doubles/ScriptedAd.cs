/*
 * Stands in for one advert and remembers whether it is on screen and whether it can still be
 * shown. Loading asks the shared network at that moment whether it has adverts and passes the
 * outcome to Report, the same method a test calls to raise any other event.
 */
namespace Wondertrails.Playtest.Doubles;

/// <summary>A banner or a full-screen advert whose events a test raises.</summary>
public sealed class ScriptedAd(ScriptedAdNetwork network) : IBannerView, IInterstitialAd
{
    public event Action<AdEvent>? Reported;

    public Vector2 Size => Vector2.Zero;

    public bool CanShow { get; set; } = true;

    public bool IsVisible { get; private set; }

    public void Load() =>
        Task.FromResult(network.HasAdverts ? AdEventKind.Loaded : AdEventKind.LoadFailed).Then(Report);

    public void Report(AdEventKind kind) => Reported?.Invoke(new AdEvent(kind));

    public void SetVisible(bool visible) => IsVisible = visible;

    /// <summary>
    /// Showing uses the advert up: CanShow stays false afterwards unless a test sets it again.
    /// </summary>
    public void Show() => (IsVisible, CanShow) = (true, false);

    public void Destroy() => (IsVisible, CanShow) = (false, false);
}
