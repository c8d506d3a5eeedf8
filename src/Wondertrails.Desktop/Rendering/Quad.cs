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

    /// <summary>Whether each pixel of the raster covers one whole pixel of the output.</summary>
    public bool IsPixelForPixel { get; init; }

    /// <summary>
    /// A raster shown at about its own size, neither turned nor mirrored, moved to a whole pixel and to its exact size,
    /// so that it is copied pixel for pixel rather than blurred by a fraction of one.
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

        var scale = size / bounds.Size;
        var corner = Vector2.Round(Vector2.Transform(bounds.Min, ToPixels));
        var exact = Matrix3x2.CreateScale(scale) with { Translation = corner - (bounds.Min * scale) };
        return this with { ToPixels = exact, IsPixelForPixel = true };
    }
}
