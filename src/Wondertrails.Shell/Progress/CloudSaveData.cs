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

    /// <summary>The level that each game of <see cref="levelGameNames"/> has reached; a record without it has its level.</summary>
    public int[]? levelGameReached { get; set; } = [];

    /// <summary>
    /// Every key that a game keeps its level under, as many as there are games and older names that stand for one,
    /// each with the count of levels of the listed game that uses it.
    /// </summary>
    private static Dictionary<string, int?> LevelKeys
    {
        get
        {
            Dictionary<string, int?> keys = [];
            foreach (var game in Catalogue.Games)
            {
                keys[MiniGameManager.LevelKey(game.Id)] = game.Levels;
            }

            var others = MiniGameManager.Instance.Games.Select(game => game.Id);
            foreach (var key in others.Concat(MiniGameManager.PPName).Concat(GameCategoryRegistry.KnownNames))
            {
                keys.TryAdd(key, null);
            }

            return keys;
        }
    }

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
            levelGameReached = [.. names.Select(LevelProgress.Reached)],
            lastIndexOfAllGames = Preferences.GetInt(Prefs.LAST_INDEX_OF_ALL_GAMES),
            playtimeSecondsTotal = Preferences.GetInt(CloudSaveManager.PLAYTIME_KEY),
        };
    }

    /// <summary>The furthest that either side has come, in everything.</summary>
    /// <remarks>A place past the end counts for nothing: it would win every merge, and undo each sitting.</remarks>
    public static CloudSaveData Merge(CloudSaveData local, CloudSaveData cloud)
    {
        var keys = LevelKeys;
        var levels = local.LevelsAmong(keys).Concat(cloud.LevelsAmong(keys))
            .GroupBy(
                game => game.Name,
                game => (Level: keys[game.Name] < game.Level ? 0 : game.Level,
                    Reached: keys[game.Name] + 1 < game.Reached ? 0 : game.Reached))
            .ToList();
        return new CloudSaveData
        {
            version = Math.Max(local.version, cloud.version),
            totalGames = Math.Max(local.totalGames, cloud.totalGames),
            winStreak = Math.Max(local.winStreak, cloud.winStreak),
            playedGamesMask = local.playedGamesMask | cloud.playedGamesMask,
            levelGameNames = [.. levels.Select(game => game.Key)],
            levelGameValues = [.. levels.Select(game => game.Max(sides => sides.Level))],
            lastIndexOfAllGames = Math.Max(local.PlayableIndex, cloud.PlayableIndex),
            playtimeSecondsTotal = Math.Max(local.playtimeSecondsTotal, cloud.playtimeSecondsTotal),
            levelGameReached = [.. levels.Select(game => game.Max(sides => sides.Reached))],
        };
    }

    /// <summary>How many of its names stand for no level, which are ignored.</summary>
    public int CountStrangeNames()
    {
        var keys = LevelKeys;
        return (levelGameNames ?? []).Count(name => !keys.ContainsKey(name ?? ""));
    }

    public void ApplyToLocal()
    {
        Preferences.SetInt(Prefs.ACH_TOTAL_GAMES, totalGames);
        Preferences.SetInt(Prefs.ACH_WIN_STREAK, winStreak);
        Preferences.SetInt(Prefs.ACH_PLAYED_GAMES_MASK, playedGamesMask);
        Preferences.SetInt(Prefs.LAST_INDEX_OF_ALL_GAMES, lastIndexOfAllGames);
        Preferences.SetInt(CloudSaveManager.PLAYTIME_KEY, int.CreateSaturating(playtimeSecondsTotal));
        var levels = LevelsAmong(LevelKeys).ToList();
        foreach (var (name, level, reached) in levels)
        {
            Preferences.SetInt(name, level);
            Preferences.SetInt(LevelProgress.ReachedKey(name), reached);
        }

        LevelProgressRegistry.Track(levels.Select(game => game.Name));

        Preferences.Save();
    }

    /// <summary>
    /// Each level key with its level, 0 when it lacks one, and the level reached, which is the level where a record
    /// written before it was kept lacks it; a name that is no level key is left out.
    /// </summary>
    /// <remarks>So a saved game from anywhere sets no other preference, and it is read in one pass.</remarks>
    private IEnumerable<(string Name, int Level, int Reached)> LevelsAmong(Dictionary<string, int?> keys) =>
        (levelGameNames ?? [])
        .Select((name, i) => (Name: name ?? "", Level: i < levelGameValues?.Length ? levelGameValues[i] : 0, Index: i))
        .Select(game => (game.Name, game.Level,
            Reached: game.Index < levelGameReached?.Length ? levelGameReached[game.Index] : game.Level))
        .Where(game => keys.ContainsKey(game.Name));
}
