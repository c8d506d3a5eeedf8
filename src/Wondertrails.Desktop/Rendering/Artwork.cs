using SkiaSharp;
using Svg.Skia;

namespace Wondertrails.Desktop.Rendering;

/// <summary>Recorded vector drawing, ready to be rasterised at any scale. Its units have y down.</summary>
internal sealed class Artwork(SKPicture recording, Rect bounds) : IDisposable
{
    /// <summary>A backdrop's gradients take one core longer than a frame, so a large bitmap is shared out.</summary>
    private const int PixelsInBand = 200_000;

    /// <summary>Nothing outside these is drawn.</summary>
    public Rect Bounds => bounds;

    /// <summary>Records a <see cref="Picture"/>, a <see cref="TextBlock"/> or a <see cref="Polyline"/>.</summary>
    public static Artwork Of(object subject) => subject switch
    {
        Picture picture => Of(picture),
        TextBlock text => Typesetter.Set(text),
        Polyline line => Record(line.Bounds, line.Draw),
        _ => throw new ArgumentException($"A {subject.GetType().Name} cannot be drawn.", nameof(subject)),
    };

    public static Artwork Record(Rect bounds, Action<SKCanvas> draw)
    {
        using var recorder = new SKPictureRecorder();
        draw(recorder.BeginRecording(bounds.ToSkia()));
        return new Artwork(recorder.EndRecording(), bounds);
    }

    /// <summary>Stretches the artwork over a new premultiplied bitmap, inside a transparent border.</summary>
    public SKBitmap Paint(int width, int height, int border = 0)
    {
        var bitmap = new SKBitmap(width + 2 * border, height + 2 * border, SKColorType.Bgra8888, SKAlphaType.Premul);
        var bands = Math.Clamp(width * height / PixelsInBand, 1, Environment.ProcessorCount);
        var rows = (bitmap.Height + bands - 1) / bands;
        Parallel.For(0, bands, band =>
        {
            using var canvas = new SKCanvas(bitmap);
            canvas.ClipRect(SKRect.Create(0, band * rows, bitmap.Width, rows));
            canvas.Clear();
            canvas.Translate(border, border);
            canvas.ClipRect(SKRect.Create(width, height));
            canvas.Scale(width / bounds.Width, height / bounds.Height);
            canvas.Translate(-bounds.Min.X, -bounds.Min.Y);
            canvas.DrawPicture(recording);
        });
        return bitmap;
    }

    public void Dispose() => recording.Dispose();

    private static Artwork Of(Picture picture)
    {
        if (picture.Raster is { } png)
        {
            // The platform decoded it whole when it made the picture, so it cannot fail here.
            using var image = SKImage.FromEncodedData(png);
            var bounds = new Rect(Vector2.Zero, picture.Size);
            var sampling = new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.Linear);
            return Record(bounds, canvas => canvas.DrawImage(image, bounds.ToSkia(), sampling));
        }

        using var svg = new SKSvg();
        var drawn = svg.FromSvg(picture.Svg) ?? throw new InvalidDataException("The picture is no SVG.");
        return Record(new Rect(Vector2.Zero, picture.Size), canvas => canvas.DrawPicture(drawn));
    }
}
