using System.Xml.Linq;
using SkiaSharp;
using Svg.Skia;

namespace Wondertrails.Pictures;

/// <summary>Self-contained SVG content on a canvas that starts at the origin.</summary>
internal sealed record Drawing(float Width, float Height, XElement Body)
{
    public SKRect Canvas => SKRect.Create(Width, Height);

    public Drawing Transformed(string transform) => this with { Body = Markup.Group(transform, Body) };

    /// <summary>Shows <paramref name="part"/> as large as it fits, centred, on a new canvas.</summary>
    public Drawing Fitted(SKRect part, float width, float height, float share = 1)
    {
        var scale = share * Math.Min(width / part.Width, height / part.Height);
        var x = width / 2 - part.MidX * scale;
        var y = height / 2 - part.MidY * scale;
        return new Drawing(width, height, Markup.Group($"matrix({scale} 0 0 {scale} {x} {y})", Body));
    }

    public string ToSvg() =>
        $"""<svg xmlns="{Markup.Svg}" width="{Width}" height="{Height}" viewBox="0 0 {Width} {Height}">"""
        + Body.ToString(SaveOptions.DisableFormatting)
        + "</svg>";

    public void Draw(SKCanvas canvas, SKPaint? paint = null)
    {
        using var svg = new SKSvg();
        canvas.DrawPicture(svg.FromSvg(ToSvg()) ?? throw new PictureException("it cannot be drawn"), paint);
    }
}
