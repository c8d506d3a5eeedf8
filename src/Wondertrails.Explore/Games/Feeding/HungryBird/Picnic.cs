namespace Wondertrails.Explore.Games.Feeding.HungryBird;

/// <summary>A cloth on the grass, with a plate for each food of the turn.</summary>
public sealed class Picnic
{
    private const float PlateDrop = 1.6f;

    private static readonly Vector2 Spacing = new(4.5f, 3.7f);

    private SceneObject? plates;

    public Picnic(SceneObject parent, Vector2 at)
    {
        Cloth = parent.Child("Picnic", at).Scaled(0.88f);
        Cloth.AddSprite(Content.Sprite("Explore/Bird/Cloth"), new Vector2(0, -PlateDrop));
    }

    public SceneObject Cloth { get; }

    /// <summary>Lays so many plates afresh, crumbs on those whose food is eaten, and returns where on the cloth their
    /// foods belong.</summary>
    public Vector2[] Lay(int count, Predicate<int> isEaten)
    {
        var cells = Enumerable.Range(0, count).Select(i => CellOf(i, count)).ToArray();
        var middle = cells.Aggregate(Vector2.Min) / 2;
        var places = Array.ConvertAll(cells, cell => (cell - middle) * Spacing);
        plates?.Destroy();
        plates = Cloth.Child("Plates", new Vector2(0, -PlateDrop));
        foreach (var (i, at) in places.Index())
        {
            var plate = plates.AddSprite(Content.Sprite("Explore/Bird/Plate"), at).Object;
            if (isEaten(i))
            {
                plate.AddSprite(Content.Sprite("Explore/Bird/Crumbs"), order: 1);
            }

            plate.PopIn();
        }

        return places;
    }

    /// <summary>A zigzag over two rows, or a block of four, or a pair side by side.</summary>
    private static Vector2 CellOf(int index, int count) => count == 2
        ? new Vector2(-index, 0)
        : new Vector2(-(index / 2) - index % 2 * (count % 2) / 2f, -(index % 2));
}
