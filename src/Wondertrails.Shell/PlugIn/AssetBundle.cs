using System.Globalization;
using System.Text;
using System.Xml;
using System.Xml.Linq;

namespace Wondertrails.Shell.PlugIn;

/// <summary>
/// A zip of data the app already knows how to read: pictures (".svg"), texts (".txt", ".json", ".xml") and scenes
/// (".scene", each naming a scene of the app). Nothing in it runs, and a picture draws only what it holds itself; a
/// bundle with any other entry, an entry name that leaves its folder, or an entry that cannot be read is damaged as a
/// whole.
/// </summary>
public sealed class AssetBundle
{
    /// <summary>
    /// Enough for a bundle of pictures; a zip that declares more is refused before it is unpacked, and unpacking stops
    /// as soon as an entry holds more than it declares.
    /// </summary>
    public const long LargestUnpackedBytes = 32 << 20;

    /// <summary>
    /// How deep a picture's elements may lie inside each other; the app's own lie five deep at most, and drawing one
    /// of thousands would run out of stack.
    /// </summary>
    public const int DeepestNesting = 32;

    private static readonly string[] TextEndings = [".txt", ".json", ".xml"];
    private static readonly UTF8Encoding StrictUtf8 = new(false, throwOnInvalidBytes: true);

    private readonly Dictionary<string, object> assets;

    private AssetBundle(Dictionary<string, object> assets, bool isStreamedSceneAssetBundle) =>
        (this.assets, this.isStreamedSceneAssetBundle) = (assets, isStreamedSceneAssetBundle);

    /// <summary>It holds scenes only.</summary>
    public bool isStreamedSceneAssetBundle { get; }

    public bool IsUnloaded { get; private set; }

    /// <summary>
    /// The bundle in the bytes, or null when they are no whole bundle: when an entry holds other than it declares, a
    /// name is not UTF-8 or leaves its folder (a folder's name too), or a picture has no size that can be drawn.
    /// </summary>
    public static AssetBundle? Read(byte[] bytes)
    {
        try
        {
            var assets = new Dictionary<string, object>(StringComparer.Ordinal);
            foreach (var (name, content) in BundleZip.Entries(bytes, LargestUnpackedBytes))
            {
                if (name.EndsWith('/'))
                {
                    if (!FileNames.IsConfined(name[..^1]) || content.Length > 0)
                    {
                        return null;
                    }
                }
                else if (!FileNames.IsConfined(name) || Asset(name, content) is not { } asset
                    || !assets.TryAdd(name, asset))
                {
                    return null;
                }
            }

            return assets.Count == 0
                ? null
                : new AssetBundle(assets, assets.Keys.All(name => name.EndsWith(".scene", StringComparison.Ordinal)));
        }
        catch (Exception fault) when (fault is InvalidDataException or IOException or ArgumentException
            or OverflowException or System.Xml.XmlException or FormatException)
        {
            return null;
        }
    }

    public object? LoadAsset(string name) => IsUnloaded ? null : assets.GetValueOrDefault(name);

    public string[] GetAllAssetNames() => IsUnloaded ? [] : [.. assets.Keys.Order(StringComparer.Ordinal)];

    public string[] GetAllScenePaths() =>
        isStreamedSceneAssetBundle ? [.. GetAllAssetNames().Select(name => (string)assets[name])] : [];

    public void Unload() => IsUnloaded = true;

    private static object? Asset(string name, byte[] content)
    {
        using var reader = new StreamReader(new MemoryStream(content), StrictUtf8);
        var text = reader.ReadToEnd();
        if (name.EndsWith(".svg", StringComparison.Ordinal))
        {
            if (!IsSelfContained(text))
            {
                return null;
            }

            var root = XDocument.Parse(text).Root!;
            var size = new Vector2(Length(root, "width"), Length(root, "height"));
            return size.X is > 0 and <= Picture.LargestSide && size.Y is > 0 and <= Picture.LargestSide
                ? new Sprite(Path.GetFileNameWithoutExtension(name), new Picture(text, size))
                : null;
        }

        if (name.EndsWith(".scene", StringComparison.Ordinal))
        {
            return Director.Has(text.Trim()) ? text.Trim() : null;
        }

        return TextEndings.Any(ending => name.EndsWith(ending, StringComparison.Ordinal)) ? text : null;
    }

    /// <summary>
    /// Whether a picture refers to nothing outside itself, which drawing it would fetch or read: every link (an
    /// <c>href</c> of any kind) and every <c>url(...)</c> of an attribute or a style sheet names an element of its own
    /// by "#", and its elements nest no deeper than <see cref="DeepestNesting"/>. It is read as a stream, so no depth
    /// of nesting can exhaust the reader.
    /// </summary>
    private static bool IsSelfContained(string svg)
    {
        var settings = new XmlReaderSettings { DtdProcessing = DtdProcessing.Parse, XmlResolver = null };
        using var reader = XmlReader.Create(new StringReader(svg), settings);
        var styleDepth = -1;
        while (reader.Read())
        {
            switch (reader.NodeType)
            {
                case XmlNodeType.Element when reader.Depth >= DeepestNesting:
                    return false;
                case XmlNodeType.Element:
                    if (reader.LocalName == "style" && !reader.IsEmptyElement)
                    {
                        styleDepth = reader.Depth;
                    }

                    while (reader.MoveToNextAttribute())
                    {
                        if (reader.LocalName == "href" ? !IsOwnElement(reader.Value) : !HasOwnUrlsOnly(reader.Value))
                        {
                            return false;
                        }
                    }

                    break;
                case XmlNodeType.Text or XmlNodeType.CDATA when styleDepth >= 0 && !HasOwnUrlsOnly(reader.Value):
                    return false;
                case XmlNodeType.EndElement when reader.Depth == styleDepth:
                    styleDepth = -1;
                    break;
            }
        }

        return true;
    }

    private static bool IsOwnElement(string reference) => reference.AsSpan().TrimStart().StartsWith("#");

    private static bool HasOwnUrlsOnly(string value)
    {
        for (var at = value.IndexOf("url(", StringComparison.OrdinalIgnoreCase); at >= 0;
            at = value.IndexOf("url(", at + 1, StringComparison.OrdinalIgnoreCase))
        {
            if (!IsOwnElement(value[(at + 4)..].TrimStart().TrimStart('"', '\'')))
            {
                return false;
            }
        }

        return true;
    }

    private static float Length(XElement root, string name) =>
        float.Parse(((string?)root.Attribute(name) ?? "0").TrimEnd('p', 'x'), CultureInfo.InvariantCulture);
}
