namespace Wondertrails.LevelGames.Framework;

/// <summary>Takes the child straight on to another game, without doors and past the scene stack.</summary>
public static class HandOver
{
    private const int LevelsInPlayAll = 2;

    private static GameData Catalogue => MiniGameManager.Instance.GameData;

    /// <summary>Whether a play-all run moves on to the next game rather than to this level.</summary>
    public static bool IsPlayAllDue(int newLevel) => AppDataHandler.IsALlGameOn && newLevel > LevelsInPlayAll;

    /// <summary>Opens the catalogue's next game; after the last comes the first.</summary>
    public static void ToGameAfter(string sceneName) => To(Catalogue.selectionSprites[IndexAfter(sceneName)]);

    /// <summary>Opens the catalogue's next game, and notes that a later run resumes there.</summary>
    public static void ContinuePlayAllAfter(string sceneName)
    {
        Preferences.SetInt(Prefs.LAST_INDEX_OF_ALL_GAMES, IndexAfter(sceneName));
        ToGameAfter(sceneName);
    }

    /// <summary>Opens a game at its first level.</summary>
    public static void To(string sceneName)
    {
        Director.Load(sceneName);
        LevelProgress.SetLevel(MiniGameManager.LevelKey(sceneName), 1);
    }

    private static int IndexAfter(string sceneName) => (Catalogue.GetIndex(sceneName) + 1) % Catalogue.GetCount();
}
