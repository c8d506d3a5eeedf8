namespace Wondertrails.LevelGames.Patterns.Series;

/// <summary>One placement of a series: its cell indexes in the series' order.</summary>
public sealed record Pair(int[] pair);
