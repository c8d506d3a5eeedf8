/*
 * Lays out as fixed data the scenes of a game in which missing things come back set by set. A
 * scene holds its sets in order, and a set holds the things to bring back and the dressing shown
 * meanwhile, so everything is reached from one of the static scenes. Private one-line builders
 * keep those tables short, and since they are methods, no scene depends on another being built
 * first. The scenes are built once, when the type is initialised, and then shared. Their arrays
 * can still be written to, so code that reads them must leave them as they are, or the scene stays
 * changed for the rest of the run.
 */
namespace Wondertrails.Explore.Games.Puzzles.Pieceroo;

/// <summary>A missing thing of a scene: its picture's name, where it stands, its size in units and its tilt.</summary>
public sealed record PiecerooTarget(string Name, float X, float Y, float Size, float Turn = 0);

/// <summary>A picture in colour that comes with a set, to dress the scene.</summary>
public sealed record PiecerooDecoration(string Name, float X, float Y, float Size);

/// <summary>The things that are missing from a scene at one time, and what dresses the scene meanwhile.</summary>
public sealed record PiecerooSet(PiecerooTarget[] Targets, PiecerooDecoration[] Decorations);

/// <summary>
/// A scene whose things come back set by set. Its pieces are pictures of the catalogue, or, where
/// <see cref="OwnSprites"/> says so, the silhouettes' own pictures, which the template gives them.
/// </summary>
public sealed record PiecerooScene(string GameName, Backdrop Background, bool OwnSprites, PiecerooSet[] Sets)
{
    /// <summary>
    /// The numbers run x, y, size and then tilt, and since they share one type, two swapped by
    /// mistake still compile. The tilt is 0 unless a fifth argument gives it: the farm's shovel,
    /// written 7, -0.6, 3, 12, stands at (7, -0.6) with size 3 and tilt 12. In the tables a target
    /// keeps within 7 of the middle sideways and between -2.2 and 4 in height.
    /// </summary>
    private static PiecerooTarget T(string name, float x, float y, float size, float turn = 0) =>
        new(name, x, y, size, turn);

    /// <summary>
    /// A decoration has no tilt, and keeps to the rim so that it leaves the middle to the targets:
    /// in each table its x is at least 8.8 from the middle, or its y is 5.4 or more. The cloud at
    /// (-4, 5.6) passes by its height, the flowers at (9.3, -3) by their x.
    /// </summary>
    private static PiecerooDecoration D(string name, float x, float y, float size) => new(name, x, y, size);

    /// <summary>
    /// Takes the decorations first, the other way round from the record, because params must come
    /// last; that lets the targets follow without an array of their own. The two arrays differ in
    /// type, so mixing them up does not compile. A call without targets would compile and give a
    /// set with nothing missing; the tables give three to five.
    /// </summary>
    private static PiecerooSet Set(PiecerooDecoration[] decorations, params PiecerooTarget[] targets) =>
        new(targets, decorations);

    // Every shadow is a shape that a child can name, clear of the others, of the decorations and of the tray.
    public static readonly PiecerooScene Farm = new("Pieceroo_Farm", Backdrop.Farm, false,
    [
        Set([D("#_cloud_1_#_#_#", -4, 5.6f, 2.2f), D("#_flowers_1_#_#_#", 9.3f, -3, 1.6f)],
            T("#_cow_1_#_#_#", -6, -0.6f, 3.4f), T("#_pig_1_#_#_#", -1.8f, -1.5f, 2.6f),
            T("domestic$birds_chicken_1_#_#_#", 2.2f, -0.8f, 2.6f), T("#_tractor_1_#_#_#", 6.2f, 0.4f, 3.4f)),
        Set([D("#_sun_1_#_#_#", 8.8f, 5.3f, 2), D("#_grass_1_green_#_#", -10.2f, -3.2f, 1.8f)],
            T("#_horse_1_#_#_#", -6, 0.2f, 3.4f), T("#_sheep_1_#_#_#", -2, -1.3f, 2.8f),
            T("#_duck_1_#_#_#", 2.4f, -1.6f, 2.4f), T("domestic_goat_1_#_#_#", 6.2f, -0.8f, 2.8f),
            T("#_dog_1_#_#_#", 1, 2.6f, 2.4f)),
        Set([D("#_tree_1_#_#_#", 9.2f, 1.8f, 3), D("#_butterfly_1_#_#_#", -2, 5.4f, 1.4f)],
            T("#_windmill_1_#_#_#", -6.2f, 1.6f, 4.2f), T("#_chick_1_#_#_#", -1.8f, -1.6f, 2.4f),
            T("#_rabbit_1_#_#_#", 2.4f, -1.2f, 2.6f), T("#_cat_1_#_#_#", 6.2f, -1.4f, 2.8f)),
        Set([D("#_cloud_1_#_#_#", 5, 5.6f, 2.2f), D("#_flowers_1_#_#_#", -9.3f, -3, 1.6f)],
            T("#_duckling_1_#_#_#", -5.4f, -1.6f, 2.4f), T("#_fence_1_#_#_#", -1.2f, -0.8f, 3.4f),
            T("#_mailbox_1_#_#_#", 3.2f, -0.6f, 2.8f), T("#_shovel_1_#_#_#", 7, -0.6f, 3, 12),
            T("air_hot-air-balloon_1_#_#_fly$ride", -6.4f, 4, 2.6f)),
        Set([D("#_hay_1_#_#_#", 9.2f, -2.6f, 1.8f), D("#_sun_1_#_#_#", -2, 5.6f, 1.6f)],
            T("#_tree_1_#_#_#", -6.4f, 1.2f, 4), T("#_squirrel_1_#_#_#", -2, -1.4f, 2.6f),
            T("#_butterfly_1_#_#_#", 2.2f, 2.6f, 2.2f, -14), T("domestic_donkey_1_#_#_#", 6.4f, -0.6f, 3)),
    ]);

    /// <summary>
    /// Five sets of four targets, twenty different names and none tilted. A picture may change its
    /// part between sets: the second tree dresses the first set and is a target in the third, and
    /// the pigeon is a target in the second and dresses the fifth. Within one set here, no name
    /// plays both parts.
    /// </summary>
    public static readonly PiecerooScene City = new("Pieceroo_City", Backdrop.Town, false,
    [
        Set([D("#_cloud_1_#_#_#", 3, 5.8f, 2), D("#_tree_2_#_#_#", 9.4f, -1.8f, 2)],
            T("#_home_1_#_#_#", -6, 1.2f, 3.8f), T("#_taxi_1_#_#_#", -1.4f, -1.8f, 3),
            T("#_street lamp_1_#_#_#", 2.6f, 0.6f, 3.6f), T("domestic_dog_1_#_#_#", 5.8f, -1.4f, 2.6f)),
        Set([D("#_sun_1_#_#_#", -8.8f, 4.4f, 1.8f), D("#_cloud_1_#_#_#", 9, 5.4f, 1.8f)],
            T("vehicles$land_bus_2_yellow_#_ride", -5.4f, -1.2f, 3.6f),
            T("air_hot-air-balloon_1_#_#_fly$ride", -1.6f, 3.4f, 2.6f),
            T("vehicles$land_bicycle_1_#_#_ride", 1.4f, -1.6f, 2.8f), T("#_pigeon_1_#_#_#", 5.6f, 1.2f, 2.4f)),
        Set([D("#_cloud_1_#_#_#", -3, 5.8f, 2), D("#_flowers_1_#_#_#", 9.4f, -3, 1.4f)],
            T("#_crane_1_#_#_#", -5.8f, 1, 3.8f), T("vehicles$land_car_1_orange_#_ride", -0.6f, -1.8f, 3),
            T("#_tree_2_#_#_#", 2.8f, 2.6f, 2.6f), T("furniture_bench_1_brown_#_sit", 5.6f, -1.4f, 2.8f)),
        Set([D("#_sun_1_#_#_#", 8.8f, 5.2f, 1.8f), D("#_tree_3_#_#_#", -9.4f, -1.6f, 2.2f)],
            T("#_house_1_#_#_#", -5.6f, 0.8f, 3.6f), T("#_cat_1_#_#_#", -1.2f, -1.6f, 2.4f),
            T("#_street lamp_2_#_#_#", 2.6f, 0.6f, 3.6f), T("vehicles$land_motorcycle_1_blue_#_ride", 6, -1.4f, 3)),
        Set([D("#_cloud_1_#_#_#", 0, 5.8f, 2), D("#_pigeon_1_#_#_#", -9.2f, -2.8f, 1.4f)],
            T("#_home_2_#_#_#", -6, 0.8f, 3.6f), T("#_tree_3_#_#_#", -1.2f, 1.2f, 3.4f),
            T("#_mailbox_1_#_#_#", 3, -1.2f, 2.6f), T("vehicles$land_car_2_red_#_ride", 6.2f, -1.6f, 3)),
    ]);

    /// <summary>
    /// Four sets, the third with five targets. There the butterfly is both a decoration of size 1.4
    /// and a target of size 2.4, so the list it stands in tells its part, not its name. Targets may
    /// share a column if their heights differ enough: the spider at y 3 and the lion at y -1.2 are
    /// 4.2 apart, and half their sizes come to 1.2 + 1.5 = 2.7.
    /// </summary>
    public static readonly PiecerooScene Jungle = new("Pieceroo_Jungle", Backdrop.Jungle, false,
    [
        Set([D("#_flowers_1_#_#_#", 9.2f, -3, 1.6f), D("#_butterfly_1_#_#_#", -3, 5.4f, 1.4f)],
            T("wildanimals_giraffe_1_#_#_#", -6.2f, 1.2f, 4.4f), T("wildanimals_frog_1_green_#_#", -1.6f, -1.8f, 2.4f),
            T("#_tree_1_green_#_#", 2.6f, 1.8f, 4), T("wildanimals_elephant_2_#_#_#", 6.4f, -1, 3.2f)),
        Set([D("#_grass_1_green_#_#", -10.2f, -3.2f, 1.8f), D("#_sun_1_#_#_#", 8.8f, 5.2f, 1.8f)],
            T("wildanimals_gorilla_1_#_#_#", -5.6f, 0.2f, 3.6f),
            T("wildanimals_chameleon_1_green_#_#", -0.8f, 2.8f, 2.6f, 12),
            T("wildanimals_monkey_1_#_#_#", 0.6f, -1.6f, 3), T("birds_parrot_2_#_#_fly", 5.6f, 1, 2.8f)),
        Set([D("#_tree_1_green_#_#", 9.3f, 1.6f, 2.6f), D("#_butterfly_1_#_#_#", 2, 5.6f, 1.4f)],
            T("wildanimals_cheetah_1_#_#_#", -5.8f, -0.8f, 3.6f), T("wildanimals_rhino_1_gray_#_#", -0.4f, -1.2f, 3.4f),
            T("#_spider_1_#_#_#", 4.8f, 3, 2.4f), T("wildanimals_lion_1_#_#_#", 5.2f, -1.2f, 3),
            T("#_butterfly_1_#_#_#", -3.6f, 3.2f, 2.4f)),
        Set([D("#_rock_1_#_#_#", -9.2f, -2.8f, 1.6f), D("#_sun_1_#_#_#", -2, 5.6f, 1.6f)],
            T("wildanimals_hippopotamus_1_#_#_#", -5.6f, -1, 3.8f),
            T("wildanimals_leopard_1_brown_#_#", -0.6f, 0.6f, 3.4f),
            T("fruits_banana_1_yellow_#_eat", 4.6f, 2.8f, 2.4f), T("wildanimals_crocodile_1_green_#_#", 5, -1.4f, 3.2f)),
    ]);

    /// <summary>
    /// Fish, crab and turtle are each a target in two sets, so a target's name is unique within its
    /// set but not within the scene. Some neighbours leave little room: in the last set the shark
    /// and the coral below it are 3.6 apart in height, and half their sizes come to 2 + 1.5 = 3.5.
    /// Enlarging either means moving it too.
    /// </summary>
    public static readonly PiecerooScene Underwater = new("Pieceroo_Underwater", Backdrop.Underwater, false,
    [
        Set([D("#_seaweed_1_#_#_#", 9.3f, -2.2f, 2.2f), D("#_pearl_1_#_#_swim", -9.2f, -3.2f, 1.2f)],
            T("#_fish_1_#_#_swim", -5.6f, 2.2f, 3), T("#_crab_1_#_#_swim", -3, -1.8f, 2.6f),
            T("#_coral_1_#_#_#", 1.6f, -1, 3.4f), T("#_starfish_1_#_#_swim", 6, -1.8f, 2.4f, 15)),
        Set([D("#_coral_2_#_#_#", -9.3f, -2.2f, 2), D("#_fish_1_#_#_swim", 8.8f, 4.8f, 1.4f)],
            T("#_octopus_1_#_#_swim", -4.6f, -0.8f, 3.4f), T("#_jellyfish_1_#_#_swim", 0.4f, 2.4f, 3),
            T("#_seaweed_1_#_#_#", 5.4f, -0.6f, 3.6f)),
        Set([D("#_starfish_1_#_#_swim", 9.2f, -3, 1.4f), D("#_seaweed_1_#_#_#", -9.4f, -1.8f, 2)],
            T("#_whale_1_#_#_swim", -4.4f, 2, 4.2f), T("fish_seahorse_1_yellow_#_swim", -4, -1.6f, 2.6f),
            T("#_pearl_1_#_#_swim", 0.6f, -2, 2.2f), T("#_turtle_1_#_#_turtle", 4.8f, 1, 3.4f),
            T("#_crab_1_#_#_swim", 6.6f, -2.2f, 2.4f)),
        Set([D("#_coral_1_#_#_#", 9.2f, -2.4f, 2), D("#_crab_1_#_#_swim", -9.2f, -3.2f, 1.4f)],
            T("#_shark_2_#_#_swim", -4.8f, 2, 4), T("#_coral_2_#_#_#", -5, -1.6f, 3),
            T("#_turtle_1_#_#_turtle", 1.4f, -1.2f, 3.2f), T("#_fish_1_#_#_swim", 5.6f, 2.2f, 2.8f)),
    ]);

    // The kitchen has fifteen things of its own, and a game plays all four sets: none comes twice, and the fruit and
    // cakes that dress the sets are no kitchen thing.
    public static readonly PiecerooScene Kitchen = new("Pieceroo_Kitchen", Backdrop.Kitchen, true,
    [
        Set([D("fruits_apple_2_red_#_eat", 9.2f, -2.6f, 1.8f)],
            T("kitchen_kettle_1_#_#_#", -5.6f, 0.8f, 3.2f), T("kitchen_coffee-mug_1_#_#_#", -1.4f, -1.2f, 2.6f),
            T("kitchen_plate_1_blue_#_#", 2.4f, 1.4f, 2.8f), T("kitchen_toaster_1_#_#_#", 6.2f, -1, 3)),
        Set([D("fruits_banana_1_yellow_#_eat", -9.2f, -2.6f, 1.6f)],
            T("kitchen_pan_1_#_#_#", -5.4f, -0.4f, 3.4f, -10), T("kitchen_bowl_1_#_#_#", -1, 1.6f, 2.8f),
            T("kitchen_spoon_1_green_#_#", 3, -1.2f, 2.6f, 20), T("kitchen_fork_1_#_#_#", 6.6f, 0.6f, 2.6f, -15)),
        Set([D("fruits_grapes_1_#_#_eat", 9.2f, -2.6f, 1.6f)],
            T("kitchen_mixer-grinder_1_#_#_#", -5.8f, -0.6f, 3.4f),
            T("kitchen_oven-mitts_1_red_#_#", -1.6f, 1.4f, 2.6f),
            T("kitchen_rolling-pin_1_brown_#_#", 2.6f, -1.2f, 3, 15), T("kitchen_apron_1_#_#_#", 6.4f, 1.4f, 3.2f)),
        Set([D("food_cake_1_#_#_eat", -9.2f, -2.6f, 1.6f)],
            T("kitchen_fridge_1_#_#_#", -5.2f, 0.4f, 3.8f), T("kitchen_oven_1_#_#_#", -0.4f, -1, 3.2f),
            T("kitchen_fruit-basket_1_#_#_#", 4.4f, 1, 3.2f)),
    ]);
}
