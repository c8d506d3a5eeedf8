namespace Wondertrails.LevelGames.Puzzles.Dots;

/// <summary>Whether three dots stand in a row or in a column.</summary>
public enum MatchType
{
    Horizontal,
    vertical,
}
