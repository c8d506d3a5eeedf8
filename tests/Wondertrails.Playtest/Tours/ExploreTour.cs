/*
 * Walks from the home screen through the explore splash, menu, feedback form, daily page and game
 * list, and ends in the zoom into a game. Waits for a scene or for the app to settle give pictures
 * at rest, while the short fixed waits catch a movement half-way.
 */
using Wondertrails.Explore.Menu;

namespace Wondertrails.Playtest.Tours;

/// <summary>The explore menus, and the zoom into a game.</summary>
public sealed class ExploreTour : Tour
{
    public override string Name => "Explore";

    public override TestApp Start(int seed) =>
        TestApp.Start(new TestSetup { Seed = seed, Settings = { ["supportEmail"] = "help@example.org" } });

    public override void Walk(TestApp app, Action<string> shoot)
    {
        app.GoToHome();
        app.Tap("Explore");
        app.WaitUntil(() => app.SceneName == ScenesHandler.SPLASH_SCENE, "the splash");
        app.Wait(2.6f);
        shoot("splash");
        app.WaitForExploreScene(ScenesHandler.MAIN_SCENE);
        shoot("home");

        app.OpenFeedback();
        app.Tap("Your message");
        app.Type("We love the shadow games. My daughter asks for more animals, and for a game with a tractor in it.");
        shoot("feedback");
        app.TapAndSettle("Close");

        app.Tap("Today");
        app.WaitForExploreScene(ScenesHandler.DAILY_ACTIVITIES_SCENE);
        shoot("daily");
        app.Tap("Back button");
        app.WaitForExploreScene(ScenesHandler.MAIN_SCENE);

        app.Tap("Games");
        // Short enough to catch the move into the list, which Settle then lets finish.
        app.Wait(0.65f);
        shoot("dive");
        app.Settle();
        shoot("list");

        // Takes the last button found, scrolled into view before the tap. With no button in the
        // scene, the last two pictures are left out.
        if (Director.FindAll<ButtonClick>() is [.., var last])
        {
            app.ScrollTo(last.Object);
            shoot("list-end");
            app.Tap(last);
            app.Wait(0.8f);
            shoot("zoom");
        }
    }
}
