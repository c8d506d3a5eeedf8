namespace Wondertrails.Shell.Progress;

/// <summary>One of the ten things that a child can achieve.</summary>
/// <param name="Id">What the games service and the preferences know it by.</param>
/// <param name="Goal">How it is earned, in a line for the parent to read out.</param>
public sealed record Achievement(string Id, string Name, string Goal)
{
    public static readonly Achievement FIRST_PUZZLE_SOLVED =
        new("first_puzzle_solved", "First Puzzle Solved", "Solve your first puzzle");

    public static readonly Achievement SMART_THINKER = new("smart_thinker", "Smart Thinker", "Solve 2 puzzles");
    public static readonly Achievement HIGH_FIVE = new("high_five", "High Five!", "Solve 5 puzzles");
    public static readonly Achievement THE_BIG_10 = new("the_big_10", "The Big 10", "Win 10 different games");
    public static readonly Achievement PERFECT_MATCH = new("perfect_match", "Perfect Match", "Win all 3 picture games");
    public static readonly Achievement LOGIC_LEGEND = new("logic_legend", "Logic Legend", "Win all 7 logic games");

    public static readonly Achievement PATTERN_FINDER =
        new("pattern_finder", "Pattern Finder", "Win all 7 pattern games");

    public static readonly Achievement THE_PERFECTIONIST =
        new("the_perfectionist", "The Perfectionist", "Solve 20 puzzles");

    public static readonly Achievement HAT_TRICK = new("hat_trick", "Hat Trick", "Solve 3 in a row");

    public static readonly Achievement MASTER_OF_EVERYTHING =
        new("master_of_everything", "Master of Everything", "Win 29 games of all kinds");

    public static IReadOnlyList<Achievement> All { get; } =
    [
        FIRST_PUZZLE_SOLVED, SMART_THINKER, HIGH_FIVE, THE_BIG_10, PERFECT_MATCH,
        LOGIC_LEGEND, PATTERN_FINDER, THE_PERFECTIONIST, HAT_TRICK, MASTER_OF_EVERYTHING,
    ];

    /// <summary>Opens the screen of badges, signing the player in first if need be.</summary>
    public static void ShowAchievementsUI()
    {
        var games = Runtime.Platform.Games;
        if (games.IsSignedIn)
        {
            OpenScreen();
            return;
        }

        games.SignIn(interactive: true).Then(status =>
        {
            if (status != SignInStatus.Success)
            {
                Log.Warning($"[Achievements] Cannot show UI, sign-in failed: {status}");
                return;
            }

            AchievementsTracker.RetryPendingUnlocks();
            OpenScreen();
        });
    }

    private static void OpenScreen() =>
        Runtime.Platform.Games.LoadAchievements().Then(AchievementsScreen.Instance.Open);
}
