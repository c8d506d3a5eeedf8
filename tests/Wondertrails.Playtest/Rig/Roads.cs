using Wondertrails.Explore.Menu;
using Wondertrails.Shell.Overlays;

namespace Wondertrails.Playtest.Rig;

/// <summary>The ways through the shell, walked by tapping as a child does.</summary>
public static class Roads
{
    /// <summary>Waits until a scene is open and the doors have cleared.</summary>
    public static void WaitForScene(this TestApp app, string scene) => app.WaitUntil(
        () => app.SceneName == scene && Director.LoadedScenes.Count == 1 && !TransitionControl.Instance.isInTransition,
        $"the scene {scene}");

    /// <summary>Taps an object and waits until the doors have cleared on the scene that it should open.</summary>
    public static void Follow(this TestApp app, string name, string scene)
    {
        app.ScrollTo(Director.FindNamed(name) ?? throw new PlaytestFailure($"there is no \"{name}\" to follow"));
        app.Tap(name);
        app.WaitForScene(scene);
    }

    public static void EscapeTo(this TestApp app, string scene)
    {
        app.Press(Key.Escape);
        app.WaitForScene(scene);
    }

    /// <summary>From the splash screen; on a first run a parent accepts the terms.</summary>
    public static void GoToLanding(this TestApp app)
    {
        app.WaitForScene(SceneNames.Landing);
        if (app.Find<ToggleBtnManager>() is { privacyPopUp.IsActive: true } terms)
        {
            app.Tap(terms.ToggleBtn.Button);
            app.Tap(terms.ContinueBtn);
        }
    }

    /// <summary>From the splash screen.</summary>
    public static void GoToHome(this TestApp app)
    {
        app.GoToLanding();
        app.Tap("Play");
        app.WaitForScene(SceneNames.Home);
    }

    /// <summary>From the splash screen.</summary>
    public static void GoToGrid(this TestApp app)
    {
        app.GoToHome();
        app.Tap("Games");
        app.WaitForScene(SceneNames.Grid);
    }

    /// <summary>From the splash screen to a game's tile, which it taps.</summary>
    public static void PickGame(this TestApp app, string game)
    {
        app.GoToGrid();
        var name = MiniGameManager.SceneName.IndexOf(game) is >= 0 and var row ? MiniGameManager.BtnName[row] : game;
        var tile = Director.FindNamed(name) ?? throw new PlaytestFailure($"{game} has no tile on the grid");
        app.ScrollTo(tile);
        app.Tap(tile);
    }

    /// <summary>
    /// From the splash screen to a level of a catalogue game; it returns as the game's scene arrives.
    /// </summary>
    public static void OpenLevel(this TestApp app, string game, int level)
    {
        app.PickGame(game);
        app.WaitForScene(SceneNames.Levels);
        app.Tap($"Level {level}");
        app.WaitUntil(() => app.SceneName == game, $"the scene {game}");
    }

    /// <summary>From anywhere to the bare landing screen, with nothing but the back key.</summary>
    public static void BackOutToLanding(this TestApp app)
    {
        // A generous bound: the way back passes each screen on the stack and whatever lies over them.
        const int MostPresses = 200;
        for (var presses = 0; ; presses++)
        {
            app.Wait(2);
            app.WaitUntil(() => !TransitionControl.Instance.isInTransition, "the doors to clear");
            if (app.SceneName == SceneNames.Landing && UIOverlayHandler.instance.currentOverlay is null)
            {
                return;
            }

            PlaytestFailure.Unless(presses < MostPresses, $"the back key does not lead out of {app.SceneName}");
            app.Press(Key.Escape);
        }
    }

    /// <summary>
    /// Closes whatever lies over the screen with the back key, and waits for the dimmer to clear: the shell's overlays
    /// and its exit prompt, and the explore menu's mail form, which the back key also closes.
    /// </summary>
    public static void CloseOverlays(this TestApp app)
    {
        const int MostPresses = 10;
        for (var presses = 0; IsCovered(); presses++)
        {
            PlaytestFailure.Unless(presses < MostPresses, $"the back key does not clear {app.SceneName}");
            app.Press(Key.Escape);
            app.Wait(1.5f);
        }

        static bool IsCovered() =>
            UIOverlayHandler.instance.currentOverlay is not null || GameAppSceneManager.instance.exitActive
            || FeedbackHandler.Instance.IfAlive()?.feedbackPanelOpened == true;
    }
}
