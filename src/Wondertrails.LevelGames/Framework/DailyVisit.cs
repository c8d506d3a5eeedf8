namespace Wondertrails.LevelGames.Framework;

/// <summary>Counts the levels solved in a game that was opened from the daily path, which ends after two.</summary>
public sealed class DailyVisit
{
    private const int LevelsAVisit = 2;

    private int finishedGamesCounter;

    /// <summary>Counts a solved level, and says whether that has sent the child back to the path.</summary>
    public bool CountLevel()
    {
        if (BackButtonDaily.Instance is not { } backButtonDaily || ++finishedGamesCounter < LevelsAVisit)
        {
            return false;
        }

        DailyPath.finishedGames++;
        backButtonDaily.ClickHandler();
        return true;
    }
}
