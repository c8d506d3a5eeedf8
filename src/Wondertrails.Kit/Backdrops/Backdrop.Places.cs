using static Wondertrails.Kit.Backdrops.Motion;

namespace Wondertrails.Kit.Backdrops;

// The places, each with its props from back to front.
public sealed partial class Backdrop
{
    /// <summary>Green hills, and a trail that winds to a castle under a rainbow.</summary>
    public static Backdrop Meadow { get; } = new(nameof(Meadow),
    [
        new("Sun", 270, 300, 1, Still),
        new("SunRays", 270, 300, 1, Spin(4)),
        new("Cloud", 561, 316, 0.7f, Drift(10)),
        new("Cloud", 1181, 159, 0.55f, Drift(8)),
        new("Cloud", 1641, 250, 1, Drift(12)),
        new("Cloud", 61, 118, 0.6f, Drift(9)),
        new("Balloon", 1800, 347, 0.62f, Bob(14, 7)),
        new("Tree", 1790, 936, 1.1f, Sway(1, 6)),
        new("Flowers", 1560, 1046, 1, Sway(4, 3.5f)),
        new("Flowers", 560, 1071, 0.85f, Sway(4, 4), Mirrored: true),
        new("Butterfly", 1520, 849, 0.7f, Flutter(70)),
    ], hasNearLayer: true, drawnBeyond: true);

    /// <summary>A lilac evening sky over hills.</summary>
    public static Backdrop Dusk { get; } = new(nameof(Dusk),
    [
        new("Twinkle", 330, 90, 0.8f, Twinkle(3)),
        new("Twinkle", 560, 170, 0.5f, Twinkle(3)),
        new("Twinkle", 1330, 70, 0.6f, Twinkle(3)),
        new("Twinkle", 1850, 330, 0.8f, Twinkle(3)),
        new("Twinkle", 60, 380, 0.7f, Twinkle(3)),
        new("Twinkle", 1720, 210, 0.45f, Twinkle(3)),
        new("RosyCloud", 241, 264, 0.8f, Drift(10)),
        new("RosyCloud", 1101, 388, 0.6f, Drift(9)),
        new("RosyCloud", 1701, 452, 0.9f, Drift(11)),
        new("Firefly", 130, 930, 0.9f, Wander(40)),
        new("Firefly", 1770, 940, 0.9f, Wander(40)),
        new("Firefly", 900, 1020, 0.9f, Wander(40)),
    ], drawnBeyond: true);

    /// <summary>Striped wallpaper, a rug and toys.</summary>
    public static Backdrop Playroom { get; } = new(nameof(Playroom),
    [
        new("Mobile", 1660, -4, 1, Swing(2.5f, 5)),
        new("ToyBalloon", 58, 856, 0.95f, Sway(4, 5)),
    ], drawnBeyond: true);

    /// <summary>Turning gears, a tool board and a bench.</summary>
    public static Backdrop Workshop { get; } = new(nameof(Workshop),
    [
        new("BrassGear", 190, 300, 1, Spin(12)),
        new("SteelGear", 318, 374, 1, Spin(-18)),
        new("Lamp", 1560, -4, 0.9f, Swing(2, 5)),
    ], drawnBeyond: true);

    /// <summary>Sand and sea, with a palm and a sandcastle.</summary>
    public static Backdrop Beach { get; } = new(nameof(Beach),
    [
        new("Sun", 270, 290, 1, Still),
        new("SunRays", 270, 290, 1, Spin(4)),
        new("Cloud", 701, 235, 0.75f, Drift(10)),
        new("Cloud", 1401, 329, 0.55f, Drift(8)),
        new("Cloud", 1251, 118, 0.6f, Drift(9)),
        new("Gull", 900, 328, 0.7f, Glide(22)),
        new("Gull", 990, 368, 0.5f, Glide(22)),
        new("Sailboat", 110, 617, 0.7f, Sway(4, 4)),
        new("Ripple", 520, 650, 1, Wander(18)),
        new("Ripple", 1180, 690, 1, Wander(18)),
        new("Ripple", 1640, 660, 1, Wander(18)),
        new("Palm", 1790, 960, 1, Sway(1.2f, 6)),
    ], drawnBeyond: true);

    /// <summary>The sea bed, with coral and a treasure chest.</summary>
    public static Backdrop Underwater { get; } = new(nameof(Underwater),
    [
        new("Shoal", 690, 300, 1, Glide(18)),
        new("Shoal", 1407, 560, 0.7f, Glide(-13), Mirrored: true),
        new("Fish", 1647, 218, 0.75f, Glide(-30), Mirrored: true),
        new("Jellyfish", 210, 331, 0.95f, Bob(24, 6)),
        new("Seaweed", 1890, 1094, 1.1f, Sway(4, 5)),
        new("Kelp", 1790, 1098, 0.62f, Sway(5, 4)),
        new("Kelp", 40, 1099, 0.8f, Sway(4, 4.5f), Mirrored: true),
        new("Bubble", 90, 600, 0.7f, Rise(55)),
        new("Bubble", 130, 240, 0.5f, Rise(48)),
        new("Bubble", 400, 760, 0.45f, Rise(46)),
        new("Bubble", 1640, 800, 0.6f, Rise(52)),
        new("Bubble", 1700, 460, 0.9f, Rise(62)),
        new("Bubble", 1820, 300, 0.55f, Rise(50)),
        new("Bubble", 1760, 980, 0.4f, Rise(44)),
    ], drawnBeyond: true);

    /// <summary>A rocket on the moon; the one dark backdrop.</summary>
    public static Backdrop Space { get; } = new(nameof(Space),
    [
        new("Twinkle", 380, 110, 0.7f, Twinkle(3)),
        new("Twinkle", 90, 470, 0.6f, Twinkle(3)),
        new("Twinkle", 640, 260, 0.45f, Twinkle(3)),
        new("Twinkle", 1260, 110, 0.55f, Twinkle(3)),
        new("Twinkle", 1620, 500, 0.7f, Twinkle(3)),
        new("Twinkle", 1880, 220, 0.5f, Twinkle(3)),
        new("Twinkle", 420, 640, 0.5f, Twinkle(3)),
        new("Twinkle", 1500, 680, 0.45f, Twinkle(3)),
        new("RingedPlanet", 1740, 350, 0.95f, Bob(10, 8)),
        new("Satellite", 640, 167, 0.55f, Glide(9)),
    ]);

    /// <summary>Fields between a windmill and a barn.</summary>
    public static Backdrop Farm { get; } = new(nameof(Farm),
    [
        new("Cloud", 621, 223, 0.85f, Drift(11)),
        new("Cloud", 1251, 139, 0.55f, Drift(8)),
        new("Cloud", 1681, 214, 0.8f, Drift(10)),
        new("Sails", 126, 344, 0.76f, Spin(14)),
        new("Sunflower", 1860, 1090, 1, Sway(3, 4.5f)),
        new("Sunflower", 1770, 1093, 0.76f, Sway(3, 4), Mirrored: true),
    ], drawnBeyond: true);

    /// <summary>A sunlit clearing between two old trees.</summary>
    public static Backdrop Forest { get; } = new(nameof(Forest),
    [
        new("Fern", 1890, 1094, 0.95f, Sway(3, 5)),
        new("Fern", 1790, 1103, 0.7f, Sway(3, 4)),
        new("Fern", 30, 1099, 0.8f, Sway(3, 4.5f)),
        new("FallingLeaf", 380, 200, 0.85f, Fall(38)),
        new("FallingLeaf", 1560, 620, 0.85f, Fall(38)),
        new("Firefly", 200, 520, 0.9f, Wander(40)),
        new("Firefly", 1680, 560, 0.9f, Wander(40)),
        new("Firefly", 1620, 780, 0.9f, Wander(40)),
    ], hasNearLayer: true, cutAtEdges: (MirroredWhole, 0));

    /// <summary>A pavement between pastel houses.</summary>
    public static Backdrop Town { get; } = new(nameof(Town),
    [
        new("Cloud", 521, 244, 0.8f, Drift(10)),
        new("Cloud", 1151, 159, 0.55f, Drift(8)),
        new("Cloud", 1561, 195, 0.75f, Drift(10)),
        new("Balloon", 300, 297, 0.6f, Bob(14, 7)),
        new("Gull", 1250, 348, 0.55f, Glide(20)),
    ], drawnBeyond: true);

    /// <summary>Cupboards, and a pot steaming on the stove.</summary>
    public static Backdrop Kitchen { get; } = new(nameof(Kitchen),
    [
        new("Pan", 1846, 335, 0.9f, Swing(2, 4)),
        new("Ladle", 1664, 337, 0.85f, Swing(3, 3.4f)),
        new("Steam", 1730, 520, 0.9f, Puff(50)),
        new("Steam", 1764, 526, 0.65f, Puff(50), Mirrored: true),
    ], drawnBeyond: true);

    /// <summary>Snow falling on mountains, a cabin and a snowman.</summary>
    public static Backdrop Snow { get; } = new(nameof(Snow),
    [
        new("SnowyPine", 70, 907, 1.15f, Sway(0.8f, 6)),
        new("Snowflake", 60, 90, 0.6f, Fall(42)),
        new("Snowflake", 198, 500, 0.45f, Fall(36)),
        new("Snowflake", 336, 910, 0.6f, Fall(42)),
        new("Snowflake", 474, 240, 0.8f, Fall(49)),
        new("Snowflake", 612, 650, 0.45f, Fall(36)),
        new("Snowflake", 750, 1060, 0.45f, Fall(36)),
        new("Snowflake", 888, 390, 0.8f, Fall(49)),
        new("Snowflake", 1026, 800, 0.45f, Fall(36)),
        new("Snowflake", 1164, 130, 0.6f, Fall(42)),
        new("Snowflake", 1302, 540, 0.8f, Fall(49)),
        new("Snowflake", 1440, 950, 0.45f, Fall(36)),
        new("Snowflake", 1578, 280, 0.8f, Fall(49)),
        new("Snowflake", 1716, 690, 0.45f, Fall(36)),
        new("Snowflake", 1854, 20, 0.45f, Fall(36)),
    ]);

    /// <summary>Dunes, mesas and cacti.</summary>
    public static Backdrop Desert { get; } = new(nameof(Desert),
    [
        new("Sun", 280, 300, 1, Still),
        new("SunRays", 280, 300, 1, Spin(4)),
        new("Cloud", 801, 219, 0.55f, Drift(8)),
        new("Cloud", 1501, 186, 0.7f, Drift(10)),
        new("Hawk", 1200, 318, 0.6f, Glide(16)),
        new("Tumbleweed", 1100, 846, 0.6f, Roll(34)),
        new("Cactus", 1780, 815, 1, Still),
    ], drawnBeyond: true);

    /// <summary>Vines, big leaves and a waterfall.</summary>
    public static Backdrop Jungle { get; } = new(nameof(Jungle),
    [
        new("Vine", 400, 15, 0.9f, Swing(3, 5)),
        new("Vine", 1540, 26, 0.75f, Swing(3, 4.4f), Mirrored: true),
        new("BigLeaf", 1850, 1085, 1.15f, Sway(3, 5)),
        new("BigLeaf", 24, 1084, 0.95f, Sway(3, 5.5f)),
        new("Butterfly", 200, 379, 0.7f, Flutter(70)),
    ], hasNearLayer: true, drawnBeyond: true);

    /// <summary>A pond with reeds, a frog and a duckling.</summary>
    public static Backdrop Pond { get; } = new(nameof(Pond),
    [
        new("Cloud", 601, 234, 0.8f, Drift(10)),
        new("Cloud", 1251, 149, 0.55f, Drift(8)),
        new("Cloud", 1661, 313, 0.85f, Drift(11)),
        new("Tree", 60, 750, 1, Sway(1, 6)),
        new("Duckling", 1698, 748, 0.8f, Bob(3, 3), Mirrored: true),
        new("Lily", 1530, 928, 0.85f, Bob(3, 4)),
        new("Reeds", 1870, 1087, 1.15f, Sway(3, 4.5f)),
        new("Reeds", 1790, 1104, 0.7f, Sway(3, 3.8f), Mirrored: true),
        new("Dragonfly", 1720, 558, 0.85f, Wander(60)),
    ]);

    /// <summary>A chalkboard, a clock and a bookcase.</summary>
    public static Backdrop Classroom { get; } = new(nameof(Classroom),
    [
        new("ClockHand", 1770, 254, 1, Spin(6)),
        new("PaperPlane", 1590, -3, 0.8f, Swing(3, 5)),
        new("Houseplant", 70, 830, 0.7f, Sway(2, 5)),
        new("PlantPot", 70, 858, 0.95f, Still),
    ], drawnBeyond: true);

    /// <summary>A lawn under open sky with room for a playground: no tree, bench or toy of its own.</summary>
    public static Backdrop Park { get; } = new(nameof(Park),
    [
        new("Sun", 1640, 150, 0.8f, Still),
        new("SunRays", 1640, 150, 0.8f, Spin(4)),
        new("Cloud", 421, 190, 0.6f, Drift(10)),
        new("Cloud", 1181, 110, 0.5f, Drift(8)),
        new("Butterfly", 1230, 640, 0.6f, Flutter(70)),
    ]);

    /// <summary>A wide beach below a calm sea, bare of shells, toys and boats.</summary>
    public static Backdrop Seashore { get; } = new(nameof(Seashore),
    [
        new("Sun", 1700, 130, 0.8f, Still),
        new("SunRays", 1700, 130, 0.8f, Spin(4)),
        new("Cloud", 381, 150, 0.6f, Drift(10)),
        new("Cloud", 1101, 90, 0.5f, Drift(8)),
        new("Gull", 560, 240, 0.6f, Glide(22)),
        new("Gull", 640, 270, 0.45f, Glide(22)),
        new("Ripple", 1120, 430, 1, Wander(18)),
        new("Ripple", 1580, 390, 1, Wander(18)),
    ]);

    /// <summary>A bed with a starry blanket, a bedside lamp and moons on the wall.</summary>
    public static Backdrop Bedroom { get; } = new(nameof(Bedroom),
    [
        new("Mobile", 1800, -4, 0.9f, Swing(2.5f, 5)),
    ]);

    /// <summary>Tiles, a basin under a mirror, and a bath full of foam with a duck bobbing in it.</summary>
    public static Backdrop Bathroom { get; } = new(nameof(Bathroom),
    [
        new("Duckling", 1556, 640, 0.9f, Bob(3, 3)),
    ]);

    /// <summary>A sofa under a picture, a floor lamp and a rug.</summary>
    public static Backdrop LivingRoom { get; } = new(nameof(LivingRoom),
    [
        new("Houseplant", 330, 826, 0.7f, Sway(2, 5)),
        new("PlantPot", 330, 854, 0.95f, Still),
    ]);

    /// <summary>A dresser of plates and cups, and a table laid under a lamp.</summary>
    public static Backdrop DiningRoom { get; } = new(nameof(DiningRoom),
    [
        new("Lamp", 1690, -4, 0.9f, Swing(2, 5)),
    ]);

    public static IReadOnlyList<Backdrop> All { get; } =
    [
        Meadow, Dusk, Playroom, Workshop, Beach, Underwater, Space, Farm,
        Forest, Town, Kitchen, Snow, Desert, Jungle, Pond, Classroom, Park, Seashore,
        Bedroom, Bathroom, LivingRoom, DiningRoom,
    ];
}
