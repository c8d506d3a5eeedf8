namespace Wondertrails.LevelGames.Puzzles.Maze;

/// <summary>
/// Draws the ball's track as one line, which lasts as long as its maze. It follows the ball, not the finger, so that a
/// finger that runs on into a hedge leaves no stroke where the ball never went.
/// </summary>
public sealed class MazeLineDraw : Component
{
    private const float LeastStep = 0.1f;

    public required LineRenderer line { get; init; }

    public required MazeElement Ball { get; init; }

    protected override void OnStep()
    {
        if (!Pointer.IsHeld || Pointer.IsOverUI)
        {
            return;
        }

        var at = Ball.Position;
        if (line.Points.Count == 0 || Vector2.Distance(line.Points[^1], at) > LeastStep)
        {
            line.Points.Add(at);
        }
    }
}
