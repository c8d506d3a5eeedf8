/*
 * Replaces each text element with a path of its glyphs, so no font is needed when the drawing is
 * shown. Outline swaps the elements in place, and PathOf sets the words in one of two fonts, each
 * loaded on first use.
 */
using System.Xml.Linq;
using SkiaSharp;

namespace Wondertrails.Pictures;

/// <summary>Turns the text elements of a drawing into outlines, so that it looks the same on every system.</summary>
internal sealed class Lettering(Folders folders)
{
    private const float DefaultSize = 16;

    private readonly Lazy<SKTypeface> title = new(() => SKTypeface.FromFile(folders.TitleFont));
    private readonly Lazy<SKTypeface> learning = new(() => SKTypeface.FromFile(folders.LearningFont));

    /// <summary>
    /// The root itself is not replaced, only text below it. PathOf runs while the element is still
    /// in the tree, since it looks at the ancestors.
    /// </summary>
    public void Outline(XElement root)
    {
        foreach (var text in root.Named("text"))
        {
            text.ReplaceWith(new XElement(
                Markup.Svg + "path", new XAttribute("d", PathOf(text)), text.AttributesExcept("x", "y")));
        }
    }

    private string PathOf(XElement text)
    {
        var typeface = Inherited(text, "font-family")?.Contains("Andika") == true ? learning : title;
        var size = Inherited(text, "font-size") is { } given ? Markup.Number(given) : DefaultSize;
        using var font = new SKFont(typeface.Value, size) { Hinting = SKFontHinting.None, LinearMetrics = true };
        var words = text.Value.Trim();
        // The share of the text's width to shift left: words 100 wide at x 50 start at 0 when the
        // anchor is middle.
        var anchor = Inherited(text, "text-anchor") switch { "middle" => 0.5f, "end" => 1, _ => 0 };
        // Moves the baseline down by half the height of a capital, which centres capitals on y.
        var drop = Inherited(text, "dominant-baseline") is "middle" or "central" ? font.Metrics.CapHeight / 2 : 0;
        using var path = font.GetTextPath(words, new SKPoint(
            (text.Number("x") ?? 0) - anchor * font.MeasureText(words), (text.Number("y") ?? 0) + drop));
        return path.ToSvgPathData();
    }

    /// <summary>
    /// The nearest element that has the attribute wins, starting with the element itself. Styles
    /// are not read.
    /// </summary>
    private static string? Inherited(XElement element, string name) =>
        element.AncestorsAndSelf().Attributes(name).FirstOrDefault()?.Value;
}
