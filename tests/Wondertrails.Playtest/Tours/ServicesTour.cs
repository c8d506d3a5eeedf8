/*
 * Takes pictures of states that depend on the app's services: settings while preferences fail to
 * save, badges after some wins, and the banners. The wins are reported straight to the
 * AchievementsTracker, without playing the games.
 */
namespace Wondertrails.Playtest.Tours;

/// <summary>The wall of badges as it fills, the settings on a full disk, and both house banners.</summary>
public sealed class ServicesTour : Tour
{
    public override string Name => "Services";

    public override void Walk(TestApp app, Action<string> shoot)
    {
        app.GoToLanding();
        app.Setup.Preferences.IsFailing = true;
        app.Choose("Settings");
        app.PassGate();
        shoot("Settings when progress cannot be saved");
        app.Choose("Close");
        // Saving must work again before the wins below are recorded.
        app.Setup.Preferences.IsFailing = false;

        foreach (var wins in (int[])[0, 6, 32])
        {
            // Take starts from the front each time, so the round of 32 repeats the first 6: 38
            // completions, but 32 different games.
            foreach (var game in GameCategoryRegistry.AllGameIds.Take(wins))
            {
                AchievementsTracker.BeginSession(game);
                AchievementsTracker.OnGameCompleted();
            }

            app.Tap("Trophy");
            app.Wait(1.5f);
            shoot($"Badges after {wins} games");
            app.Press(Key.Escape);
            app.Wait(1.5f);
        }

        app.GoToGrid();
        app.Wait(1);
        shoot("First banner");
        app.Tap("MatchTheShapes");
        app.WaitForScene(SceneNames.Levels);
        app.Wait(31);
        shoot("Second banner");
    }
}
