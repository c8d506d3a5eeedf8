namespace Wondertrails.Shell.Screens;

/// <summary>The daily path's back button. While it exists, the games play in daily mode.</summary>
public sealed class BackButtonDaily : Component
{
    /// <summary>Long enough for the doors to have covered the button.</summary>
    private const float FarewellSeconds = 0.7f;

    /// <summary>The button, or null when the child is not on the daily path.</summary>
    public static BackButtonDaily? Instance { get => field.IfAlive(); private set; }

    /// <summary>Leads from a game to the path, and from the path back to the screen that opened it.</summary>
    public void ClickHandler()
    {
        if (GameAppManager.IsLeavingScene)
        {
            return;
        }

        AudioManager.Instance.PlayOneShot(AudioManager.SFX.back_button);
        if (GameStatus.currentSceneName == SceneNames.DailyPath)
        {
            GameAppManager.GoBackToPreviousScene();
        }
        else
        {
            Director.Load(SceneNames.DailyPath);
        }
    }

    /// <summary>Leads from the path to the home screen, wherever the path was opened.</summary>
    public void GoHome()
    {
        if (!GameAppManager.IsLeavingScene)
        {
            AudioManager.Instance.PlayOneShot(AudioManager.SFX.back_button);
            GameAppManager.ReturnTo(SceneNames.Home);
        }
    }

    protected override void OnCreate()
    {
        if (!this.KeepFirst(Instance))
        {
            return;
        }

        Instance = this;
        TransitionControl.Instance.OnTransitionStart += EndDailyMode;
    }

    protected override void OnDestroy() => TransitionControl.Instance.OnTransitionStart -= EndDailyMode;

    // Within the path scenes are loaded directly, so any door leads out of it.
    private void EndDailyMode() => After(FarewellSeconds, Object.Destroy);
}
