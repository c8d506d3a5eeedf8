using static Wondertrails.Kit.Palette;
using static Wondertrails.LevelGames.Colouring.HalfCircles.Gap;
using static Wondertrails.LevelGames.Colouring.HalfCircles.RoundThings;

namespace Wondertrails.LevelGames.Colouring.HalfCircles;

/// <summary>The circles of each level, in reading order.</summary>
public static class HalfCirclesLevels
{
    public static HalvedCircle[][] All =>
    [
        // Things that differ in every way, all cut alike.
        Cut([Smiley, Watermelon], Right),
        Cut([Plain(Coral), Plain(Sky), Plain(Sun)], Right),
        Cut([Pig, Lion, Owl], Left),
        Cut([Football, Basketball, BeachBall], Right),

        // Cut across, and then either way.
        Cut([Pizza, Doughnut, Cookie, Watermelon], Bottom),
        Cut([Plain(Leaf), Plain(Grape), Plain(Orange), Plain(Rose)], Top),
        Cut([Panda, Ladybird, Lion, Pig], Right, Left),
        Cut([WallClock, Wheel, BeachBall, Smiley], Bottom, Right, Left, Top),
        Cut([OrangeSlice, Kiwi, Lemon, Watermelon, Lime], Right, Bottom),

        // One colour, so the shape or the pattern decides.
        Cut([.. new[] { Shape.Star, Shape.Heart, Shape.Circle, Shape.Plus }.Select(shape => Badge(Sky, shape))], Right),
        Cut(Patterns(Coral, Pattern.Stripes, Pattern.Dots, Pattern.Rings, Pattern.Checks, Pattern.Rays), Left),
        Cut([Owl, Panda, Smiley, Pig, Ladybird, Lion], Bottom, Right, Top),

        // Twins, told apart by the half that they lack.
        Cut([Lion, Ladybird, Ladybird, Lion], Right, Bottom, Top, Left),
        Cut([Pizza, Cookie, Doughnut, Doughnut, Pizza, Cookie], Left, Top, Right, Left, Right, Bottom),

        // Two things to compare at once.
        Cut([Target(Coral, Sun), Target(Sky, Sun), Target(Sun, Coral), Target(Coral, Sky), Target(Sun, Sky)], Right),
        Cut(
            [.. Patterns(Leaf, Pattern.Dots, Pattern.Waves, Pattern.Net),
                .. Patterns(Grape, Pattern.Net, Pattern.Dots, Pattern.Waves)],
            Bottom),
        Cut(
            [.. new[] { Shape.Star, Shape.Flower, Shape.Heart }
                .SelectMany(shape => new[] { Badge(Rose, shape), Badge(Teal, shape) })],
            Left, Left, Right, Right),
        Cut([Lemon, OrangeSlice, Lime, OrangeSlice, Lime, Lemon], Top, Right, Left, Bottom, Top, Right),
        Cut(
            [Target(Coral, Sun, Sky), Target(Sky, Coral, Sun), Target(Sun, Sky, Coral),
                Target(Sky, Sun, Coral), Target(Sun, Coral, Sky), Target(Coral, Sky, Sun)],
            Right, Top, Left, Top, Left, Right),
    ];

    private static string[] Patterns(Hue hue, params Pattern[] patterns) =>
        [.. patterns.Select(pattern => Patterned(hue, pattern))];

    /// <summary>The gaps repeat when there are fewer of them than faces.</summary>
    private static HalvedCircle[] Cut(string[] faces, params Gap[] gaps) =>
        [.. faces.Select((face, i) => new HalvedCircle(face, gaps[i % gaps.Length]))];
}
