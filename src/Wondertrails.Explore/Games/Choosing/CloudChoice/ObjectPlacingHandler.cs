namespace Wondertrails.Explore.Games.Choosing.CloudChoice;

/// <summary>Where the pictures of a round stand: the two inner places first, then the two outer ones.</summary>
public static class ObjectPlacingHandler
{
    public static List<Vector2> GetPositions(int count) => count switch
    {
        3 => [new(0, 0), new(-5, 0), new(5, 0)],
        2 => [new(-3.5f, 0), new(3.5f, 0)],
        _ => [new(-2.25f, 0), new(2.25f, 0), new(-7, 0), new(7, 0)],
    };

    /// <summary>Shows the first pieces of the set in their places, and hides the rest.</summary>
    public static void PlaceSet(SceneObject set, int count)
    {
        var positions = GetPositions(count);
        foreach (var (i, piece) in set.Children.Index())
        {
            piece.IsActive = i < count && i < positions.Count;
            if (piece.IsActive)
            {
                piece.LocalPosition = positions[i];
            }
        }
    }
}
