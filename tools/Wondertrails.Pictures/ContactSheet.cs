/*
 * Lays pictures out row by row on one PNG, each with its name below. Write works out the grid from
 * the cell size and the number of pictures, then has DrawPicture fill each box and Shortened trim
 * each label to the cell's width. With asShadows set, the drawings appear as flat silhouettes.
 */
using SkiaSharp;

namespace Wondertrails.Pictures;

/// <summary>Draws labelled pictures in a grid, for looking them over.</summary>
internal sealed class ContactSheet(Folders folders, int cell, bool asShadows)
{
    private const int WidestSheet = 1800;
    private const int Gap = 8;
    private const int LabelHeight = 20;
    private const float LabelSize = 13;

    private static readonly SKColor Ink = SKColor.Parse("#3B2E5A");
    private static readonly SKColor Paper = SKColor.Parse("#FFFDF7");

    /// <summary>Tinted, so that white parts and the edge of each canvas show.</summary>
    private static readonly SKColor CanvasTint = SKColor.Parse("#DDE6F0");

    public void Write(string path, (string Name, Drawing Drawing)[] pictures)
    {
        // With a cell of 100, 1800 / 108 gives 16 columns, so 40 pictures take 3 rows. A cell
        // wider than the sheet still gets one column. The list must not be empty, as Clamp throws
        // when its maximum is 0.
        var columns = Math.Clamp(WidestSheet / (cell + Gap), 1, pictures.Length);
        var rows = (pictures.Length + columns - 1) / columns;
        var tallest = pictures.Max(each => each.Drawing.Height / each.Drawing.Width);
        // Cells are only as high as the tallest proportion needs, and never higher than wide: with
        // a cell of 200 and pictures all 400 by 200, the height is 100.
        var cellHeight = (int)Math.Ceiling(cell * Math.Min(1, tallest));
        var pitch = new SKSizeI(cell + Gap, cellHeight + LabelHeight + Gap);

        using var bitmap = new SKBitmap(columns * pitch.Width + Gap, rows * pitch.Height + Gap);
        using var canvas = new SKCanvas(bitmap);
        using var font = new SKFont(SKTypeface.FromFile(folders.TitleFont), LabelSize);
        using var ink = new SKPaint { Color = Ink, IsAntialias = true };
        canvas.Clear(Paper);
        foreach (var (index, (name, drawing)) in pictures.Index())
        {
            var box = SKRect.Create(
                Gap + index % columns * pitch.Width, Gap + index / columns * pitch.Height, cell, cellHeight);
            DrawPicture(canvas, drawing, box);
            canvas.DrawText(Shortened(name, font), box.MidX, box.Bottom + LabelSize + 2, SKTextAlign.Center, font, ink);
        }

        using var png = bitmap.Encode(SKEncodedImageFormat.Png, 100);
        // The full path is taken first so that a bare file name also has a folder.
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        File.WriteAllBytes(path, png.ToArray());
    }

    private void DrawPicture(SKCanvas canvas, Drawing drawing, SKRect box)
    {
        // Undoes the transform and the clip on return, so the label and the next cell are drawn in
        // sheet coordinates.
        using var restore = new SKAutoCanvasRestore(canvas);
        // SrcIn keeps the drawing's alpha and replaces its colours with the ink.
        using var shadow = new SKPaint { ColorFilter = SKColorFilter.CreateBlendMode(Ink, SKBlendMode.SrcIn) };
        canvas.Translate(box.MidX, box.MidY);
        canvas.Scale(Math.Min(box.Width / drawing.Width, box.Height / drawing.Height));
        canvas.Translate(-drawing.Width / 2, -drawing.Height / 2);
        // Clips in the drawing's own units, so that neither the tint nor parts outside the canvas
        // spill into neighbouring cells.
        canvas.ClipRect(drawing.Canvas);
        canvas.DrawColor(CanvasTint);
        drawing.Draw(canvas, asShadows ? shadow : null);
    }

    /// <summary>Drops the start of a long name: its end is what tells it from its neighbours.</summary>
    private string Shortened(string name, SKFont font)
    {
        // Stops at one character, even if that is still too wide.
        while (name.Length > 1 && font.MeasureText(name) > cell)
        {
            name = name[1..];
        }

        return name;
    }
}
