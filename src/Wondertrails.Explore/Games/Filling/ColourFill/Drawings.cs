using static Wondertrails.Explore.Games.Filling.ColourFill.Outline;

namespace Wondertrails.Explore.Games.Filling.ColourFill;

/// <summary>The pictures to colour. Each takes a paint for each kind of part, so that games can share them.</summary>
public static class Drawings
{
    private static readonly Color Ink = Palette.Ink;

    public static Drawing House(int sun, int roof, int wall, int window, int door, int grass) => new("House",
    [
        new(Box(60, 800, 880, 140), grass),
        new(Circle(150, 170, 90), sun),
        new(Poly(630, 240, 710, 240, 710, 378, 630, 310), roof, new(670, 290)),
        new(Box(220, 470, 560, 330), wall, new(500, 510)),
        new(Poly(170, 480, 500, 200, 830, 480), roof, new(500, 390)),
        new(Box(280, 560, 130, 120), window),
        new(Box(590, 560, 130, 120), window),
        new(Box(440, 600, 120, 200), door),
    ], Svg.Circle(535, 705, 10, Ink));

    public static Drawing Teddy(int fur, int paws, int bow, int muzzle, int nose) => new("Teddy",
    [
        new(Circle(330, 180, 80), paws, new(315, 165)),
        new(Circle(670, 180, 80), paws, new(685, 165)),
        new(Oval(500, 700, 230, 250), fur, new(500, 610)),
        new(Oval(290, 650, 70, 130, -25), paws),
        new(Oval(710, 650, 70, 130, 25), paws),
        new(Oval(370, 920, 95, 55), paws),
        new(Oval(630, 920, 95, 55), paws),
        new(Oval(500, 760, 120, 130), muzzle),
        new(Circle(500, 310, 190), fur, new(500, 180)),
        new(Oval(500, 395, 110, 78), muzzle, new(500, 438)),
        new(Oval(500, 352, 52, 34), nose),
        new(Poly(500, 520, 370, 458, 370, 582), bow, new(410, 520)),
        new(Poly(500, 520, 630, 458, 630, 582), bow, new(590, 520)),
    ], Svg.Circle(430, 270, 16, Ink) + Svg.Circle(570, 270, 16, Ink));

    public static Drawing Rocket(int body, int nose, int window, int flame) => new("Rocket",
    [
        new(Poly(420, 770, 500, 960, 580, 770), flame, new(500, 830)),
        new(Poly(385, 560, 250, 800, 395, 760), nose, new(345, 730)),
        new(Poly(615, 560, 750, 800, 605, 760), nose, new(655, 730)),
        new(Box(380, 300, 240, 480), body, new(500, 620)),
        new(Poly(380, 300, 500, 70, 620, 300), nose, new(500, 230)),
        new(Circle(500, 430, 75), window),
        new(Star(150, 220), body),
        new(Star(820, 470), body),
    ]);

    public static Drawing Flower(int petals, int middle, int stem, int leaves) => new("Flower",
    [
        new(Box(100, 890, 800, 70), stem, new(300, 925)),
        new(Box(478, 480, 44, 420), stem, new(500, 820)),
        new(Oval(375, 700, 110, 45, -30), leaves),
        new(Oval(625, 650, 110, 45, 30), leaves),
        .. Enumerable.Range(0, 6).Select(i => new Part(
            Circle(500 + 165 * MathF.Cos(i * MathF.PI / 3), 320 + 165 * MathF.Sin(i * MathF.PI / 3), 95), petals)),
        new(Circle(500, 320, 100), middle),
    ]);

    public static Drawing Fish(int body, int bubbles, int water, int fins, int weed, int stripe) => new("Fish",
    [
        new(Box(40, 80, 920, 840), water, new(600, 820)),
        new(Poly(110, 920, 170, 600, 230, 920), weed, new(170, 850)),
        new(Poly(790, 920, 850, 640, 910, 920), weed, new(850, 860)),
        new(Poly(700, 500, 890, 350, 890, 650), fins, new(820, 500)),
        new(Poly(380, 355, 480, 240, 590, 350), fins, new(480, 315)),
        new(Oval(480, 500, 270, 170), body, new(330, 540)),
        new(Oval(520, 500, 55, 160), stripe),
        new(Circle(250, 250, 58), bubbles),
        new(Circle(150, 150, 45), bubbles),
    ], Svg.Circle(300, 470, 18, Ink) + Svg.Stroke("M215 540Q240 560 265 545", Ink, 10));

    public static Drawing Pig(int sky, int pond, int grass, int leaves, int trunk, int pig) => new("Pig",
    [
        new(Box(40, 40, 920, 560), sky, new(140, 130)),
        new(Box(40, 600, 920, 360), grass, new(800, 900)),
        new(Box(780, 380, 60, 260), trunk, new(810, 560)),
        new(Circle(810, 290, 130), leaves),
        new(Oval(220, 860, 160, 60), pond),
        new(Box(380, 690, 55, 130), pig, new(407, 780)),
        new(Box(560, 690, 55, 130), pig, new(587, 780)),
        new(Oval(500, 620, 200, 130), pig),
        new(Poly(250, 480, 260, 390, 320, 460), pig, new(275, 450)),
        new(Circle(330, 550, 105), pig, new(360, 500)),
        new(Oval(250, 590, 48, 38), pig),
    ], Svg.Circle(320, 520, 14, Ink) + Svg.Circle(238, 590, 8, Ink) + Svg.Circle(262, 590, 8, Ink)
        + Svg.Stroke("M700 600Q740 560 720 640", Ink, 9));

    public static Drawing Snail(int sky, int shell, int body, int sun, int grass, int leaves) => new("Snail",
    [
        new(Box(40, 40, 920, 640), sky, new(500, 150)),
        new(Circle(820, 180, 90), sun),
        new(Box(40, 680, 920, 280), grass, new(500, 900)),
        new(Oval(170, 640, 140, 62, -20), leaves),
        new(Oval(840, 690, 125, 58, -25), leaves),
        new(Poly(160, 780, 210, 680, 310, 620, 380, 680, 760, 690, 850, 780), body, new(280, 720)),
        new(Circle(570, 530, 170), shell, new(620, 480)),
    ], Svg.Stroke("M570 530m-40 0a40 40 0 1 1 80 0a80 80 0 1 1-160 0a120 120 0 1 1 240 0", Ink, 10)
        + Svg.Stroke("M270 640 230 540M320 630 330 530", Ink, 9) + Svg.Circle(230, 535, 16, Ink)
        + Svg.Circle(330, 525, 16, Ink));

    public static Drawing Car(int sky, int sun, int grass, int body, int wheels, int cabin) => new("Car",
    [
        new(Box(40, 40, 920, 620), sky, new(500, 130)),
        new(Circle(160, 170, 90), sun),
        new(Box(40, 660, 920, 300), grass, new(500, 900)),
        new(Poly(280, 545, 350, 380, 650, 380, 730, 545), cabin, new(500, 400)),
        new(Poly(320, 530, 370, 420, 485, 420, 485, 530), sky),
        new(Poly(515, 530, 515, 420, 630, 420, 685, 530), sky),
        new(Box(140, 540, 720, 180), body, new(500, 630)),
        new(Box(810, 570, 40, 50), sun),
        new(Circle(300, 740, 85), wheels),
        new(Circle(700, 740, 85), wheels),
    ]);

    public static Drawing FireEngine(int ladder, int body, int window, int grass, int wheels, int door) => new(
        "Fire engine",
    [
        new(Box(40, 770, 920, 190), grass, new(500, 900)),
        new(Box(100, 450, 560, 300), body, new(430, 520)),
        new(Poly(660, 750, 660, 380, 800, 380, 900, 520, 900, 750), body, new(840, 620)),
        new(Box(700, 320, 70, 60), window),
        new(Poly(690, 420, 790, 420, 860, 520, 690, 520), window),
        new(Box(120, 370, 520, 60), ladder),
        new(Circle(260, 590, 75), door),
        new(Box(690, 560, 110, 150), door),
        new(Circle(250, 760, 80), wheels),
        new(Circle(740, 760, 80), wheels),
    ], Svg.Stroke("M200 370V430M300 370V430M400 370V430M500 370V430M600 370V430", Ink, 9));

    public static Drawing Boat(int sea, int sails, int flag, int palm, int island, int wood) => new("Boat",
    [
        new(Box(40, 660, 920, 300), sea, new(500, 880)),
        new(Poly(630, 665, 690, 555, 800, 515, 910, 555, 955, 665), island, new(880, 620)),
        new(Poly(770, 560, 812, 560, 852, 330, 815, 322), wood, new(808, 480)),
        new(Oval(735, 300, 125, 48, -20), palm),
        new(Oval(905, 300, 125, 48, 20), palm),
        new(Box(330, 80, 30, 590), wood, new(345, 215)),
        new(Poly(375, 190, 375, 620, 645, 620), sails, new(450, 520)),
        new(Poly(315, 250, 315, 620, 105, 620), sails, new(250, 560)),
        new(Poly(360, 80, 360, 175, 505, 128), flag, new(405, 128)),
        new(Poly(90, 660, 720, 660, 630, 805, 180, 805), wood, new(405, 732)),
    ]);

    public static Drawing Bird(int sky, int body, int wing, int beak, int branch, int leaves) => new("Bird",
    [
        new(Box(40, 40, 920, 920), sky, new(500, 140)),
        new(Poly(40, 730, 960, 650, 960, 710, 40, 790), branch, new(700, 700)),
        new(Oval(840, 590, 115, 52, -30), leaves),
        new(Oval(190, 670, 115, 52, 25), leaves),
        new(Poly(640, 560, 870, 450, 850, 570), wing, new(800, 520)),
        new(Oval(520, 560, 190, 140), body, new(450, 610)),
        new(Circle(360, 410, 110), body, new(390, 380)),
        new(Oval(570, 540, 120, 65, -15), wing),
        new(Poly(262, 370, 140, 418, 265, 465), beak, new(220, 418)),
    ], Svg.Circle(335, 390, 15, Ink) + Svg.Stroke("M480 690 470 735M560 690 570 728", Ink, 12));

    public static Drawing Parrot(int perch, int belly, int tail, int beak, int feathers, int wing) => new("Parrot",
    [
        new(Poly(460, 700, 560, 700, 610, 950, 500, 950), tail, new(545, 880)),
        new(Oval(500, 520, 150, 230), feathers, new(430, 440)),
        new(Oval(500, 590, 75, 140), belly),
        new(Oval(610, 530, 75, 190, 10), wing),
        new(Box(90, 740, 820, 55), perch, new(200, 767)),
        new(Circle(470, 280, 115), feathers, new(520, 230)),
        new(Poly(365, 255, 290, 340, 390, 355), beak, new(360, 315)),
    ], Svg.Circle(450, 260, 17, Ink));

    public static Drawing Robin(int sky, int wing, int chest, int beak, int leaves, int brown) => new("Robin",
    [
        new(Box(40, 40, 920, 920), sky, new(500, 140)),
        new(Poly(40, 770, 960, 710, 960, 770, 40, 830), brown, new(700, 755)),
        new(Oval(160, 720, 115, 52, 20), leaves),
        new(Oval(850, 660, 115, 52, -20), leaves),
        new(Poly(670, 560, 890, 470, 880, 580), wing, new(820, 540)),
        new(Circle(500, 540, 200), brown, new(520, 390)),
        new(Oval(430, 590, 110, 130), chest),
        new(Oval(600, 560, 110, 75, -20), wing),
        new(Poly(312, 425, 180, 475, 314, 520), beak, new(265, 472)),
    ], Svg.Circle(370, 440, 16, Ink) + Svg.Stroke("M470 735 460 775M540 735 550 775", Ink, 12));

    public static Drawing Butterfly(int upper, int lower, int spots, int body) => new("Butterfly",
    [
        new(Oval(340, 370, 175, 130, -20), upper, new(300, 430)),
        new(Oval(660, 370, 175, 130, 20), upper, new(700, 430)),
        new(Oval(370, 650, 125, 100, 20), lower),
        new(Oval(630, 650, 125, 100, -20), lower),
        new(Circle(300, 330, 55), spots),
        new(Circle(700, 330, 55), spots),
        new(Oval(500, 520, 42, 240), body),
    ], Svg.Stroke("M490 290 420 170M510 290 580 170", Ink, 10) + Svg.Circle(420, 170, 16, Ink)
        + Svg.Circle(580, 170, 16, Ink));

    public static Drawing IceCream(int cone, int scoop, int top, int cherry) => new("Ice cream",
    [
        new(Poly(350, 520, 650, 520, 500, 950), cone, new(500, 650)),
        new(Circle(500, 430, 160), scoop, new(500, 470)),
        new(Circle(500, 230, 125), top),
        new(Circle(500, 85, 48), cherry),
    ], Svg.Stroke("M420 580 560 760M580 580 440 760", Ink, 8));

    public static Drawing Tree(int trunk, int crown, int apples, int grass) => new("Tree",
    [
        new(Box(60, 880, 880, 80), grass),
        new(Box(440, 560, 120, 330), trunk, new(500, 780)),
        new(Circle(500, 360, 270), crown, new(560, 230)),
        new(Circle(380, 300, 48), apples),
        new(Circle(630, 380, 48), apples),
        new(Circle(470, 500, 48), apples),
    ]);
}
