using System.Runtime.InteropServices;
using SkiaSharp;

namespace Wondertrails.Desktop.Rendering;

/// <summary>A piece of artwork at one scale: painted on any thread, then uploaded as a texture.</summary>
internal sealed class Raster(Vector2 scale) : IDisposable
{
    private const int LongestSide = 4096;
    private const uint OpaqueBlack = 0xFF000000;

    /// <summary>A clear pixel all round lets the texture filter smooth an edge that is turned or on the move.</summary>
    private const int Border = 1;

    private SKBitmap? bitmap;
    private SKRectI kept;

    /// <summary>Pixels to a unit of the artwork, along each of its axes.</summary>
    public Vector2 Scale => scale;

    /// <summary>What the texture covers, in units of the artwork.</summary>
    public Rect Bounds { get; private set; }

    /// <summary>Null when the artwork draws nothing.</summary>
    public IDisposable? Texture { get; private set; }

    public bool IsOpaque { get; private set; }

    public long Bytes => (long)kept.Width * kept.Height * sizeof(uint);

    /// <summary>The texture's size in pixels.</summary>
    public Vector2 PixelSize => new(kept.Width, kept.Height);

    public long LastFrame { get; set; }

    /// <summary>Paints the artwork and trims its clear margins: without a GPU every pixel drawn costs time.</summary>
    public void Paint(Artwork artwork)
    {
        var size = Vector2.Clamp(Vector2.Round(artwork.Bounds.Size * scale), Vector2.One, new Vector2(LongestSide));
        var inner = SKRectI.Create(Border, Border, (int)size.X, (int)size.Y);
        bitmap = artwork.Paint(inner.Width, inner.Height, Border);

        int left = inner.Right, top = inner.Bottom, right = 0, bottom = 0;
        IsOpaque = true;
        var pixels = MemoryMarshal.Cast<byte, uint>(bitmap.GetPixelSpan());
        for (var y = inner.Top; y < inner.Bottom; y++)
        {
            var row = pixels.Slice(y * bitmap.Width, bitmap.Width);
            IsOpaque = IsOpaque && !row[inner.Left..inner.Right].ContainsAnyInRange(0u, OpaqueBlack - 1);
            if (row.IndexOfAnyExcept(0u) is >= 0 and var first)
            {
                (left, right) = (Math.Min(left, first), Math.Max(right, row.LastIndexOfAnyExcept(0u) + 1));
                (top, bottom) = (Math.Min(top, y), y + 1);
            }
        }

        if (right > 0)
        {
            kept = IsOpaque ? inner : new SKRectI(left - Border, top - Border, right + Border, bottom + Border);
            Bounds = new Rect(InArtwork(kept.Left, kept.Top), InArtwork(kept.Right, kept.Bottom));
        }

        Vector2 InArtwork(int x, int y) =>
            artwork.Bounds.Min + new Vector2(x - Border, y - Border) / size * artwork.Bounds.Size;
    }

    public void Upload(IDrawTarget target)
    {
        if (bitmap is not null && !kept.IsEmpty)
        {
            using var whole = bitmap.PeekPixels();
            using var trimmed = whole.ExtractSubset(kept)!;
            Texture = target.Upload(trimmed);
        }

        bitmap?.Dispose();
        bitmap = null;
    }

    public void Dispose() => Texture?.Dispose();
}
