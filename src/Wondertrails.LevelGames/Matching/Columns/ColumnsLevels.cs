namespace Wondertrails.LevelGames.Matching.Columns;

/// <summary>The levels of the two games that join columns.</summary>
public static class ColumnsLevels
{
    /// <summary>Four pairs of twins, which look more and more like their neighbours.</summary>
    public static ColumnsLevel[] LineConnect =>
    [
        // Nothing in common.
        new([0, 2, 1, 3], "apple_2", "cow_1", "duck_1", "truck_1"),
        new([1, 0, 3, 2], "pig_2", "corn_1", "kettle_1", "owl_2"),
        new([2, 1, 3, 0], "chicken_1", "pumpkin_1", "whale_1", "balloon_1"),
        new([3, 2, 0, 1], "dog_2", "toy-ball_1", "broccoli_1", "rocket_2"),

        // One family.
        new([1, 3, 0, 2], "horse_1", "pig_1", "sheep_1", "cat_2"),
        new([2, 0, 3, 1], "banana_1", "grapes_1", "pear_1", "strawberry_2"),
        new([3, 0, 1, 2], "carrot_2", "eggplant_1", "peas_1", "mushroom_1"),
        new([1, 2, 3, 0], "bus_2", "train_1", "bicycle_1", "car_2"),
        new([2, 3, 1, 0], "crab_1", "seahorse_1", "dolphin_1", "clownfish_1"),
        new([3, 2, 1, 0], "parrot_3", "peacock_1", "sparrow_1", "pigeon_1"),

        // One colour.
        new([2, 0, 3, 1], "apple_2", "cherry_1", "strawberry_1", "capsicum_1_red"),
        new([1, 3, 0, 2], "banana_2", "lemon_1", "mango_1", "seahorse_1"),
        new([3, 0, 1, 2], "cabbage_1", "broccoli_1", "spinach_1", "watermelon_1"),
        new([2, 3, 0, 1], "bear_1", "buffalo_1", "goat_1", "dog_3"),

        // Two of each kind.
        new([1, 2, 3, 0], "cow_1", "rabbit_1", "cow_2", "rabbit_2"),
        new([3, 2, 0, 1], "lion_1", "tiger_1", "lion_2", "tiger_2"),

        // All of one kind.
        new([2, 0, 3, 1], "ice-cream_1", "ice-cream_2", "ice-cream_3", "ice-cream_4"),
        new([1, 3, 0, 2], "ship_1", "ship_2", "ship_3", "ship_5"),
        new([2, 3, 1, 0], "bulldozer_1", "excavator_1", "road-roller_1", "bulldozer_2"),
        new([3, 0, 1, 2], "motorcycle_1", "motorcycle_2", "motorcycle_4", "motorcycle_5"),
    ];

    /// <summary>Three pairs, which have less and less to do with looking alike.</summary>
    public static ColumnsLevel[] MatchTheColumns =>
    [
        // Twins.
        new([0, 2, 1], "bus_1", "dog_3", "ice-cream_4"),
        new([1, 0, 2], "fire-truck_1", "bicycle_3", "helicopter_2"),
        new([2, 0, 1], "teddy-bear_2", "doll_3", "doll-house_1"),
        new([1, 2, 0], "cake_1", "cake_2", "cake_3"),

        // The same thing in another colour or pose.
        new([2, 1, 0], "apple_2+apple_1", "balloon_1+balloon_3", "car_1+car_2"),
        new([1, 2, 0], "socks_1+socks_2", "dress_1+dress_2", "cap_1+cap_2"),
        new([2, 0, 1], "elephant_1+elephant_2", "monkey_1+monkey_2", "lion_1+lion_2"),
        new([0, 2, 1], "train_1+train_2", "plane_1+plane_5", "ship_1+ship_2"),
        new([1, 2, 0], "cat_1+cat_3", "pig_1+pig_2", "rabbit_1+rabbit_2"),
        new([2, 0, 1], "owl_1+owl_3", "parrot_1+parrot_3", "pigeon_1+pigeon_2"),
        new([1, 0, 2], "bicycle_1+bicycle_2", "bus_1+bus_2", "helicopter_1_red+helicopter_2"),

        // The whole thing, and a piece or another state of it.
        new([2, 0, 1], "pizza_2+pizza_1", "watermelon_1+watermelon_2", "banana_1+banana_2"),
        new([1, 2, 0], "cake_1+cake_2", "book_2+book_1", "ice-cream_1+ice-cream_3"),

        // The same family.
        new([2, 1, 0], "car_1+bus_2", "pear_1+cherry_1", "cow_1+horse_1"),
        new([1, 2, 0], "clownfish_1+shark_1", "sparrow_1+parrot_2", "tshirt_1+pants_1"),
        new([2, 0, 1], "football_1+basketball_1", "crayon_1+pencil_2", "donut_2+cake_2"),
        new([1, 0, 2], "boat_1+ship_3", "plane_4+helicopter_1_red", "car_2+truck_1"),

        // Things that go together.
        new([2, 0, 1], "rabbit_1+carrot_2", "toothbrush_1+toothpaste_1", "fork_1+spoon_1"),
        new([1, 2, 0], "monkey_2+banana_1", "bathtub_1+soap_1", "pencil_2+eraser_1"),
        new([2, 1, 0], "kettle_1+coffee-mug_1", "board_1+chalk_1", "bowling-ball_1+skittles_1"),
    ];
}
