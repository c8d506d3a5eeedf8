/*
 * Rewrites ids and the references to them together, so links within a drawing still hold. With
 * prefix "a-", id "x" becomes "a-x", href "#x" becomes "#a-x" and "url(#x)" becomes "url(#a-x)".
 * An href to anything else keeps its target.
 */
using System.Text.RegularExpressions;
using System.Xml.Linq;

namespace Wondertrails.Pictures;

/// <summary>Keeps apart the ids of drawings that are placed in one picture.</summary>
internal static partial class Ids
{
    public static void Prefix(XElement root, string prefix)
    {
        foreach (var attribute in root.DescendantsAndSelf().Attributes())
        {
            attribute.Value = (attribute.Name.LocalName, attribute.Value) switch
            {
                ("id", var id) => prefix + id,
                ("href", ['#', .. var id]) => $"#{prefix}{id}",
                (_, var value) => Reference().Replace(value, "$0" + prefix),
            };
        }
    }

    [GeneratedRegex("""url\(['"]?#""")]
    private static partial Regex Reference();
}
