namespace Wondertrails.Engine.Drawing;

/// <summary>A named picture, or a part of one. Sprites compare by value, so their identity is stable.</summary>
public sealed record Sprite(string Name, Picture Picture)
{
    public const float PixelsPerUnit = 100;

    /// <summary>The part of the picture that shows, in fractions of it from its bottom left corner.</summary>
    public Rect Region { get; init; } = Rect.Unit;

    /// <summary>The point that sits at the object's position, in fractions from the bottom left corner.</summary>
    public Vector2 Pivot { get; init; } = new(0.5f);

    public Vector2 PixelSize => Picture.Size * Region.Size;

    /// <summary>The size in world units.</summary>
    public Vector2 Size => PixelSize / PixelsPerUnit;

    /// <summary>A sprite over a whole PNG or JPEG from outside data, or null when that is damaged or too large.</summary>
    public static Sprite? FromImage(string name, byte[] encoded, Vector2? resizeTo = null) =>
        Picture.FromImage(encoded, resizeTo) is { } picture ? new Sprite(name, picture) : null;

    /// <summary>A sprite drawn in code: SVG elements on a canvas of picture pixels, y down from the top left.</summary>
    public static Sprite FromSvg(string name, float width, float height, string elements)
    {
        var size = FormattableString.Invariant(
            $"width=\"{width}\" height=\"{height}\" viewBox=\"0 0 {width} {height}\"");
        var svg = $"""<svg xmlns="http://www.w3.org/2000/svg" {size}>""";
        return new Sprite(name, new Picture($"{svg}{elements}</svg>", new Vector2(width, height)));
    }
}
