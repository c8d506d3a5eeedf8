using SkiaSharp;
using Wondertrails.Desktop.Rendering;

namespace Wondertrails.Playtest.Rig;

/// <summary>
/// Finds a line across a picture of the window in the colour that shows where nothing is drawn: a seam between two
/// pictures that should meet, or a backdrop that stops short of the window's edge.
/// </summary>
public static class Seams
{
    /// <summary>More than this share of a row or column in the colour of nothing makes a line.</summary>
    /// <remarks>A title's dark outline fills about half of one.</remarks>
    private const double MostOfALine = 0.6;

    /// <summary>How far a channel may differ from the colour of nothing and still be it.</summary>
    private const int Tolerance = 2;

    /// <summary>The first such row or column, or null. A window beyond the shapes that backdrops fill has none.</summary>
    public static string? In(SKBitmap frame)
    {
        var aspect = (float)frame.Width / frame.Height;
        if (aspect < Screen.NarrowestAspect - 0.01f || aspect > Screen.WidestAspect + 0.01f)
        {
            return null;
        }

        var nothing = SKColor.Parse(Renderer.Beyond.ToString());
        var pixels = frame.Pixels;
        var (rows, columns) = (new int[frame.Height], new int[frame.Width]);
        for (var y = 0; y < frame.Height; y++)
        {
            for (var x = 0; x < frame.Width; x++)
            {
                var pixel = pixels[y * frame.Width + x];
                if (Math.Abs(pixel.Red - nothing.Red) <= Tolerance && Math.Abs(pixel.Green - nothing.Green) <= Tolerance
                    && Math.Abs(pixel.Blue - nothing.Blue) <= Tolerance)
                {
                    rows[y]++;
                    columns[x]++;
                }
            }
        }

        var row = Array.FindIndex(rows, count => count > MostOfALine * frame.Width);
        var column = Array.FindIndex(columns, count => count > MostOfALine * frame.Height);
        return row >= 0 ? $"a line of nothing across row {row}"
            : column >= 0 ? $"a line of nothing down column {column}"
            : null;
    }
}
