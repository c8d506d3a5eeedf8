namespace Wondertrails.Engine.Platform;

/// <summary>A loaded full-screen advert, good for one showing.</summary>
public interface IInterstitialAd
{
    event Action<AdEvent>? Reported;

    /// <summary>False once it has been shown or has expired.</summary>
    bool CanShow { get; }

    void Show();

    void Destroy();
}
