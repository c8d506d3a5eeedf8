/*
 * Holds the names of the visited scenes, with the current one last, while GameAppManager does the
 * pushing and loading. The on-screen button calls OnBackButtonClicked directly. The device key
 * first deals with whatever lies over the scene, and reaches the same method only when nothing
 * else takes the press. Leaving a scene may bring up the rating question, an advert and a
 * game-data report before the stack is stepped back. On the landing scene, with nothing below it,
 * the device key opens the exit popup instead.
 */
namespace Wondertrails.Shell.App;

/// <summary>Keeps the stack of screens, and leads back through it to the question whether to quit.</summary>
public sealed class GameAppSceneManager : Component
{
    public const float ExitPopupDown = -1500;

    private const float ExitSlideSeconds = 0.5f;
    private const int _interstitialAdShowCountThreshold = 5;

    private readonly List<string> stack = [];
    private int _backButtonCount_interstitialAd;

    public static GameAppSceneManager instance { get; private set; } = null!;

    public required SceneObject exitPopup { get; init; }

    public bool exitActive { get; private set; }

    /// <summary>The stack, bottom first.</summary>
    public IReadOnlyList<string> sceneNames => stack;

    public string currentSceneName => stack.Count > 0 ? stack[^1] : "";

    /// <summary>
    /// Needs two entries. Otherwise it is empty, which GoBackToPreviousScene takes to mean that
    /// there is no scene to load.
    /// </summary>
    public string previousSceneName => stack.Count > 1 ? stack[^2] : "";

    public void Push(string sceneName) => stack.Add(sceneName);

    /// <summary>Takes off every scene above the last visit of this one, which stays on top; false when it has none.</summary>
    public bool RemoveAbove(string sceneName)
    {
        // The last visit counts: with A, B, C, B, D on the stack, asking for B finds index 3,
        // removes 5 - 3 - 1 = 1 entry and leaves A, B, C, B.
        var at = stack.LastIndexOf(sceneName);
        if (at >= 0)
        {
            stack.RemoveRange(at + 1, stack.Count - at - 1);
        }

        return at >= 0;
    }

    public void RemoveCurrentScene()
    {
        if (stack.Count > 0)
        {
            stack.RemoveAt(stack.Count - 1);
        }
    }

    public void OnBackButtonClicked()
    {
        if (GameAppManager.IsLeavingScene)
        {
            return;
        }

        // These checks look at the scene that is still active, so they come before the step back.
        // The rating question goes first because the advert check holds back when a popup is
        // requested or showing.
        CheckRateUs();
        CheckInterstitialAd();
        TryFireGameDataOnLeave();
        GameAppManager.GoBackToPreviousScene();
    }

    public void OnYesClicked()
    {
        AudioManager.Instance.PlayOneShot(AudioManager.SFX.Tap6);
        exitActive = false;
        Runtime.Quit();
    }

    public void OnNoClicked()
    {
        AudioManager.Instance.PlayOneShot(AudioManager.SFX.Tap6);
        exitActive = false;
        // The popup is switched off only after the slide has ended, while exitActive is cleared at
        // once, so the back key no longer counts it as open.
        SlideExitPopup(ExitPopupDown).Eased(Ease.OutBack).Then(() => exitPopup.IsActive = false);
    }

    protected override void OnCreate()
    {
        instance = this;
        Object.KeepAcrossLoads();
    }

    protected override void OnStart()
    {
        // BackButton and GameAppManager set their instances in OnCreate, so subscribing to them
        // waits until OnStart.
        TransitionControl.Instance.OnTransitionStart += () => AdsHandler.Instance.HideBannerAd();
        TransitionControl.Instance.OnSceneChanged += ShowOrHideBackButton;
        TransitionControl.Instance.OnSceneChanged += _ => AudioManager.Instance.PlayRandomBG();
        BackButton.Instance.backButton.Clicked += OnBackButtonClicked;
        GameAppManager.instance.OnDeviceBackButtonPressed += OnDeviceBackButtonPressed;
    }

    // The daily path brings a back button of its own.
    private static void ShowOrHideBackButton(string newSceneName) =>
        GameAppManager.SetBackButtonActive(newSceneName is not (SceneNames.Landing or SceneNames.DailyPath));

    private static void CheckRateUs()
    {
        if (GameStatus.currentSceneName is not (SceneNames.Grid or SceneNames.Levels))
        {
            MiniGameManager.Instance.InvokeRateUS();
        }
    }

    private static void TryFireGameDataOnLeave()
    {
        // Leaving one of these scenes sends no game data; any other scene name is treated as a
        // game.
        if (GameStatus.currentSceneName is not
            (SceneNames.Landing or SceneNames.Home or SceneNames.Grid or SceneNames.Levels or SceneNames.DailyPath))
        {
            PluginManager.Instance.FireGameDataAnalytics();
        }
    }

    private void CheckInterstitialAd()
    {
        // A press that returns here is not counted towards the next advert.
        if (GameStatus.currentSceneName == SceneNames.Grid
            || MiniGameManager.Instance.isPopupRequested
            || RateUs.Instance.isShowing)
        {
            return;
        }

        // With a threshold of 5, five counted presses only raise the counter. The sixth makes it
        // 6, sets it back to 0 and asks for the advert.
        if (++_backButtonCount_interstitialAd > _interstitialAdShowCountThreshold)
        {
            _backButtonCount_interstitialAd = 0;
            AdsHandler.Instance.ShowInterstitialAd();
        }
    }

    private void OnDeviceBackButtonPressed()
    {
        // A dimmer with no overlay over it waits for the one that the gate has just let a parent through to.
        if (TransitionControl.Instance.isInTransition
            || UIOverlayHandler.instance is { currentOverlay: null, Dimmer.isShowing: true })
        {
            return;
        }

        // One press deals with one layer, from the top down: the exit popup, an overlay in motion,
        // an overlay at rest, a scene that handles the key itself, and last the stack.
        if (exitActive)
        {
            OnNoClicked();
        }
        else if (UIOverlayHandler.instance.currentOverlay is { isAnimating: true } moving)
        {
            // The press only finishes the animation; hiding the overlay takes another one.
            moving.CompleteAnim();
        }
        else if (UIOverlayHandler.instance.currentOverlay is not null)
        {
            UIOverlayHandler.instance.HideCurrentOverlay();
        }
        else if (Director.Find<IBackKeyOwner>() is { } owner)
        {
            owner.OnBackPressed();
        }
        else
        {
            StepBack();
        }
    }

    private void StepBack()
    {
        if (stack.Count > 1)
        {
            // The device key does not pass through BackButton's click handler, so the play-all run
            // has to be ended here as well.
            AppDataHandler.IsALlGameOn = false;
            OnBackButtonClicked();
        }
        else if (currentSceneName == SceneNames.Landing)
        {
            ShowExitPopup();
        }
    }

    private void ShowExitPopup()
    {
        exitPopup.IsActive = true;
        // Set as the slide begins, so a back press during it already answers no.
        exitActive = true;
        SlideExitPopup(0).Eased(Ease.InBack);
    }

    private Tween SlideExitPopup(float height)
    {
        // A slide down that is still running would hide the popup that has just come up again.
        exitPopup.KillTweens();
        return exitPopup.MoveLocalYTo(height, ExitSlideSeconds);
    }
}
