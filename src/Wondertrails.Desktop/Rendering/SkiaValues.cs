using SkiaSharp;

namespace Wondertrails.Desktop.Rendering;

/// <summary>The engine's values as Skia wants them.</summary>
internal static class SkiaValues
{
    public static SKColorF ToSkia(this Color color) => new(color.R, color.G, color.B, color.A);

    public static SKRect ToSkia(this Rect rect) => new(rect.Min.X, rect.Min.Y, rect.Max.X, rect.Max.Y);
}
