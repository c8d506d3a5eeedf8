/*
 * A print holds a function from an ink colour to the SVG of one square, and Cover lays copies of
 * that square over a ground. Whole things and patches both go through Cover, so a patch continues
 * the print around its hole.
 */
namespace Wondertrails.LevelGames.Patterns.Placing;

/// <summary>A motif that repeats without end. It draws one square of the repeat, around the origin.</summary>
internal sealed record Print(string Name, Func<Color, string> DrawSquare)
{
    /// <summary>
    /// A square runs from -36 to 36, so paths that end on those edges join up with their
    /// neighbours.
    /// </summary>
    private const int Repeat = 72;

    public static readonly Print Stripes = Lines("stripes", "M-36 0H36", 26);
    public static readonly Print Bars = Lines("bars", "M0-36V36", 26);
    public static readonly Print Rising = Lines("rising", "M-36 36 36-36", 18);
    public static readonly Print Falling = Lines("falling", "M-36-36 36 36", 18);
    public static readonly Print Net = Lines("net", "M-36 0H36M0-36V36", 12);
    public static readonly Print Lattice = Lines("lattice", "M-36-36 36 36M-36 36 36-36", 10);
    public static readonly Print Zigzag = Lines("zigzag", "M-36 16 0-16 36 16", 15);
    /// <summary>
    /// T mirrors the first curve's control point to 18, 26, so the wave leaves the square at the
    /// slope with which it enters the next.
    /// </summary>
    public static readonly Print Waves = Lines("waves", "M-36 0Q-18-26 0 0T36 0", 15);
    /// <summary>
    /// The path crosses itself at the origin and fills the top left and bottom right quarters.
    /// </summary>
    public static readonly Print Checks = new("checks", ink => Svg.Path("M-36-36H0V36H36V0H-36Z", ink));
    public static readonly Print Dots = new("dots", ink => Svg.Circle(0, 0, 17, ink));

    /// <summary>Rows of one small shape.</summary>
    public static implicit operator Print(Shape shape) => new(shape.Name, ink =>
        $"<g transform='rotate({shape.Turn}) scale(0.29) translate(-100 -100)'>"
        + $"{Svg.Path(shape.Path, ink)}{Svg.Stroke(shape.Path, ink, 12)}</g>");

    /// <summary>The print on a coloured ground, out to at least so far from the origin.</summary>
    public string Cover(float reach, Hue ground)
    {
        // The odd count keeps one square centred on the origin at any reach, so prints of
        // different reach line up: 120 gives 5 squares across, 320 gives 11.
        var across = (int)MathF.Ceiling(reach / Repeat) * 2 + 1;
        var square = DrawSquare(ground == Palette.Sun ? Palette.Coral.Lip : Palette.Paper);
        return Svg.Box(-reach, -reach, reach * 2, reach * 2, 0, ground) + string.Concat(
            Layout.Grid(across, across, new Vector2(Repeat))
                .Select(at => $"<g transform='translate({at.X} {at.Y})'>{square}</g>"));
    }

    private static Print Lines(string name, string path, float width) => new(name, ink => Svg.Stroke(path, ink, width));
}
