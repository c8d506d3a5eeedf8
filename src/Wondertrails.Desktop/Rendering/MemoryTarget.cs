using SkiaSharp;

namespace Wondertrails.Desktop.Rendering;

/// <summary>Draws quads into a bitmap, filtered and blended as a graphics card would, in bands on several cores.</summary>
/// <remarks>
/// SDL's own software renderer will not do: it neither filters triangles nor premultiplies. A frame's quads are kept
/// until it is presented, and then each band of rows draws all of them, clipped to itself.
/// </remarks>
/// <param name="size">Asked before each frame.</param>
/// <param name="present">Is lent each finished frame.</param>
internal sealed class MemoryTarget(Func<SKSizeI> size, Action<SKBitmap> present) : IDrawTarget
{
    /// <summary>More bands than this gain nothing on a frame of the usual size.</summary>
    private const int MostBands = 8;

    /// <summary>A band smaller than this costs more to hand out than it saves.</summary>
    private const int FewestRowsInBand = 64;

    private static readonly SKSamplingOptions Linear = new(SKFilterMode.Linear);
    private static readonly SKSamplingOptions Nearest = new(SKFilterMode.Nearest);

    private readonly List<Step> steps = [];
    private readonly List<SKColorFilter> filters = [];
    private SKPaint[] paints = [];
    private SKBitmap frame = new();
    private SKColor background;

    private enum Kind
    {
        Quad,
        BeginLayer,
        EndLayer,
        DrawLayer,
    }

    public SKSizeI Begin(Color background)
    {
        var wanted = size();
        if (frame.Info.Size != wanted)
        {
            frame.Dispose();
            frame = new SKBitmap(wanted.Width, wanted.Height, SKColorType.Bgra8888, SKAlphaType.Premul);
        }

        this.background = (SKColor)background.ToSkia();
        return wanted;
    }

    public IDisposable Upload(SKPixmap pixels) => SKImage.FromPixelCopy(pixels);

    public void Draw(in Quad quad)
    {
        SKColorFilter? filter = null;
        if (quad.Raster is { Texture: SKImage } && (SKColor)quad.Tint.ToSkia() is var tint && tint != SKColors.White)
        {
            filter = SKColorFilter.CreateBlendMode(tint, SKBlendMode.Modulate);
            filters.Add(filter);
        }

        steps.Add(new Step(Kind.Quad, quad, filter, null));
    }

    public IDisposable BeginLayer(SKSizeI size)
    {
        var layer = new Layer(size);
        steps.Add(new Step(Kind.BeginLayer, default, null, layer));
        return layer;
    }

    public void EndLayer() => steps.Add(new Step(Kind.EndLayer, default, null, null));

    public void DrawLayer(IDisposable layer) => steps.Add(new Step(Kind.DrawLayer, default, null, (Layer)layer));

    public void Present()
    {
        var bands = Math.Clamp(frame.Height / FewestRowsInBand, 1, Math.Min(Environment.ProcessorCount, MostBands));
        while (paints.Length < bands)
        {
            paints = [.. paints, new SKPaint()];
        }

        var rows = (frame.Height + bands - 1) / bands;
        Parallel.For(0, bands, band => DrawBand(SKRectI.Create(0, band * rows, frame.Width, rows), paints[band]));
        steps.Clear();
        filters.ForEach(filter => filter.Dispose());
        filters.Clear();
        present(frame);
    }

    public void Dispose()
    {
        frame.Dispose();
        foreach (var paint in paints)
        {
            paint.Dispose();
        }
    }

    private void DrawBand(SKRectI band, SKPaint paint)
    {
        var canvas = new SKCanvas(frame);
        SKCanvas? output = null;
        canvas.ClipRect(band);
        canvas.Clear(background);
        foreach (ref readonly var step in System.Runtime.InteropServices.CollectionsMarshal.AsSpan(steps))
        {
            switch (step.Kind)
            {
                case Kind.Quad:
                    DrawQuad(canvas, paint, step.Quad, step.Filter);
                    break;
                case Kind.BeginLayer:
                    output = canvas;
                    canvas = new SKCanvas(step.Layer!.Bitmap);
                    canvas.ClipRect(band);
                    canvas.Clear(SKColors.Transparent);
                    break;
                case Kind.EndLayer:
                    canvas.Dispose();
                    (canvas, output) = (output!, null);
                    break;
                case Kind.DrawLayer:
                    (paint.Color, paint.ColorFilter) = (SKColors.White, null);
                    canvas.DrawImage(step.Layer!.Image, 0, 0, Nearest, paint);
                    break;
            }
        }

        canvas.Dispose();
    }

    private static void DrawQuad(SKCanvas canvas, SKPaint paint, in Quad quad, SKColorFilter? filter)
    {
        var matrix = quad.ToPixels;
        canvas.Save();
        canvas.ClipRect(quad.Clip.ToSkia());
        if (quad.Raster is { Texture: SKImage image } raster)
        {
            (paint.Color, paint.ColorFilter) = (SKColors.White, filter);
            if (quad.IsPixelForPixel)
            {
                // Copying pixels costs a fraction of filtering them.
                var part = quad.Part.Transformed(matrix);
                canvas.ClipRect(SKRect.Create(part.Min.X, part.Min.Y, part.Width, part.Height));
                canvas.DrawImage(image, raster.Bounds.Transformed(matrix).ToSkia(), Nearest, paint);
            }
            else
            {
                canvas.SetMatrix(ToSkia(matrix));
                canvas.ClipRect(quad.Part.ToSkia());
                canvas.DrawImage(image, raster.Bounds.ToSkia(), Linear, paint);
            }
        }
        else
        {
            (paint.ColorF, paint.ColorFilter) = (quad.Tint.ToSkia(), null);
            canvas.SetMatrix(ToSkia(matrix));
            canvas.DrawRect(quad.Part.ToSkia(), paint);
        }

        canvas.Restore();
    }

    private static SKMatrix ToSkia(Matrix3x2 matrix) =>
        new(matrix.M11, matrix.M21, matrix.M31, matrix.M12, matrix.M22, matrix.M32, 0, 0, 1);

    private readonly record struct Step(Kind Kind, Quad Quad, SKColorFilter? Filter, Layer? Layer);

    /// <summary>A layer's image reads the bitmap's pixels as they are, so that it is drawn in the frame that fills it.</summary>
    private sealed class Layer : IDisposable
    {
        public Layer(SKSizeI size)
        {
            Bitmap = new SKBitmap(size.Width, size.Height, SKColorType.Bgra8888, SKAlphaType.Premul);
            using var pixels = Bitmap.PeekPixels();
            Image = SKImage.FromPixels(pixels);
        }

        public SKBitmap Bitmap { get; }

        public SKImage Image { get; }

        public void Dispose()
        {
            Image.Dispose();
            Bitmap.Dispose();
        }
    }
}
