namespace Wondertrails.Engine.Platform;

/// <summary>A strip at the edge of the screen that the advert network fills and refreshes.</summary>
public interface IBannerView
{
    event Action<AdEvent>? Reported;

    /// <summary>In screen units; zero while it is not known.</summary>
    Vector2 Size { get; }

    void Load();

    void SetVisible(bool visible);

    void Destroy();
}
