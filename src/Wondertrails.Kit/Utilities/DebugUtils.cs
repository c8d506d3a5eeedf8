/*
 * Joins a name and a collection's entries into one string, which the caller has to log.
 */
namespace Wondertrails.Kit.Utilities;

/// <summary>Spells collections out for the log.</summary>
public static class DebugUtils
{
    /// <summary>
    /// The last element gets its comma too: 1 and 2 end in "1, 2, ".
    /// </summary>
    public static string Dump<T>(this IReadOnlyList<T> list, string listName) =>
        $"{listName}: \n{string.Concat(list.Select(element => $"{element}, "))}";

    public static string Dump<TKey, TValue>(this IReadOnlyDictionary<TKey, TValue> dictionary, string dictName) =>
        $"{dictName}: \n{string.Concat(dictionary.Select(pair => $"{pair.Key}: {pair.Value}\n"))}";
}
