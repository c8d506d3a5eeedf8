namespace Wondertrails.LevelGames.Framework.Lines;

/// <summary>The waits, in seconds, in which the line-matching games differ.</summary>
/// <param name="Opening">Before the board comes in.</param>
/// <param name="Admiring">From the win until the pictures go.</param>
/// <param name="Clearing">From then until the board leaves.</param>
/// <param name="Leaving">From then until the next level.</param>
public readonly record struct LineMatchingPace(float Opening, float Admiring, float Clearing, float Leaving);
