namespace Wondertrails.LevelGames.Matching.Columns;

/// <summary>A finished connection: a curved band with a dashed line along it, in picture pixels.</summary>
internal sealed record ConnectionStyle(float Width, float DashWidth, string Dashes)
{
    public static readonly ConnectionStyle Road = new(Width: 46, DashWidth: 6, Dashes: "24 20");
    public static readonly ConnectionStyle Rope = new(Width: 28, DashWidth: 19, Dashes: "10 22");

    /// <summary>The picture of a way from left to right, given in units; its centre is the way's middle.</summary>
    public Sprite Draw(Vector2 way, Hue hue)
    {
        var (across, down) = (way.X * Sprite.PixelsPerUnit, -way.Y * Sprite.PixelsPerUnit);
        var top = Width + MathF.Max(-down, 0);
        var curve = $"M{Width} {top}c{across * 0.45f} 0 {across * 0.55f} {down} {across} {down}";
        var dashes = $"stroke='{hue.Tint}' stroke-width='{DashWidth}' stroke-dasharray='{Dashes}'";
        return Sprite.FromSvg("Connection", across + 2 * Width, MathF.Abs(down) + 2 * Width,
            Svg.Stroke(curve, hue.Lip, Width)
            + Svg.Stroke(curve, hue.Face, Width - 9)
            + $"<path d='{curve}' fill='none' {dashes}/>");
    }
}
