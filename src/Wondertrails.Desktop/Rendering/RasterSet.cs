namespace Wondertrails.Desktop.Rendering;

/// <summary>All the scales at which one picture, text or line has been rasterised.</summary>
internal sealed class RasterSet(object subject) : IDisposable
{
    /// <summary>How far a texture may be stretched before it looks soft, and shrunk before it looks grainy.</summary>
    private const float MostStretch = 1.08f;

    private const float MostShrink = 1.7f;

    /// <summary>The ratio between neighbouring scales of something that is growing or shrinking.</summary>
    private const float Bucket = 1.4f;

    private const float SmallestScale = 1f / 64;

    private Artwork? artwork;

    public object Subject => subject;

    public List<Raster> Rasters { get; } = [];

    /// <summary>The raster that is nearest above a scale, if any will do for it.</summary>
    public Raster? Find(Vector2 scale)
    {
        scale = Vector2.Max(scale, new Vector2(SmallestScale));
        Raster? best = null;
        foreach (var raster in Rasters)
        {
            if (Vector2.LessThanOrEqualAll(scale, raster.Scale * MostStretch)
                && Vector2.LessThanOrEqualAll(raster.Scale, scale * MostShrink)
                && (best is null || Vector2.Distance(raster.Scale, scale) < Vector2.Distance(best.Scale, scale)))
            {
                best = raster;
            }
        }

        return best;
    }

    /// <summary>
    /// Adds an unpainted raster. The first is exact, since most things never change size; later ones are rounded up,
    /// so that a scale tween needs a few and not one for each frame.
    /// </summary>
    public Raster Add(Vector2 scale)
    {
        scale = Vector2.Max(scale, new Vector2(SmallestScale));
        Rasters.Add(new Raster(Rasters.Count == 0 ? scale : new Vector2(RoundedUp(scale.X), RoundedUp(scale.Y))));
        return Rasters[^1];
    }

    /// <summary>About what a raster will take once it is painted. Texts and lines are too small to matter.</summary>
    public long ExpectedBytes(Raster raster) => subject is Picture { Size: var size }
        ? (long)(size.X * raster.Scale.X * size.Y * raster.Scale.Y) * sizeof(uint)
        : 0;

    public void Paint(Raster raster) => raster.Paint(artwork ??= Artwork.Of(subject));

    public void Dispose()
    {
        Rasters.ForEach(raster => raster.Dispose());
        artwork?.Dispose();
    }

    private static float RoundedUp(float scale) => MathF.Pow(Bucket, MathF.Ceiling(MathF.Log(scale, Bucket)));
}
