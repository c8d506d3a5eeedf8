using System.Runtime.InteropServices;

namespace Wondertrails.Engine.Drawing;

/// <summary>Draws a line with round caps and joints through a list of points.</summary>
public sealed class LineRenderer : Visual
{
    public List<Vector2> Points { get; init; } = [];

    public required float Width { get; set; }

    /// <summary>Whether points and width are in the object's own space, and move with it, or in the world.</summary>
    public bool IsLocal { get; init; }

    internal override void Draw(DrawList list, in DrawContext context)
    {
        var transform = IsLocal ? Object.WorldMatrix * context.View : context.View;
        list.AddLine(CollectionsMarshal.AsSpan(Points), Width, transform, context.Fade(Color), context.Clip);
    }
}
