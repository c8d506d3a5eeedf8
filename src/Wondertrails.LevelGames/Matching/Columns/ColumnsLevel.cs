namespace Wondertrails.LevelGames.Matching.Columns;

/// <summary>One level of two columns.</summary>
/// <param name="Rows">For each pair, the row of its right picture, counted from 0 at the top.</param>
/// <param name="Pairs">From the top left down: one of the <see cref="Things"/> for twins, or "left+right".</param>
public sealed record ColumnsLevel(int[] Rows, params string[] Pairs)
{
    public string Left(int pair) => Pairs[pair].Split('+')[0];

    public string Right(int pair) => Pairs[pair].Split('+')[^1];
}
