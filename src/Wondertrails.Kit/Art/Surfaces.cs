namespace Wondertrails.Kit.Art;

/// <summary>
/// What pieces sit on, drawn to size. Sizes are those of the face in picture pixels (canvas units, or hundredths of
/// a world unit); the face is centred in the sprite, and lip and shadow lie in a margin around it.
/// </summary>
public static class Surfaces
{
    /// <summary>The width of a board's frame.</summary>
    public const float Frame = 30;

    private const float Drop = 10;

    private static readonly Color Shadow = Palette.Ink.WithAlpha(0.16f);

    /// <summary>A flat rounded rectangle without a margin: white unless coloured, so it can be tinted.</summary>
    public static Sprite Plate(float width, float height, float radius, Color? color = null) =>
        Sprite.FromSvg("Plate", width, height, Svg.Box(0, 0, width, height, radius, color ?? Color.White));

    /// <summary>A flat disc without a margin: white unless coloured, so it can be tinted.</summary>
    public static Sprite Disc(float diameter, Color? color = null) => Plate(diameter, diameter, diameter / 2, color);

    /// <summary>A paper card with a soft shadow.</summary>
    public static Sprite Card(float width, float height, Color? color = null, float? radius = null)
    {
        var corner = radius ?? Corner(width, height);
        return WithMargin("Card", width, height, Drop,
            Svg.Box(0, Drop, width, height, corner, Shadow)
            + Svg.Box(0, 0, width, height, corner, color ?? Palette.Paper));
    }

    /// <summary>
    /// A card tinted in a hue within an edge of the hue itself, so that it stands out from a pale backdrop as clearly as
    /// from a dark one.
    /// </summary>
    public static Sprite EdgedCard(float width, float height, Hue hue)
    {
        const float edge = 9;
        var corner = Corner(width, height);
        return WithMargin("Card", width, height, Drop,
            Svg.Box(0, Drop, width, height, corner, Shadow)
            + Svg.Box(0, 0, width, height, corner, hue.Face)
            + Svg.Box(edge, edge, width - edge * 2, height - edge * 2, corner - edge * 0.7f, hue.Tint));
    }

    /// <summary>A card with fully round ends, for labels.</summary>
    public static Sprite Pill(float width, float height, Color? color = null) => Card(width, height, color, height / 2);

    /// <summary>A raised block with a lip and a gleam, for keys, tiles and wide buttons.</summary>
    public static Sprite Block(float width, float height, Hue hue, float? radius = null)
    {
        var corner = radius ?? Corner(width, height);
        var lip = MathF.Min(Drop, height * 0.1f);
        var gleam = $"M{corner * 0.7f},{lip * 1.3f}h{MathF.Min(width * 0.22f, 70)}";
        return WithMargin("Block", width, height, Drop,
            Svg.Box(0, lip, width, height, corner, Shadow)
            + Svg.Box(0, 0, width, height, corner, hue.Lip)
            + Svg.Box(0, 0, width, height - lip, corner, hue.Face)
            + Svg.Stroke(gleam, Color.White.WithAlpha(0.4f), lip * 0.8f));
    }

    /// <summary>A track seen from the side: a rail on sleepers, over a bed of gravel.</summary>
    public static Sprite Rails(float width) => Sprite.FromSvg("Rails", width, 140,
        Svg.Box(0, 30, width, 110, 0, Color.Hex("#D8CBB8"))
        + string.Concat(Enumerable.Range(0, (int)(width / 120))
            .Select(i => Svg.Box(24 + i * 120, 16, 72, 36, 10, Palette.Wood.Lip)))
        + Svg.Box(0, 0, width, 22, 0, Color.Hex("#8C82A8")));

    /// <summary>A framed board with a pale face, the largest thing in a game.</summary>
    public static Sprite Board(float width, float height, Hue frame, Color? face = null) =>
        Framed("Board", width, height, frame, face ?? Color.Lerp(frame.Face, Color.White, 0.88f), Frame);

    /// <summary>A wooden shelf along the foot of the window, on which cards stand.</summary>
    public static Sprite Shelf(float width, float height) =>
        Board(width, height, Palette.Wood, Color.Lerp(Palette.Wood.Face, Color.White, 0.5f));

    /// <summary>A wooden tray from which pieces are taken.</summary>
    public static Sprite Tray(float width, float height, Color? face = null) =>
        Framed("Tray", width, height, Palette.Wood, face ?? Color.Hex("#FFF1D8"), 20);

    /// <summary>A dialog's sheet of paper in a thin frame.</summary>
    public static Sprite Panel(float width, float height, Hue frame) =>
        Framed("Panel", width, height, frame, Palette.Paper, 18);

    /// <summary>
    /// A dashed hollow that asks for a piece: see-through on a board or tray, or on a <paramref name="ground"/> of its
    /// own where it stands straight on a backdrop.
    /// </summary>
    public static Sprite Slot(float width, float height, Color? outline = null, Color? ground = null)
    {
        var line = outline ?? Color.Lerp(Palette.Haze, Palette.Ink, 0.3f);
        var dashes = $"stroke='{line}' stroke-width='6' stroke-dasharray='14 14' {Svg.RoundStroke}";
        var shape = $"<rect width='{width}' height='{height}' rx='{Corner(width, height)}'";
        var under = ground is { } colour ? $"{shape} fill='{colour}'/>" : "";
        return WithMargin("Slot", width, height, 4, $"{under}{shape} fill='{line}' fill-opacity='0.16' {dashes}/>");
    }

    /// <summary>A glossy round button or bead in a paper rim.</summary>
    public static Sprite Knob(float diameter, Hue hue)
    {
        var r = diameter / 2;
        var gleam = $"M{r * 0.42f},{r * 0.68f}Q{r * 0.55f},{r * 0.4f} {r * 0.86f},{r * 0.32f}";
        return WithMargin("Knob", diameter, diameter, r * 0.1f,
            Svg.Circle(r, r * 1.1f, r, Shadow)
            + Svg.Circle(r, r, r, Palette.Paper)
            + Svg.Circle(r, r, r * 0.9f, hue.Lip)
            + Svg.Circle(r, r * 0.95f, r * 0.84f, hue.Face)
            + Svg.Stroke(gleam, Color.White.WithAlpha(0.45f), r * 0.13f));
    }

    private static float Corner(float width, float height) => MathF.Min(MathF.Min(width, height) * 0.18f, 44);

    private static Sprite Framed(string name, float width, float height, Hue frame, Color face, float border)
    {
        const float lip = 14;
        var corner = Corner(width, height) + border / 2;
        var (inner, innerWidth, innerHeight) = (corner - border * 0.7f, width - border * 2, height - border * 2);
        return WithMargin(name, width, height, lip + Drop,
            Svg.Box(0, lip + Drop, width, height, corner, Shadow)
            + Svg.Box(0, lip, width, height, corner, frame.Lip)
            + Svg.Box(0, 0, width, height, corner, frame.Face)
            + Svg.Box(border, border, innerWidth, innerHeight, inner, Color.Lerp(face, frame.Lip, 0.25f))
            + Svg.Box(border, border + 7, innerWidth, innerHeight - 7, inner, face));
    }

    private static Sprite WithMargin(string name, float width, float height, float margin, string elements) =>
        Sprite.FromSvg(name, width + margin * 2, height + margin * 2,
            $"<g transform='translate({margin} {margin})'>{elements}</g>");
}
