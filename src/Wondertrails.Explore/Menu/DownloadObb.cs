namespace Wondertrails.Explore.Menu;

/// <summary>Checks that the explore games' pictures and sounds, the bulk of the app, were installed with it.</summary>
public sealed class DownloadObb : Component
{
    protected override void OnStart() => SplashScreenHandler.Instance.isObbPresent =
        Content.FindSound("Audio/Bg/" + AudioDatabase.BG2) is not null
        && Content.FindSprite("Common/AllImages/" + ImgDatabase.Instance.Get().First()) is not null;
}
