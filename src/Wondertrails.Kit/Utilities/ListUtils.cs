namespace Wondertrails.Kit.Utilities;

/// <summary>Random picks from lists and arrays alike.</summary>
public static class ListUtils
{
    public static T GetRandomElement<T>(this IReadOnlyList<T> list) => list[Chance.Range(0, list.Count)];
}
