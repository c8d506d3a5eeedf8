namespace Wondertrails.Engine.Drawing;

/// <summary>
/// A vector drawing, or a raster from outside data, and its size in picture pixels. Two with the same markup, or the
/// same raster bytes, are the same picture.
/// </summary>
public sealed class Picture : IEquatable<Picture>
{
    /// <summary>The widest and tallest picture from outside data that is read; a larger one is refused unread.</summary>
    public const int LargestSide = 2048;

    private readonly int hash;

    public Picture(string svg, Vector2 size)
    {
        (Svg, Size) = (svg, size);
        hash = svg.GetHashCode(StringComparison.Ordinal);
    }

    private Picture(byte[] png, Vector2 size)
    {
        (Svg, Raster, Size) = ("", png, size);
        var bytes = new HashCode();
        bytes.AddBytes(png);
        hash = bytes.ToHashCode();
    }

    /// <summary>A whole SVG document; empty for a raster.</summary>
    public string Svg { get; }

    /// <summary>The PNG of a raster picture, which the platform decoded whole before it made the picture.</summary>
    public byte[]? Raster { get; }

    public Vector2 Size { get; }

    /// <summary>
    /// A PNG or JPEG from outside data, read by the platform (<see cref="IContentLibrary.ReadImage"/>): null when it
    /// is damaged or larger than the platform takes.
    /// </summary>
    public static Picture? FromImage(byte[] encoded, Vector2? resizeTo = null) =>
        Runtime.Platform.Content.ReadImage(encoded, resizeTo);

    /// <summary>Only for a platform, with a PNG that it has decoded whole.</summary>
    public static Picture OfCheckedPng(byte[] png, Vector2 size) => new(png, size);

    public bool Equals(Picture? other) =>
        other is not null && hash == other.hash && Svg == other.Svg
        && (Raster is null ? other.Raster is null : other.Raster is not null && Raster.AsSpan().SequenceEqual(other.Raster));

    public override bool Equals(object? obj) => Equals(obj as Picture);

    public override int GetHashCode() => hash;
}
