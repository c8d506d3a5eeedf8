namespace Wondertrails.Engine.Drawing;

/// <summary>One thing to draw, in screen space (see <see cref="Screen"/>).</summary>
public readonly record struct DrawItem(DrawKind Kind, Color Tint, Rect Clip)
{
    public Matrix3x2 Transform { get; init; }

    public Picture? Picture { get; init; }

    /// <summary>The part of the picture, in fractions from its bottom left corner.</summary>
    public Rect Region { get; init; }

    public TextBlock? Text { get; init; }

    public Range Points { get; init; }

    public float LineWidth { get; init; }

    /// <summary>Whether only ambient motion moves it (see <see cref="Pace"/>).</summary>
    public bool IsAmbient { get; init; }
}
