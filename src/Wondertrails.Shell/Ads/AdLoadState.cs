namespace Wondertrails.Shell.Ads;

/// <summary>How far the next full-screen advert has come.</summary>
public enum AdLoadState
{
    None,
    Loading,
    Loaded,
    Failed,
    Showing,
}
