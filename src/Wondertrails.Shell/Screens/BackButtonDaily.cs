namespace Wondertrails.Shell.Screens;

/// <summary>The daily path's back button. While it exists, the games play in daily mode.</summary>
public sealed class BackButtonDaily : Component
{
    /// <summary>Long enough for the doors to have covered the button.</summary>
    private const float FarewellSeconds = 0.7f;

    /// <summary>The button, or null when the child is not on the daily path.</summary>
    public static BackButtonDaily? Instance { get => field.IfAlive(); private set; }

    /// <summary>Leads from a game to the path, and from the path home.</summary>
    public void ClickHandler()
    {
        if (GameAppManager.IsLeavingScene)
        {
            return;
        }

        AudioManager.Instance.PlayOneShot(AudioManager.SFX.back_button);
        if (GameStatus.currentSceneName == SceneNames.DailyPath)
        {
            GameAppManager.LoadScene(SceneNames.Home);
        }
        else
        {
            Director.Load(SceneNames.DailyPath);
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
