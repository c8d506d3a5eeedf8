/*
 * Builds decorations as SVG text for a square of 200. A pattern holds a function from colour to
 * elements, so nothing is drawn until Draw is called. Lined repeats a line at evenly spaced
 * offsets and Tiled repeats a motif over a grid, while the others write their elements directly.
 * Drawings may run past the outline, because Shape.In clips them to its path.
 */
namespace Wondertrails.Kit.Art;

/// <summary>
/// A decoration for the face of a <see cref="Shape"/>: it draws over the shape's square in one colour.
/// </summary>
public sealed record Pattern(string Name, Func<Color, string> Draw)
{
    public static readonly Pattern Stripes = Lined("stripes", at => $"M0 {at}H200");
    public static readonly Pattern Bars = Lined("bars", at => $"M{at} 0V200");
    public static readonly Pattern Slopes = Lined("slopes", at => $"M{at * 1.5f + 50} -100l-300 300");
    public static readonly Pattern Net = Lined("net", at => $"M0 {at}H200M{at} 0V200", width: 7);
    public static readonly Pattern Zigzag = Lined("zigzag", at => $"M0 {at + 9}{Repeat("l20-18 20 18", 5)}", width: 10);
    /// <summary>
    /// Each t mirrors the previous control point, so humps and hollows alternate; eight pieces of
    /// 25 fill the width of 200.
    /// </summary>
    public static readonly Pattern Waves = Lined("waves", at => $"M0 {at}q12.5-18 25 0{Repeat("t25 0", 7)}", width: 10);
    public static readonly Pattern Dots = Tiled("dots", 5, (at, _, color) => Svg.Circle(at.X, at.Y, 10, color));

    /// <summary>
    /// Boxes match the grid's step of 44, so they meet at the corners. Five cells to a row, an odd
    /// number, shift the even indices by one cell in each row; an even number would line them up as
    /// stripes.
    /// </summary>
    public static readonly Pattern Checks = Tiled("checks", 5, (at, i, color) =>
        i % 2 == 0 ? Svg.Box(at.X - 22, at.Y - 22, 44, 44, 0, color) : "");

    public static readonly Pattern Crosses = Tiled("crosses", 5, (at, _, color) =>
        Svg.Stroke($"M{at.X - 10} {at.Y}h20m-10-10v20", color, 7));

    public static readonly Pattern Rings = new("rings", color =>
        Svg.Circle(100, 100, 14, color)
        + Svg.Stroke("M100 60A40 40 0 1 0 100.1 60M100 28A72 72 0 1 0 100.1 28", color, 13));

    /// <summary>
    /// From the centre to a corner is about 141, which a ray of 140 covers with its round end.
    /// </summary>
    public static readonly Pattern Rays = new("rays", color =>
        Svg.Stroke(string.Concat(Layout.Ring(8, 140).Select(ray => $"M100 100l{ray.X:0.#} {ray.Y:0.#}")), color, 10));

    public static readonly Pattern Half = new("half", color => Svg.Box(100, 0, 100, 200, 0, color));
    public static readonly Pattern Quarters = new("quarters", color => Svg.Path("M100 0H200V100H0V200H100Z", color));
    public static readonly Pattern Spot = new("spot", color => Svg.Circle(100, 104, 26, color));

    /// <summary>
    /// Has to stay below the fields: static initializers run in textual order, and a field further
    /// down would still be null here.
    /// </summary>
    public static IReadOnlyList<Pattern> All { get; } =
        [Stripes, Bars, Slopes, Net, Zigzag, Waves, Dots, Checks, Crosses, Rings, Rays, Half, Quarters, Spot];

    private static string Repeat(string text, int times) => string.Concat(Enumerable.Repeat(text, times));

    /// <summary>
    /// The offsets are -20, 20, 60 and so on to 260; those outside 0 to 200 matter to slanted
    /// lines, which enter the square further along.
    /// </summary>
    private static Pattern Lined(string name, Func<float, string> line, float width = 15) =>
        new(name, color => Svg.Stroke(
            string.Concat(Enumerable.Range(0, 8).Select(i => line(i * 40 - 20))), color, width));

    private static Pattern Tiled(string name, int across, Func<Vector2, int, Color, string> motif) =>
        new(name, color => string.Concat(
            Layout.Grid(across, across, new Vector2(44), new Vector2(100)).Select((at, i) => motif(at, i, color))));
}
