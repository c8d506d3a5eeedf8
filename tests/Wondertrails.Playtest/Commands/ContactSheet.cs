/*
 * Draws the pictures in list order, row by row, into a near-square grid of equal cells, and saves
 * it as one PNG. The first picture's proportions shape every cell.
 */
using SkiaSharp;

namespace Wondertrails.Playtest.Commands;

/// <summary>Lays screenshots side by side in one picture.</summary>
internal static class ContactSheet
{
    private const int Width = 1920;
    private const int Gap = 6;

    public static void Write(string path, IReadOnlyList<string> pictures)
    {
        // Five pictures give 3 columns, as the root 2.24 rounds up, and 2 rows. The minimum of 1
        // keeps an empty list from dividing by zero below, and yields a blank sheet.
        var columns = Math.Max((int)Math.Ceiling(Math.Sqrt(pictures.Count)), 1);
        var rows = Math.Max((pictures.Count + columns - 1) / columns, 1);
        using var first = pictures.Count > 0 ? SKBitmap.Decode(pictures[0]) : null;
        var shape = first is null ? 9f / 16 : (float)first.Height / first.Width;
        var cell = new SKSizeI(Width / columns, (int)(Width / columns * shape));
        using var sheet = new SKBitmap(Width, rows * cell.Height);
        using var canvas = new SKCanvas(sheet);
        canvas.Clear(SKColor.Parse(Palette.Ink.ToString()));
        foreach (var (i, picture) in pictures.Index())
        {
            using var image = SKImage.FromEncodedData(picture);
            var place = SKRect.Create(i % columns * cell.Width, i / columns * cell.Height, cell.Width, cell.Height);
            // Negative inflation takes 3 pixels off each side of the cell, leaving 6 between
            // neighbours.
            place.Inflate(-Gap / 2f, -Gap / 2f);
            var smooth = new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.Linear);
            canvas.DrawImage(image, place.AspectFit(image.Info.Size), smooth);
        }

        using var file = File.Create(path);
        sheet.Encode(file, SKEncodedImageFormat.Png, quality: 100);
    }
}
