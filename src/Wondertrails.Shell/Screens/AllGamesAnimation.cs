namespace Wondertrails.Shell.Screens;

/// <summary>Shows a list of objects one at a time, round and round.</summary>
public sealed class AllGamesAnimation : Component
{
    public const float TurnSeconds = 2;

    public required IReadOnlyList<SceneObject> AnimatedObjects { get; init; }

    protected override void OnStart() => StartRoutine(TakeTurns());

    private Routine TakeTurns()
    {
        for (var i = 0; AnimatedObjects.Count > 0; i = (i + 1) % AnimatedObjects.Count)
        {
            AnimatedObjects[i].IsActive = true;
            yield return Wait.Seconds(TurnSeconds);
            AnimatedObjects[i].IsActive = false;
        }
    }
}
