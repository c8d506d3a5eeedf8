/*
 * Defines outlines as SVG path data and renders them as sprites, either as a two-layer piece (In)
 * or in one flat colour (Flat). Simple outlines are written out, while Spiked and Petalled compute
 * the regular ones around the centre. Both renderers fill and round the path through Solid, then
 * move and turn it through Placed. Shapes are immutable records shared through static fields, and
 * Turned returns a changed copy.
 */
namespace Wondertrails.Kit.Art;

/// <summary>
/// An outline from the family that levels are made of. Its path fills a square of 200 picture pixels.
/// </summary>
public sealed record Shape(string Name, string Path)
{
    public const float Side = 200;

    /// <summary>
    /// Width of the stroke laid over the outline, half of which falls outside it. A path kept
    /// within 12 to 188 therefore reaches 195, and 199 once In has shifted it by 4, which still
    /// fits the 200 of the sprite.
    /// </summary>
    private const float Rounding = 14;

    public static readonly Shape Circle = new("circle", "M100 16A84 84 0 1 0 100 184A84 84 0 1 0 100 16Z");
    public static readonly Shape Square = new("square", "M24 24H176V176H24Z");
    public static readonly Shape Triangle = new("triangle", "M100 22 186 172H14Z");
    public static readonly Shape Rectangle = new("rectangle", "M12 54H188V146H12Z");
    public static readonly Shape Oval = new("oval", "M100 44A89 56 0 1 0 100 156A89 56 0 1 0 100 44Z");
    public static readonly Shape Diamond = new("diamond", "M100 12 166 100 100 188 34 100Z");
    public static readonly Shape Kite = new("kite", "M100 12 162 70 100 188 38 70Z");
    public static readonly Shape Trapezium = new("trapezium", "M56 48H144L188 152H12Z");
    public static readonly Shape Parallelogram = new("parallelogram", "M58 50H188L142 150H12Z");
    public static readonly Shape Wedge = new("wedge", "M26 24V176H178Z");
    public static readonly Shape Semicircle = new("semicircle", "M12 144A88 88 0 0 1 188 144Z");
    public static readonly Shape Quarter = new("quarter", "M26 174V22A152 152 0 0 1 178 174Z");
    /// <summary>
    /// A pentagon of radius 88 spans y 12 to about 171, as its foot is flat. The drop of 8 makes
    /// that 20 to 179, which centres it in the square; the five-pointed star needs the same.
    /// </summary>
    public static readonly Shape Pentagon = Spiked("pentagon", 5, inner: null, drop: 8);
    public static readonly Shape Hexagon = Spiked("hexagon", 6, inner: null);
    /// <summary>
    /// Half of the 45 degrees between corners, so that a flat side and not a corner is on top.
    /// </summary>
    public static readonly Shape Octagon = Spiked("octagon", 8, inner: null, turn: 22.5f);
    public static readonly Shape Star = Spiked("star", 5, inner: 42, drop: 8);
    public static readonly Shape SixStar = Spiked("six-star", 6, inner: 50);
    public static readonly Shape Sparkle = Spiked("sparkle", 4, inner: 30);
    public static readonly Shape Burst = Spiked("burst", 12, inner: 62);
    public static readonly Shape Flower = Petalled("flower", 6);
    public static readonly Shape Clover = Petalled("clover", 4);
    public static readonly Shape Plus = new("plus", "M76 16H124V76H184V124H124V184H76V124H16V76H76Z");
    public static readonly Shape Arrow = new("arrow", "M14 76H108V30L186 100 108 170V124H14Z");
    public static readonly Shape Chevron = new("chevron", "M30 24H104L172 100 104 176H30L98 100Z");
    public static readonly Shape Bolt = new("bolt", "M122 12 42 114H92L76 188 160 82H108Z");
    public static readonly Shape House = new("house", "M100 16 186 96H164V180H36V96H14Z");
    public static readonly Shape Crown = new("crown", "M16 48 62 98 100 34 138 98 184 48 166 162H34Z");
    public static readonly Shape BowTie = new("bow-tie", "M16 42 100 90 184 42V158L100 110 16 158Z");
    public static readonly Shape Shield = new("shield", "M100 16 168 38V96Q168 156 100 186Q32 156 32 96V38Z");
    public static readonly Shape Arch =
        new("arch", "M18 170V110A82 82 0 0 1 182 110V170H142V110A42 42 0 0 0 58 110V170Z");
    public static readonly Shape Moon = new("moon", "M112 16A84 84 0 1 0 180 140A74 74 0 0 1 112 16Z");
    public static readonly Shape Drop =
        new("drop", "M100 12C122 50 162 84 162 126A62 62 0 0 1 38 126C38 84 78 50 100 12Z");
    public static readonly Shape Petal = new("petal", "M24 176C8 80 70 18 178 22C182 130 120 192 24 176Z");

    /// <summary>
    /// The inner circle runs in the opposite direction to the outer one. Under SVG's default
    /// nonzero fill rule this leaves the hole open; with both in the same direction the ring would
    /// be a full disc.
    /// </summary>
    public static readonly Shape Ring = new(
        "ring", "M100 16A84 84 0 1 0 100 184A84 84 0 1 0 100 16ZM100 54A46 46 0 1 1 100 146A46 46 0 1 1 100 54Z");

    public static readonly Shape Heart = new(
        "heart", "M100 178C50 140 14 110 14 72C14 22 80 12 100 60C120 12 186 22 186 72C186 110 150 140 100 178Z");

    public static readonly Shape Cloud = new(
        "cloud", "M52 152A37 37 0 0 1 46 79A46 46 0 0 1 134 68A43 43 0 1 1 148 152Z");

    /// <summary>
    /// Holds the unturned shapes, and stands below their fields because static initializers run in
    /// textual order. A new shape has to be added here by hand.
    /// </summary>
    public static IReadOnlyList<Shape> All { get; } =
    [
        Circle, Square, Triangle, Rectangle, Oval, Diamond, Kite, Trapezium, Parallelogram, Wedge, Semicircle, Quarter,
        Pentagon, Hexagon, Octagon, Star, SixStar, Sparkle, Burst, Flower, Clover, Plus, Arrow, Chevron, Bolt, House,
        Crown, BowTie, Shield, Arch, Moon, Drop, Petal, Ring, Heart, Cloud,
    ];

    /// <summary>Degrees by which it is turned clockwise.</summary>
    public float Turn { get; private init; }

    /// <summary>
    /// Turns add up, and so do the suffixes: Square turned by 90 and then by 45 has Turn 135 and
    /// the name square-90-45.
    /// </summary>
    public Shape Turned(float clockwise) => this with { Name = $"{Name}-{clockwise}", Turn = Turn + clockwise };

    /// <summary>The shape as a piece: rounded, with a lip, and with a pattern on its face if one is given.</summary>
    public Sprite In(Hue hue, Pattern? pattern = null, Color? patternColor = null)
    {
        const float lip = 4;
        var ink = patternColor ?? Palette.Paper;
        // The clip uses the bare path, without the rounding stroke, so a plain rim of 7 pixels in
        // the face colour stays around the pattern. Pattern and face are placed together, so the
        // pattern turns with the shape.
        var face = Solid(hue.Face) + (pattern is null ? "" : Svg.Clipped(Path, pattern.Draw(ink)));
        // The name carries what sets one piece apart from another; the ink counts only where a
        // pattern uses it.
        var name = pattern is null ? $"{Name} {hue}" : $"{Name} {hue} {pattern.Name} {ink}";
        // The lip comes first so that the face covers it. Moving one down and the other up by 4
        // shows 8 pixels of lip below the face and keeps the piece centred.
        return Sprite.FromSvg(name, Side, Side, Placed(Solid(hue.Lip), lip) + Placed(face, -lip));
    }

    /// <summary>The shape in one flat colour: white unless coloured, so it can be tinted.</summary>
    public Sprite Flat(Color? color = null) => Sprite.FromSvg(Name, Side, Side, Placed(Solid(color ?? Color.White), 0));

    /// <summary>
    /// Without an inner radius the corners all lie at 88, a regular polygon. With one, the corners
    /// double and the odd ones move in to it: the star has 10 corners 36 degrees apart, at 88 and
    /// 42 in turn. The -90 starts at the top, as y grows downwards.
    /// </summary>
    private static Shape Spiked(string name, int points, float? inner, float drop = 0, float turn = 0)
    {
        var corners = inner is null ? points : points * 2;
        return new Shape(name, Svg.Polygon(Enumerable.Range(0, corners).Select(i =>
            new Vector2(100, 100 + drop)
            + Vectors.AtAngle(turn - 90 + 360f * i / corners) * (i % 2 == 1 ? inner ?? 88 : 88))));
    }

    /// <summary>
    /// Petals are arcs between notches on a circle. The radius must exceed half the distance
    /// between notches: six at 56 from the centre are 56 apart, so 30 gives a little more than a
    /// half circle.
    /// </summary>
    private static Shape Petalled(string name, int petals)
    {
        var radius = petals > 4 ? 30 : 36;
        // One notch more than there are petals, so the last repeats the first and the final arc
        // closes the outline. The added half step puts a petal, not a notch, at angle 0.
        var notches = Enumerable.Range(0, petals + 1)
            .Select(i => new Vector2(100) + Vectors.AtAngle(360f * (i + 0.5f) / petals) * (petals > 4 ? 56 : 46))
            .Select(notch => $"{notch.X:0.#} {notch.Y:0.#}");
        // The arc command serves as the separator, so it lands between each pair of notches; its
        // first flag of 1 picks the larger arc, which bulges outwards.
        return new Shape(name, $"M{string.Join($"A{radius} {radius} 0 1 1 ", notches)}Z");
    }

    private string Solid(Color color) => Svg.Path(Path, color) + Svg.Stroke(Path, color, Rounding);

    /// <summary>
    /// SVG applies the rightmost transform first, so the shape turns about its centre and then
    /// moves. In the other order the lip would turn with the shape instead of staying at the
    /// bottom.
    /// </summary>
    private string Placed(string elements, float down) =>
        $"<g transform='translate(0 {down}) rotate({Turn} 100 100)'>{elements}</g>";
}
