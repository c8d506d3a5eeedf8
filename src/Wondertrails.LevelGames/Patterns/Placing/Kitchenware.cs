namespace Wondertrails.LevelGames.Patterns.Placing;

/// <summary>A printed thing from the kitchen, drawn around the round hole in its middle.</summary>
/// <param name="Name">What it is.</param>
/// <param name="Body">The outline that carries the print.</param>
/// <param name="Handles">Thick lines behind the body.</param>
/// <param name="Trim">Plain areas in front of it.</param>
internal sealed record Kitchenware(string Name, string Body, string Handles, string Trim)
{
    private const float Reach = 320;
    private const float HoleRadius = 120;

    public static readonly Kitchenware Mug = new(
        "mug",
        "M-195-210H195V130Q195 230 95 230H-95Q-195 230-195 130Z",
        "M195-120C320-140 320 110 190 100",
        "M-200-232H200V-200H-200ZM-230 236H230Q210 268 150 268H-150Q-210 268-230 236Z");

    public static readonly Kitchenware Teapot = new(
        "teapot",
        "M0-200C150-200 222-100 222 20C222 140 140 212 0 212S-222 140-222 20C-222-100-150-200 0-200Z",
        "M195-90C325-150 325 110 200 100M-200 90C-290 70-250-60-296-104M-200 40Q-255 20-270-60",
        "M-112-178Q0-280 112-178ZM0-278A22 22 0 1 0 .1-278ZM-112 198H112L128 232H-128Z");

    public static readonly Kitchenware Pot = new(
        "pot",
        "M-235-175H235V135Q235 215 155 215H-155Q-235 215-235 135Z",
        "M235-105H290V-35H235M-235-105H-290V-35H-235M-44-235V-275H44V-235",
        "M-250-168V-188Q0-290 250-188V-168Z");

    public static readonly Kitchenware Apron = new(
        "apron",
        "M-120-205H120Q130-110 220-90V200Q220 260 160 260H-160Q-220 260-220 200V-90Q-130-110-120-205Z",
        "M-92-205C-92-315 92-315 92-205M215-68Q300-60 280 70M-215-68Q-300-60-280 70",
        "M-122-214H122V-192H-122Z");

    public static readonly Kitchenware Jar = new(
        "jar",
        "M-130-205H130Q215-170 215-90V180Q215 250 145 250H-145Q-215 250-215 180V-90Q-215-170-130-205Z",
        "M-24-270H24",
        "M-160-250H160V-198H-160Z");

    /// <summary>The patch that fills a hole in this print, once it has grown to its placed size.</summary>
    public static Sprite Patch(Hue hue, Print print)
    {
        const float rim = HoleRadius + 10, drop = 9;
        return Centered($"Patch {hue} {print.Name}", rim + drop, 1 / PlaceTheCorrectPatternController.PlacedScale,
            Svg.Circle(0, drop, rim, Palette.Ink.WithAlpha(0.25f)) + Svg.Circle(0, 0, rim, Color.White)
            + Svg.Clipped(Disc(HoleRadius), print.Cover(HoleRadius, hue)) + Svg.Stroke(Disc(HoleRadius), hue.Lip, 4));
    }

    public Sprite Whole(Hue hue, Print print) => Centered($"Whole {Name}", Reach, 1, Glazed(hue, print));

    public Sprite WithHole(Hue hue, Print print) => Centered($"{Name} {hue} {print.Name}", Reach, 1,
        Glazed(hue, print)
        + Svg.Path(Disc(HoleRadius), Palette.Haze)
        + Svg.Clipped(Disc(HoleRadius), Svg.Circle(0, 14, HoleRadius, Palette.Mist))
        + $"<g stroke-dasharray='16 19'>{Svg.Stroke(Disc(HoleRadius - 2), Palette.Ink, 7)}</g>");

    private static string Disc(float r) => $"M0 {-r}A{r} {r} 0 1 0 0 {r}A{r} {r} 0 1 0 0 {-r}Z";

    private static Sprite Centered(string name, float reach, float scale, string elements) => Sprite.FromSvg(
        name, reach * scale * 2, reach * scale * 2,
        $"<g transform='scale({scale}) translate({reach} {reach})'>{elements}</g>");

    /// <summary>Light and shade keep to the edges, so the print around the hole has just the patch's colours.</summary>
    private string Glazed(Hue hue, Print print) =>
        Svg.Stroke(Handles, hue.Lip, 36) + Svg.Stroke(Handles, hue.Face, 16)
        + Svg.Clipped(Body, print.Cover(Reach, hue)
            + Svg.Path("M150-320Q215 150-240 215V320H320V-320Z", Palette.Ink.WithAlpha(0.15f))
            + Svg.Stroke("M-160-70Q-176 10-162 90", Color.White.WithAlpha(0.45f), 26))
        + Svg.Stroke(Body, hue.Lip, 12)
        + Svg.Path(Trim, Color.Lerp(hue.Face, Palette.Paper, 0.5f)) + Svg.Stroke(Trim, hue.Lip, 12);
}
