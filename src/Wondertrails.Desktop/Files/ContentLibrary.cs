/*
 * Finds content by name: pictures in a zip of SVG files, sounds and texts as loose files in the
 * content folder, with null for a name that isn't there. Pictures and sound lengths are remembered
 * between calls, while texts and bytes are read from disk each time. ReadImage instead makes a
 * picture from encoded bytes, and Coverage paints one to tell which cells it fills. The zip stays
 * open until Dispose, and the dictionaries have no lock, so loads must not overlap on several
 * threads.
 */
using System.Globalization;
using System.IO.Compression;
using Wondertrails.Desktop.Audio;
using SkiaSharp;
using Wondertrails.Desktop.Rendering;

namespace Wondertrails.Desktop.Files;

/// <summary>The pictures, sounds and texts that lie beside the executable.</summary>
public sealed class ContentLibrary : IContentLibrary, IDisposable
{
    /// <summary>A cell counts as drawn on from this opacity, which leaves out soft shadows.</summary>
    private const byte CoveredAlpha = 64;

    private const int LargestImageSide = Picture.LargestSide;

    private readonly ZipArchive pack = ZipFile.OpenRead(Path.Combine(Folder, "pictures.zip"));
    /// <summary>
    /// Weak references let an unused picture be collected, while one still in use is given out
    /// again as the same object.
    /// </summary>
    private readonly Dictionary<string, WeakReference<Picture>> pictures = [];
    /// <summary>
    /// A null value records that the file is missing, so the disk is asked only once for each name.
    /// </summary>
    private readonly Dictionary<string, SoundClip?> sounds = [];

    public static string Folder => Path.Combine(AppContext.BaseDirectory, "content");

    /// <summary>
    /// Built on first use, and relies on entries ending in .svg: "App/Icon.svg" becomes "App/Icon".
    /// </summary>
    public IEnumerable<string> PictureNames =>
        field ??= [.. pack.Entries.Select(entry => entry.FullName[..^".svg".Length])];

    public static string PathOfSound(string name) => Path.Combine(Folder, name + ".ogg");

    public Picture? LoadPicture(string name)
    {
        if (pictures.TryGetValue(name, out var known) && known.TryGetTarget(out var picture))
        {
            return picture;
        }

        if (pack.GetEntry(name + ".svg") is not { } entry)
        {
            return null;
        }

        // The baker leaves the width and the height in the entry's comment.
        var size = Array.ConvertAll(entry.Comment.Split(' '), side => float.Parse(side, CultureInfo.InvariantCulture));
        using var reader = new StreamReader(entry.Open());
        picture = new Picture(reader.ReadToEnd(), new Vector2(size));
        // Also overwrites an entry whose picture has been collected.
        pictures[name] = new WeakReference<Picture>(picture);
        return picture;
    }

    public SoundClip? LoadSound(string name)
    {
        if (!sounds.TryGetValue(name, out var clip))
        {
            var path = PathOfSound(name);
            // Only the length is read here; ClipCache opens the sound itself when it is played.
            sounds[name] = clip = File.Exists(path) ? new SoundClip(name, OggFile.SecondsOf(path)) : null;
        }

        return clip;
    }

    public string? LoadText(string name)
    {
        var path = Path.Combine(Folder, name);
        return File.Exists(path) ? File.ReadAllText(path) : null;
    }

    public byte[]? LoadBytes(string name)
    {
        // A name that is not confined gives a null path, for which File.Exists is false, so the
        // result is null as for a missing file.
        var path = FileNames.IsConfined(name) ? Path.Combine([Folder, .. name.Split('/')]) : null;
        return File.Exists(path) ? File.ReadAllBytes(path) : null;
    }

    public Picture? ReadImage(byte[] encoded, Vector2? resizeTo = null)
    {
        using var data = SKData.CreateCopy(encoded);
        using var codec = SKCodec.Create(data);
        // The size comes from the header, so an image that is too large is turned down before
        // memory is set aside for its pixels. A null codec, for bytes in no known format, fails
        // the same pattern.
        if (codec is not { Info: { Width: > 0 and <= LargestImageSide, Height: > 0 and <= LargestImageSide } info }
            || codec.EncodedFormat is not (SKEncodedImageFormat.Png or SKEncodedImageFormat.Jpeg))
        {
            return null;
        }

        using var decoded = new SKBitmap(info.WithColorType(SKColorType.Rgba8888).WithAlphaType(SKAlphaType.Premul));
        // Even a PNG that is kept as it is gets decoded in full first, so one that is cut short is
        // refused here.
        if (codec.GetPixels(decoded.Info, decoded.GetPixels()) != SKCodecResult.Success)
        {
            return null;
        }

        var size = resizeTo ?? new Vector2(info.Width, info.Height);
        var (width, height) = ((int)MathF.Round(size.X), (int)MathF.Round(size.Y));
        // The requested size needs its own check after rounding: a side of 0.4 becomes 0.
        if (width is <= 0 or > LargestImageSide || height is <= 0 or > LargestImageSide)
        {
            return null;
        }

        var isSameSize = (width, height) == (info.Width, info.Height);
        if (isSameSize && codec.EncodedFormat == SKEncodedImageFormat.Png)
        {
            // The bytes are copied, so a caller that later changes its array doesn't change the
            // picture.
            return Picture.OfCheckedPng([.. encoded], new Vector2(width, height));
        }

        using var resized = isSameSize
            ? null
            : decoded.Resize(new SKImageInfo(width, height), new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.Linear));
        // A JPEG is encoded anew even at its own size, because OfCheckedPng is given PNG data.
        using var png = (resized ?? decoded).Encode(SKEncodedImageFormat.Png, 100);
        return png is null ? null : Picture.OfCheckedPng(png.ToArray(), new Vector2(width, height));
    }

    public bool[] Coverage(Picture picture, int side)
    {
        using var artwork = Artwork.Of(picture);
        using var bitmap = artwork.Paint(side, side);
        return Array.ConvertAll(bitmap.Pixels, pixel => pixel.Alpha >= CoveredAlpha);
    }

    public void Dispose() => pack.Dispose();
}
