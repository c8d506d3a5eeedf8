/*
 * Supplies the creatures and the twenty levels that are made from them. BirdAnimalColoring numbers
 * the kinds of a row by their order and shares twelve pieces among them, so a row of six gives
 * each kind two. The first three rows must stay the bird levels, because the game chooses its
 * spoken instruction by level number.
 */
using static Wondertrails.Kit.Palette;

namespace Wondertrails.LevelGames.Colouring.Creatures;

/// <summary>The kinds in each level: three levels of birds, then animals, from two kinds up to six.</summary>
public static class CreatureLevels
{
    /// <summary>
    /// The name is also the name of the picture that Creature loads, so it must match one in the
    /// content. The hue colours the creature's card in the tray.
    /// </summary>
    private static readonly Creature
        Chick = new("chick", Sun), Bluebird = new("bluebird", Sky), Flamingo = new("flamingo", Rose),
        Parrot = new("parrot", Leaf), Cardinal = new("cardinal", Coral), Owl = new("owl", Wood),
        Frog = new("frog", Leaf), Turtle = new("turtle", Leaf), Dinosaur = new("dinosaur", Leaf),
        Snake = new("snake", Leaf), Caterpillar = new("caterpillar", Leaf),
        Whale = new("whale", Sky), Dolphin = new("dolphin", Sky), Fish = new("fish", Sky),
        Crab = new("crab", Coral), Ladybird = new("ladybird", Coral), Lobster = new("lobster", Coral),
        Pig = new("pig", Rose), Squid = new("squid", Rose),
        Fox = new("fox", Orange), Tiger = new("tiger", Orange), Butterfly = new("butterfly", Orange),
        Giraffe = new("giraffe", Sun), Bee = new("bee", Sun), Lion = new("lion", Sun), Camel = new("camel", Sun),
        Bear = new("bear", Wood), Monkey = new("monkey", Wood), Horse = new("horse", Wood), Snail = new("snail", Wood),
        Octopus = new("octopus", Grape), Unicorn = new("unicorn", Grape);

    /// <summary>
    /// No row holds two creatures of the same hue, though many share one overall: Frog and Turtle
    /// are both Leaf, and so never meet in a level. Keep to this when changing a row, or two cards
    /// would have the same colour.
    /// </summary>
    public static Creature[][] All =>
    [
        [Chick, Flamingo],
        [Bluebird, Owl, Flamingo],
        [Parrot, Cardinal, Chick],

        // Animals that look nothing alike.
        [Whale, Giraffe],
        [Frog, Crab, Dolphin],
        [Pig, Dinosaur, Bee],
        [Fox, Turtle, Octopus],
        [Ladybird, Fish, Monkey],

        // Four kinds.
        [Lion, Whale, Snake, Pig],
        [Butterfly, Caterpillar, Unicorn, Fish],
        [Crab, Dolphin, Octopus, Turtle],
        [Tiger, Bear, Whale, Squid],

        // Look-alikes: four faces, four on legs, small creatures, sea creatures.
        [Frog, Lion, Bear, Fox],
        [Horse, Giraffe, Dinosaur, Pig],
        [Ladybird, Bee, Snail, Caterpillar, Butterfly],
        [Lobster, Squid, Octopus, Fish, Turtle],
        [Camel, Horse, Tiger, Pig, Unicorn],

        // Six kinds.
        [Monkey, Snake, Giraffe, Dolphin, Crab, Unicorn],
        [Lobster, Whale, Squid, Octopus, Snail, Frog],
        [Tiger, Camel, Horse, Pig, Dinosaur, Ladybird],
    ];
}
