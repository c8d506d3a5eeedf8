using SkiaSharp;

namespace Wondertrails.Desktop.Rendering;

/// <summary>Draws quads into a bitmap, filtered and blended as a graphics card would.</summary>
/// <remarks>SDL's own software renderer will not do: it neither filters triangles nor premultiplies.</remarks>
/// <param name="size">Asked before each frame.</param>
/// <param name="present">Is lent each finished frame.</param>
internal sealed class MemoryTarget(Func<SKSizeI> size, Action<SKBitmap> present) : IDrawTarget
{
    private static readonly SKSamplingOptions Linear = new(SKFilterMode.Linear);

    private readonly SKPaint paint = new();
    private SKBitmap frame = new();
    private SKCanvas? canvas;
    private SKCanvas? outputCanvas;

    private SKCanvas Canvas => canvas ??= new SKCanvas(frame);

    public SKSizeI Begin(Color background)
    {
        var wanted = size();
        if (frame.Info.Size != wanted)
        {
            ReleaseFrame();
            frame = new SKBitmap(wanted.Width, wanted.Height, SKColorType.Bgra8888, SKAlphaType.Premul);
        }

        Canvas.Clear(background.ToSkia());
        return wanted;
    }

    public IDisposable Upload(SKPixmap pixels) => SKImage.FromPixelCopy(pixels);

    public void Draw(in Quad quad)
    {
        var matrix = quad.ToPixels;
        Canvas.Save();
        Canvas.ClipRect(quad.Clip.ToSkia());
        Canvas.SetMatrix(new SKMatrix(matrix.M11, matrix.M21, matrix.M31, matrix.M12, matrix.M22, matrix.M32, 0, 0, 1));
        if (quad.Raster is { Texture: SKImage image } raster)
        {
            var tint = (SKColor)quad.Tint.ToSkia();
            using var filter =
                tint == SKColors.White ? null : SKColorFilter.CreateBlendMode(tint, SKBlendMode.Modulate);
            (paint.Color, paint.ColorFilter) = (SKColors.White, filter);
            Canvas.ClipRect(quad.Part.ToSkia());
            Canvas.DrawImage(image, raster.Bounds.ToSkia(), Linear, paint);
        }
        else
        {
            (paint.ColorF, paint.ColorFilter) = (quad.Tint.ToSkia(), null);
            Canvas.DrawRect(quad.Part.ToSkia(), paint);
        }

        Canvas.Restore();
    }

    public IDisposable BeginLayer(SKSizeI size)
    {
        var layer = new SKBitmap(size.Width, size.Height, SKColorType.Bgra8888, SKAlphaType.Premul);
        outputCanvas = Canvas;
        canvas = new SKCanvas(layer);
        canvas.Clear(SKColors.Transparent);
        return layer;
    }

    public void EndLayer()
    {
        canvas?.Dispose();
        (canvas, outputCanvas) = (outputCanvas, null);
    }

    public void DrawLayer(IDisposable layer)
    {
        (paint.Color, paint.ColorFilter) = (SKColors.White, null);
        using var image = SKImage.FromBitmap((SKBitmap)layer);
        Canvas.DrawImage(image, 0, 0, new SKSamplingOptions(SKFilterMode.Nearest), paint);
    }

    public void Present() => present(frame);

    public void Dispose()
    {
        ReleaseFrame();
        paint.Dispose();
    }

    private void ReleaseFrame()
    {
        canvas?.Dispose();
        canvas = null;
        frame.Dispose();
    }
}
