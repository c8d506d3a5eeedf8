namespace Wondertrails.LevelGames.Patterns.Series;

/// <summary>One level: a series, and the places at which it is hidden.</summary>
/// <param name="Grid">The cells in a row and in a column.</param>
/// <param name="Scale">The side of a cell, and the width of a line.</param>
/// <param name="PairId">The series' picture ids in reading order.</param>
/// <param name="Pairs">The placements.</param>
public sealed record FindSeriesData(int Grid, float Scale, int[] PairId, Pair[] Pairs)
{
    public int FSCount => PairId.Length;
}
