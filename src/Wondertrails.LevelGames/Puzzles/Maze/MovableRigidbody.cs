namespace Wondertrails.LevelGames.Puzzles.Maze;

/// <summary>
/// Draws the ball after the finger, for as long as the finger stays on it. A finger that runs on into a hedge, which
/// holds the ball back, is answered at once: that way does not go through.
/// </summary>
public sealed class MovableRigidbody : Component
{
    /// <summary>Whether the ball is held back by a hedge, and its refusal has been heard.</summary>
    private bool isBlocked;

    public required ParticleEmitter starTrail { get; init; }

    protected override void OnStep()
    {
        if (Pointer.WentUp)
        {
            starTrail.Stop();
            isBlocked = false;
        }
        else if (Pointer.IsHeld && Colliders.At(Pointer.WorldPosition)?.Object.Find<MazeElement>() is { } ball)
        {
            ball.Rigidbody.MoveTo(Pointer.WorldPosition);
            Judge(ball, Vector2.Distance(ball.Position, Pointer.WorldPosition));
            starTrail.Position = ball.Position;
            if (!starTrail.IsPlaying)
            {
                starTrail.Play();
            }
        }
    }

    /// <summary>A ball kept from the finger by more than its radius is pushed into a hedge, not along it.</summary>
    private void Judge(MazeElement ball, float shortBy)
    {
        var radius = ball.Rigidbody.Radius;
        if (!isBlocked && shortBy > radius && !ball.HasArrived)
        {
            Refusal.Answer(ball.Traveller);
        }

        isBlocked = shortBy > (isBlocked ? radius / 2 : radius);
    }
}
