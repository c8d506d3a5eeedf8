namespace Wondertrails.Engine.Drawing;

/// <summary>A vector drawing and its size in picture pixels. Two with the same markup are the same picture.</summary>
public sealed class Picture(string svg, Vector2 size) : IEquatable<Picture>
{
    private readonly int hash = svg.GetHashCode(StringComparison.Ordinal);

    /// <summary>A whole SVG document.</summary>
    public string Svg => svg;

    public Vector2 Size => size;

    public bool Equals(Picture? other) => other is not null && hash == other.hash && Svg == other.Svg;

    public override bool Equals(object? obj) => Equals(obj as Picture);

    public override int GetHashCode() => hash;
}
