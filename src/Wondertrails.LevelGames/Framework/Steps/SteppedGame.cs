namespace Wondertrails.LevelGames.Framework.Steps;

/// <summary>
/// The steps of a level game that runs its own routine between two levels. Their order is the game's to choose: a
/// scene load drops whatever waits behind it, so the order decides what is saved.
/// </summary>
public abstract class SteppedGame : Component
{
    private readonly DailyVisit visit = new();
    private bool hasReturnedToPath;

    /// <summary>The key of the stored level, and the name of the achievements session.</summary>
    public required string currGameName { get; init; }

    public required MinigameScore lvlBoard { get; init; }

    /// <summary>The level being played, from 1; a game advances it once the level is won.</summary>
    public int Level { get; protected set; }

    protected abstract int LevelCount { get; }

    /// <summary>Whether merely opening the game stores its level.</summary>
    protected virtual bool StoresLevelAtStart => true;

    protected bool IsPastLastLevel => Level > LevelCount;

    /// <summary>Whether a play-all run moves on to the next game rather than to the advanced level.</summary>
    protected bool IsPlayAllDue => HandOver.IsPlayAllDue(Level);

    protected sealed override void OnStart()
    {
        AchievementsTracker.BeginSession(currGameName);
        Level = StoredLevel.Read(currGameName, LevelCount);
        if (StoresLevelAtStart)
        {
            LevelProgress.SetLevel(currGameName, Level);
        }

        ShowLevelNumber();
        Begin();
    }

    /// <summary>Sets the first level going; <see cref="Level"/> has been read.</summary>
    protected abstract void Begin();

    protected void ShowLevelNumber() => lvlBoard.Show(Level);

    /// <summary>Counts the win toward the achievements, keeps it, and celebrates it; <see cref="Level"/> is the won one.</summary>
    protected virtual void RecordWin()
    {
        AchievementsTracker.OnGameCompleted();
        StoredLevel.KeepWin(currGameName, Level, LevelCount);
        AudioManager.Instance.PlayOneShot(SFX.VictoryOption1);
        VictoryHandler.Instance?.ShowVictoryEffects();
    }

    protected static void EndCelebration() => VictoryHandler.Instance?.RemoveVictoryEffects();

    protected void SaveLevel() => StoredLevel.Save(currGameName, Level);

    /// <summary>Counts a won level of a daily visit. The second leads back to the path; no hop follows.</summary>
    protected void CountDailyLevel() => hasReturnedToPath |= visit.CountLevel();

    /// <summary>After the last level: saves level 1 and hops to the next game.</summary>
    protected void Wrap()
    {
        Level = 1;
        SaveLevel();
        HopToNextGame();
    }

    /// <summary>Hops to the next game, and saves nothing. A daily visit that runs out of levels ends instead.</summary>
    protected void HopToNextGame()
    {
        hasReturnedToPath = hasReturnedToPath || DailyVisit.Finish();
        if (!hasReturnedToPath)
        {
            HandOver.ToGameAfter(Director.ActiveScene.Name);
        }
    }

    /// <summary>Hops to the next game of a play-all run, and saves nothing.</summary>
    protected void ContinuePlayAll()
    {
        if (!hasReturnedToPath)
        {
            HandOver.ContinuePlayAllAfter(Director.ActiveScene.Name);
        }
    }

    /// <summary>The usual order: advance, wrap after the last level, else save, then hop in a play-all run.</summary>
    /// <returns>Whether the game stays, and is to build the new <see cref="Level"/>.</returns>
    protected bool Advance()
    {
        Level++;
        if (IsPastLastLevel)
        {
            Wrap();
            return false;
        }

        SaveLevel();
        if (IsPlayAllDue)
        {
            ContinuePlayAll();
            return false;
        }

        ShowLevelNumber();
        return !hasReturnedToPath;
    }
}
