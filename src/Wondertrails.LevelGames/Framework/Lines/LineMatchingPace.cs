namespace Wondertrails.LevelGames.Framework.Lines;

/// <summary>The waits, in seconds, in which the line-matching games differ.</summary>
/// <param name="Opening">Before the board comes in.</param>
/// <param name="Admiring">From the win until the pictures go.</param>
/// <param name="Clearing">From then until the board leaves.</param>
/// <param name="Leaving">From then until the next level.</param>
public sealed record LineMatchingPace(float Opening, float Admiring, float Clearing, float Leaving)
{
    /// <summary>From the board's cue until the pictures begin to appear.</summary>
    public float Entrance { get; init; } = 1.1f;

    /// <summary>Whether only the scene's first level has the opening wait.</summary>
    public bool OpensOnce { get; init; }
}
