namespace Wondertrails.Shell.Screens;

/// <summary>The home screen, which leads to the game grid and to the daily path.</summary>
public sealed class HomeScreen : Component
{
    /// <summary>Leads straight to the landing screen.</summary>
    public required Button LandingButton { get; init; }

    public static void GotoExplore()
    {
        AudioManager.Instance.PlayOneShot(AudioManager.SFX.level_category_select);
        AppDataHandler.SCROLL_POS = Vector2.Zero;
        GameAppManager.LoadScene(SceneNames.Grid);
    }

    public static void GotoDailyAct()
    {
        AudioManager.Instance.PlayOneShot(AudioManager.SFX.level_category_select);
        GameAppManager.LoadScene(SceneNames.DailyPath);
    }

    // Above any other screen than the landing one the shared back button would not lead there, so this one does.
    protected override void OnStart()
    {
        var isAboveLanding = GameAppSceneManager.instance.previousSceneName == SceneNames.Landing;
        GameAppManager.SetBackButtonActive(isAboveLanding);
        LandingButton.Object.IsActive = !isAboveLanding;
    }
}
