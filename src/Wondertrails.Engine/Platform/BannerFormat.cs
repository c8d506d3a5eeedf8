namespace Wondertrails.Engine.Platform;

/// <summary>The size asked of a banner, in density-independent pixels.</summary>
/// <param name="Width">Null for the whole width of the screen.</param>
/// <param name="Height">Null to let the network fit it to the width.</param>
public readonly record struct BannerFormat(int? Width, int? Height)
{
    public static BannerFormat Standard => new(320, 50);

    public static BannerFormat MediumRectangle => new(300, 250);

    public static BannerFormat Leaderboard => new(728, 90);
}
