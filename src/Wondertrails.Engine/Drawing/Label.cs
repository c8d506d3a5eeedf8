namespace Wondertrails.Engine.Drawing;

/// <summary>Draws a text, in the world or on a canvas, centred on its object.</summary>
public sealed class Label : Visual
{
    private const float OutlineWidth = 0.11f;

    private TextBlock? block;

    public string Text { get; set; } = "";

    /// <summary>The font size in the object's own units.</summary>
    public required float FontSize { get; set; }

    public Font Font { get; set; }

    public TextAlignment Alignment { get; set; }

    /// <summary>When set, the text wraps in this box and shrinks to fit it.</summary>
    public Vector2 Box { get; set; }

    public Color? Outline { get; set; }

    internal override void Draw(DrawList list, in DrawContext context)
    {
        if (Text.Length == 0)
        {
            return;
        }

        // Plain text is drawn white and tinted, so that a change of colour needs no new texture.
        var (fill, tint) = Outline is null ? (Color.White, Color) : (Color.WithAlpha(1), Color.White.WithAlpha(Alpha));
        var (box, outline) = (Box / FontSize, Outline ?? Color.Clear);
        if (block is null || (block.Text, block.Font, block.Box, block.Alignment, block.Fill, block.Outline)
            != (Text, Font, box, Alignment, fill, outline))
        {
            block = new TextBlock(Text, Font, box, Alignment, fill, outline, Outline is null ? 0 : OutlineWidth);
        }

        var transform = Matrix3x2.CreateScale(FontSize) * Object.WorldMatrix * context.View;
        list.AddText(block, transform, context.Fade(tint), context.Clip);
    }
}
