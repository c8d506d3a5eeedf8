namespace Wondertrails.LevelGames.Puzzles.Maze;

/// <summary>Draws the ball after the finger, for as long as the finger stays on it.</summary>
public sealed class MovableRigidbody : Component
{
    public required ParticleEmitter starTrail { get; init; }

    protected override void OnStep()
    {
        if (Pointer.WentUp)
        {
            starTrail.Stop();
        }
        else if (Pointer.IsHeld && Colliders.At(Pointer.WorldPosition)?.Object.Find<MazeElement>() is { } ball)
        {
            ball.Rigidbody.MoveTo(Pointer.WorldPosition);
            starTrail.Position = ball.Position;
            if (!starTrail.IsPlaying)
            {
                starTrail.Play();
            }
        }
    }
}
