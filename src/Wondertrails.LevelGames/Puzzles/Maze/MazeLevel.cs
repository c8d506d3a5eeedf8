namespace Wondertrails.LevelGames.Puzzles.Maze;

/// <summary>One maze.</summary>
/// <param name="Traveller">The name of the picture on the ball.</param>
/// <param name="Treat">The name of the picture at the goal.</param>
/// <param name="Drawing">Its hedges, as a <see cref="MazePlan"/> reads them.</param>
public sealed record MazeLevel(string Traveller, string Treat, string Drawing)
{
    public MazePlan Plan { get; } = new(Drawing);
}
