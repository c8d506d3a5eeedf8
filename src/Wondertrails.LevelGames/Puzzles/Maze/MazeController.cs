/*
 * Takes the child through the mazes. SetupLevelCoroutine clears the old maze, lets the robot wave
 * and builds the next; MazeElement.OnComplete then leads to OnMazeComplete, and
 * LevelCompleteCoroutine leaves time to see the way before NextLevel.
 */
namespace Wondertrails.LevelGames.Puzzles.Maze;

/// <summary>The child leads a ball between hedges to its goal.</summary>
public sealed class MazeController : MinigameBase
{
    private const float WaveSeconds = 2;
    private const float levelDelay = 3.5f;

    private SceneObject? mazeLevel;

    public required Template<SceneObject>[] allLevels { get; init; }

    public required Animator Host { get; init; }

    /// <summary>
    /// The event is static and outlives this controller, so OnDestroy must take the handler off, or
    /// later mazes would still call it.
    /// </summary>
    protected override void OnCreate() => MazeElement.OnComplete += OnMazeComplete;

    protected override void OnDestroy() => MazeElement.OnComplete -= OnMazeComplete;

    protected override Routine SetupLevelCoroutine()
    {
        mazeLevel?.Destroy();
        Host.SetTrigger("Wave");
        yield return Wait.Seconds(WaveSeconds);
        // Destroy does not clear the field, so it is null only before a visit's first maze.
        if (mazeLevel is null)
        {
            // There is no hint button to ask, so every visit begins with the instruction.
            AudioManager.Instance.PlayOneShot(VoiceOver.find_the_way_through_the_maze);
        }

        mazeLevel = allLevels[CurrLvl - 1].Instantiate(Object);
        Host.SetTrigger("Present");
    }

    protected override Routine LevelCompleteCoroutine()
    {
        yield return Wait.Seconds(levelDelay);
        NextLevel();
    }

    private void OnMazeComplete()
    {
        Host.SetTrigger("Win");
        LevelComplete();
    }
}
