/*
 * Renders one SVG at several pixel sizes and packs the results as a plain PNG, a Windows icon and
 * a macOS icon. Write loads the picture once, and Png redraws it from the vectors for each size,
 * so no size is a scaled copy of another. Ico and Icns write their containers by hand around those
 * PNG bytes. Both need every image finished first, because the headers hold lengths and offsets.
 */
using System.Buffers.Binary;
using SkiaSharp;
using Svg.Skia;

namespace Wondertrails.Pictures;

/// <summary>The app's icon in the forms that each system's installer wants, drawn from content/App/Icon.svg.</summary>
internal static class AppIcons
{
    private static readonly int[] WindowsSizes = [16, 24, 32, 48, 64, 128, 256];

    /// <summary>The sizes that a macOS icon file holds as PNG, each under its four-letter type.</summary>
    private static readonly (string Type, int Size)[] MacSizes =
        [("ic07", 128), ("ic08", 256), ("ic09", 512), ("ic10", 1024)];

    private const int DesktopSize = 256;

    /// <summary>
    /// Overwrites the three files if they exist. The source is loaded before the folder is created,
    /// so an SVG that cannot be drawn leaves nothing behind.
    /// </summary>
    public static void Write(Folders folders, string folder)
    {
        var source = Path.Combine(folders.Content, "App", "Icon.svg");
        using var svg = new SKSvg();
        var picture = svg.Load(source) ?? throw new PictureException($"{source} cannot be drawn");
        Directory.CreateDirectory(folder);
        File.WriteAllBytes(Path.Combine(folder, "wondertrails.png"), Png(picture, DesktopSize));
        File.WriteAllBytes(Path.Combine(folder, "Wondertrails.ico"), Ico(picture));
        File.WriteAllBytes(Path.Combine(folder, "Wondertrails.icns"), Icns(picture));
    }

    private static byte[] Png(SKPicture picture, int size)
    {
        using var bitmap = new SKBitmap(size, size);
        using (var canvas = new SKCanvas(bitmap))
        {
            canvas.Clear(SKColors.Transparent);
            // Width and height scale separately, so a source that is not square is stretched to
            // the square. A 512 by 512 source at size 16 is scaled by 1/32.
            canvas.Scale(size / picture.CullRect.Width, size / picture.CullRect.Height);
            canvas.DrawPicture(picture);
        }

        using var png = bitmap.Encode(SKEncodedImageFormat.Png, 100);
        return png.ToArray();
    }

    /// <summary>An icon directory whose entries are PNG images, which every current Windows reads.</summary>
    private static byte[] Ico(SKPicture picture)
    {
        var images = WindowsSizes.Select(size => (Size: size, Png: Png(picture, size))).ToArray();
        using var file = new MemoryStream();
        using var writer = new BinaryWriter(file);
        // BinaryWriter writes little-endian, as this format needs. These three fields make up the
        // 6-byte header: reserved, type 1 for an icon, and the number of images.
        writer.Write((ushort)0);
        writer.Write((ushort)1);
        writer.Write((ushort)images.Length);
        // Image data starts after the header and one 16-byte entry per image: with 7 sizes, at 6 +
        // 16 * 7 = 118. Each entry then moves the offset on by its own PNG's length.
        var offset = 6 + 16 * images.Length;
        foreach (var (size, png) in images)
        {
            writer.Write((byte)(size % 256)); // 256 is written as 0
            writer.Write((byte)(size % 256));
            writer.Write((byte)0);
            writer.Write((byte)0);
            writer.Write((ushort)1);
            writer.Write((ushort)32);
            writer.Write(png.Length);
            writer.Write(offset);
            offset += png.Length;
        }

        // The images must follow in the order of their entries, since the offsets were summed in
        // that order.
        foreach (var (_, png) in images)
        {
            writer.Write(png);
        }

        return file.ToArray();
    }

    /// <summary>A macOS icon file: a big-endian header, then each image under its type and length.</summary>
    private static byte[] Icns(SKPicture picture)
    {
        var entries = MacSizes.Select(entry => (entry.Type, Png: Png(picture, entry.Size))).ToArray();
        // The file's length counts its own 8-byte header, and each entry's length counts its
        // header too. A PNG of 1000 bytes therefore adds 1008.
        var length = 8 + entries.Sum(entry => 8 + entry.Png.Length);
        var file = new byte[length];
        Header("icns", length, file.AsSpan(0));
        var at = 8;
        foreach (var (type, png) in entries)
        {
            Header(type, 8 + png.Length, file.AsSpan(at));
            png.CopyTo(file, at + 8);
            at += 8 + png.Length;
        }

        return file;
    }

    /// <summary>
    /// Fills the first 8 bytes of the span: four ASCII letters, then the length, which must already
    /// include these 8 bytes.
    /// </summary>
    private static void Header(string type, int length, Span<byte> into)
    {
        System.Text.Encoding.ASCII.GetBytes(type, into);
        BinaryPrimitives.WriteInt32BigEndian(into[4..], length);
    }
}
