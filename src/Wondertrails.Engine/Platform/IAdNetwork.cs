namespace Wondertrails.Engine.Platform;

/// <summary>The advert network for children. Its adverts raise their events on the main thread.</summary>
public interface IAdNetwork
{
    /// <summary>Whether there is a network at all. Without one, nothing is asked of it.</summary>
    bool IsPresent => true;

    /// <summary>Answers with the network's adapters by name, and whether each is ready.</summary>
    Task<IReadOnlyDictionary<string, bool>> Start(bool childDirected);

    IBannerView CreateBanner(string unitId, BannerFormat format, BannerPosition position);

    /// <summary>Answers with the advert and the network's word on it, or with no advert and the error.</summary>
    Task<(IInterstitialAd? Ad, string Detail)> LoadInterstitial(string unitId);
}
