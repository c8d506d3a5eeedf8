namespace Wondertrails.Shell.App;

/// <summary>The root of the app: first-run settings, the back key, and the ways to change scene.</summary>
public sealed class GameAppManager : Component
{
    private const int StepsPerSecond = 300;

    public event Action? OnDeviceBackButtonPressed;

    public static GameAppManager instance { get; private set; } = null!;

    /// <summary>While the doors close the next scene is settled, so a second tap must not change it.</summary>
    public static bool IsLeavingScene => AppDataHandler.IsTransationON;

    private static GameAppSceneManager Stack => GameAppSceneManager.instance;

    /// <summary>Opens a scene on top of the stack.</summary>
    public static void LoadScene(string sceneName, bool skipTransition = false)
    {
        if (!IsLeavingScene)
        {
            Stack.Push(sceneName);
            LoadSceneBypassStack(sceneName, skipTransition);
        }
    }

    /// <summary>Opens a scene on top of the stack, behind a newly drawn kind of door.</summary>
    public static void LoadSceneForAll(string sceneName, bool skipTransition = false)
    {
        if (skipTransition)
        {
            LoadScene(sceneName, skipTransition);
        }
        else if (!IsLeavingScene)
        {
            Stack.Push(sceneName);
            TransitionControl.Instance.OpenSceneForAll(sceneName);
        }
    }

    public static void LoadSceneBypassStack(string sceneName, bool skipTransition = false)
    {
        if (IsLeavingScene)
        {
            return;
        }

        if (skipTransition)
        {
            TransitionControl.Instance.OpenSceneNoTransition(sceneName);
        }
        else
        {
            TransitionControl.Instance.OpenScene(sceneName);
        }
    }

    public static void GoBackToPreviousScene(bool skipTransition = false)
    {
        if (IsLeavingScene)
        {
            return;
        }

        var previous = Stack.previousSceneName;
        Stack.RemoveCurrentScene();
        if (previous.Length > 0)
        {
            LoadSceneBypassStack(previous, skipTransition);
        }
    }

    /// <summary>
    /// Goes back down the stack to a scene that the child came by, so that back never leads to the screens between
    /// again; a scene that is not on the stack opens on top of it.
    /// </summary>
    public static void ReturnTo(string sceneName, bool skipTransition = false)
    {
        if (IsLeavingScene)
        {
            return;
        }

        if (Stack.RemoveAbove(sceneName))
        {
            LoadSceneBypassStack(sceneName, skipTransition);
        }
        else
        {
            LoadScene(sceneName, skipTransition);
        }
    }

    public static void SetBackButtonActive(bool active) => BackButton.Instance.backButton.Object.IsActive = active;

    protected override void OnCreate()
    {
        Runtime.TargetFrameRate = StepsPerSecond;
        Runtime.KeepsScreenAwake = true;
        SwitchOnIfMissing(GameStatus.IS_APP_FIRST_PLAY_KEY);
        instance = this;
        Object.KeepAcrossLoads();
    }

    protected override void OnStart()
    {
        SetBackButtonActive(false);
        SwitchOnIfMissing(GameStatus.BGMUSIC_KEY);
        SwitchOnIfMissing(GameStatus.SFX_KEY);
        SwitchOnIfMissing(GameStatus.HAPTICS_KEY);
        GameStatus.isAppFirstPlay = false;
        AnalyticsEventLogger.Fire_AppOpen();
    }

    protected override void OnStep()
    {
        if (Keyboard.WentDown(Key.Escape))
        {
            OnDeviceBackButtonPressed?.Invoke();
        }
    }

    private static void SwitchOnIfMissing(string key)
    {
        // A value that is neither on nor off is as good as none, and must not silence the app.
        if (Preferences.GetInt(key, fallback: -1) is not (0 or 1))
        {
            Preferences.SetInt(key, 1);
        }
    }
}
