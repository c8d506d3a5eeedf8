namespace Wondertrails.LevelGames.Words.Search;

/// <summary>The button of a level that has been reached. That of the current level presses itself.</summary>
public sealed class LevelScreenBtnManager : Component
{
    private const float PatienceSeconds = 2;

    public required int Level { get; init; }

    public required LevelTransition Transition { get; init; }

    /// <summary>The game starts at the stored level, so the choice is stored.</summary>
    public void levelBtnClick()
    {
        SearchProgress.Level = Level;
        SFXsound.PlaySound("level selection click");
        Transition.SceneTransition(WordSearchScene.Id);
    }

    protected override void OnStart()
    {
        if (Level == SearchProgress.Level)
        {
            StartRoutine(GoOnUnasked());
        }
    }

    private Routine GoOnUnasked()
    {
        yield return Wait.Until(() => !TransitionControl.Instance.isInTransition);
        yield return Wait.Seconds(PatienceSeconds);
        Transition.SceneTransition(WordSearchScene.Id);
    }
}
