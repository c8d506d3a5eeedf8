namespace Wondertrails.LevelGames.Framework;

/// <summary>Counts the levels solved in a game that was opened from the daily path, which ends after two.</summary>
public sealed class DailyVisit
{
    private const int LevelsAVisit = 2;

    private int finishedGamesCounter;

    /// <summary>Counts a solved level, and says whether that has sent the child back to the path.</summary>
    public bool CountLevel() => ++finishedGamesCounter >= LevelsAVisit && Finish();

    /// <summary>Lights the game's lamp and returns to the path, if the child came from there.</summary>
    public static bool Finish()
    {
        if (BackButtonDaily.Instance is not { } backButtonDaily)
        {
            return false;
        }

        DailyPath.finishedGames++;
        backButtonDaily.ClickHandler();
        return true;
    }
}
