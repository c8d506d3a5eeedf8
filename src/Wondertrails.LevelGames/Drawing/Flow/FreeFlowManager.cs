namespace Wondertrails.LevelGames.Drawing.Flow;

/// <summary>Celebrates a solved board, and then has the generator on its object move on.</summary>
public sealed class FreeFlowManager : Component
{
    private const float VictorySeconds = 3;

    protected override void OnCreate() => FreeFlowInput.OnLevelComplete += OnLevelComplete;

    protected override void OnDestroy() => FreeFlowInput.OnLevelComplete -= OnLevelComplete;

    private void OnLevelComplete() => StartRoutine(NextLevel(Object.Get<FreeFlowLevelGenerator>()));

    private static Routine NextLevel(FreeFlowLevelGenerator generator)
    {
        generator.Celebrate();
        yield return Wait.Seconds(VictorySeconds);
        generator.IncreaseLevel();
    }
}
