namespace Wondertrails.Explore.Menu;

/// <summary>Leads from the explore splash to the main scene, unless the games' content is missing.</summary>
public sealed class SplashScreenHandler : Component
{
    public static SplashScreenHandler Instance { get; private set; } = null!;

    public required SceneObject obbCorruptPanel { get; init; }

    public bool isObbPresent { get; set; }

    public static void PlaySplashScreenSound() => AudioHandler.Instance.PlaySplashScreenSound();

    /// <summary>The missing content's way to the store, which leads out of the app, behind the gate.</summary>
    public static void OpenPlayStore() => Links.Open(Links.StorePage, "the store page");

    public void LoadMainScene()
    {
        if (!isObbPresent)
        {
            obbCorruptPanel.IsActive = true;
            GameAppManager.SetBackButtonActive(true);
        }
        else if (!GameAppManager.IsLeavingScene)
        {
            Director.Load(ScenesHandler.MAIN_SCENE);
        }
    }

    protected override void OnCreate() => Instance = this;

    protected override void OnStart() => GameAppManager.SetBackButtonActive(false);
}
