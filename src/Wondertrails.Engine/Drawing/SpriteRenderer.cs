namespace Wondertrails.Engine.Drawing;

/// <summary>Draws a sprite at its object.</summary>
public class SpriteRenderer : Visual
{
    private Vector2? size;

    public Sprite? Sprite { get; set; }

    public bool FlipX { get; set; }

    public bool FlipY { get; set; }

    /// <summary>How much of the sprite shows, from its left edge: 0 to 1.</summary>
    public float FillAmount { get; set; } = 1;

    /// <summary>The size in the object's own units: the sprite's, until one is set.</summary>
    public Vector2 Size
    {
        get => size ?? NaturalSize;
        set => size = value;
    }

    public Rect LocalBounds
    {
        get
        {
            var corner = -(Sprite?.Pivot ?? new Vector2(0.5f)) * Size;
            return new Rect(corner, corner + Size);
        }
    }

    /// <summary>What it covers in the world.</summary>
    public Rect Bounds => LocalBounds.Transformed(Mirror * Object.WorldMatrix);

    private protected virtual Vector2 NaturalSize => Sprite?.Size ?? Vector2.Zero;

    private Matrix3x2 Mirror => Matrix3x2.CreateScale(FlipX ? -1 : 1, FlipY ? -1 : 1);

    /// <summary>Sizes the sprite to fit a box, keeping its proportions.</summary>
    public void FitInto(Vector2 box) => Size = NaturalSize * MathF.Min(box.X / NaturalSize.X, box.Y / NaturalSize.Y);

    internal override void Draw(DrawList list, in DrawContext context)
    {
        if (Sprite is not null)
        {
            DrawQuad(list, context);
        }
    }

    private protected void DrawQuad(DrawList list, in DrawContext context)
    {
        var fill = new Vector2(Math.Clamp(FillAmount, 0, 1), 1);
        var region = Sprite?.Region ?? Rect.Unit;
        var quad = Matrix3x2.CreateScale(Size * fill) with { Translation = LocalBounds.Min };
        list.AddQuad(
            Sprite?.Picture,
            region with { Max = region.Min + region.Size * fill },
            quad * Mirror * Object.WorldMatrix * context.View,
            context.Fade(Color),
            context.Clip);
    }
}
