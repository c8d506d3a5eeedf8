/*
 * Looks icons up by name in a package's icons.json and returns each as a Drawing. The file is
 * parsed once, on the first use of Names or Find, and aliases share one dictionary with the icons.
 * Find follows an alias to its parent until it reaches an entry with a body.
 */
using System.Text.Json;
using System.Xml.Linq;

namespace Wondertrails.Pictures;

/// <summary>One packaged set of icons, read when it is first asked for.</summary>
internal sealed class IconSet(Folders folders, string package)
{
    private readonly Lazy<Contents> contents = new(
        () => Contents.Read(Path.Combine(folders.Packages, "@iconify-json", package, "icons.json")));

    public IEnumerable<string> Names => contents.Value.Icons.Keys;

    /// <summary>
    /// Returns null for an unknown name, and for an alias whose parent is unknown.
    /// </summary>
    public Drawing? Find(string name)
    {
        if (!contents.Value.Icons.TryGetValue(name, out var icon))
        {
            return null;
        }

        if (icon.TryGetProperty("parent", out var parent))
        {
            var original = Find(parent.GetString()!);
            // The matrix maps x to width - x, so at width 24 a point at 20 lands at 4.
            return icon.TryGetProperty("hFlip", out _)
                ? original?.Transformed($"matrix(-1 0 0 1 {original.Width} 0)")
                : original;
        }

        // The xlink prefix is not declared on the wrapping element, so parsing would fail on it.
        var body = icon.GetProperty("body").GetString()!.Replace("xlink:href", "href");
        var side = contents.Value.Side;
        var height = icon.TryGetProperty("height", out var own) ? own.GetSingle() : side;
        return new Drawing(side, height, XElement.Parse($"""<g xmlns="{Markup.Svg}">{body}</g>"""));
    }

    private sealed record Contents(float Side, Dictionary<string, JsonElement> Icons)
    {
        public static Contents Read(string path)
        {
            // The document is not disposed, because the elements kept in the dictionary still read
            // from it.
            var root = JsonDocument.Parse(File.ReadAllBytes(path)).RootElement;
            var icons = root.GetProperty("icons").EnumerateObject()
                .Concat(root.GetProperty("aliases").EnumerateObject())
                .ToDictionary(each => each.Name, each => each.Value);
            return new Contents(root.GetProperty("width").GetSingle(), icons);
        }
    }
}
