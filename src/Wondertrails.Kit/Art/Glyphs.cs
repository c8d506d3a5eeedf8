/*
 * Draws button signs from SVG path data and hands each to Sprite.FromSvg as a white picture of 100
 * by 100. Line gives a bare outline and Solid a filled shape with optional extra strokes; both end
 * in Glyph, which Settings calls directly. The signs are computed properties, so each read builds
 * its SVG text again.
 */
namespace Wondertrails.Kit.Art;

/// <summary>The signs on buttons, 100 picture pixels square and white, so that they can be tinted.</summary>
public static class Glyphs
{
    /// <summary>
    /// Number pairs that follow the M are joined by straight lines. Next is this path with x
    /// replaced by 100 - x, so the two must change together to stay a pair.
    /// </summary>
    public static Sprite Back => Line("Back", "M60 22 32 50 60 78", 17);

    public static Sprite Next => Line("Next", "M40 22 68 50 40 78", 17);

    public static Sprite Close => Line("Close", "M28 28 72 72M72 28 28 72", 16);

    public static Sprite Check => Line("Check", "M22 53 42 73 78 30", 16);

    public static Sprite Play => Solid("Play", "M33 20 83 50 33 80Z");

    public static Sprite Home => Solid("Home", "M50 17 85 48H75V80H63V56H37V80H25V48H15Z", rounding: 8);

    public static Sprite Leave => Line("Leave", "M50 18H20V82H50M44 50H86M70 33 87 50 70 67", 11);

    /// <summary>The key that takes back the last character: a tag that points left, crossed out.</summary>
    public static Sprite Erase => Line("Erase", "M38 24H86V76H38L12 50ZM52 38 72 62M72 38 52 62", 9);

    public static Sprite Undo => Solid("Undo", "M14 40 38 20V60Z", Stroke("M38 40H60A20 20 0 0 1 60 80H42", 14));

    public static Sprite Music => Solid("Music", "M40 22 78 14V28L40 36Z", Stroke("M40 26V72M78 18V64", 9)
        + Svg.Circle(30, 73, 14, Color.White) + Svg.Circle(68, 65, 14, Color.White), rounding: 8);

    public static Sprite Speaker => Solid("Speaker", "M14 39H28L48 22V78L28 61H14Z",
        Stroke("M64 38Q73 50 64 62M76 26Q95 50 76 74", 8), rounding: 8);

    public static Sprite Mail => Line("Mail", "M16 27H84V75H16ZM18 30 50 56 82 30", 9);

    public static Sprite Lock => Solid("Lock", "M26 48H74V82H26Z", Stroke("M35 46V33A15 15 0 0 1 65 33V46", 10));

    public static Sprite Hint => Solid("Hint", "M40 63C40 54 28 50 28 37A22 22 0 0 1 72 37C72 50 60 54 60 63Z",
        Stroke("M41 77H59M46 89H54", 9), rounding: 8);

    public static Sprite Trophy => Solid("Trophy", "M32 18H68V40A18 18 0 0 1 32 40Z",
        Stroke("M30 25H16Q15 46 33 48M70 25H84Q85 46 67 48", 7) + Stroke("M50 60V78M35 82H65", 12), rounding: 8);

    /// <summary>
    /// The arc stops 0.1 beside its start because SVG draws nothing for an arc that ends where it
    /// begins. A ray of (1, 0) gives a tooth from x 78 to 85; the ring's stroke reaches 50 + 23 +
    /// 8.5 = 81.5, so the two join.
    /// </summary>
    public static Sprite Settings => Glyph("Settings",
        Stroke("M50 27A23 23 0 1 0 50.1 27", 17)
        + string.Concat(Layout.Ring(8, 1).Select(ray =>
            Stroke($"M{50 + ray.X * 28},{50 + ray.Y * 28}l{ray.X * 7},{ray.Y * 7}", 15))));

    private static Sprite Line(string name, string data, float width) => Glyph(name, Stroke(data, width));

    /// <summary>
    /// The stroke runs along the filled path's own edge, so it rounds the corners and also enlarges
    /// the sign by half of rounding: at 12, the left edge of Play moves from x 33 to 27.
    /// </summary>
    private static Sprite Solid(string name, string data, string details = "", float rounding = 12) =>
        Glyph(name, Svg.Path(data, Color.White) + Stroke(data, rounding) + details);

    private static string Stroke(string data, float width) => Svg.Stroke(data, Color.White, width);

    private static Sprite Glyph(string name, string elements) => Sprite.FromSvg(name, 100, 100, elements);
}
