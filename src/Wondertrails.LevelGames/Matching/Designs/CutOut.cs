/*
 * Holds the paper figures as SVG outlines and paints them into sprites. Each figure is a fixed set
 * of paths on a square of 200 pixels, and Painted adds the body hue, the pattern and the trim hue
 * that a level chooses. Since Painted keeps only the band from y 40 to 160, a new figure must fit
 * between those heights.
 */
namespace Wondertrails.LevelGames.Matching.Designs;

/// <summary>A paper figure to paint a design on. It is drawn in the middle band of a pattern's square.</summary>
/// <param name="Name">What it is.</param>
/// <param name="Body">The outline that takes the pattern.</param>
/// <param name="Trim">The outline of the plain parts behind it.</param>
/// <param name="Details">What is drawn on top, in the trim's hue.</param>
internal sealed record CutOut(string Name, string Body, string Trim, Func<Hue, string> Details)
{
    /// <summary>
    /// The tail reaches 12 pixels under the body, from x 42 to 54, so no gap shows. The face is a
    /// detail in the trim's hue, which keeps the pattern away from eye and mouth.
    /// </summary>
    public static readonly CutOut Fish = new(
        "fish",
        "M42 100C62 46 160 42 192 100C160 158 62 154 42 100Z",
        "M54 100 10 64Q22 100 10 136ZM78 70Q80 42 132 46L140 66ZM88 134Q88 156 126 154L132 134Z",
        trim => Svg.Path("M152 67Q179 77 192 100Q179 123 152 133Q138 100 152 67Z", trim)
            + Svg.Circle(166, 93, 8, Palette.Paper) + Svg.Circle(168, 93, 4.5f, Palette.Ink)
            + Svg.Stroke("M168 111q7 4 13-2", Palette.Ink, 3));

    /// <summary>
    /// The trim's hue shows in the body and head, which Details lays over the wings.
    /// </summary>
    public static readonly CutOut Butterfly = new(
        "butterfly",
        "M100 96C70 40 8 34 10 72Q12 98 42 104C10 130 50 186 100 120C150 186 190 130 158 104"
            + "Q188 98 190 72C192 34 130 40 100 96Z",
        "",
        trim => Svg.Stroke("M96 64Q94 50 84 47M104 64Q106 50 116 47", Palette.Ink, 3)
            + Svg.Stroke("M100 84V138", trim.Lip, 19) + Svg.Circle(100, 74, 14, trim)
            + Svg.Circle(95, 72, 2.4f, Palette.Ink) + Svg.Circle(105, 72, 2.4f, Palette.Ink)
            + Svg.Stroke("M96 79q4 4 8 0", Palette.Ink, 2));

    /// <summary>
    /// The wrapper ends meet the body at x 50 and 150, just behind its edges, and the two strokes
    /// cover the joints.
    /// </summary>
    public static readonly CutOut Sweet = new(
        "sweet",
        "M100 50C178 50 178 150 100 150C22 150 22 50 100 50Z",
        "M50 100 16 62Q4 74 14 86Q2 100 14 114Q4 126 16 138ZM150 100 184 62Q196 74 186 86Q198 100 186 114"
            + "Q196 126 184 138Z",
        trim => Svg.Stroke("M41 88V112M159 88V112", trim.Lip, 9));

    /// <summary>
    /// The window keeps one colour in every design; the trim's hue shows in the bottom stripe and
    /// the hubs.
    /// </summary>
    public static readonly CutOut Van = new(
        "van",
        "M24 48H138Q152 48 158 60L172 88Q190 92 190 108V136H10V62Q10 48 24 48Z",
        "",
        trim => Svg.Path("M126 58H140Q146 58 149 64L161 88H126Z", Color.Hex("#D6F1FF"))
            + Svg.Stroke("M126 58H140Q146 58 149 64L161 88H126Z", Palette.Ink, 3)
            + Svg.Stroke("M8 133H192", trim, 10)
            + Svg.Circle(50, 138, 19, Palette.Ink) + Svg.Circle(50, 138, 11, trim)
            + Svg.Circle(150, 138, 19, Palette.Ink) + Svg.Circle(150, 138, 11, trim));

    public static readonly CutOut Bow = new(
        "bow",
        "M100 90C30 24 10 46 10 100C10 154 30 176 100 110C170 176 190 154 190 100C190 46 170 24 100 90Z",
        "M98 104 68 154 84 150 92 156ZM102 104 132 154 116 150 108 156Z",
        trim => Svg.Box(80, 78, 40, 44, 14, trim.Lip) + Svg.Box(83, 81, 34, 36, 12, trim));

    /// <summary>
    /// The sleeves start at x 56 and 144, four pixels inside the body, so its outline covers the
    /// seams.
    /// </summary>
    public static readonly CutOut Shirt = new(
        "shirt",
        "M52 48H148V154H52Z",
        "M56 48 12 74 28 106 56 94ZM144 48 188 74 172 106 144 94Z",
        trim => Svg.Path("M78 46Q100 84 122 46Z", trim.Tint) + Svg.Stroke("M78 48Q100 82 122 48", trim, 8));

    /// <summary>
    /// Needs a pattern and hues that tell the figure apart from the others in its level.
    /// </summary>
    public Sprite Painted(Hue body, Pattern pattern, Hue trim)
    {
        // Later parts cover earlier ones: trim, body, the pattern clipped to the body, and then
        // the outline, which hides the clipped edge. Details come last, or the pattern would run
        // over them.
        var elements = Svg.Path(Trim, trim) + Svg.Stroke(Trim, trim.Lip, 3)
            + Svg.Path(Body, body) + Svg.Clipped(Body, pattern.Draw(Palette.Paper)) + Svg.Stroke(Body, body.Lip, 4)
            + Details(trim);
        // Moving everything up by 40 brings the square's middle, y 100, to 60, the middle of the
        // 120 pixel high sprite.
        return Sprite.FromSvg(Name, 200, 120, $"<g transform='translate(0 -40)'>{elements}</g>");
    }
}
