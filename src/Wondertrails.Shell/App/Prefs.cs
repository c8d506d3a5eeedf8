namespace Wondertrails.Shell.App;

/// <summary>The preference keys that more than one part of the app uses.</summary>
public static class Prefs
{
    public const string EMAIL_SUBSCRIPTION = "email_subscription";
    public const string RATING_DONE = "rating_done";
    public const string NO_OF_TIMES_RATING_COMES = "no_of_times_rating_comes";

    /// <summary>The catalogue index of the game with which the next play-all run begins.</summary>
    public const string LAST_INDEX_OF_ALL_GAMES = "LastIndexOfAllGames";

    public const string ACH_TOTAL_GAMES = "ach_total_games";
    public const string ACH_WIN_STREAK = "ach_win_streak";
    public const string ACH_PLAYED_GAMES_MASK = "ach_played_games_mask";
    public const string ACH_UNLOCKED_PREFIX = "ach_unlocked_";
    public const string ACH_CONFIRMED_PREFIX = "ach_confirmed_";
}
