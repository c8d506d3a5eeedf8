namespace Wondertrails.Kit.Art;

/// <summary>Pieces of SVG for pictures that are drawn in code. Colours and hues can be interpolated directly.</summary>
public static class Svg
{
    public const string RoundStroke = "stroke-linecap='round' stroke-linejoin='round'";

    public static string Box(float x, float y, float width, float height, float radius, Color fill) =>
        $"<rect x='{x}' y='{y}' width='{width}' height='{height}' rx='{radius}' {Fill(fill)}/>";

    public static string Circle(float x, float y, float radius, Color fill) =>
        $"<circle cx='{x}' cy='{y}' r='{radius}' {Fill(fill)}/>";

    public static string Path(string data, Color fill) => $"<path d='{data}' {Fill(fill)}/>";

    /// <summary>An open or closed line with round ends.</summary>
    public static string Stroke(string data, Color color, float width) =>
        $"<path d='{data}' fill='none' stroke='{color}' stroke-opacity='{color.A}' "
        + $"stroke-width='{width}' {RoundStroke}/>";

    /// <summary>The path data of a closed polygon.</summary>
    public static string Polygon(IEnumerable<Vector2> corners) =>
        $"M{string.Join(' ', corners.Select(corner => $"{corner.X:0.##},{corner.Y:0.##}"))}Z";

    /// <summary>A whole other picture, centred on a point, with its longer side at the given length.</summary>
    public static string Place(Sprite sprite, float x, float y, float side, float clockwise = 0)
    {
        var (size, svg) = (sprite.Picture.Size, sprite.Picture.Svg);
        var scale = side / MathF.Max(size.X, size.Y);
        var transform = $"translate({x} {y}) rotate({clockwise}) scale({scale}) translate({-size.X / 2} {-size.Y / 2})";
        return $"<g transform='{transform}'>{svg[svg.IndexOf("<svg", StringComparison.Ordinal)..]}</g>";
    }

    /// <summary>The elements, cut off at the edge of a path.</summary>
    public static string Clipped(string data, string elements)
    {
        var id = $"clip{data.Aggregate(17u, (hash, letter) => hash * 31 + letter):x}";
        return $"<clipPath id='{id}'><path d='{data}'/></clipPath><g clip-path='url(#{id})'>{elements}</g>";
    }

    /// <summary>The elements as one flat white shape, to be tinted by its renderer: a shadow, or a sketch of what is
    /// still to come.</summary>
    public static string Silhouette(string elements)
    {
        var id = $"flat{elements.Aggregate(17u, (hash, letter) => hash * 31 + letter):x}";
        const string white = "0 0 0 0 1 0 0 0 0 1 0 0 0 0 1 0 0 0 1 0";
        return $"<filter id='{id}'><feColorMatrix type='matrix' values='{white}'/></filter>"
            + $"<g filter='url(#{id})'>{elements}</g>";
    }

    /// <summary>The elements, and their mirror image on the other side of x = 0.</summary>
    public static string Mirrored(string elements) => $"{elements}<g transform='scale(-1 1)'>{elements}</g>";

    private static string Fill(Color color) => $"fill='{color}' fill-opacity='{color.A}'";
}
