using static Wondertrails.Kit.Art.Shape;
using static Wondertrails.Kit.Palette;
using static Wondertrails.LevelGames.Matching.ShapeParts.Collages;

namespace Wondertrails.LevelGames.Matching.ShapeParts;

/// <summary>The levels of connect the shapes: a picture, and the six shapes offered, the left side's first.</summary>
internal static class ConnectTheShapesLevels
{
    public static ConnectTheShapesData[] All =>
    [
        // Colour gives the parts away.
        Cottage.WithTellingColors(Heart, Circle, Moon, Flower, Triangle, Square),
        IceCream.WithTellingColors(Circle, Plus, Square, Shape.Star, Moon, Triangle),
        Tree.WithTellingColors(Triangle, Heart, Rectangle, Cloud, Ring, Bolt),
        Fish.WithTellingColors(Oval, Square, Circle, Shape.Star, Triangle, Plus),
        Night.WithTellingColors(Square, Moon, Triangle, Shape.Star, Heart, Cloud),
        Lorry.WithTellingColors(Triangle, Circle, Rectangle, Square, Drop, Shape.Star),

        // The other shapes have the picture's colours too.
        Toadstool.WithBorrowedColors(Semicircle, Triangle, Heart, Diamond, Circle, Rectangle),
        Boat.WithBorrowedColors(Circle, Heart, Trapezium, Moon, Wedge, Square),
        Butterfly.WithBorrowedColors(Oval, Flower, Circle, Triangle, Square, Heart),
        Lamp.WithBorrowedColors(Shape.Star, Semicircle, Diamond, Trapezium, Plus, Oval),
        Rocket.WithBorrowedColors(Hexagon, Drop, Triangle, Circle, Rectangle, Moon),
        PotPlant.WithBorrowedColors(Flower, Square, Petal, Burst, Trapezium, Circle),
        PaperKite.WithBorrowedColors(Sparkle, BowTie, Pentagon, Kite, Arrow, Shape.Star),

        // Only the outline tells.
        Turtle.WithOneColor(Grape, Hexagon, Triangle, Circle, Diamond, Semicircle, Square),
        Cat.WithOneColor(Sky, Drop, Triangle, Oval, Heart, Square, Semicircle),
        Castle.WithOneColor(Teal, Arch, Rectangle, Ring, Diamond, Triangle, Hexagon),
        Bird.WithOneColor(Rose, Semicircle, Heart, Drop, Triangle, Moon, Diamond),
        King.WithOneColor(Leaf, BowTie, Shape.Star, Diamond, Pentagon, Semicircle, Crown),
        Train.WithOneColor(Orange, Parallelogram, Ring, Cloud, Trapezium, Flower, Rectangle),
        Collages.Robot.WithOneColor(Coral, Octagon, Chevron, Bolt, Semicircle, Rectangle, Pentagon),
    ];
}
