namespace Wondertrails.LevelGames.Puzzles.Maze;

/// <summary>The ball of a maze, which notices when it reaches the goal.</summary>
public sealed class MazeElement : Component
{
    public const int GoalLayer = 11;

    /// <summary>Raised once a maze, however often the ball comes back to the goal.</summary>
    public static event Action? OnComplete;

    /// <summary>The drawing of the way through, hidden until the goal is reached.</summary>
    public required SceneObject Path { get; init; }

    /// <summary>The start marker.</summary>
    public required SceneObject StartPosition { get; init; }

    public required Body Rigidbody { get; init; }

    /// <summary>The picture of who travels on the ball, which shakes when a hedge stops it.</summary>
    public required SceneObject Traveller { get; init; }

    public bool HasArrived => Path.IsActive;

    protected override void OnCreate()
    {
        Path.IsActive = false;
        Rigidbody.TriggerEntered += Touch;
    }

    private void Touch(Collider trigger)
    {
        if (trigger.Object.Layer == GoalLayer && !HasArrived)
        {
            (Path.IsActive, StartPosition.IsActive) = (true, false);
            Effects.StarBurst(trigger.Position);
            OnComplete?.Invoke();
        }
    }
}
