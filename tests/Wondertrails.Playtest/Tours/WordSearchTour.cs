/*
 * Starts the word search with stored progress and a hint in hand, then takes pictures of the
 * screens around its board. The WordSearchPlayer makes the moves, and the tour taps the buttons
 * between them.
 */
using Wondertrails.Playtest.Players.Words;

namespace Wondertrails.Playtest.Tours;

/// <summary>The word search's screens around its board: levels, hint, switches, help and verse.</summary>
public sealed class WordSearchTour : Tour
{
    public override string Name => "WordSearchScreens";

    public override TestApp Start(int seed) =>
        TestApp.Start(new TestSetup { Seed = seed, Preferences = { ["WordSearch"] = 17, ["HintCount"] = 1 } });

    public override void Walk(TestApp app, Action<string> shoot)
    {
        var player = new WordSearchPlayer();
        player.Join(app);
        app.PickGame(player.Name);
        app.WaitForScene("WordSearchLevels");
        shoot("levels");

        player.WaitUntilReady();
        player.MakeMove();
        // The order matters: "Settings" brings out the switches, and "volume_on" is one of them.
        foreach (var button in (string[])["Hint", "Settings", "volume_on"])
        {
            app.Tap(button);
            app.Wait(0.5f);
        }

        shoot("switches");
        app.Tap("info");
        shoot("help");

        // Moves until the player is no longer ready, which ends the board and leads to the verse.
        while (player.IsReady)
        {
            player.MakeMove();
        }

        app.Wait(5);
        shoot("verse");
    }
}
