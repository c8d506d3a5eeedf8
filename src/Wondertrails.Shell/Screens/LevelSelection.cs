namespace Wondertrails.Shell.Screens;

/// <summary>The level screen: every level of the chosen game can be started from here.</summary>
public sealed class LevelSelection : Component
{
    /// <summary>The level buttons in level order.</summary>
    public required IReadOnlyList<Level> m_AllButton { get; init; }

    public static void OnclickLevelButton(int level)
    {
        AudioManager.Instance.PlayOneShot(AudioManager.SFX.play_button);
        LevelProgress.SetLevel(MiniGameManager.LevelKey(AppDataHandler.CurrentGame), level);
        PluginManager.Instance.StartTimer();
        GameAppManager.LoadSceneForAll(AppDataHandler.CurrentGame);
        AnalyticsEventLogger.Fire_GameOpen(ResolveAnalyticsGameName());
    }

    /// <summary>The pressed tile's caption, or else the catalogue's name for the game, or else its scene's.</summary>
    public static string ResolveAnalyticsGameName() =>
        AppDataHandler.CurrentGameDisplayName.Trim() is { Length: > 0 } caption
            ? caption
            : MiniGameManager.Instance.GameData.SceneNameGameName
                .FirstOrDefault(pair => pair.sceneName == AppDataHandler.CurrentGame)
                .gameName ?? AppDataHandler.CurrentGame;

    protected override void OnEnable() =>
        TransitionControl.Instance.OnTransitionEnd += AdsHandler.Instance.ShowBannerAd;

    protected override void OnDisable() =>
        TransitionControl.Instance.OnTransitionEnd -= AdsHandler.Instance.ShowBannerAd;

    protected override void OnStart()
    {
        foreach (var (i, button) in m_AllButton.Index())
        {
            button.Init(i + 1);
        }

        AnalyticsEventLogger.Fire_UserJourney(AnalyticsEventLogger.UserJourneyStates.LevelSelectionSceneShown);
    }
}
