namespace Wondertrails.LevelGames.Matching.Shadows;

/// <summary>The levels of shadow matching. No shadow is above its picture, where a tap could reach it.</summary>
public static class ShadowLevels
{
    public static ShadowLevel[] All =>
    [
        // Outlines with nothing in common.
        new([1, 2, 0], "elephant_2", "apple_2", "rocket_2"),
        new([2, 0, 1], "monkey_1", "car_1", "ice-cream_4"),
        new([1, 2, 0], "teddy-bear_3", "clownfish_1", "mushroom_1"),

        // One family.
        new([2, 0, 1], "crab_1", "seahorse_1", "whale_1"),
        new([1, 2, 0], "pear_1", "cherry_1", "banana_1"),
        new([2, 0, 1], "helicopter_2", "boat_1", "train_1"),

        // Four of a family.
        new([1, 0, 3, 2], "dress_2", "pants_1", "tshirt_1", "socks_2"),
        new([2, 3, 1, 0], "kettle_1", "coffee-mug_1", "mixer-grinder_1", "pan_1"),
        new([3, 2, 0, 1], "rabbit_1", "chicken_1", "horse_1", "pig_2"),
        new([1, 3, 0, 2], "broccoli_1", "carrot_1", "pumpkin_1", "beetroot_1"),
        new([2, 0, 3, 1], "lion_2", "crocodile_1", "deer_2", "monkey_2"),
        new([3, 0, 1, 2], "dolphin_1", "jellyfish_1", "lobster_1", "goldfish_1"),
        new([2, 3, 0, 1], "duck_1", "owl_3", "parrot_3", "peacock_1"),

        // Five of a family.
        new([2, 4, 0, 1, 3], "doll_1", "jigsaw-puzzle_1", "teddy-bear_1", "doll-house_2", "balloon_3"),
        new([3, 0, 4, 2, 1], "cake_3", "candy_2", "ice-cream_3", "burger_1", "pizza_1"),
        new([4, 2, 3, 0, 1], "crane_1", "excavator_1", "dump-truck_2", "road-roller_2", "cement-mixer_2"),

        // Five of one build.
        new([1, 3, 4, 0, 2], "cat_3", "fox_1", "panda_1", "monkey_1", "rabbit_1"),
        new([3, 4, 0, 2, 1], "crow_1", "sparrow_1", "pigeon_1", "parrot_2", "duck_1"),
        new([2, 0, 4, 1, 3], "cow_1", "donkey_1", "goat_1", "cat_2", "dog_3"),
        new([4, 3, 1, 2, 0], "zebra_1", "wolf_1", "bear_1", "lion_1", "deer_1"),
    ];
}
