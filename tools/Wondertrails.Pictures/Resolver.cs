/*
 * Builds drawings by recursion: Resolve finds an icon in a set or reads an SVG of ours, and
 * ReadOurs sends each icon element inside that SVG through Place, which calls Resolve again one
 * level deeper. The options are applied in a fixed order: recolour, clip, flip, rotate, then fit
 * to the canvas. One instance shares its icon sets, lettering and bounds cache among all the
 * drawings it resolves.
 */
using System.Xml.Linq;
using SkiaSharp;

namespace Wondertrails.Pictures;

/// <summary>Turns a source into a drawing, with every icon in it placed and every option applied.</summary>
internal sealed class Resolver(Folders folders)
{
    private const float IconSide = 200;
    private const float FilledShare = 0.94f;
    private const int DeepestNesting = 12;

    private readonly Lettering lettering = new(folders);

    public BoundsCache Bounds { get; } = new(folders.BoundsCache);

    public IReadOnlyDictionary<string, IconSet> Sets { get; } = new Dictionary<string, IconSet>
    {
        ["fluent"] = new(folders, "fluent-emoji-flat"),
        ["noto"] = new(folders, "noto"),
        ["twemoji"] = new(folders, "twemoji"),
    };

    /// <summary>
    /// The size option counts only here, as a square canvas; a nested icon is sized by its
    /// element's width and height. Without a canvas, a drawing of ours keeps its own size and an
    /// icon gets 200 by 200.
    /// </summary>
    public Drawing Resolve(Source source) =>
        Resolve(source, source.Size is { } side ? new SKSize(side, side) : null, depth: 0);

    private Drawing Resolve(Source source, SKSize? canvas, int depth)
    {
        var isOurs = source.Set == Source.Ours;
        var drawing = (isOurs ? ReadOurs(source.Name, depth) : Sets.GetValueOrDefault(source.Set)?.Find(source.Name))
            ?? throw new PictureException($"there is no {source.Set}:{source.Name}");
        // Nested icons are already in place by now, so this recolouring reaches them as well,
        // after their own.
        Paint.Replace(drawing.Body, source.Recolouring);

        // Clipping comes before any turn or fit, so that the cut edge moves along with the
        // drawing.
        if (isOurs && (canvas is not null || source.Fill || source.Degrees != 0))
        {
            drawing = Clipped(drawing);
        }

        if (source.Flip)
        {
            // Mirrors and then shifts back by the width: at a width of 200, x = 30 lands on 170.
            drawing = drawing.Transformed($"matrix(-1 0 0 1 {drawing.Width} 0)");
        }

        if (source.Degrees != 0)
        {
            drawing = drawing.Transformed($"rotate({source.Degrees} {drawing.Width / 2} {drawing.Height / 2})");
        }

        var size = canvas ?? (isOurs ? drawing.Canvas.Size : new SKSize(IconSide, IconSide));
        return source.Fill
            ? drawing.Fitted(Bounds.Of(drawing), size.Width, size.Height, FilledShare)
            : drawing.Fitted(drawing.Canvas, size.Width, size.Height);
    }

    private Drawing? ReadOurs(string name, int depth)
    {
        var path = Path.Combine(folders.Content, name + ".svg");
        if (!File.Exists(path))
        {
            return null;
        }

        // A cycle is noticed only by its depth: level 12 is still read and level 13 throws, so a
        // very long chain without a cycle throws too.
        if (depth > DeepestNesting)
        {
            throw new PictureException($"{name}.svg contains itself");
        }

        var root = SvgFile.Load(path);
        lettering.Outline(root);
        foreach (var (index, icon) in root.Named("icon").Index())
        {
            // The index gives each icon of this file its own prefix, which keeps ids such as
            // own-canvas from clashing between them.
            icon.ReplaceWith(Place(icon, idPrefix: $"i{index}-", depth + 1));
        }

        var view = SvgFile.ViewOf(root) ?? throw new PictureException($"{name}.svg has neither a size nor a viewBox");
        var body = new XElement(Markup.Svg + "g", root.AttributesExcept("width", "height", "viewBox"), root.Elements());
        return new Drawing(view.Width, view.Height, body)
            .Fitted(view, root.Number("width") ?? view.Width, root.Number("height") ?? view.Height);
    }

    private XElement Place(XElement icon, string idPrefix, int depth)
    {
        var source = Source.Parse(icon.Attribute("src")?.Value ?? "");
        var (width, height) = (icon.Number("width"), icon.Number("height"));
        // One given side makes a square: a width of 80 alone gives 80 by 80. With neither side the
        // box is null and Resolve chooses the size.
        SKSize? box = (width ?? height) is { } side ? new SKSize(side, height ?? side) : null;
        var placed = Resolve(source, box, depth)
            .Transformed($"translate({icon.Number("x") ?? 0} {icon.Number("y") ?? 0})").Body;
        Ids.Prefix(placed, idPrefix);

        // An icon must not take on the paint of the group that it happens to stand in.
        placed.Add(new XAttribute("fill", "#000"), new XAttribute("stroke", "none"));
        // The icon's remaining attributes go on an outer group, where a fill is overruled by the
        // one set on the inner group.
        return new XElement(Markup.Svg + "g", icon.AttributesExcept("src", "x", "y", "width", "height"), placed);
    }

    /// <summary>Cuts off what lies outside the canvas, as it would be if the drawing were shown alone.</summary>
    private static Drawing Clipped(Drawing drawing)
    {
        var edge = new XElement(
            Markup.Svg + "rect", new XAttribute("width", drawing.Width), new XAttribute("height", drawing.Height));
        return drawing with
        {
            Body = new XElement(
                Markup.Svg + "g",
                new XElement(Markup.Svg + "clipPath", new XAttribute("id", "own-canvas"), edge),
                new XElement(Markup.Svg + "g", new XAttribute("clip-path", "url(#own-canvas)"), drawing.Body)),
        };
    }
}
