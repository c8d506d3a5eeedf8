/*
 * Gives the other classes one way to build groups, read numbers and find elements. Elements are
 * matched by local name, whatever their namespace.
 */
using System.Xml.Linq;

namespace Wondertrails.Pictures;

/// <summary>Small helpers for reading and writing SVG elements.</summary>
internal static class Markup
{
    public static readonly XNamespace Svg = "http://www.w3.org/2000/svg";

    public static XElement Group(string transform, object content) =>
        new(Svg + "g", new XAttribute("transform", transform), content);

    /// <summary>
    /// Accepts "12" and "12px" alike; text in another unit, such as "2em", throws.
    /// </summary>
    public static float Number(string text) =>
        float.TryParse(text.Replace("px", ""), out var value)
            ? value
            : throw new PictureException($"'{text}' is not a number");

    /// <summary>
    /// A missing attribute gives null, but one that is present and malformed throws.
    /// </summary>
    public static float? Number(this XElement element, string attribute) =>
        element.Attribute(attribute) is { } found ? Number(found.Value) : null;

    public static IEnumerable<XAttribute> AttributesExcept(this XElement element, params string[] names) =>
        element.Attributes().Where(each => !each.IsNamespaceDeclaration && !names.Contains(each.Name.LocalName));

    /// <summary>
    /// Returns a finished list, so callers can replace elements while looping over it.
    /// </summary>
    public static List<XElement> Named(this XElement root, string name) =>
        [.. root.Descendants().Where(each => each.Name.LocalName == name)];
}
