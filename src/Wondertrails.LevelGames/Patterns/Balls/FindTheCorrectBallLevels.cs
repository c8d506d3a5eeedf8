using static Wondertrails.Kit.Art.Pattern;
using static Wondertrails.Kit.Palette;

namespace Wondertrails.LevelGames.Patterns.Balls;

/// <summary>The levels of find the ball: the grid grows while the kinds grow more alike, yet never mirror each other.</summary>
internal static class FindTheCorrectBallLevels
{
    public static FindTheCorrectBallLevelData[] All =>
    [
        // Colour and pattern both tell the balls apart.
        new(1, 3, [Ball(Coral, Dots), Ball(Sky, Stripes)]),
        new(2, 3, [Ball(Orange, Rays), Ball(Grape, Spot)]),
        new(2, 4, [Ball(Leaf, Waves), Ball(Grape, Quarters), Ball(Orange, Dots)]),
        new(2, 4, [Ball(Rose, Rings), Ball(Teal, Checks), Ball(Orange, Bars)]),
        new(3, 6, [Ball(Sky, Crosses), Ball(Coral, Zigzag), Ball(Grape, Pattern.Half)]),

        // One colour, and patterns that are far apart.
        InOneHue(2, 4, Sky, Dots, Stripes),
        InOneHue(2, 6, Coral, Rings, Checks, Bars),
        InOneHue(3, 6, Leaf, Spot, Zigzag, Quarters),
        InOneHue(4, 6, Grape, Rays, Dots, Waves),
        InOneHue(3, 8, Rose, Net, Rays, Slopes),
        InOneHue(4, 8, Teal, Checks, Crosses, Stripes),

        // The same two colours, changing places.
        new(3, 8, [Ball(Sky, Dots, Sun), Ball(Sun, Dots, Sky)]),
        new(4, 8, [Ball(Grape, Rays, Sun), Ball(Sun, Rays, Grape)]),

        // Patterns of one family.
        InOneHue(4, 8, Orange, Pattern.Half, Quarters),
        InOneHue(3, 9, Coral, Stripes, Bars, Slopes),
        InOneHue(4, 9, Leaf, Net, Checks),
        InOneHue(5, 9, Sky, Stripes, Waves),

        // Near twins.
        InOneHue(4, 9, Orange, Dots, Crosses),
        InOneHue(5, 9, Grape, Net, Crosses),

        // Three kinds in the same two colours: each told by its colour and its pattern together.
        new(5, 9, [Ball(Sky, Quarters, Sun), Ball(Sun, Stripes, Sky), Ball(Sky, Dots, Sun)]),
    ];

    private static FindTheCorrectBallLevelData InOneHue(int toFind, int cells, Hue hue, params Pattern[] patterns) =>
        new(toFind, cells, [.. patterns.Select(pattern => Ball(hue, pattern))]);

    private static Sprite Ball(Hue hue, Pattern pattern, Color? ink = null)
    {
        const string outline = "M100 6A94 94 0 1 0 100 194A94 94 0 1 0 100 6Z";
        return Sprite.FromSvg($"Ball {hue} {pattern.Name}", Shape.Side, Shape.Side,
            $"<ellipse cx='104' cy='188' rx='66' ry='11' fill='{Ink}' fill-opacity='0.16'/>"
            + Svg.Path(outline, hue)
            + Svg.Clipped(outline, pattern.Draw(ink ?? Paper))
            + $"<radialGradient id='round' cx='0.36' cy='0.3' r='0.76'>{Stop(0, Paper, 0.4f)}{Stop(0.4f, Paper, 0)}"
            + $"{Stop(0.5f, hue.Lip, 0)}{Stop(1, Color.Lerp(hue.Lip, Ink, 0.5f), 0.62f)}</radialGradient>"
            + $"<path d='{outline}' fill='url(#round)' stroke='{hue.Lip}' stroke-width='3'/>"
            + "<ellipse rx='23' ry='12' transform='translate(60 46) rotate(-38)' fill='white' fill-opacity='0.75'/>");
    }

    private static string Stop(float offset, Color color, float opacity) =>
        $"<stop offset='{offset}' stop-color='{color}' stop-opacity='{opacity}'/>";
}
