namespace Wondertrails.Shell.Progress;

/// <summary>The child's progress as it travels between machines. Its members are the JSON keys, in order.</summary>
internal sealed class CloudSaveData
{
    public int version { get; set; } = 2;

    public int totalGames { get; set; }

    public int winStreak { get; set; }

    public int playedGamesMask { get; set; }

    public string?[]? levelGameNames { get; set; } = [];

    public int[]? levelGameValues { get; set; } = [];

    public int lastIndexOfAllGames { get; set; }

    public long playtimeSecondsTotal { get; set; }

    // The last three belong to the format, but carry nothing any more.
    public int categoriesMask => 0;

    public int perfectionistDone => 0;

    public int[] categoryCounts => [];

    /// <summary>Each level key with its level; one that lacks a value has 0.</summary>
    private IEnumerable<(string Name, int Level)> Levels => (levelGameNames ?? [])
        .Select((name, i) => (Name: name ?? "", Level: levelGameValues?.ElementAtOrDefault(i) ?? 0));

    private static GameData Catalogue => MiniGameManager.Instance.GameData;

    private int PlayableIndex => lastIndexOfAllGames < Catalogue.GetCount() ? lastIndexOfAllGames : 0;

    public static CloudSaveData ReadLocal()
    {
        var names = LevelProgressRegistry.All();
        return new CloudSaveData
        {
            totalGames = Preferences.GetInt(Prefs.ACH_TOTAL_GAMES),
            winStreak = Preferences.GetInt(Prefs.ACH_WIN_STREAK),
            playedGamesMask = Preferences.GetInt(Prefs.ACH_PLAYED_GAMES_MASK),
            levelGameNames = [.. names],
            levelGameValues = [.. names.Select(name => Preferences.GetInt(name))],
            lastIndexOfAllGames = Preferences.GetInt(Prefs.LAST_INDEX_OF_ALL_GAMES),
            playtimeSecondsTotal = Preferences.GetInt(CloudSaveManager.PLAYTIME_KEY),
        };
    }

    /// <summary>The furthest that either side has come, in everything.</summary>
    /// <remarks>A place past the end counts for nothing: it would win every merge, and undo each sitting.</remarks>
    public static CloudSaveData Merge(CloudSaveData local, CloudSaveData cloud)
    {
        var levels = local.Levels.Concat(cloud.Levels).GroupBy(pair => pair.Name, PlayableLevel).ToList();
        return new CloudSaveData
        {
            version = Math.Max(local.version, cloud.version),
            totalGames = Math.Max(local.totalGames, cloud.totalGames),
            winStreak = Math.Max(local.winStreak, cloud.winStreak),
            playedGamesMask = local.playedGamesMask | cloud.playedGamesMask,
            levelGameNames = [.. levels.Select(game => game.Key)],
            levelGameValues = [.. levels.Select(game => game.Max())],
            lastIndexOfAllGames = Math.Max(local.PlayableIndex, cloud.PlayableIndex),
            playtimeSecondsTotal = Math.Max(local.playtimeSecondsTotal, cloud.playtimeSecondsTotal),
        };
    }

    public void ApplyToLocal()
    {
        Preferences.SetInt(Prefs.ACH_TOTAL_GAMES, totalGames);
        Preferences.SetInt(Prefs.ACH_WIN_STREAK, winStreak);
        Preferences.SetInt(Prefs.ACH_PLAYED_GAMES_MASK, playedGamesMask);
        Preferences.SetInt(Prefs.LAST_INDEX_OF_ALL_GAMES, lastIndexOfAllGames);
        Preferences.SetInt(CloudSaveManager.PLAYTIME_KEY, int.CreateSaturating(playtimeSecondsTotal));
        foreach (var (name, level) in Levels.Where(game => game.Name != ""))
        {
            Preferences.SetInt(name, level);
            LevelProgressRegistry.Track(name);
        }

        Preferences.Save();
    }

    private static int PlayableLevel((string Name, int Level) stored) =>
        Catalogue.Games.Any(game => MiniGameManager.LevelKey(game.Id) == stored.Name && stored.Level > game.Levels)
            ? 0
            : stored.Level;
}
