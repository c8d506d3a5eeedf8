namespace Wondertrails.LevelGames.Matching.Columns;

/// <summary>One level on the board: it counts the right lines, and tells the game when all are drawn.</summary>
public sealed class CheckGameProgress : Component
{
    public required AppearOneByOne Pictures { get; init; }

    /// <summary>The robot that comments on each line.</summary>
    public required Animator Host { get; init; }

    public required int totalSolved { get; init; }

    public int currSolved { get; private set; }

    public void ProbSolved()
    {
        Host.SetTrigger("Right");
        if (++currSolved == totalSolved)
        {
            Object.SendUp<GameManager>(game => game.GameComplete());
        }
    }

    public void ProbMissed() => Host.SetTrigger("Wrong");

    public void DestroyLines() => Object.SendDown<LineSprite>(line => line.DestroyLine());
}
