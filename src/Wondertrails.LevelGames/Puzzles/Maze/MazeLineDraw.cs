namespace Wondertrails.LevelGames.Puzzles.Maze;

/// <summary>Draws the finger's track as one line, which lasts as long as its maze.</summary>
public sealed class MazeLineDraw : Component
{
    private const float LeastStep = 0.1f;

    private Vector2 prevPos;

    public required LineRenderer line { get; init; }

    protected override void OnStep()
    {
        if (!Pointer.IsHeld || Pointer.IsOverUI)
        {
            return;
        }

        var currPos = Pointer.WorldPosition;
        if (Pointer.WentDown || Vector2.Distance(prevPos, currPos) > LeastStep)
        {
            line.Points.Add(currPos);
            prevPos = currPos;
        }
    }
}
