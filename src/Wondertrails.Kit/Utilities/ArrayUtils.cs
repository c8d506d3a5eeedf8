namespace Wondertrails.Kit.Utilities;

/// <summary>Makes and describes arrays. Picks and wrapping indices are in <see cref="ListUtils"/>.</summary>
public static class ArrayUtils
{
    public static int[] GetIndices(int count) => [.. Enumerable.Range(0, count)];

    public static int[] GetShuffledIndices(int count)
    {
        var indices = GetIndices(count);
        indices.Shuffle();
        return indices;
    }

    public static T[] DefaultArray<T>(int count, T value) => [.. Enumerable.Repeat(value, count)];

    /// <summary>The first index of this very object, not of an equal one; -1 when it is not there.</summary>
    public static int IndexOf<T>(T[] array, T value)
        where T : class => Array.FindIndex(array, element => ReferenceEquals(element, value));

    public static string Dump<T>(this T[][] rows) => DumpRows(rows.Select(row => string.Concat(row)));

    public static string Dump<T>(this T[,] grid) => DumpRows(
        from row in GetIndices(grid.GetLength(0))
        select string.Concat(GetIndices(grid.GetLength(1)).Select(column => $"{grid[row, column]}\t")));

    private static string DumpRows(IEnumerable<string> rows) =>
        "Array: \n" + string.Concat(rows.Select(row => row + "\n"));
}
