namespace Wondertrails.Engine;

/// <summary>The app's one source of chance: a seed replays a run.</summary>
public static class Chance
{
    private static Random generator = new(0);

    /// <summary>A second stream for decoration, so that a sparkle never changes which level is dealt.</summary>
    private static Random decoration = new(0);

    /// <summary>A whole number from <paramref name="min"/> up to but not including the bound.</summary>
    public static int Range(int min, int bound) => bound > min ? generator.Next(min, bound) : min;

    /// <summary>A real number between the two, both included.</summary>
    public static float Range(float min, float max) => float.Lerp(min, max, (float)generator.NextDouble());

    /// <summary>A real number between the two, for things that only look nice.</summary>
    public static float Decorative(float min, float max) => float.Lerp(min, max, decoration.NextSingle());

    internal static void Seed(int seed)
    {
        generator = new Random(seed);
        decoration = new Random(~seed);
    }
}
