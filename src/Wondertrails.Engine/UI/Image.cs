namespace Wondertrails.Engine.UI;

/// <summary>
/// A picture of the user interface, one unit to a picture pixel; without a sprite it is a rectangle of its colour.
/// It takes taps, also when it is transparent, and keeps them from whatever lies under it.
/// </summary>
public sealed class Image : SpriteRenderer
{
    private static readonly List<Image> live = [];

    public bool TakesTaps { get; set; } = true;

    private protected override Vector2 NaturalSize => Sprite?.PixelSize ?? Vector2.Zero;

    internal static Image? TopmostAt(Vector2 screenPoint)
    {
        Image? top = null;
        foreach (var image in live)
        {
            if (image.TakesTaps && image.Covers(screenPoint)
                && (top is null || DrawOrder.Compare(image.Object, top.Object) > 0))
            {
                top = image;
            }
        }

        return top;
    }

    internal override void Draw(DrawList list, in DrawContext context) => DrawQuad(list, context);

    protected override void OnEnable() => live.Add(this);

    protected override void OnDisable() => live.Remove(this);

    private bool Covers(Vector2 screenPoint)
    {
        var view = Screen.ViewOf(Object);
        if (!Matrix3x2.Invert(Object.WorldMatrix * view, out var inverse)
            || !LocalBounds.Contains(Vector2.Transform(screenPoint, inverse)))
        {
            return false;
        }

        for (var member = Object; member is not null; member = member.Parent)
        {
            if (member.Find<ClipArea>() is { IsLive: true } area && !area.OnScreen(view).Contains(screenPoint))
            {
                return false;
            }
        }

        return true;
    }
}
