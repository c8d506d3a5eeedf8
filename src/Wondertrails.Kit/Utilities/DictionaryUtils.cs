/*
 * Copies the keys or values into a list, because GetRandomElement picks by index; an empty
 * dictionary makes the pick throw.
 */
namespace Wondertrails.Kit.Utilities;

/// <summary>Random picks from a dictionary.</summary>
public static class DictionaryUtils
{
    public static TKey RandomKey<TKey, TValue>(this IReadOnlyDictionary<TKey, TValue> dict) =>
        dict.Keys.ToList().GetRandomElement();

    public static TValue RandomValue<TKey, TValue>(this IReadOnlyDictionary<TKey, TValue> dict) =>
        dict.Values.ToList().GetRandomElement();

    /// <summary>An endless run of the values, with repetition.</summary>
    public static IEnumerable<TValue> RandomValues<TKey, TValue>(this IReadOnlyDictionary<TKey, TValue> dict)
    {
        // Copied once, when enumeration starts, so later changes to the dictionary do not show.
        var values = dict.Values.ToList();
        while (true)
        {
            yield return values.GetRandomElement();
        }
    }
}
