using System.Globalization;
using System.IO.Compression;
using Wondertrails.Desktop.Audio;
using Wondertrails.Desktop.Rendering;

namespace Wondertrails.Desktop.Files;

/// <summary>The pictures, sounds and texts that lie beside the executable.</summary>
public sealed class ContentLibrary : IContentLibrary, IDisposable
{
    /// <summary>A cell counts as drawn on from this opacity, which leaves out soft shadows.</summary>
    private const byte CoveredAlpha = 64;

    private readonly ZipArchive pack = ZipFile.OpenRead(Path.Combine(Folder, "pictures.zip"));
    private readonly Dictionary<string, WeakReference<Picture>> pictures = [];
    private readonly Dictionary<string, SoundClip?> sounds = [];

    public static string Folder => Path.Combine(AppContext.BaseDirectory, "content");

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
        pictures[name] = new WeakReference<Picture>(picture);
        return picture;
    }

    public SoundClip? LoadSound(string name)
    {
        if (!sounds.TryGetValue(name, out var clip))
        {
            var path = PathOfSound(name);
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
        var path = FileNames.IsConfined(name) ? Path.Combine([Folder, .. name.Split('/')]) : null;
        return File.Exists(path) ? File.ReadAllBytes(path) : null;
    }

    public bool[] Coverage(Picture picture, int side)
    {
        using var artwork = Artwork.Of(picture);
        using var bitmap = artwork.Paint(side, side);
        return Array.ConvertAll(bitmap.Pixels, pixel => pixel.Alpha >= CoveredAlpha);
    }

    public void Dispose() => pack.Dispose();
}
