namespace Wondertrails.Shell.Progress;

/// <summary>
/// What a level game keeps: under its level key the level at which it resumes, and beside it the level that the child
/// has reached, the first one not yet won when the levels are counted from the first. Replaying an early level moves
/// only the first, and a level chosen far ahead wins none of those it skips.
/// </summary>
public static class LevelProgress
{
    private const string ReachedSuffix = "_reached";

    public static string ReachedKey(string levelKey) => levelKey + ReachedSuffix;

    /// <summary>The level reached, 0 before the first. Where none was kept yet, the stored level stands for it.</summary>
    public static int Reached(string levelKey) =>
        Preferences.GetInt(ReachedKey(levelKey), Preferences.GetInt(levelKey));

    /// <summary>Stores the level at which the game resumes, and keeps what was reached as it was.</summary>
    public static void SetLevel(string levelKey, int level)
    {
        KeepReached(levelKey);
        Preferences.SetInt(levelKey, level);
    }

    /// <summary>Counts a won level: it moves what was reached on only when it was the level reached.</summary>
    public static void Win(string levelKey, int level)
    {
        if (level == Math.Max(1, Reached(levelKey)))
        {
            Preferences.SetInt(ReachedKey(levelKey), level + 1);
        }
        else
        {
            KeepReached(levelKey);
        }
    }

    // Before the level changes, what it stood for is written down.
    private static void KeepReached(string levelKey)
    {
        if (!Preferences.Has(ReachedKey(levelKey)))
        {
            Preferences.SetInt(ReachedKey(levelKey), Preferences.GetInt(levelKey));
        }
    }
}
