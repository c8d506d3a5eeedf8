namespace Wondertrails.Engine.Drawing;

/// <summary>What an object inherits from those above it when it is drawn.</summary>
internal readonly record struct DrawContext(Matrix3x2 View, float Opacity, Rect Clip)
{
    /// <summary>Whether only ambient motion moves what is drawn.</summary>
    public bool IsAmbient { get; init; }

    public Color Fade(Color color) => color.WithAlpha(Math.Clamp(color.A * Opacity, 0, 1));
}
