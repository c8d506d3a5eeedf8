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

    /// <summary>A scale asked for alone in this many frames running gets a raster of its own, once it is not met
    /// exactly: what has come to rest after growing or shrinking is then as sharp as what began at its size.</summary>
    private const int FramesToSettle = 3;

    /// <summary>How near a raster's scale must be to count as exact, as a share of it.</summary>
    private const float ExactScale = 1e-3f;

    private Artwork? artwork;
    private Vector2 lastScale;
    private long lastFrame = -1;
    private int steadyFrames;

    public object Subject => subject;

    public List<Raster> Rasters { get; } = [];

    /// <summary>The raster that is nearest above a scale, if any will do for it.</summary>
    /// <param name="frame">The frame that asks, so that a scale asked for in several running can be told.</param>
    public Raster? Find(Vector2 scale, long frame)
    {
        scale = Vector2.Max(scale, new Vector2(SmallestScale));
        steadyFrames = scale != lastScale ? 0
            : frame == lastFrame + 1 ? steadyFrames + 1
            : frame == lastFrame ? steadyFrames : 0;
        (lastScale, lastFrame) = (scale, frame);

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

        return best is not null && IsSettled && !IsExact(best.Scale, scale) ? null : best;
    }

    /// <summary>
    /// Adds an unpainted raster. The first is exact, since most things never change size, and so is one for a scale
    /// that has settled; others are rounded up, so that a scale tween needs a few and not one for each frame.
    /// </summary>
    public Raster Add(Vector2 scale)
    {
        scale = Vector2.Max(scale, new Vector2(SmallestScale));
        var exact = Rasters.Count == 0 || IsSettled;
        Rasters.Add(new Raster(exact ? scale : new Vector2(RoundedUp(scale.X), RoundedUp(scale.Y))));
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

    private bool IsSettled => steadyFrames >= FramesToSettle;

    private static bool IsExact(Vector2 made, Vector2 asked) =>
        Vector2.LessThanOrEqualAll(Vector2.Abs(made - asked), asked * ExactScale);

    private static float RoundedUp(float scale) => MathF.Pow(Bucket, MathF.Ceiling(MathF.Log(scale, Bucket)));
}
