/*
 * Brings SVGs into one form, with every element in the SVG namespace and links in a plain href, so
 * that later lookups need to know only one name for each. ViewOf then tells which rectangle such a
 * root shows.
 */
using System.Xml;
using System.Xml.Linq;
using SkiaSharp;

namespace Wondertrails.Pictures;

/// <summary>Reads an SVG of ours, whichever namespaces it was written with.</summary>
internal static class SvgFile
{
    public static XElement Load(string path)
    {
        try
        {
            var root = XElement.Load(path);
            foreach (var element in root.DescendantsAndSelf())
            {
                element.Name = Markup.Svg + element.Name.LocalName;
                if (element.Attributes().FirstOrDefault(each => each.Name.LocalName == "href") is { } link)
                {
                    // Takes xlink:href away before setting href, so the link is not left in two
                    // forms.
                    link.Remove();
                    element.SetAttributeValue("href", link.Value);
                }
            }

            return root;
        }
        catch (XmlException fault)
        {
            throw new PictureException($"{Path.GetFileName(path)} is not well formed: {fault.Message}");
        }
    }

    /// <summary>
    /// A viewBox of exactly four numbers wins; otherwise width and height give a rectangle from the
    /// origin, and null means that one of them is missing.
    /// </summary>
    public static SKRect? ViewOf(XElement root)
    {
        var numbers = root.Attribute("viewBox")?.Value.Split([' ', ','], StringSplitOptions.RemoveEmptyEntries);
        if (numbers?.Select(Markup.Number).ToArray() is [var x, var y, var viewWidth, var viewHeight])
        {
            return SKRect.Create(x, y, viewWidth, viewHeight);
        }

        return (root.Number("width"), root.Number("height")) is (float width, float height)
            ? SKRect.Create(width, height)
            : null;
    }
}
