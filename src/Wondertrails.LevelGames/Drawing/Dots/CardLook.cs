namespace Wondertrails.LevelGames.Drawing.Dots;

/// <summary>How a card of dots looks once it has grown.</summary>
/// <param name="Center">Its place in the world.</param>
/// <param name="Side">Its width and height in the world.</param>
/// <param name="Frame">The colour of its frame.</param>
/// <param name="IsMirrored">Whether its dots count from right to left.</param>
internal sealed record CardLook(Vector2 Center, float Side, Hue Frame, bool IsMirrored = false)
{
    private const int LineOrder = 1;
    private const int DotOrder = 2;

    /// <summary>A share of the pitch: generous, yet clear of a line that slants past the dot.</summary>
    private const float Reach = 0.29f;

    public Vector2[] DotsInWorld => Layout.Grid(3, 3, new Vector2(IsMirrored ? -Pitch : Pitch, Pitch), Center);

    private float Pitch => Side * 0.31f;

    /// <summary>Builds the card so that it has this look at the given scale.</summary>
    public DotCard Add(Scene scene, string name, float scale, Color ink)
    {
        var card = scene.Child(name, Center);
        var pixels = Side * Sprite.PixelsPerUnit;
        var lineWidth = Pitch / scale * 0.17f;
        Collider[] dots = [.. DotsInWorld.Select((at, i) => AddDot(card, i + 1, (at - Center) / scale, Pitch / scale))];
        card.AddSprite(Surfaces.Board(pixels, pixels, Frame, Palette.Paper)).Object.Scaled(1 / scale);
        return card.Add(new DotCard
        {
            Dots = dots,
            lineRendererTemplate = parent => parent.Child("Line").Add(
                new LineRenderer { Width = lineWidth, Color = ink, IsLocal = true, SortingOrder = LineOrder }),
        });
    }

    private static CircleCollider AddDot(SceneObject card, int number, Vector2 at, float pitch)
    {
        var dot = card.AddSprite(Surfaces.Disc(80, Palette.Ink), at, DotOrder).Fitted(pitch * 0.33f).Object;
        dot.AddLabel($"{number}", pitch * 0.21f, order: DotOrder).Color = Palette.Paper;
        return dot.Add(new CircleCollider { Radius = pitch * Reach });
    }
}
