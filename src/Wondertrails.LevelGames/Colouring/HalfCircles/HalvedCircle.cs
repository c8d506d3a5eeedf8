namespace Wondertrails.LevelGames.Colouring.HalfCircles;

/// <summary>A round picture with one half cut away.</summary>
/// <param name="Face">SVG elements that fill a circle of radius 100 around the origin.</param>
/// <param name="Gap">The half that the child brings.</param>
public sealed record HalvedCircle(string Face, Gap Gap)
{
    /// <summary>The circle's width in its sprites, in units.</summary>
    public const float Diameter = 2;

    private const float Canvas = 216;
    private const string Rim = "M0-100A100 100 0 0 0 0 100A100 100 0 0 0 0-100Z";

    /// <summary>From the circle's centre to the middle of the missing half.</summary>
    public Vector2 GapCenter => Vectors.AtAngle((int)Gap * 90) * Diameter / 4;

    /// <summary>The box around the missing half.</summary>
    public Vector2 GapSize => Diameter * (Gap is Gap.Left or Gap.Right ? new Vector2(0.5f, 1) : new Vector2(1, 0.5f));

    /// <summary>The half that is given, beside the dashed outline of the other.</summary>
    public Sprite Unfinished => Draw("Unfinished circle", Vector2.Zero,
        $"<path d='{Outline(Gap, radius: 98)}' fill='{Palette.Haze}' fill-opacity='0.45' stroke='#9A8FBA' "
        + $"stroke-width='3.5' stroke-dasharray='8 8' {Svg.RoundStroke}/>"
        + Cut(Outline((Gap)(((int)Gap + 2) % 4))));

    /// <summary>The missing half, with its own middle at the sprite's.</summary>
    public Sprite Piece => Draw("Half circle", GapCenter, Cut(Outline(Gap)));

    /// <summary>The whole circle, without a seam.</summary>
    public Sprite Finished => Draw("Circle", Vector2.Zero, Cut(Rim));

    private static string Outline(Gap half, float radius = 100) => half switch
    {
        Gap.Right => $"M0 {-radius}A{radius} {radius} 0 0 1 0 {radius}Z",
        Gap.Left => $"M0 {-radius}A{radius} {radius} 0 0 0 0 {radius}Z",
        Gap.Top => $"M{-radius} 0A{radius} {radius} 0 0 1 {radius} 0Z",
        _ => $"M{-radius} 0A{radius} {radius} 0 0 0 {radius} 0Z",
    };

    private static Sprite Draw(string name, Vector2 middle, string elements)
    {
        var origin = new Vector2(Canvas / 2) + middle * new Vector2(-1, 1) * Sprite.PixelsPerUnit;
        return Sprite.FromSvg(name, Canvas, Canvas, $"<g transform='translate({origin.X} {origin.Y})'>{elements}</g>");
    }

    /// <summary>A part of the face, with a soft shadow and an edge in a darker shade of its own colours.</summary>
    private string Cut(string outline) =>
        $"<g transform='translate(0 5)'>{Svg.Path(outline, Palette.Ink.WithAlpha(0.16f))}</g>"
        + Svg.Clipped(outline, Face + Svg.Stroke(outline, Palette.Ink.WithAlpha(0.2f), 7));
}
