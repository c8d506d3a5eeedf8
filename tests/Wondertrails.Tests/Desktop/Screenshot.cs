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

    /// <summary>
    /// The share of an area, or of the whole screen, that looks different in another screenshot. A pixel that the other
    /// shows one pixel aside counts as alike: the renderer puts a picture on a whole pixel, which a position at a half
    /// can round either way.
    /// </summary>
    public double DifferenceFrom(Screenshot other, SKRectI? area = null)
    {
        var within = SKRectI.Intersect(area ?? Whole, Whole);
        var whole = Whole;
        var different = 0;
        for (var y = within.Top; y < within.Bottom; y++)
        {
            for (var x = within.Left; x < within.Right; x++)
            {
                var here = this[x, y];
                var alike = Alike(here, other[x, y])
                    || (x > whole.Left && Alike(here, other[x - 1, y]))
                    || (x + 1 < whole.Right && Alike(here, other[x + 1, y]))
                    || (y > whole.Top && Alike(here, other[x, y - 1]))
                    || (y + 1 < whole.Bottom && Alike(here, other[x, y + 1]));
                different += alike ? 0 : 1;
            }
        }

        return within.IsEmpty ? 0 : (double)different / (within.Width * within.Height);
    }

    private static IEnumerable<SKPointI> Points(SKRectI area) =>
        from y in Enumerable.Range(area.Top, area.Height)
        from x in Enumerable.Range(area.Left, area.Width)
        select new SKPointI(x, y);

    private static bool Alike(SKColor one, SKColor other) =>
        Math.Abs(one.Red - other.Red) <= Tolerance
        && Math.Abs(one.Green - other.Green) <= Tolerance
        && Math.Abs(one.Blue - other.Blue) <= Tolerance;
}
