using static Wondertrails.Kit.Art.Pattern;
using static Wondertrails.Kit.Palette;

namespace Wondertrails.LevelGames.Patterns.Balls;

/// <summary>The levels of find the ball: the grid grows while the two kinds of ball grow more alike.</summary>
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
        InOneHue(3, 8, Orange, Net, Rings, Slopes),
        InOneHue(4, 8, Teal, Checks, Crosses, Stripes),

        // The same two colours, changing places.
        new(3, 8, [Ball(Sky, Dots, Sun), Ball(Sun, Dots, Sky)]),
        new(4, 8, [Ball(Grape, Rays, Sun), Ball(Sun, Rays, Grape)]),

        // Patterns of one family.
        InOneHue(4, 8, Rose, Pattern.Half, Quarters),
        InOneHue(3, 9, Coral, Stripes, Bars, Slopes),
        InOneHue(4, 9, Leaf, Net, Checks),
        InOneHue(5, 9, Sky, Stripes, Waves),

        // Near twins.
        InOneHue(4, 9, Orange, Dots, Crosses),
        InOneHue(5, 9, Grape, Net, Crosses),
        new(5, 9, [Ball(Teal, Quarters, Ink), Ball(Hue.Of(Ink), Quarters, Teal)]),
    ];

    private static FindTheCorrectBallLevelData InOneHue(int toFind, int cells, Hue hue, params Pattern[] patterns) =>
        new(toFind, cells, [.. patterns.Select(pattern => Ball(hue, pattern))]);

    private static Sprite Ball(Hue hue, Pattern pattern, Color? ink = null)
    {
        const string outline = "M100 6A94 94 0 1 0 100 194A94 94 0 1 0 100 6Z";
        var shade = Svg.Path("M0 140A104 104 0 0 0 160 0H200V200H0Z", Ink.WithAlpha(0.12f));
        return Sprite.FromSvg($"Ball {hue} {pattern.Name}", Shape.Side, Shape.Side,
            Svg.Path(outline, hue)
            + Svg.Clipped(outline, pattern.Draw(ink ?? Paper) + shade)
            + Svg.Stroke(outline, hue.Lip, 7)
            + Svg.Stroke("M32 70Q42 44 68 32", Color.White.WithAlpha(0.5f), 11));
    }
}
