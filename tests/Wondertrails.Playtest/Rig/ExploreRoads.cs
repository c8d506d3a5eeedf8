using Wondertrails.Explore.Menu;

namespace Wondertrails.Playtest.Rig;

/// <summary>The ways through the explore menus, walked by tapping as a child does.</summary>
public static class ExploreRoads
{
    /// <summary>From the app's splash screen.</summary>
    public static void GoToExploreHome(this TestApp app)
    {
        app.GoToHome();
        app.Tap("Explore");
        app.WaitForExploreScene(ScenesHandler.MAIN_SCENE);
    }

    /// <summary>From the app's splash screen.</summary>
    public static void GoToExploreList(this TestApp app)
    {
        app.GoToExploreHome();
        app.TapAndSettle("Games");
    }

    /// <summary>From the app's splash screen to a variant; it returns as the game's scene arrives.</summary>
    public static void OpenExploreGame(this TestApp app, string variant)
    {
        app.GoToExploreList();
        app.PickExploreGame(variant);
        app.WaitForScene(ScenesHandler.GAME_SCENE);
    }

    /// <summary>On the list: scrolls to a variant's button, and taps it.</summary>
    public static void PickExploreGame(this TestApp app, string variant)
    {
        var button = Director.FindNamed(variant) ?? throw new PlaytestFailure($"{variant} has no button on the list");
        app.ScrollTo(button);
        app.Tap(button);
    }

    /// <summary>On the explore home screen: to the feedback panel, whose send asks the parental gate.</summary>
    public static void OpenFeedback(this TestApp app)
    {
        app.Tap("Mail");
        app.Settle();
    }

    /// <summary>Waits until a scene is open and its zoom has cleared.</summary>
    public static void WaitForExploreScene(this TestApp app, string scene)
    {
        app.WaitForScene(scene);
        app.Wait(SceneZoom.Seconds + 0.1f);
    }

    /// <summary>In the main scene: taps, and waits for whatever that sets moving.</summary>
    public static void TapAndSettle(this TestApp app, string name)
    {
        app.Tap(name);
        app.Settle();
    }

    /// <summary>In the main scene: waits for the server's replies, and until touches are taken again.</summary>
    public static void Settle(this TestApp app)
    {
        app.WaitForReplies();
        app.WaitUntil(TouchBlockHandler.Instance.IsTouchEnabled, "the touch blocker to lift");
        app.Wait(0.4f);
    }
}
