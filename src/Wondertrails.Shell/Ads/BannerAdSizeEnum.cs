namespace Wondertrails.Shell.Ads;

/// <summary>The sizes that the network's banner can be asked in.</summary>
public enum BannerAdSizeEnum
{
    Banner = 0,
    MediumRectangle = 2,
    LeaderBoard = 4,
    AdaptiveBanner = 5,
}
