namespace Wondertrails.Explore.Host;

/// <summary>Counts a game's rounds, and reports the finished game to the achievements.</summary>
public static class GameCounter
{
    private static int counter;
    private static int currentCount;

    public static void Init(int totalLevels) => (counter, currentCount) = (0, totalLevels);

    /// <summary>Counts one finished round, and says whether that completes the game.</summary>
    public static bool IsGameComplete(bool autoNavigate)
    {
        if (++counter < currentCount)
        {
            return false;
        }

        AchievementsTracker.OnGameCompleted();
        if (autoNavigate)
        {
            GameLoader.Instance.OnBackClicked();
        }

        return true;
    }

    public static int GetCounterValue() => counter;
}
