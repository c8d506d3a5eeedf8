namespace Wondertrails.Kit;

/// <summary>Shuffles with the app's one source of chance.</summary>
public static class ShuffleHandler
{
    /// <summary>Shuffles a list or an array in place; every order is equally likely.</summary>
    public static void Shuffle<T>(IList<T> list)
    {
        for (var last = list.Count - 1; last > 0; last--)
        {
            var drawn = Chance.Range(0, last + 1);
            (list[drawn], list[last]) = (list[last], list[drawn]);
        }
    }
}
