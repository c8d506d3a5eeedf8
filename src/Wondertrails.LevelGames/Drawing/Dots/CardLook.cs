namespace Wondertrails.LevelGames.Drawing.Dots;

/// <summary>How a card of dots looks once it has grown.</summary>
/// <param name="Center">Its place in the world.</param>
/// <param name="Side">Its width and height in the world.</param>
/// <param name="Picture">What lies behind the dots.</param>
/// <param name="Dot">The picture of a dot.</param>
internal sealed record CardLook(Vector2 Center, float Side, Sprite Picture, Sprite Dot)
{
    private const int LineOrder = 1;
    private const int DotOrder = 2;

    /// <summary>A share of the pitch: generous, yet clear of a line that slants past the dot.</summary>
    private const float Reach = 0.29f;

    /// <summary>Whether its picture is flipped, and its dots count from right to left.</summary>
    public bool IsMirrored { get; init; }

    /// <summary>The picture's side, as a share of the card's.</summary>
    public float PictureShare { get; init; } = 1.05f;

    public Vector2[] DotsInWorld => Layout.Grid(3, 3, new Vector2(IsMirrored ? -Pitch : Pitch, Pitch), Center);

    private float Pitch => Side * 0.31f;

    /// <summary>Builds the card so that it has this look at the given scale.</summary>
    public DotCard Add(Scene scene, string name, float scale, Color ink)
    {
        var card = scene.Child(name, Center);
        var lineWidth = Pitch / scale * 0.14f;
        Collider[] dots = [.. DotsInWorld.Select((at, i) => AddDot(card, i + 1, (at - Center) / scale, Pitch / scale))];
        card.AddSprite(Picture).Fitted(Side * PictureShare / scale).FlipX = IsMirrored;
        return card.Add(new DotCard
        {
            Dots = dots,
            lineRendererTemplate = parent => parent.Child("Line").Add(
                new LineRenderer { Width = lineWidth, Color = ink, IsLocal = true, SortingOrder = LineOrder }),
        });
    }

    private CircleCollider AddDot(SceneObject card, int number, Vector2 at, float pitch)
    {
        var dot = card.Child("Dot", at);
        var picture = dot.AddSprite(Dot, order: DotOrder).Fitted(pitch * 0.58f).Object;
        picture.AddLabel($"{number}", pitch * 0.17f, order: DotOrder).Color = Palette.Wood.Lip;
        return dot.Add(new CircleCollider { Radius = pitch * Reach });
    }
}
