/*
 * Opens three explore games in turn and takes pictures at timed moments between moves. The waits
 * are tuned to the animations, so a change of their timing changes what the pictures show.
 */
using Wondertrails.Playtest.Players.Explore;

namespace Wondertrails.Playtest.Tours;

/// <summary>Moments of the explore games at which no move is awaited.</summary>
public sealed class ExploreGamesTour : Tour
{
    public override string Name => "ExploreGames";

    public override void Walk(TestApp app, Action<string> shoot)
    {
        app.OpenExploreGame("FeedTheBird");
        app.Wait(4);
        shoot("thought");

        Switch(app, "WildVsFarm");
        app.Wait(1.6f);
        shoot("train");

        Switch(app, "HalfObjects_Toys");
        var player = new HalfObjectsPlayer("HalfObjects_Toys");
        player.Join(app);
        // Wins every round, so that the joined picture and then the ending can follow.
        while (player.Wins < player.Levels)
        {
            player.WinLevel();
        }

        app.Wait(2);
        shoot("joined");
        player.WaitForVictory();
        app.Wait(1.5f);
        shoot("ending");
    }

    /// <summary>
    /// Needs an explore game to be open, as it leaves by that game's back button before it picks
    /// the next.
    /// </summary>
    private static void Switch(TestApp app, string variant)
    {
        app.Tap("Back button");
        app.WaitForExploreScene(ScenesHandler.MAIN_SCENE);
        app.Settle();
        app.PickExploreGame(variant);
        app.WaitForScene(ScenesHandler.GAME_SCENE);
    }
}
