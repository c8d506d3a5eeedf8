namespace Wondertrails.Kit.Utilities;

/// <summary>Random picks and wrapping indices, for lists and arrays alike.</summary>
public static class ListUtils
{
    public static T GetRandomElement<T>(this IReadOnlyList<T> list) => list[Chance.Range(0, list.Count)];

    /// <summary>Up to so many elements in random order; null when that would be none.</summary>
    public static List<T>? GetRandomElements<T>(this IReadOnlyList<T>? list, int count) =>
        list is null || list.Count == 0 || count <= 0
            ? null
            : [.. list.OrderBy(_ => Chance.Range(0, int.MaxValue)).Take(count)];

    /// <summary>As the other overload, from the distinct elements that are not omitted.</summary>
    public static List<T>? GetRandomElements<T>(
        this IReadOnlyList<T>? list, int count, IEnumerable<T> omittedElementsList) =>
        list?.Except(omittedElementsList).ToList().GetRandomElements(count);

    public static T LastElement<T>(this IReadOnlyList<T> list) => list[^1];

    public static List<int> GetShuffledIndices(int count) => [.. ArrayUtils.GetShuffledIndices(count)];

    /// <summary>Whether the two hold the same elements, whatever their order and repetitions.</summary>
    public static bool HasSameElements<T>(this IEnumerable<T> l1, IEnumerable<T> l2) => l1.ToHashSet().SetEquals(l2);

    /// <summary>Appends the value so many times.</summary>
    public static void Fill<T>(this List<T> list, T value, int count) =>
        list.AddRange(Enumerable.Repeat(value, Math.Max(count, 0)));

    public static int GetNextIndex<T>(this IReadOnlyList<T> list, int currentIdx) => (currentIdx + 1) % list.Count;

    public static int GetPreviousIndex<T>(this IReadOnlyList<T> list, int currentIdx) =>
        (currentIdx > 0 ? currentIdx : list.Count) - 1;
}
