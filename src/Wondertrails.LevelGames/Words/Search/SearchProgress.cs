namespace Wondertrails.LevelGames.Words.Search;

/// <summary>What the word search keeps: its level, the highest level reached and the hints that are left.</summary>
public static class SearchProgress
{
    public const string gameName = "WordSearch";

    private const string UnlockedKey = "Unlocked_Levels";
    private const string HintsKey = "HintCount";
    private const int FirstHints = 10;
    private const int LevelsAHint = 5;

    public static int LevelCount => ReadXmlSearch.totalXMLlevels.Count;

    public static int Level
    {
        get => StoredLevel.Read(gameName, LevelCount);
        set => LevelProgress.SetLevel(gameName, value);
    }

    public static int Unlocked => Preferences.GetInt(UnlockedKey);

    public static int hintCount
    {
        get => Preferences.GetInt(HintsKey, FirstHints);
        set => Preferences.SetInt(HintsKey, value);
    }

    /// <summary>Moves on from a won level, unless it is the last. Every fifth earns a hint, once.</summary>
    public static void Complete(int level)
    {
        LevelProgress.Win(gameName, level);
        if (level >= LevelCount)
        {
            return;
        }

        Level = level + 1;
        if (Unlocked <= level)
        {
            Preferences.SetInt(UnlockedKey, level + 1);
            if (level % LevelsAHint == 0)
            {
                hintCount++;
            }
        }
    }
}
