namespace Wondertrails.Explore.Games.Counting.MoreOrLess;

/// <summary>Where one to six copies stand inside a group: a row, two rows, or two rows round a middle one.</summary>
public static class ObjectPlacer_R9_R10
{
    public const int MostCopies = 6;

    private const float xFactor = 3;
    private const float yFactor = 1.7f;
    private const float half = xFactor / 2;

    /// <summary>Shows the first copies of the group in their places, and hides the rest.</summary>
    public static void PlaceSet(IEnumerable<SpriteRenderer> copies, int count)
    {
        var places = GetPositions(count);
        foreach (var (i, copy) in copies.Index())
        {
            copy.Object.IsActive = i < places.Count;
            copy.Object.LocalPosition = copy.Object.IsActive ? places[i] : Vector2.Zero;
        }
    }

    public static List<Vector2> GetPositions(int count)
    {
        Log.Info("Requested Count = " + count);
        return count switch
        {
            1 => [new(0, 0)],
            2 => [new(-half, 0), new(half, 0)],
            3 => [new(0, yFactor), new(-half, -yFactor), new(half, -yFactor)],
            4 => [new(-half, yFactor), new(half, yFactor), new(-half, -yFactor), new(half, -yFactor)],
            5 => [new(-xFactor, yFactor), new(xFactor, yFactor), new(0, 0), new(-xFactor, -yFactor), new(xFactor, -yFactor)],
            6 =>
            [
                new(-xFactor, yFactor), new(0, yFactor), new(xFactor, yFactor),
                new(-xFactor, -yFactor), new(0, -yFactor), new(xFactor, -yFactor),
            ],
            _ => [],
        };
    }
}
