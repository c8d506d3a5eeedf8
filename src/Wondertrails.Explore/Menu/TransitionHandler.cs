/*
 * Runs the explore menu's moves by playing one named state on the main panel and the matching
 * states on the scenery. A move blocks touches first; TransitionAnim then records the screen that
 * was reached and lifts the block, or shows the email popup in its place. Scenes are left through
 * Director.Load, and a game is entered only after the zoom has run. FROM_GAMES and the positions
 * in ExploreData are static, so they carry over from one scene to the next.
 */
using Wondertrails.Explore.Account;

namespace Wondertrails.Explore.Menu;

/// <summary>Moves the explore menu between its two screens and on to other scenes, and answers the back key.</summary>
public sealed class TransitionHandler : Component, IBackKeyOwner
{
    /// <summary>
    /// These four go to the main panel as they stand and to the scenery with its name added, so
    /// renaming one means renaming the states of both.
    /// </summary>
    internal const string HomeIdle = "HomeScreenIdle";
    internal const string ExploreIdle = "ExploreScreenIdle";
    internal const string ToHome = "GoToHomeScreen";
    internal const string ToExplore = "GoToExploreScreen";
    /// <summary>
    /// The game list has its own animator, and these two states are played on that alone.
    /// </summary>
    internal const string ButtonsEntry = "GameButtonsEntry";
    internal const string ButtonsHidden = "GameButtonsHidden";

    public static TransitionHandler Instance { get; private set; } = null!;

    /// <summary>The child comes back from a game of the list, so the scene opens on the list.</summary>
    public static bool FROM_GAMES { get; set; }

    public required Animator mainPanelAnimator { get; init; }

    public required Animator gameScrollAnimator { get; init; }

    /// <summary>Scenery that moves with the main panel: its states are the panel's, followed by its own name.</summary>
    public required SceneObject[] BgCollections { get; init; }

    public required SceneZoom sceneChangeObj { get; init; }

    /// <summary>
    /// Set at the start and then on arrival, so during a move it still tells of the screen being
    /// left.
    /// </summary>
    public bool inHomeScreen { get; internal set; }

    public void OnBackPressed()
    {
        // A block means that a move or a request is under way, and the back key must not start
        // another on top of it.
        if (!TouchBlockHandler.Instance.IsTouchEnabled())
        {
            return;
        }

        // Whatever lies over the menu is closed first, one layer with each press; the screen
        // itself answers only when none is open.
        if (DialogHandler.Instance.isDialogShown)
        {
            DialogHandler.Instance.OnBackPressed();
        }
        else if (FeedbackHandler.Instance.feedbackPanelOpened)
        {
            FeedbackHandler.Instance.HideFeedbackPanel(playAudio: true);
        }
        else if (EmailSubscriptionHandler.Instance.IsEmailSubscriptionShown)
        {
            EmailSubscriptionHandler.Instance.OnBackPressed();
        }
        else if (inHomeScreen)
        {
            GameAppSceneManager.instance.OnBackButtonClicked();
        }
        else
        {
            GoToHomeScreen();
        }
    }

    public void GoToHomeScreen()
    {
        // Forgets the place in the list, so that the next visit begins at its top.
        ExploreData.SCROLL_POSITION = Vector2.Zero;
        AudioHandler.Instance.PlaySound(AudioDatabase.BUTTON_CLICK);
        TouchBlockHandler.Instance.BlockTouch(true);
        PlayOnAll(ToHome);
    }

    public void GoToExploreScreen(bool playSound)
    {
        if (playSound)
        {
            AudioHandler.Instance.PlaySound(AudioDatabase.BUTTON_CLICK);
        }

        // The list has to come in along with the panel, because arriving at the home screen hid
        // it.
        ShowGameButtonsScroll();
        TouchBlockHandler.Instance.BlockTouch(true);
        GameAppManager.SetBackButtonActive(false);
        PlayOnAll(ToExplore);
    }

    public void GoToDailyActivityScreen()
    {
        AudioHandler.Instance.PlaySound(AudioDatabase.BUTTON_CLICK);
        // The block goes up before the load, so that neither a tap nor the back key acts while the
        // scene is being left.
        TouchBlockHandler.Instance.BlockTouch(true);
        GameAppManager.SetBackButtonActive(false);
        Director.Load(ScenesHandler.DAILY_ACTIVITIES_SCENE);
    }

    /// <summary>Zooms into the game from a place in the world.</summary>
    public void ExploreSceneExit(Vector2 position)
    {
        sceneChangeObj.CenterOn(position);
        sceneChangeObj.Play(SceneZoom.ExploreSceneExit);
        Log.Info("OnGameClicked!!!");
        // The load waits for as long as the zoom lasts, or the scene would change in the middle of
        // it.
        After(SceneZoom.Seconds, LoadGameScene);
    }

    public void HideGameButtonsScroll() => gameScrollAnimator.Play(ButtonsHidden);

    protected override void OnCreate() => Instance = this;

    protected override void OnStart()
    {
        AudioHandler.Instance.PlayBg(AudioDatabase.BG1, loop: true);
        // FROM_GAMES is only read here; it is cleared on arrival at the home screen, so the list
        // opens again after each further game until then.
        inHomeScreen = !FROM_GAMES;
        GameAppManager.SetBackButtonActive(inHomeScreen);
        PlayOnAll(inHomeScreen ? HomeIdle : ExploreIdle);
        // Opens the zoom around the place kept in ExploreData, so that coming back from a game
        // mirrors the way into it.
        ExploreSceneEntry(ExploreData.CLICKED_POSITION);
    }

    private void ExploreSceneEntry(Vector2 position)
    {
        sceneChangeObj.CenterOn(position);
        sceneChangeObj.Play(SceneZoom.ExploreSceneEntry);
    }

    private void ShowGameButtonsScroll() => gameScrollAnimator.Play(ButtonsEntry);

    private void LoadGameScene() => Director.Load(ScenesHandler.GAME_SCENE);

    private void PlayOnAll(string state)
    {
        mainPanelAnimator.Play(state);
        // Scenery named "Hills" would play "GoToHomeScreenHills". Each object in the array
        // therefore needs an Animator with a state for each of the four moves and rests.
        Array.ForEach(BgCollections, scenery => scenery.Get<Animator>().Play(state + scenery.Name));
    }
}
