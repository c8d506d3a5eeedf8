namespace Wondertrails.Shell.Ads;

/// <summary>Where a banner may stand: on two menus, and never over a game or the rate-us prompt.</summary>
public static class BannerAdVisibility
{
    public static bool IsAllowedOnCurrentScene() => Director.ActiveScene.Name is SceneNames.Grid or SceneNames.Levels;

    public static bool IsAllowedNow() => IsAllowedOnCurrentScene() && !MiniGameManager.Instance.rateUsShowing;
}
