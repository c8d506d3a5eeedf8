using SkiaSharp;

namespace Wondertrails.Desktop.Rendering;

/// <summary>The renderer drawing into memory, at any size and without a display.</summary>
public sealed class OffscreenDisplay : IDisposable
{
    private SKBitmap? latest;

    public OffscreenDisplay(int width, int height, ILogSink log) =>
        Renderer = new Renderer(new MemoryTarget(() => new SKSizeI(width, height), frame => latest = frame), log);

    public Renderer Renderer { get; }

    /// <summary>Draws the list into a new bitmap, which the caller disposes of.</summary>
    public SKBitmap Draw(DrawList list)
    {
        Renderer.Draw(list);
        return latest!.Copy();
    }

    public void Dispose() => Renderer.Dispose();
}
