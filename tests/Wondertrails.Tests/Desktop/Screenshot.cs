using System.Buffers.Binary;
using System.Runtime.InteropServices;
using SkiaSharp;

namespace Wondertrails.Tests.Desktop;

/// <summary>What a display showed at one moment.</summary>
internal sealed class Screenshot(int width, SKColor[] pixels)
{
    /// <summary>How far two channels may differ and still count as the same colour.</summary>
    private const int Tolerance = 12;

    public SKRectI Whole => SKRectI.Create(width, pixels.Length / width);

    public SKColor this[int x, int y] => pixels[y * width + x].WithAlpha(255);

    /// <summary>Reads the X window dump in which Xvfb keeps its screen.</summary>
    public static Screenshot FromDump(byte[] dump)
    {
        const int HeaderSize = 0, Width = 4, Height = 5, PaletteSize = 19, PaletteEntryBytes = 12;
        int Field(int index) => BinaryPrimitives.ReadInt32BigEndian(dump.AsSpan(index * sizeof(int)));

        var start = Field(HeaderSize) + Field(PaletteSize) * PaletteEntryBytes;
        var pixels = MemoryMarshal.Cast<byte, SKColor>(dump.AsSpan(start))[..(Field(Width) * Field(Height))];
        return new Screenshot(Field(Width), pixels.ToArray());
    }

    /// <summary>The share of an area, or of the whole, that has this colour.</summary>
    public double ShareOf(SKColor colour, SKRectI? area = null) =>
        Points(area ?? Whole).Average(point => Alike(this[point.X, point.Y], colour) ? 1 : 0);

    /// <summary>The share of an area, or of the whole screen, that looks different in another screenshot.</summary>
    public double DifferenceFrom(Screenshot other, SKRectI? area = null) =>
        Points(SKRectI.Intersect(area ?? Whole, Whole)).Average(point => Alike(this[point.X, point.Y], other[point.X, point.Y]) ? 0 : 1);

    private static IEnumerable<SKPointI> Points(SKRectI area) =>
        from y in Enumerable.Range(area.Top, area.Height)
        from x in Enumerable.Range(area.Left, area.Width)
        select new SKPointI(x, y);

    private static bool Alike(SKColor one, SKColor other) =>
        Math.Abs(one.Red - other.Red) <= Tolerance
        && Math.Abs(one.Green - other.Green) <= Tolerance
        && Math.Abs(one.Blue - other.Blue) <= Tolerance;
}
