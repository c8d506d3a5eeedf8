/*
 * Walks the shell from the splash to the daily path by taps and by direct scene loads, then
 * reloads the home screen until the doors have been seen. The local helpers share one pause, which
 * lets a screen come to rest before its picture.
 */
namespace Wondertrails.Playtest.Tours;

/// <summary>From the splash through every screen of the shell, with both kinds of door.</summary>
public sealed class ShellTour : Tour
{
    public override string Name => "Shell";

    public override void Walk(TestApp app, Action<string> shoot)
    {
        app.Wait(2.6f);
        shoot("splash");
        app.GoToLanding();
        Pause("landing");

        app.Press(Key.Escape);
        Pause("exit");
        app.Tap("No");
        app.Wait(1);

        Visit("Play", SceneNames.Home, "home");
        Visit("Games", SceneNames.Grid, "grid");
        Visit(MiniGameManager.BtnName[0], SceneNames.Levels, "levels");
        GameAppManager.LoadScene(SceneNames.DailyPath);
        app.WaitForScene(SceneNames.DailyPath);
        ShowPath(finished: 2, "daily-path");
        ShowPath(DailyPath.numberOfGames, "daily-path-done");

        // Loads Home until as many different doors have come up as there are transitions; the set
        // ignores repeats. With two doors, a run of 0, 0, 1 takes three loads, and door-0 is shot
        // twice.
        for (HashSet<int> seen = []; seen.Count < TransitionControl.Instance.transition.Length;)
        {
            GameAppManager.LoadSceneForAll(SceneNames.Home);
            seen.Add(TransitionControl.Instance.r_value);
            Pause($"door-{TransitionControl.Instance.r_value}");
            app.WaitForScene(SceneNames.Home);
        }

        void Pause(string picture)
        {
            app.Wait(1.3f);
            shoot(picture);
        }

        void Visit(string button, string scene, string picture)
        {
            app.Tap(button);
            app.WaitForScene(scene);
            Pause(picture);
        }

        void ShowPath(int finished, string picture)
        {
            // Set before the load, so that the scene starts with this number of games finished.
            DailyPath.finishedGames = finished;
            Director.Load(SceneNames.DailyPath);
            Pause(picture);
        }
    }
}
