namespace Wondertrails.Shell.Screens;

/// <summary>The game grid: opens a game's level screen, or starts a run through all games.</summary>
public sealed class ChangeScene : Component
{
    /// <summary>The name of an object whose children are game buttons.</summary>
    public const string GameGroup = "SelectGame";

    /// <summary>It never hops on to another game, so a run that has reached it is over.</summary>
    private const string LastStopOfRun = "BlokfallMiniGame";

    private static readonly Vector2 OpeningFling = new(0, -1250);

    public required ScrollView scrollRect { get; init; }

    public SceneObject currentActiveContent => scrollRect.Content;

    public static void OnClickAllGames()
    {
        var catalogue = MiniGameManager.Instance.GameData.selectionSprites;
        var resumed = catalogue.ElementAtOrDefault(Preferences.GetInt(Prefs.LAST_INDEX_OF_ALL_GAMES));
        var sceneName = resumed is null or LastStopOfRun ? catalogue[0] : resumed;

        AppDataHandler.IsALlGameOn = true;
        LevelProgress.SetLevel(MiniGameManager.LevelKey(sceneName), 1);
        GameAppManager.LoadSceneForAll(sceneName);
    }

    public static void GotoScene(string sceneName)
    {
        AppDataHandler.IsSceneLoad = true;
        GameAppManager.LoadSceneForAll(sceneName);
    }

    /// <summary>Leads from the home screen to the landing screen.</summary>
    public static void GotoSceneWithTransition()
    {
        AppDataHandler.IsSceneLoad = false;
        AudioManager.Instance.PlayOneShotNotRepeat(AudioManager.SFX.back_button);
        if (GameStatus.currentSceneName == SceneNames.Home)
        {
            GameAppManager.ReturnTo(SceneNames.Landing);
        }
    }

    /// <summary>A button's caption, or its name when it has none.</summary>
    public static string GetDisplayNameFromGameButton(SceneObject buttonRoot) =>
        buttonRoot.FindInChildren<Label>(includeInactive: true)?.Text.Trim() is { Length: > 0 } caption
            ? caption
            : buttonRoot.Name;

    public void GotoSceneMiniGame(string sceneName)
    {
        AdsHandler.Instance.HideBannerAd();
        AudioManager.Instance.PlayOneShot(AudioManager.SFX.Tap6);
        AppDataHandler.CurrentGame = sceneName;
        AppDataHandler.IsSceneLoad = true;
        Log.Info($"Current Game :  {sceneName}    Display name :{AppDataHandler.CurrentGameDisplayName}");
        AppDataHandler.SCROLL_POS = scrollRect.Offset;
        GameAppManager.LoadScene(SceneNames.Levels);
    }

    protected override void OnCreate()
    {
        scrollRect.Offset = AppDataHandler.SCROLL_POS;
        if (AppDataHandler.SCROLL_POS == Vector2.Zero)
        {
            scrollRect.Velocity = OpeningFling;
        }

        var groups = currentActiveContent.Children.Where(group => group.Name == GameGroup);
        foreach (var button in groups.SelectMany(group => group.Children))
        {
            button.Add(new GameButtonDisplayNameCapture());
        }

        AnalyticsEventLogger.Fire_UserJourney(AnalyticsEventLogger.UserJourneyStates.SelectionSceneShown);
    }

    protected override void OnEnable() =>
        TransitionControl.Instance.OnTransitionEnd += AdsHandler.Instance.ShowBannerAd;

    protected override void OnDisable() =>
        TransitionControl.Instance.OnTransitionEnd -= AdsHandler.Instance.ShowBannerAd;

    /// <summary>Notes a game button's caption when it is pressed, as the game's name in the analytics.</summary>
    private sealed class GameButtonDisplayNameCapture : Component, IPressHandler
    {
        public void OnPointerDown() => AppDataHandler.CurrentGameDisplayName = GetDisplayNameFromGameButton(Object);
    }
}
