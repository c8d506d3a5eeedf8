using SkiaSharp;

namespace Wondertrails.Desktop.Rendering;

/// <summary>A white round-capped line as one piece of artwork. Two through the same points are the same.</summary>
internal sealed record Polyline(Vector2[] Points, float Width)
{
    public Rect Bounds => new(
        Points.Aggregate(Vector2.Min) - new Vector2(Width),
        Points.Aggregate(Vector2.Max) + new Vector2(Width));

    public void Draw(SKCanvas canvas)
    {
        using var path = new SKPathBuilder();
        path.AddPoly(Points.Select(point => new SKPoint(point.X, point.Y)).ToArray(), close: false);
        using var line = path.Detach();
        using var pen = Pens.Round(SKColors.White, Width);
        canvas.DrawPath(line, pen);
    }

    public bool Equals(Polyline? other) => other?.Width == Width && Points.AsSpan().SequenceEqual(other.Points);

    public override int GetHashCode() => HashCode.Combine(Points.Length, Points[0], Points[^1]);
}
