/*
 * Keeps the counters behind the achievements in the preferences and turns them into unlock
 * requests. BeginSession sets the current game, and each later OnGameCompleted raises the total
 * and the streak, sets that game's bit in the played mask and checks what this has earned. An
 * achievement is first marked as unlocked and then, once the service agrees, as confirmed; the gap
 * between the two marks is what RetryPendingUnlocks works from. Finished games also mark the cloud
 * save as dirty.
 */
using static Wondertrails.Shell.Progress.GameCategoryRegistry;

namespace Wondertrails.Shell.Progress;

/// <summary>Counts finished games, and asks the games service for each achievement as it is earned.</summary>
public static class AchievementsTracker
{
    private const int BigTenGames = 10;
    private const int HatTrickStreak = 3;

    /// <summary>
    /// Null when the session key names no known game. It stays set until the next BeginSession, so
    /// several levels in one sitting count for the same game.
    /// </summary>
    private static string? _currentGameId;

    /// <summary>Names the game that the coming completions belong to.</summary>
    public static void BeginSession(string? sessionKey)
    {
        _currentGameId = ResolveGameId(sessionKey);
        Log.Info($"[Achievements] BeginSession key='{sessionKey}' resolved='{_currentGameId ?? "unknown"}'");
    }

    /// <summary>Counts one solved level or finished game.</summary>
    public static void OnGameCompleted()
    {
        Log.Info($"[Achievements] OnGameCompleted start game='{_currentGameId ?? "unknown"}'");
        var total = Increment(Prefs.ACH_TOTAL_GAMES);
        LogUnlock(EarnedByTotal(total));

        var category = CategoryOf(_currentGameId);
        var mask = RecordGamePlayed(category);

        var streak = Increment(Prefs.ACH_WIN_STREAK);
        // Equality, so the third win asks for it and the fourth does not; a request that failed is
        // left to RetryPendingUnlocks.
        if (streak == HatTrickStreak)
        {
            LogUnlock(Achievement.HAT_TRICK);
        }

        // Increment and the mask update only set values, so they are saved here, before the cloud
        // save is told of them.
        Preferences.Save();
        CloudSaveManager.MarkDirty();
        Log.Info($"[Achievements] OnGameCompleted done totalGames={total} uniqueGames={CountUniqueGamesPlayed(mask)} "
            + $"playedMask=0x{mask:X} category={category} winStreak={streak}");
    }

    /// <summary>Sends again every unlock that the service has not confirmed.</summary>
    public static void RetryPendingUnlocks()
    {
        foreach (var achievement in Achievement.All)
        {
            if (IsUnlocked(achievement) && !IsMarked(Prefs.ACH_CONFIRMED_PREFIX, achievement))
            {
                Log.Info($"[Achievements] Retrying pending unlock id={achievement.Id}");
                TryUnlock(achievement.Id);
            }
        }
    }

    /// <summary>Whether it was earned on this machine, whatever the service has on record.</summary>
    internal static bool IsUnlocked(Achievement achievement) => IsMarked(Prefs.ACH_UNLOCKED_PREFIX, achievement);

    private static int RecordGamePlayed(GameCategory? category)
    {
        // The mask before and after this game are compared so that a goal is met on the game that
        // crosses it; replaying a game leaves both equal.
        var before = Preferences.GetInt(Prefs.ACH_PLAYED_GAMES_MASK);
        var after = before;
        // An unknown game still counts in the total and the streak, but has no bit to set.
        if (_currentGameId is not null)
        {
            after = MarkGamePlayed(before, _currentGameId);
            Preferences.SetInt(Prefs.ACH_PLAYED_GAMES_MASK, after);
        }

        // Going from 9 different games to 10 passes; going from 10 to 11 does not.
        if (CountUniqueGamesPlayed(before) < BigTenGames && CountUniqueGamesPlayed(after) >= BigTenGames)
        {
            LogUnlock(Achievement.THE_BIG_10);
        }

        if (category is { } family && IsCategoryComplete(after, family) && !IsCategoryComplete(before, family))
        {
            LogUnlock(EarnedByCategory(family));
        }

        // There is no comparison with the mask before, so each completion after the last game asks
        // again until LogUnlock finds it confirmed.
        if (IsAllGamesPlayed(after))
        {
            LogUnlock(Achievement.MASTER_OF_EVERYTHING);
        }

        return after;
    }

    /// <summary>
    /// Only the exact totals match: the fifth solved puzzle gives HIGH_FIVE, the sixth gives null,
    /// which LogUnlock ignores.
    /// </summary>
    private static Achievement? EarnedByTotal(int total) => total switch
    {
        1 => Achievement.FIRST_PUZZLE_SOLVED,
        2 => Achievement.SMART_THINKER,
        5 => Achievement.HIGH_FIVE,
        20 => Achievement.THE_PERFECTIONIST,
        _ => null,
    };

    private static Achievement? EarnedByCategory(GameCategory category) => category switch
    {
        GameCategory.Cogniville => Achievement.LOGIC_LEGEND,
        GameCategory.Patterns => Achievement.PATTERN_FINDER,
        GameCategory.Puzzles => Achievement.PERFECT_MATCH,
        _ => null,
    };

    private static void LogUnlock(Achievement? achievement)
    {
        if (achievement is null || IsMarked(Prefs.ACH_CONFIRMED_PREFIX, achievement))
        {
            return;
        }

        // Marked before the service is asked, so that an unlock whose request fails, or whose
        // answer never comes, is still found by RetryPendingUnlocks.
        Mark(Prefs.ACH_UNLOCKED_PREFIX, achievement.Id);
        Log.Info($"[Achievements] Unlock → {achievement.Name} id={achievement.Id}");
        TryUnlock(achievement.Id);
    }

    /// <summary>
    /// The answer comes later through the callback, and only a yes writes the confirmed mark;
    /// otherwise the unlocked mark stands alone and the achievement remains pending.
    /// </summary>
    private static void TryUnlock(string id) => Runtime.Platform.Games.Unlock(id).ThenBeforeRest(confirmed =>
    {
        if (confirmed)
        {
            Mark(Prefs.ACH_CONFIRMED_PREFIX, id);
            Log.Info($"[Achievements] Unlock confirmed id={id}");
        }
        else
        {
            Log.Warning($"[Achievements] Unlock not confirmed id={id} (will retry on next sign-in)");
        }
    });

    private static bool IsMarked(string prefix, Achievement achievement) =>
        Preferences.GetInt(prefix + achievement.Id) == 1;

    private static void Mark(string prefix, string id)
    {
        Preferences.SetInt(prefix + id, 1);
        Preferences.Save();
    }

    /// <summary>
    /// Leaves saving to the caller, unlike Mark, which saves at once.
    /// </summary>
    private static int Increment(string key)
    {
        var value = Preferences.GetInt(key) + 1;
        Preferences.SetInt(key, value);
        return value;
    }
}
