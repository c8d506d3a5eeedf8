/*
 * Holds two flags that only ever turn true; AdManager subscribes OnInterstitialClosed to the
 * advert's completion before returning the object.
 */
namespace Wondertrails.Shell.PlugIn.Ads;

/// <summary>Follows a full-screen advert that was shown.</summary>
public sealed class AdStatus
{
    public bool Shown { get; private set; }

    public bool Closed { get; private set; }

    public void AdNetworkClientOnOnInterstititalAdOpening(object? sender, EventArgs e) => Shown = true;

    public void OnInterstitialClosed() => Closed = true;
}
