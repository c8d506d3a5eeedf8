/*
 * Builds the colouring pictures as lists of closed outlines in a 1000-unit square with y down.
 * Callers pass a paint number for each kind of part, counted from 1 because the palette is read at
 * number minus 1, and get back a new Drawing. Parts run from back to front: later ones are painted
 * over earlier ones and taken to crowd their labels, so reordering changes both. A point given
 * after the paint fixes the label; otherwise Drawing.LabelAt searches for room, looking at
 * outlines only. Marks in the closing SVG string lie over the parts, take no paint and go unseen
 * by that search.
 */
using static Wondertrails.Explore.Games.Filling.ColourFill.Outline;

namespace Wondertrails.Explore.Games.Filling.ColourFill;

/// <summary>The pictures to colour. Each takes a paint for each kind of part, so that games can share them.</summary>
public static class Drawings
{
    /// <summary>
    /// Marks use the same ink as Drawing uses for part outlines, and strokes of width 9 match its
    /// line width, so a snout or a beak looks of a piece with the parts.
    /// </summary>
    private static readonly Color Ink = Palette.Ink;

    /// <summary>A bird's beak, small beside a word, so drawn in its colour and not one of the parts to paint.</summary>
    private static readonly Color BeakColour = Color.Hex("#FF9F1C");

    /// <summary>The round window of a picture with a sky, so that its sky is a picture's, not a wall of paint.</summary>
    private static readonly Vector2[] Scene = Circle(500, 500, 470);

    /// <summary>
    /// The chimney takes the roof's paint and comes before it. Its slanted foot, at y 290 and 400,
    /// ends about 5 below the roof's slope, so the roof hides the join. The door's label is set
    /// left of the knob at (545, 700).
    /// </summary>
    public static Drawing House(int sun, int roof, int wall, int window, int door, int grass) => new("House",
    [
        new(Box(60, 800, 880, 150), grass),
        new(Circle(150, 170, 95), sun),
        new(Poly(600, 170, 730, 170, 730, 400, 600, 290), roof),
        new(Box(220, 470, 560, 330), wall),
        new(Poly(170, 480, 500, 200, 830, 480), roof),
        new(Box(265, 560, 150, 130), window),
        new(Box(585, 560, 150, 130), window),
        new(Box(435, 590, 130, 210), door, new(490, 660)),
    ], Svg.Circle(545, 700, 11, Ink));

    /// <summary>
    /// Thirteen parts share five paints: ears, arms and feet take the paws' number, and the tummy
    /// the muzzle's. The head follows the body to cover its top, and the bow comes last to cover
    /// the chin. The head's label is put on the forehead, above the eyes, which the label search
    /// would not avoid.
    /// </summary>
    public static Drawing Teddy(int fur, int paws, int bow, int muzzle, int nose) => new("Teddy",
    [
        new(Circle(310, 165, 95), paws),
        new(Circle(690, 165, 95), paws),
        new(Oval(500, 700, 230, 250), fur),
        new(Oval(235, 620, 70, 130, -30), paws),
        new(Oval(765, 620, 70, 130, 30), paws),
        new(Oval(370, 915, 100, 60), paws),
        new(Oval(630, 915, 100, 60), paws),
        new(Oval(500, 760, 120, 130), muzzle),
        new(Circle(500, 310, 190), fur, new(500, 190)),
        new(Oval(500, 420, 135, 110), muzzle),
        new(Oval(500, 350, 80, 50), nose),
        new(Oval(410, 565, 85, 70), bow),
        new(Oval(590, 565, 85, 70), bow),
    ], Svg.Circle(430, 265, 16, Ink) + Svg.Circle(570, 265, 16, Ink));

    /// <summary>
    /// The fins share the nose's paint, and the stars the body's. The flame starts at y 770 but the
    /// body reaches 790, so the body must come later to hide the flame's top edge.
    /// </summary>
    public static Drawing Rocket(int body, int nose, int window, int flame) => new("Rocket",
    [
        new(Poly(390, 770, 500, 980, 610, 770), flame),
        new(Poly(380, 520, 200, 830, 380, 790), nose),
        new(Poly(620, 520, 800, 830, 620, 790), nose),
        new(Box(380, 300, 240, 490), body),
        new(Poly(380, 300, 500, 70, 620, 300), nose, new(500, 230)),
        new(Circle(500, 440, 80), window),
        new(Star(165, 220, 150), body),
        new(Star(835, 400, 150), body),
    ]);

    /// <summary>
    /// Six petals stand 60 degrees apart, 185 from the centre. Neighbouring centres are thus also
    /// 185 apart, and radius 105 makes the petals overlap by 25. They reach in to 80 from the
    /// centre, so the middle's radius of 100 covers their inner edges; a middle under 80 would
    /// leave gaps.
    /// </summary>
    public static Drawing Flower(int petals, int middle, int stem, int leaves) => new("Flower",
    [
        new(Box(100, 870, 800, 100), stem),
        new(Box(455, 470, 90, 410), stem),
        new(Oval(340, 720, 120, 70, -25), leaves),
        new(Oval(660, 680, 120, 70, 25), leaves),
        .. Enumerable.Range(0, 6).Select(i => new Part(
            Circle(500 + 185 * MathF.Cos(i * MathF.PI / 3), 300 + 185 * MathF.Sin(i * MathF.PI / 3), 105), petals)),
        new(Circle(500, 300, 100), middle),
    ]);

    /// <summary>
    /// The water is a circle cut flat at y 140, and the bubbles' tops at 150 stay just inside it.
    /// The body's label is set low on the left, between the eye and the stripe, which begins at x
    /// 450.
    /// </summary>
    public static Drawing Fish(int body, int bubbles, int water, int fins, int weed, int stripe) => new("Fish",
    [
        new(Below(Circle(500, 520, 450), 140), water),
        new(Poly(340, 940, 470, 720, 600, 940), weed),
        new(Poly(620, 560, 880, 400, 880, 720), fins),
        new(Oval(430, 380, 150, 90), fins),
        new(Oval(440, 560, 240, 150), body, new(350, 615)),
        new(Oval(530, 560, 80, 150), stripe),
        new(Circle(300, 232, 82), bubbles),
        new(Circle(615, 232, 82), bubbles),
    ], Svg.Circle(285, 522, 18, Ink) + Svg.Stroke("M212 580Q237 598 262 583", Ink, 10));

    /// <summary>
    /// The head is a circle of 36 points, 10 degrees apart. Eared drops points 22 to 25, at 220 to
    /// 250 degrees, which is the upper left with y down, and puts the ear's tip there instead. The
    /// snout is only a mark, so the head's label is moved right to clear it.
    /// </summary>
    public static Drawing Pig(int sky, int pond, int grass, int leaves, int trunk, int pig) => new("Pig",
    [
        new(Scene, sky, new(420, 150)),
        new(Below(Scene, 640), grass),
        new(Box(720, 330, 150, 330), trunk),
        new(Circle(790, 285, 145), leaves),
        new(Oval(330, 840, 140, 55), pond),
        new(Oval(560, 620, 220, 130), pig),
        new(Eared(Circle(350, 560, 145), new(250, 330), 22, 25), pig, new(385, 610)),
    ], Svg.Circle(340, 505, 15, Ink) + Svg.Stroke(Svg.Polygon(Oval(232, 600, 58, 44)), Ink, 9)
        + Svg.Circle(214, 600, 9, Ink) + Svg.Circle(250, 600, 9, Ink) + Svg.Stroke("M778 600Q820 560 800 640", Ink, 9));

    /// <summary>
    /// The shell follows the body to hide its upper edge. Its spiral is three half circles of
    /// radius 23, 46 and 69, reaching down to about y 496, so the shell's label at y 630 stands
    /// clear below it.
    /// </summary>
    public static Drawing Snail(int sky, int shell, int body, int sun, int grass, int leaves) => new("Snail",
    [
        new(Scene, sky, new(420, 150)),
        new(Circle(760, 250, 95), sun),
        new(Below(Scene, 690), grass),
        new(Oval(305, 858, 100, 62), leaves),
        new(Oval(695, 858, 100, 62), leaves),
        new(Poly(130, 800, 190, 680, 320, 600, 400, 680, 780, 690, 870, 800), body, new(250, 750)),
        new(Circle(570, 520, 195), shell, new(520, 630)),
    ], Svg.Stroke("M620 450m-23 0a23 23 0 1 1 46 0a46 46 0 1 1-92 0a69 69 0 1 1 138 0", Ink, 10)
        + Svg.Stroke("M260 625 220 520M320 615 330 510", Ink, 9) + Svg.Circle(220, 515, 16, Ink)
        + Svg.Circle(330, 505, 16, Ink));

    /// <summary>
    /// The two panes take the sky's number, so they match the sky behind the car. The cabin runs to
    /// y 540 and the body starts at 530, so the body must follow it to cover the seam.
    /// </summary>
    public static Drawing Car(int sky, int sun, int grass, int body, int wheels, int cabin) => new("Car",
    [
        new(Scene, sky, new(500, 150)),
        new(Circle(210, 270, 95), sun),
        new(Below(Scene, 700), grass),
        new(Poly(230, 540, 330, 280, 670, 280, 770, 540), cabin),
        new(Poly(290, 525, 355, 385, 490, 385, 490, 525), sky),
        new(Poly(510, 525, 510, 385, 645, 385, 710, 525), sky),
        new(Box(110, 530, 780, 190), body),
        new(Circle(300, 740, 95), wheels),
        new(Circle(700, 740, 95), wheels),
    ], Svg.Box(860, 570, 24, 40, 10, Ink));

    /// <summary>
    /// The rear box and the cab are two parts of one paint that meet at x 660. The ladder's label
    /// at x 380 is halfway between the rungs at 290 and 470; moving a rung means moving the label.
    /// </summary>
    public static Drawing FireEngine(int ladder, int body, int window, int grass, int wheels, int door) => new(
        "Fire engine",
    [
        new(Box(40, 770, 920, 190), grass),
        new(Box(100, 450, 560, 300), body),
        new(Poly(660, 750, 660, 300, 820, 300, 910, 470, 910, 750), body),
        new(Box(680, 205, 150, 95), window),
        new(Poly(680, 420, 830, 420, 890, 530, 680, 530), window),
        new(Box(110, 340, 530, 100), ladder, new(380, 390)),
        new(Circle(260, 600, 95), door),
        new(Box(675, 550, 160, 180), door),
        new(Circle(250, 770, 85), wheels),
        new(Circle(740, 770, 85), wheels),
    ], Svg.Stroke("M190 340V440M290 340V440M470 340V440M570 340V440", Ink, 9));

    /// <summary>
    /// The mast and the palm's trunk are marks, so they need no paint and lie over the sails,
    /// leaves and hull. The sea's label is placed at y 880, below the hull, which ends at 815.
    /// </summary>
    public static Drawing Boat(int sea, int sails, int flag, int palm, int island, int wood) => new("Boat",
    [
        new(Box(40, 660, 920, 300), sea, new(500, 880)),
        new(Poly(610, 665, 680, 545, 800, 505, 920, 545, 960, 665), island),
        new(Oval(700, 330, 140, 68), palm),
        new(Oval(875, 335, 115, 68), palm),
        new(Poly(375, 170, 375, 620, 665, 620), sails),
        new(Poly(315, 230, 315, 620, 85, 620), sails),
        new(Box(360, 70, 180, 100), flag),
        new(Poly(80, 660, 730, 660, 635, 815, 175, 815), wood),
    ], Svg.Stroke("M345 60V665", Ink, 26) + Svg.Stroke("M800 520Q820 420 800 340", Ink, 22));

    /// <summary>
    /// The tail takes the wing's paint but comes before the body, while the near wing comes after
    /// it. The feet are marks, since they must show over the branch, an early part.
    /// </summary>
    public static Drawing Bird(int sky, int body, int wing, int sun, int branch, int leaves) => new("Bird",
    [
        new(Scene, sky, new(420, 150)),
        new(Circle(740, 240, 95), sun),
        new(Poly(170, 712, 850, 632, 862, 745, 185, 825), branch),
        new(Oval(800, 705, 105, 62), leaves),
        new(Oval(230, 670, 110, 62), leaves),
        new(Poly(620, 540, 910, 380, 890, 640), wing),
        new(Oval(520, 570, 210, 150), body),
        new(Circle(360, 400, 125), body, new(372, 445)),
        new(Oval(590, 545, 125, 72, -15), wing),
    ], Beak(240, 355, 110, 405, 240, 455) + Svg.Circle(330, 370, 15, Ink)
        + Svg.Stroke("M600 707 592 747M660 700 668 740", Ink, 12));

    /// <summary>
    /// The perch comes after the tail, body and belly, so it crosses in front of them and the tail
    /// hangs behind. The fruit's lower edge, at y 735, just clears the perch at 740.
    /// </summary>
    public static Drawing Parrot(int perch, int belly, int tail, int fruit, int feathers, int wing) => new("Parrot",
    [
        new(Poly(430, 700, 590, 700, 660, 960, 470, 960), tail),
        new(Oval(500, 540, 190, 240), feathers),
        new(Oval(555, 610, 85, 140), belly),
        new(Oval(710, 520, 80, 180, 8), wing),
        new(Box(90, 740, 820, 95), perch),
        new(Circle(480, 270, 130), feathers, new(500, 320)),
        new(Circle(200, 650, 85), fruit),
    ], Beak(365, 225, 280, 320, 385, 345) + Svg.Circle(440, 235, 17, Ink)
        + Svg.Stroke("M200 565Q210 530 240 520", Ink, 10));

    /// <summary>A robin in flight, its wings raised and its tail fanned: an outline of its own beside the perched bird.</summary>
    public static Drawing Robin(int sky, int wing, int chest, int sun, int leaves, int brown) => new("Robin",
    [
        new(Scene, sky, new(430, 150)),
        new(Circle(220, 230, 90), sun),
        new(Oval(250, 810, 190, 95), leaves),
        new(Oval(770, 830, 170, 80), leaves),
        new(Poly(600, 470, 640, 360, 740, 190, 775, 260, 810, 290, 835, 370, 870, 400, 880, 470), wing, new(748, 360)),
        new(Poly(640, 540, 880, 430, 900, 540, 880, 650), brown, new(800, 540)),
        new(Oval(500, 540, 200, 115, -8), brown),
        new(Circle(320, 445, 115), brown, new(338, 458)),
        new(Oval(380, 580, 110, 72, -8), chest),
        new(Poly(420, 500, 430, 340, 460, 190, 510, 250, 535, 270, 560, 330, 595, 350, 610, 420, 620, 480), wing,
            new(512, 400)),
    ], Beak(212, 418, 100, 452, 214, 486) + Svg.Circle(258, 396, 16, Ink));

    /// <summary>
    /// The halves mirror each other about x 500: a part at x has its twin at 1000 - x with the
    /// turn's sign reversed, so change both together. The upper wings' labels sit below the spots,
    /// which end at y 385.
    /// </summary>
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

    /// <summary>
    /// Stacked from the bottom up, so that a later ball covers the top of what is under it. The
    /// scoop shows from about y 355 to 590 along its middle, and its label at 470 is near the
    /// centre of that.
    /// </summary>
    public static Drawing IceCream(int cone, int scoop, int top, int cherry) => new("Ice cream",
    [
        new(Poly(350, 520, 650, 520, 500, 950), cone, new(500, 650)),
        new(Circle(500, 430, 160), scoop, new(500, 470)),
        new(Circle(500, 230, 125), top),
        new(Circle(500, 85, 48), cherry),
    ], Svg.Stroke("M420 580 560 760M580 580 440 760", Ink, 8));

    /// <summary>
    /// The crown hides the trunk down to y 630, so the trunk's label is set at 780, on the bare
    /// wood. The crown's own label is set above and between the apples, which are parts in front of
    /// it.
    /// </summary>
    public static Drawing Tree(int trunk, int crown, int apples, int grass) => new("Tree",
    [
        new(Box(60, 880, 880, 80), grass),
        new(Box(440, 560, 120, 330), trunk, new(500, 780)),
        new(Circle(500, 360, 270), crown, new(560, 230)),
        new(Circle(380, 300, 48), apples),
        new(Circle(630, 380, 48), apples),
        new(Circle(470, 500, 48), apples),
    ]);

    /// <summary>A round outline with the points between two of its steps drawn out to a tip: a head with an ear.</summary>
    private static Vector2[] Eared(Vector2[] round, Vector2 tip, int from, int to) =>
        [.. round.Take(from), tip, .. round.Skip(to + 1)];

    /// <summary>A beak's triangle, from its upper corner by its tip to its lower corner, painted.</summary>
    private static string Beak(params float[] corners) =>
        Svg.Path(Svg.Polygon(Poly(corners)), BeakColour) + Svg.Stroke(Svg.Polygon(Poly(corners)), Ink, 9);
}
