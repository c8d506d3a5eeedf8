using Wondertrails.LevelGames;
using Wondertrails.Playtest.Commands;

namespace Wondertrails.Tests.Damage;

/// <summary>A walk over the screens that read anything stored. Any logged error fails it.</summary>
internal static class EveryReader
{
    /// <summary>
    /// The badges, the settings, the explore list, the grid, a level screen and both ways to play on.
    /// </summary>
    public static void VisitScreens(this TestApp app)
    {
        app.WaitForReplies();
        app.GoToLanding();
        app.Tap("Trophy");
        app.WaitForReplies();
        app.Wait(1);
        app.CloseOverlays();
        app.GoToSettings();
        app.CloseOverlays();
        app.GoToExploreList();
        app.Return();

        app.OpenLevel("MatchTheShapes", 2);
        app.Return();

        app.GoToGrid();
        app.Tap("All games");
        app.WinTheGameThatOpens();

        app.GoToHome();
        app.Tap("Daily path");
        app.WaitForScene(SceneNames.DailyPath);
        app.Tap(Director.FindAll<DailyStop>().Single(stop => stop.Button.IsInteractable).Button);
        app.WinTheGameThatOpens();
    }

    /// <summary>Opens each game past its level screen, which would overwrite the stored level.</summary>
    public static void VisitGames(this TestApp app)
    {
        foreach (var game in LevelGameList.All)
        {
            foreach (var scene in game.OtherScenes.Keys.Prepend(game.EntryScene ?? game.Id))
            {
                Director.Load(scene);
                app.Wait(3);
            }
        }
    }

    private static void WinTheGameThatOpens(this TestApp app)
    {
        app.Wait(6);
        var players = Roster.Players;
        players.ForEach(player => player.Join(app));
        players.First(player => player.IsInGame).WinLevel();
        app.Return();
    }

    private static void Return(this TestApp app)
    {
        app.BackOutToLanding();
        app.CloseOverlays();
    }
}
