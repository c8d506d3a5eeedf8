using Wondertrails.Shell.Progress;

namespace Wondertrails.LevelGames.Framework;

/// <summary>The level at which the child left a level game, and with it the level that the child has reached.</summary>
public static class StoredLevel
{
    /// <summary>The stored level, or 1 when there is none or it is not one of the game's.</summary>
    public static int Read(string key, int levelCount)
    {
        var level = Preferences.GetInt(key);
        return level >= 1 && level <= levelCount ? level : 1;
    }

    /// <summary>
    /// Counts a won level as won at once: a game that goes on in place stores the level after it, so that a child who
    /// leaves during the celebration comes back to where one who waits for it goes. After the last level, and where a
    /// play-all run moves on, the game's own way on decides what is stored.
    /// </summary>
    public static void KeepWin(string key, int won, int levelCount)
    {
        LevelProgress.Win(key, won);
        if (won < levelCount && !HandOver.IsPlayAllDue(won + 1))
        {
            Save(key, won + 1);
        }
    }

    /// <summary>Stores the level, for the saved game too.</summary>
    public static void Save(string key, int level)
    {
        LevelProgress.SetLevel(key, level);
        LevelProgressRegistry.Track(key);
        CloudSaveManager.MarkDirty();
    }
}
