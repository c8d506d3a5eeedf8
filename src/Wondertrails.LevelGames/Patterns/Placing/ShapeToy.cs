using static Wondertrails.Kit.Palette;

namespace Wondertrails.LevelGames.Patterns.Placing;

/// <summary>A painted block that is the same on its left as on its right. It sleeps until it is whole.</summary>
internal sealed class ShapeToy(Shape shape, Hue hue)
{
    public static readonly Shape Tree = new(
        "tree", "M100 14 146 62H128L166 108H144L184 158H116V184H84V158H16L56 108H34L72 62H54Z");

    public static readonly Shape Mushroom = new(
        "mushroom", "M14 124C14-14 186-14 186 124H126L134 182H66L74 124Z");

    public static readonly Shape Butterfly = new(
        "butterfly",
        "M100 56C140 0 190 14 186 62Q184 94 156 106C200 160 136 210 100 150C64 210 0 160 44 106Q16 94 14 62"
        + "C10 14 60 0 100 56Z");

    public static readonly Shape Kitten = new(
        "kitten", "M28 20 74 48Q100 42 126 48L172 20 174 82C204 150 156 180 100 180S-4 150 26 82Z");

    public static readonly Shape Bell = new(
        "bell", "M100 18C176 18 142 116 184 156H122C120 190 80 190 78 156H16C58 116 24 18 100 18Z");

    /// <summary>The width of a half in picture pixels, such that two meet where a placed half comes to rest.</summary>
    private const float Half = PlaceTheCorrectPatternController.HalfOffset * 2 * Sprite.PixelsPerUnit;

    /// <summary>How much a line around the outline adds to a block, in rounding its corners.</summary>
    private const float Rounding = 18;

    private static readonly Color Hollow = Color.Hex("#E3DAF5");

    public Sprite LeftHalf => Draw("Half", Half, Block + Face(Asleep));

    /// <summary>The right half, lying in a hollow of the whole shape.</summary>
    public Sprite Unfinished => Draw("Unfinished", Half * 2,
        Solid(Color.Lerp(Hollow, hue.Lip, 0.55f), Rounding) + Solid(Hollow, Rounding - 4)
        + $"<g stroke-dasharray='3 6'>{Svg.Stroke(shape.Path, Ink.WithAlpha(0.35f), 1.8f)}</g>"
        + Svg.Clipped("M100 0H200V200H100Z", Block + Face(Asleep)));

    public Sprite Whole => Draw("Whole", Half * 2, Block + Face(Awake));

    private static string Asleep => Svg.Stroke("M9-4q6 7 12 0", Ink, 3);

    private static string Awake =>
        Svg.Circle(15, -5, 8.5f, Paper) + Svg.Circle(14, -4.5f, 5.4f, Ink) + Svg.Circle(12.5f, -6.5f, 1.8f, Paper)
        + Svg.Path("M-.3 8H11Q10 21-.3 21Z", Ink) + Svg.Path("M-.3 15Q4 15 6.5 18.6Q4 21-.3 21Z", Coral);

    private string Block =>
        Solid(hue.Lip, Rounding) + Solid(hue.Face, Rounding - 7)
        + Svg.Clipped(shape.Path, Svg.Path("M0 0H200V50Q100 92 0 50Z", Color.White.WithAlpha(0.2f)));

    /// <summary>The face sits where the shape is wide enough for it.</summary>
    private float FaceHeight => shape.Name switch
    {
        "triangle" or "drop" or "crown" => 124,
        "tree" or "kitten" or "star" => 110,
        "mushroom" or "kite" => 78,
        _ => 98,
    };

    private string Solid(Color color, float rounding) =>
        Svg.Path(shape.Path, color) + Svg.Stroke(shape.Path, color, rounding);

    private string Face(string rightSide)
    {
        var side = Svg.Circle(26, 9, 6, Color.Lerp(hue.Face, hue == Sun ? Coral : Paper, 0.45f)) + rightSide;
        return $"<g transform='translate(100 {FaceHeight})'>{Svg.Mirrored(side)}</g>";
    }

    private Sprite Draw(string kind, float width, string elements) => Sprite.FromSvg(
        $"{kind} {shape.Name} {hue}", width, Half * 2, $"<g transform='scale({Half * 2 / Shape.Side})'>{elements}</g>");
}
