/*
 * Reads and rewrites the colours in an SVG tree through its paint attributes. Listing and
 * replacing walk the same attributes with the same pattern, and both compare colours in the form
 * that Normalise gives, so the keys of a replacement table must be in that form too. Replace
 * changes the tree it is given.
 */
using System.Text.RegularExpressions;
using System.Xml.Linq;

namespace Wondertrails.Pictures;

/// <summary>Finds and replaces the colours of a drawing.</summary>
internal static partial class Paint
{
    private static readonly string[] Painted = ["fill", "stroke", "stop-color", "flood-color", "color", "style"];

    /// <summary>The colour words that the icon sets use.</summary>
    private static readonly Dictionary<string, string> Words = new()
    {
        ["red"] = "#ff0000",
        ["green"] = "#008000",
        ["navy"] = "#000080",
        ["gray"] = "#808080",
        ["silver"] = "#c0c0c0",
        ["orange"] = "#ffa500",
        ["azure"] = "#f0ffff",
    };

    /// <summary>
    /// Doubles each digit of a short colour, so #Fa0 becomes #ffaa00; an unknown word comes back
    /// merely in lower case.
    /// </summary>
    public static string Normalise(string colour) => colour.ToLowerInvariant() switch
    {
        ['#', var r, var g, var b] => $"#{r}{r}{g}{g}{b}{b}",
        var other => Words.GetValueOrDefault(other, other),
    };

    public static IEnumerable<string> ColoursOf(XElement root) =>
        PaintsOf(root).SelectMany(paint => Colour().Matches(paint.Value)).Select(match => Normalise(match.Value));

    public static void Replace(XElement root, IReadOnlyDictionary<string, string> replacements)
    {
        foreach (var paint in PaintsOf(root))
        {
            paint.Value = Colour().Replace(
                paint.Value, match => replacements.GetValueOrDefault(Normalise(match.Value), match.Value));
        }
    }

    private static IEnumerable<XAttribute> PaintsOf(XElement root) =>
        root.DescendantsAndSelf().Attributes().Where(each => Painted.Contains(each.Name.LocalName));

    /// <summary>
    /// The lookbehind keeps a reference such as url(#abc) from passing for a colour. A word counts
    /// only as the whole value, not inside a style.
    /// </summary>
    [GeneratedRegex(@"(?<!url\()#(?:[0-9a-fA-F]{6}|[0-9a-fA-F]{3})\b|^(?:red|green|navy|gray|silver|orange|azure)$")]
    private static partial Regex Colour();
}
