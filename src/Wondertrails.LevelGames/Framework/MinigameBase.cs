using Wondertrails.Shell.Progress;

namespace Wondertrails.LevelGames.Framework;

/// <summary>
/// The life of a level game: it builds the stored level, records a win, and goes on to the next level or game.
/// </summary>
public abstract class MinigameBase : Component
{
    /// <summary>Raised with the game's key and the level when a level has been solved.</summary>
    public static event Action<string, int>? OnLevelComplete;

    /// <summary>Raised with the game's key and the level when a level is about to be built.</summary>
    public static event Action<string, int>? OnNextLevelStart;

    /// <summary>The level being played, from 1.</summary>
    public static int CurrLvl { get; private set; }

    /// <summary>The input gate: a game opens it when its level stands, and a win closes it.</summary>
    public static bool IsAnimationDone { get; protected set; }

    /// <summary>The game's key: the name of its scene, and of its stored level.</summary>
    public required string currGameName { get; init; }

    protected virtual int levelCount => 20;

    protected override void OnStart()
    {
        IsAnimationDone = false;
        Log.Info(currGameName);
        AchievementsTracker.BeginSession(currGameName);
        CurrLvl = StoredLevel.Read(currGameName, levelCount);
        BuildLevel();
    }

    /// <summary>Builds level <see cref="CurrLvl"/> and then opens the input.</summary>
    protected abstract Routine SetupLevelCoroutine();

    /// <summary>Clears the board after a win, and ends with <see cref="NextLevel"/>.</summary>
    protected abstract Routine LevelCompleteCoroutine();

    /// <summary>The game calls this once when the child has solved the level.</summary>
    protected void LevelComplete()
    {
        AchievementsTracker.OnGameCompleted();
        StoredLevel.Save(currGameName, CurrLvl);
        StoredLevel.KeepWin(currGameName, CurrLvl, levelCount);
        IsAnimationDone = false;
        OnLevelComplete?.Invoke(currGameName, CurrLvl);
        AudioManager.Instance.PlayOneShot(SFX.VictoryOption1);
        VictoryHandler.Instance?.ShowVictoryEffects();
        StartRoutine(LevelCompleteCoroutine());
    }

    protected void NextLevel()
    {
        VictoryHandler.Instance?.RemoveVictoryEffects();
        if (CurrLvl >= levelCount)
        {
            CurrLvl = 1;
            HandOver.ToGameAfter(currGameName);
        }
        else if (HandOver.IsPlayAllDue(++CurrLvl))
        {
            HandOver.ContinuePlayAllAfter(currGameName);
        }
        else
        {
            StoredLevel.Save(currGameName, CurrLvl);
            Log.Info($"{currGameName} Level- {CurrLvl}");
            BuildLevel();
        }
    }

    private void BuildLevel()
    {
        OnNextLevelStart?.Invoke(currGameName, CurrLvl);
        StartRoutine(SetupLevelCoroutine());
    }
}
