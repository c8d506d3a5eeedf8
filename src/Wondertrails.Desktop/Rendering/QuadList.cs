/*
 * Lays out a frame without drawing it: an item becomes one quad or, for a line drawn in segments,
 * three for each segment, in the order of the list. Build picks the case, and the helpers work out
 * a matrix to output pixels and request a raster at the scale which that matrix implies. Those
 * rasters may still be unpainted, so the renderer has the cache paint them between Build and
 * drawing. Both spans look into lists that the next Build clears and refills, so they hold for one
 * frame only.
 */
using System.Runtime.InteropServices;

namespace Wondertrails.Desktop.Rendering;

/// <summary>Turns a draw list into textured quads, asking the cache for each raster at the scale it shows.</summary>
internal sealed class QuadList(RasterCache cache)
{
    private const float PillHeight = 100;

    /// <summary>
    /// Means no limit: the renderer intersects it with the raster's bounds, which keeps the clear
    /// border too.
    /// </summary>
    private static readonly Rect Everything = new(new Vector2(float.MinValue), new Vector2(float.MaxValue));

    /// <summary>A line is drawn from this: a round end, a stretched middle, a round end.</summary>
    private static readonly Polyline Pill = new([Vector2.Zero, new Vector2(PillHeight, 0)], PillHeight);

    private readonly List<Quad> quads = [];
    /// <summary>
    /// Running totals: an opaque line of two segments and then a picture give 6 and 7.
    /// </summary>
    private readonly List<int> ends = [];

    /// <summary>Where the quads of each item of the list end.</summary>
    public ReadOnlySpan<int> Ends => CollectionsMarshal.AsSpan(ends);

    public ReadOnlySpan<Quad> Build(DrawList list, Viewport viewport)
    {
        quads.Clear();
        ends.Clear();
        foreach (ref readonly var item in list.Items)
        {
            var clip = item.Clip.Transformed(viewport.ToPixels).Intersect(viewport.Area);
            var quad = new Quad(null, Rect.Unit, item.Transform * viewport.ToPixels, item.Tint, clip);
            switch (item)
            {
                case { Kind: DrawKind.Line }:
                    // The points take only the viewport's matrix; the item's own transform plays
                    // no part.
                    AddLine(quad with { ToPixels = viewport.ToPixels }, list.Points[item.Points], item.LineWidth);
                    break;
                case { Text: { } text }:
                    AddText(quad, text);
                    break;
                case { Picture: { } picture }:
                    AddPicture(quad, picture, item.Region);
                    break;
                default:
                    quads.Add(quad);
                    break;
            }

            ends.Add(quads.Count);
        }

        return CollectionsMarshal.AsSpan(quads);
    }

    private void AddPicture(Quad quad, Picture picture, Rect region)
    {
        // Regions have Y upwards and artwork has it downwards: 0.75 to 1 of a picture 200 high is
        // 0 to 50 here.
        var part = new Rect(
            new Vector2(region.Min.X, 1 - region.Max.Y) * picture.Size,
            new Vector2(region.Max.X, 1 - region.Min.Y) * picture.Size);
        // Takes the part to the unit square and turns it over: in that example 50 goes to 0, and 0
        // to 1.
        var toUnit = Matrix3x2.CreateTranslation(-part.Min.X, -part.Max.Y)
            * Matrix3x2.CreateScale(1 / part.Width, -1 / part.Height);
        Add(picture, quad with { Part = region == Rect.Unit ? Everything : part, ToPixels = toUnit * quad.ToPixels });
    }

    private void AddText(Quad quad, TextBlock text)
    {
        var toFontSizes = Matrix3x2.CreateScale(1 / Typesetter.Em, -1 / Typesetter.Em);
        Add(text, quad with { Part = Everything, ToPixels = toFontSizes * quad.ToPixels });
    }

    private void AddLine(Quad quad, ReadOnlySpan<Vector2> points, float width)
    {
        // Segments overlap at their joints, which would show as blots in a line that can be seen through.
        if (quad.Tint.A < 1 && points.Length > 2)
        {
            // The cache keeps this as a key beyond the frame, so it needs its own copy of the
            // points.
            Add(new Polyline(points.ToArray(), width), quad with { Part = Everything });
            return;
        }

        // A single point starts at 0 and makes a segment of no length, which shows as a dot.
        for (var end = Math.Min(1, points.Length - 1); end < points.Length; end++)
        {
            AddSegment(quad, points[Math.Max(end - 1, 0)], points[end], width / PillHeight);
        }
    }

    private void AddSegment(Quad quad, Vector2 from, Vector2 to, float thickness)
    {
        var run = to - from;
        var along = Matrix3x2.CreateRotation(MathF.Atan2(run.Y, run.X)) with { Translation = from } * quad.ToPixels;
        var start = Matrix3x2.CreateScale(thickness) * along;
        var middle = Matrix3x2.CreateScale(run.Length() / PillHeight, thickness) * along;
        // Puts the pill's 100 at the segment's far end: for width 10 and length 200, thickness is
        // 0.1 and the shift 1900, and (100 + 1900) * 0.1 = 200.
        var end = Matrix3x2.CreateTranslation(run.Length() / thickness - PillHeight, 0) * start;

        // One raster serves all three quads, as the middle looks the same all along and can be
        // stretched lengthways.
        quad = quad with { Raster = cache.Request(Pill, ScaleOf(start)) };
        quads.Add(quad with { Part = Between(float.MinValue, 0), ToPixels = start });
        quads.Add(quad with { Part = Between(0, PillHeight), ToPixels = middle });
        quads.Add(quad with { Part = Between(PillHeight, float.MaxValue), ToPixels = end });

        static Rect Between(float left, float right) =>
            new(Everything.Min with { X = left }, Everything.Max with { X = right });
    }

    private void Add(object subject, Quad quad) =>
        quads.Add(quad with { Raster = cache.Request(subject, ScaleOf(quad.ToPixels)) });

    /// <summary>
    /// The lengths of the rows are pixels to a unit along each axis, whichever way the matrix turns
    /// or mirrors.
    /// </summary>
    private static Vector2 ScaleOf(Matrix3x2 matrix) => new(matrix.X.Length(), matrix.Y.Length());
}
