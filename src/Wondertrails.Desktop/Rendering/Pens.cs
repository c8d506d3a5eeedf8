using SkiaSharp;

namespace Wondertrails.Desktop.Rendering;

/// <summary>The smooth-edged paints that text and lines are drawn with.</summary>
internal static class Pens
{
    public static SKPaint Solid(SKColorF colour) => new() { ColorF = colour, IsAntialias = true };

    public static SKPaint Round(SKColorF colour, float width) => new()
    {
        ColorF = colour,
        IsAntialias = true,
        IsStroke = true,
        StrokeWidth = width,
        StrokeCap = SKStrokeCap.Round,
        StrokeJoin = SKStrokeJoin.Round,
    };
}
