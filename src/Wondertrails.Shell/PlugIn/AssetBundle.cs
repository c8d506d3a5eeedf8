using System.Globalization;

using System.IO.Compression;
using System.Text;
using System.Xml.Linq;

namespace Wondertrails.Shell.PlugIn;

/// <summary>
/// A zip of data the app already knows how to read: pictures (".svg"), texts (".txt", ".json", ".xml") and scenes
/// (".scene", each naming a scene of the app). Nothing in it runs; a bundle with any other entry, an entry name that
/// leaves its folder, or an entry that cannot be read is damaged as a whole.
/// </summary>
public sealed class AssetBundle
{
    /// <summary>Enough for a bundle of pictures; a zip that claims more is refused before it is unpacked.</summary>
    public const long LargestUnpackedBytes = 32 << 20;

    private static readonly string[] TextEndings = [".txt", ".json", ".xml"];

    private readonly Dictionary<string, object> assets;

    private AssetBundle(Dictionary<string, object> assets, bool isStreamedSceneAssetBundle) =>
        (this.assets, this.isStreamedSceneAssetBundle) = (assets, isStreamedSceneAssetBundle);

    /// <summary>It holds scenes only.</summary>
    public bool isStreamedSceneAssetBundle { get; }

    public bool IsUnloaded { get; private set; }

    /// <summary>The bundle in the bytes, or null when they are no whole bundle.</summary>
    public static AssetBundle? Read(byte[] bytes)
    {
        try
        {
            using var zip = new ZipArchive(new MemoryStream(bytes), ZipArchiveMode.Read);
            var files = zip.Entries.Where(entry => !entry.FullName.EndsWith('/')).ToList();
            if (files.Count == 0 || files.Sum(entry => entry.Length) > LargestUnpackedBytes)
            {
                return null;
            }

            var assets = new Dictionary<string, object>(StringComparer.Ordinal);
            foreach (var entry in files)
            {
                if (!FileNames.IsConfined(entry.FullName) || Asset(entry) is not { } asset)
                {
                    return null;
                }

                assets.Add(entry.FullName, asset);
            }

            return new AssetBundle(assets, assets.Keys.All(name => name.EndsWith(".scene", StringComparison.Ordinal)));
        }
        catch (Exception fault) when (fault is InvalidDataException or IOException or ArgumentException
            or System.Xml.XmlException or FormatException)
        {
            return null;
        }
    }

    public object? LoadAsset(string name) => IsUnloaded ? null : assets.GetValueOrDefault(name);

    public string[] GetAllAssetNames() => IsUnloaded ? [] : [.. assets.Keys.Order(StringComparer.Ordinal)];

    public string[] GetAllScenePaths() =>
        isStreamedSceneAssetBundle ? [.. GetAllAssetNames().Select(name => (string)assets[name])] : [];

    public void Unload() => IsUnloaded = true;

    private static object? Asset(ZipArchiveEntry entry)
    {
        using var reader = new StreamReader(entry.Open(), new UTF8Encoding(false, throwOnInvalidBytes: true));
        var text = reader.ReadToEnd();
        var name = entry.FullName;
        if (name.EndsWith(".svg", StringComparison.Ordinal))
        {
            var root = XDocument.Parse(text).Root!;
            var size = new Vector2(Length(root, "width"), Length(root, "height"));
            return size.X > 0 && size.Y > 0
                ? new Sprite(Path.GetFileNameWithoutExtension(name), new Picture(text, size))
                : null;
        }

        if (name.EndsWith(".scene", StringComparison.Ordinal))
        {
            return Director.Has(text.Trim()) ? text.Trim() : null;
        }

        return TextEndings.Any(ending => name.EndsWith(ending, StringComparison.Ordinal)) ? text : null;
    }

    private static float Length(XElement root, string name) =>
        float.Parse(((string?)root.Attribute(name) ?? "0").TrimEnd('p', 'x'), CultureInfo.InvariantCulture);
}
