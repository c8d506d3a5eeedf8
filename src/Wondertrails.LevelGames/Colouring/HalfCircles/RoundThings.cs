/*
 * Composes the pictures on the circles as strings of SVG elements, which HalvedCircle clips to a
 * half or to the whole circle. Elements paint in the order they are joined, so each face begins
 * with a disc of radius 100 that leaves no gap, and later parts cover earlier ones. Parts may
 * reach past the rim, because the clipping trims them. Since y points down in SVG, a negative y is
 * above the centre; repeated parts are drawn there once and turned into place by Around.
 */
using static Wondertrails.Kit.Art.Svg;
using static Wondertrails.Kit.Palette;

namespace Wondertrails.LevelGames.Colouring.HalfCircles;

/// <summary>The faces of the circles: SVG elements that fill a radius of 100 around the origin.</summary>
internal static class RoundThings
{
    private static readonly Color Cream = Color.Hex("#FFF1D8");
    private static readonly Color Chocolate = Color.Hex("#6B4430");

    /// <summary>
    /// Three discs leave a rind 12 wide and a pale ring 9 wide. The turn of 18 puts the outer seeds
    /// at 18, 54, 90 degrees and so on, clear of an upright cut.
    /// </summary>
    public static string Watermelon =>
        Disc(100, Leaf.Lip) + Disc(88, Leaf.Tint) + Disc(79, Coral)
        + Around(10, Path("M0-62Q10-44 0-42Q-10-44 0-62", Ink), turn: 18)
        + Around(4, Path("M0-32Q9-15 0-13Q-9-15 0-32", Ink), turn: 45);

    public static string OrangeSlice => Citrus(Orange);

    public static string Lemon => Citrus(Sun);

    public static string Lime => Citrus(Leaf);

    /// <summary>
    /// The 16 lines stand 22.5 degrees apart, so a turn of 11 sets the seeds about midway between
    /// them.
    /// </summary>
    public static string Kiwi =>
        Disc(100, Wood.Lip) + Disc(92, Color.Hex("#8FD14F")) + Around(16, Stroke("M0-30V-76", Leaf.Tint, 2))
        + Disc(26, Cream) + Around(16, Stroke("M0-38V-45", Ink, 6), turn: 11);

    /// <summary>
    /// From 22.5 degrees in steps of 45, the round toppings miss both the upright and the level
    /// cut: their centres lie about 21 from either line, and their radius is 13.
    /// </summary>
    public static string Pizza =>
        Disc(100, Wood) + Disc(86, Coral.Lip) + Disc(80, Sun) + Around(4, Stroke("M0-80V80", Sun.Lip, 2))
        + Around(8, Circle(0, -56, 13, Coral.Lip), turn: 22.5f)
        + Around(4, Stroke("M-4-22 4-30", Leaf.Lip, 9), turn: 30);

    public static string Cookie =>
        Disc(100, Wood) + Disc(91, Color.Hex("#E8B87E")) + Around(7, Box(-10, -76, 21, 18, 7, Chocolate), turn: 14)
        + Around(4, Box(-9, -40, 18, 20, 7, Chocolate), turn: 50);

    /// <summary>
    /// Ten overlapping circles reach 60 + 30 = 90 and give the icing its wavy edge, and the disc of
    /// 60 fills their middle. The hole is painted last, not cut out.
    /// </summary>
    public static string Doughnut =>
        Disc(100, Color.Hex("#E8B87E")) + Around(10, Circle(0, -60, 30, Rose)) + Disc(60, Rose)
        + Around(6, Stroke("M-6-74 6-68", Paper, 6) + Stroke("M18-44 28-50", Sky, 6) + Stroke("M32-70 36-60", Sun, 6))
        + Disc(34, Color.Hex("#E8B87E")) + Disc(24, Mist);

    /// <summary>
    /// With a count of 1, Around merely rotates, so the four colours land at 0, 90, 180 and 270
    /// degrees. The last disc covers the point where they meet.
    /// </summary>
    public static string BeachBall =>
        Disc(100, Paper) + string.Concat(new[] { Coral, Sun, Sky, Leaf }.Select((hue, i) =>
            Around(1, Path("M0 0Q-40-50-20-110L70-110Q20-60 0 0", hue), turn: i * 90)))
        + Disc(17, Paper);

    public static string Basketball =>
        Disc(100, Orange.Lip) + Disc(92, Orange)
        + Stroke("M-100 0H100M0-100V100M-70-72Q-20 0-70 72M70-72Q20 0 70 72", Ink, 5);

    public static string Football =>
        Disc(100, Paper) + Path("M0-34 32-11 20 28H-20L-32-11Z", Ink)
        + Around(5, Stroke("M0-30V-68M28-84 58-82M-28-84-58-82", Ink, 4) + Path("M0-66 30-86 20-110H-20L-30-86Z", Ink));

    /// <summary>
    /// Spokes start at 30 degrees and stand 60 apart, so none lies along an upright cut; the hub
    /// hides their inner ends.
    /// </summary>
    public static string Wheel =>
        Disc(100, Ink) + Around(16, Stroke("M0-100V-88", Haze.WithAlpha(0.5f), 4)) + Disc(68, Haze) + Disc(57, Sky.Lip)
        + Around(6, Stroke("M0 0V-58", Haze, 13), turn: 30) + Disc(20, Paper);

    public static string WallClock =>
        Disc(100, Teal) + Disc(84, Paper) + Around(12, Stroke("M0-74V-65", Ink, 5))
        + Stroke("M-30-24 0 0", Ink, 10) + Stroke("M0 0 36 44", Coral, 7) + Disc(9, Ink);

    /// <summary>
    /// The head's centre lies outside the rim, at 108, so only its lower part shows, down to 46
    /// above the middle.
    /// </summary>
    public static string Ladybird =>
        Disc(100, Coral) + Stroke("M0-60V100", Ink, 5) + Circle(0, -108, 62, Ink)
        + Mirrored(Circle(22, -74, 12, Paper) + Circle(20, -72, 6, Ink)
            + Circle(58, -22, 16, Ink) + Circle(28, 18, 13, Ink) + Circle(68, 34, 12, Ink) + Circle(34, 66, 14, Ink));

    public static string Smiley => Disc(100, Sun) + Eyes + Cheeks + Stroke("M-44 30Q0 78 44 30", Ink, 8);

    public static string Pig =>
        Disc(100, Color.Hex("#FFB8D9")) + Mirrored(Path("M28-96 90-70 62-44Z", Rose.Lip)) + Eyes
        + Box(-40, 6, 80, 54, 27, Rose.Lip) + Mirrored(Stroke("M15 27V39", Ink, 11));

    public static string Panda =>
        Disc(100, Paper)
        + Mirrored(Circle(76, -78, 36, Ink) + Stroke("M36-24 46-8", Ink, 44) + Circle(36, -22, 8, Paper))
        + Stroke("M-8 26H8", Ink, 18) + Stroke("M-26 52Q-12 64 0 48Q12 64 26 52M0 30V48", Ink, 5);

    /// <summary>
    /// The mane's circles reach 72 + 22 = 94, and the face disc of 70 covers their inner parts,
    /// which leaves a scalloped ring.
    /// </summary>
    public static string Lion =>
        Disc(100, Orange.Lip) + Around(12, Circle(0, -72, 22, Orange)) + Disc(70, Sun) + Eyes
        + Path("M-14 8H14L0 26Z", Chocolate) + Stroke("M-26 38Q-12 52 0 34Q12 52 26 38M0 20V34", Chocolate, 5);

    /// <summary>
    /// The wings are circles centred well outside the rim, of which the clipping leaves only a
    /// slice at each side.
    /// </summary>
    public static string Owl =>
        Disc(100, Grape) + Circle(0, 96, 62, Grape.Tint)
        + Mirrored(Circle(38, -28, 36, Paper) + Circle(36, -26, 17, Ink) + Circle(31, -32, 5, Paper)
            + Circle(118, 52, 54, Grape.Lip))
        + Path("M0-6 16 8 0 36-16 8Z", Orange);

    /// <summary>
    /// Only the right eye is written out, and Mirrored supplies the left. Smiley, Pig and Lion
    /// share these, so a change here alters all three.
    /// </summary>
    private static string Eyes => Mirrored(Stroke("M30-30V-20", Ink, 18) + Circle(28, -32, 3.5f, Paper));

    private static string Cheeks => Mirrored(Circle(64, 14, 14, Coral.Face.WithAlpha(0.55f)));

    /// <summary>A button of one colour.</summary>
    public static string Plain(Hue hue) =>
        Disc(100, hue) + $"<circle r='76' fill='none' stroke='{hue.Lip}' stroke-width='7'/>"
        + Around(4, Circle(0, -32, 11, hue.Lip), turn: 45);

    /// <summary>A ball with a shape on it.</summary>
    public static string Badge(Hue hue, Shape shape) => Disc(100, hue) + Place(shape.Flat(Paper), 0, 0, side: 140);

    /// <summary>
    /// The shift brings the pattern's point (100, 100) to the centre of the disc, since faces are
    /// drawn around the origin.
    /// </summary>
    public static string Patterned(Hue hue, Pattern pattern) =>
        Disc(100, hue) + $"<g transform='translate(-100 -100)'>{pattern.Draw(Paper)}</g>";

    /// <summary>Rings of colour, from the outside in.</summary>
    public static string Target(params Hue[] hues) =>
        string.Concat(hues.Select((hue, i) => Disc(100 - 100f * i / hues.Length, hue)));

    /// <summary>
    /// The membranes start at 22.5 degrees and stand 45 apart, so an upright or level cut runs
    /// through the middle of a segment. They end at 84, just past the flesh at 82, to join the
    /// pith.
    /// </summary>
    private static string Citrus(Hue hue) =>
        Disc(100, hue.Lip) + Disc(91, Cream) + Disc(82, hue) + Around(8, Stroke("M0 0V-84", Cream, 6), turn: 22.5f)
        + Disc(11, Cream);

    private static string Disc(float radius, Color color) => Circle(0, 0, radius, color);

    /// <summary>
    /// Spreads the copies evenly over a full turn, clockwise from the given angle: 4 times with a
    /// turn of 45 gives 45, 135, 225 and 315 degrees.
    /// </summary>
    private static string Around(int times, string elements, float turn = 0) => string.Concat(
        Enumerable.Range(0, times).Select(i => $"<g transform='rotate({turn + 360f * i / times})'>{elements}</g>"));
}
