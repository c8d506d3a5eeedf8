using Wondertrails.LevelGames;
using Wondertrails.Playtest.Commands;

namespace Wondertrails.Tests.Journeys;

/// <summary>Plays on in whichever game the app has led to, with that game's player.</summary>
internal static class Journey
{
    /// <summary>The level games that have a level screen and a place in the play-all run.</summary>
    public static IEnumerable<LevelGame> CatalogueGames => LevelGameList.All.Where(game => game.EntryScene is null);

    public static IReadOnlyList<string> Catalogue => MiniGameManager.Instance.GameData.selectionSprites;

    public static Player PlayerOf(string game) => Roster.Players.Single(player => player.Name == game);

    public static int LevelsOf(string game) => CatalogueGames.Single(entry => entry.Id == game).Levels;

    /// <summary>Waits until the game is on the screen and takes input.</summary>
    public static Player Join(this TestApp app, string game)
    {
        app.WaitForScene(game);
        var player = PlayerOf(game);
        player.Join(app);
        player.WaitUntilReady();
        return player;
    }

    /// <summary>Wins the level that stands, and waits for the next one or for another scene.</summary>
    public static void WinAndGoOn(this TestApp app, string game)
    {
        var player = app.Join(game);
        player.WinLevel();
        app.WaitUntil(() => !player.IsInGame || !player.IsReady, "the input to close after the win");
        app.WaitUntil(() => app.SceneName != game || player.IsReady, $"what follows a win in {game}");
    }

    /// <summary>After some wins the next screen asks for a rating.</summary>
    public static void DeclineRating(this TestApp app)
    {
        app.Wait(1);
        if (RateUs.Instance.isShowing)
        {
            app.Choose("Close");
        }
    }

    /// <summary>Wins these levels of a game, each of which must be the one that comes up.</summary>
    public static void WinLevels(this TestApp app, string game, params int[] levels)
    {
        foreach (var level in levels)
        {
            app.Join(game).CheckLevel(level);
            app.WinAndGoOn(game);
        }
    }
}
