namespace Wondertrails.Desktop.Rendering;

/// <summary>A part of a raster, or plain colour without one, and where in the output it goes.</summary>
/// <param name="Part">In units of the artwork.</param>
/// <param name="ToPixels">Takes units of the artwork to pixels of the output.</param>
/// <param name="Clip">In pixels of the output.</param>
internal readonly record struct Quad(Raster? Raster, Rect Part, Matrix3x2 ToPixels, Color Tint, Rect Clip)
{
    /// <summary>How many pixels, from end to end, a raster may be stretched or shrunk and still count as shown at its
    /// own size.</summary>
    private const float MostSlip = 0.5f;

    /// <summary>Whether the raster covers whole pixels of the output, each of its pixels about one of them.</summary>
    public bool IsPixelForPixel { get; init; }

    /// <summary>
    /// A raster shown at about its own size, neither turned nor mirrored, with each of its edges moved to the nearest
    /// whole pixel, so that it is copied pixel for pixel rather than blurred by a fraction of one. Two pictures that meet
    /// at an edge meet at the same whole pixel, whichever way each one's own size was rounded, so no seam opens between
    /// them; a raster a pixel shorter or longer than that span repeats or leaves out one row or column.
    /// </summary>
    public Quad Snapped()
    {
        if (Raster is not { PixelSize: var size, Bounds: var bounds }
            || ToPixels is not { M12: 0, M21: 0, M11: > 0, M22: > 0 }
            || Vector2.Abs((bounds.Size * new Vector2(ToPixels.M11, ToPixels.M22)) - size) is var slip
            && (slip.X > MostSlip || slip.Y > MostSlip))
        {
            return this;
        }

        var from = ToWholePixel(Vector2.Transform(bounds.Min, ToPixels));
        var to = Vector2.Max(ToWholePixel(Vector2.Transform(bounds.Max, ToPixels)), from + Vector2.One);
        var scale = (to - from) / bounds.Size;
        var exact = Matrix3x2.CreateScale(scale) with { Translation = from - (bounds.Min * scale) };
        return this with { ToPixels = exact, IsPixelForPixel = true };
    }

    /// <summary>
    /// The nearest pixel boundary, a half always rounding up: the same place gives the same boundary whichever picture
    /// it is an edge of.
    /// </summary>
    private static Vector2 ToWholePixel(Vector2 point) => new(MathF.Floor(point.X + 0.5f), MathF.Floor(point.Y + 0.5f));
}
