using static Wondertrails.Kit.Art.Shape;
using static Wondertrails.Kit.Palette;

namespace Wondertrails.LevelGames.Matching.ShapeParts;

/// <summary>The pictures of connect the shapes. Every part shows enough of its outline to be named.</summary>
internal static class Collages
{
    private static readonly Hue Dark = Hue.Of(Color.Hex("#5B4B86"));
    private static readonly Shape Post = Rectangle.Turned(90);

    public static Collage Cottage => new(new(Square, Sun, 200, 285, 210), new(Triangle, Coral, 200, 112, 235));

    public static Collage IceCream => new(
        new(Circle, Rose, 200, 115, 220), new(Triangle.Turned(180), Orange, 200, 292, 225));

    public static Collage Tree => new(new(Post, Wood, 200, 315, 150), new(Cloud, Leaf, 200, 150, 360));

    public static Collage Fish => new(
        new(Triangle.Turned(90), Orange, 68, 200, 150), new(Oval, Sky, 252, 200, 290), new(Circle, Dark, 320, 182, 52));

    public static Collage Night => new(
        new(Moon, Grape, 130, 140, 235), new(Shape.Star, Sun, 280, 110, 140), new(Cloud, Sky, 245, 320, 215));

    public static Collage Lorry => new(
        new(Rectangle, Leaf, 135, 175, 270), new(Square, Orange, 328, 188, 140),
        new(Circle, Dark, 90, 275, 100), new(Circle, Dark, 310, 275, 100));

    public static Collage Toadstool => new(
        new(Post, Orange, 200, 300, 180), new(Semicircle, Coral, 200, 130, 360),
        new(Circle, Sun, 115, 165, 60), new(Circle, Sun, 200, 100, 70), new(Circle, Sun, 285, 165, 60));

    public static Collage Boat => new(
        new(Wedge, Sun, 275, 130, 220), new(Wedge.Turned(270), Sun, 110, 159, 150),
        new(Trapezium.Turned(180), Sky, 200, 308, 270), new(Heart, Coral, 200, 305, 90));

    public static Collage Butterfly => new(
        new(Heart.Turned(270), Rose, 90, 225, 220), new(Heart.Turned(90), Rose, 310, 225, 220),
        new(Oval.Turned(90), Grape, 200, 235, 150), new(Circle, Sun, 200, 128, 90));

    public static Collage Lamp => new(
        new(Semicircle, Sky, 200, 358, 150), new(Oval.Turned(90), Coral, 200, 252, 160),
        new(Trapezium, Grape, 200, 100, 290), new(Shape.Star, Sun, 140, 135, 70), new(Shape.Star, Sun, 200, 75, 70),
        new(Shape.Star, Sun, 260, 135, 70));

    public static Collage Rocket => new(
        new(Drop.Turned(180), Orange, 200, 355, 90), new(Triangle, Coral, 105, 280, 100),
        new(Triangle, Coral, 295, 280, 100), new(Post, Sky, 200, 215, 220), new(Triangle, Coral, 200, 62, 135),
        new(Circle, Sun, 200, 185, 80));

    public static Collage PotPlant => new(
        new(Petal, Leaf, 250, 238, 105), new(Petal.Turned(270), Leaf, 150, 238, 105),
        new(Trapezium.Turned(180), Orange, 200, 335, 190), new(Flower, Rose, 200, 112, 225),
        new(Circle, Sun, 200, 110, 80));

    public static Collage PaperKite => new(
        new(Kite.Turned(30), Teal, 255, 140, 290), new(Shape.Star, Sun, 265, 120, 100),
        new(BowTie.Turned(35), Coral, 165, 292, 90), new(BowTie.Turned(60), Coral, 98, 338, 85));

    public static Collage Turtle => new(
        new(Square, Teal, 90, 290, 75), new(Square, Teal, 230, 290, 75), new(Circle, Teal, 345, 205, 110),
        new(Semicircle, Leaf, 160, 185, 310), new(Hexagon, Sun, 160, 165, 85), new(Hexagon, Sun, 88, 215, 75),
        new(Hexagon, Sun, 232, 215, 75), new(Circle, Dark, 360, 195, 22));

    public static Collage Cat => new(
        new(Triangle.Turned(-30), Coral, 100, 68, 120), new(Triangle.Turned(30), Coral, 300, 68, 120),
        new(Circle, Orange, 200, 230, 330), new(Oval.Turned(90), Dark, 138, 200, 72),
        new(Oval.Turned(90), Dark, 262, 200, 72), new(Heart, Rose, 200, 262, 66),
        new(Semicircle.Turned(180), Dark, 200, 322, 84));

    public static Collage Castle => new(
        new(Square, Sun, 200, 268, 180), new(Post, Grape, 82, 255, 185), new(Post, Grape, 318, 255, 185),
        new(Triangle, Coral, 82, 120, 125), new(Triangle, Coral, 318, 120, 125), new(Arch, Wood, 200, 295, 115),
        new(Diamond, Sky, 82, 240, 75), new(Diamond, Sky, 318, 240, 75));

    public static Collage Bird => new(
        new(Diamond.Turned(135), Teal, 48, 172, 115), new(Semicircle.Turned(180), Sky, 205, 275, 290),
        new(Triangle.Turned(90), Orange, 365, 140, 66), new(Circle, Sky, 280, 145, 135),
        new(Drop.Turned(280), Sun, 190, 262, 115), new(Circle, Dark, 295, 132, 26));

    public static Collage King => new(
        new(Circle, Orange, 200, 220, 200), new(Crown, Sun, 200, 80, 190), new(Diamond, Coral, 200, 98, 62),
        new(Circle, Dark, 162, 200, 28), new(Circle, Dark, 238, 200, 28),
        new(Semicircle.Turned(180), Coral, 200, 258, 84), new(BowTie, Grape, 200, 350, 125));

    public static Collage Train => new(
        new(Cloud, Grape, 268, 62, 120), new(Trapezium.Turned(180), Sun, 295, 142, 100),
        new(Rectangle, Leaf, 272, 225, 205), new(Square, Coral, 100, 195, 200), new(Square, Sky, 100, 175, 90),
        new(Ring, Dark, 105, 310, 110), new(Ring, Dark, 222, 318, 85), new(Ring, Dark, 312, 318, 85));

    public static Collage Robot => new(
        new(Rectangle, Sky, 92, 222, 90), new(Rectangle, Sky, 308, 222, 90), new(Post, Sky, 165, 355, 85),
        new(Post, Sky, 235, 355, 85), new(Square, Grape, 200, 248, 175), new(Octagon, Sun, 200, 92, 190),
        new(Circle, Dark, 166, 66, 28), new(Circle, Dark, 234, 66, 28),
        new(Semicircle.Turned(180), Coral, 200, 122, 100), new(Bolt, Sun, 200, 254, 110));
}
