namespace Wondertrails.Kit.Utilities;

/// <summary>The one shuffle of the app.</summary>
public static class ShuffleHandler
{
    /// <summary>Shuffles in place, drawing once for each position from the last down to the second.</summary>
    public static void Shuffle<T>(this IList<T> list)
    {
        for (var last = list.Count - 1; last > 0; last--)
        {
            var drawn = Chance.Range(0, last + 1);
            (list[drawn], list[last]) = (list[last], list[drawn]);
        }
    }
}
