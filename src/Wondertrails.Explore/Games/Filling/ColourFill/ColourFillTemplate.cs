using static Wondertrails.Explore.Games.Filling.ColourFill.Drawings;

namespace Wondertrails.Explore.Games.Filling.ColourFill;

/// <summary>The colouring games' variants: their pictures, palettes and places.</summary>
public static class ColourFillTemplate
{
    /// <summary>
    /// Where the level counter of the copying games stands: under the top edge of the stage, and as far under a taller
    /// window's, so that the boards, which grow in it, stay clear of it.
    /// </summary>
    private const float CounterY = ExploreStage.HalfHeight - 0.8f;

    /// <summary>The colour-by-number games: their places, their pictures with palettes, and whether words label them.</summary>
    public static readonly (string Name, Backdrop Place, (Drawing Picture, string Palette)[] Pictures, bool Words)[]
        Labelled =
    [
        ("ColorByNumber", Backdrop.Playroom,
        [
            (House(sun: 1, roof: 2, wall: 1, window: 3, door: 5, grass: 4), "FFCC00_FF6600_0099FF_00B100_FF66CC"),
            (Teddy(fur: 1, paws: 2, bow: 3, muzzle: 4, nose: 5), "E59A43_7F3418_074BC2_FFDBB1_910000"),
            (Rocket(body: 1, nose: 2, window: 3, flame: 4), "FFD200_B60303_006BFF_FF6200"),
            (Flower(petals: 1, middle: 2, stem: 3, leaves: 4), "EE202E_FFE95B_158A35_88D20D"),
        ], false),
        ("SightWordAnimals", Backdrop.Meadow,
        [
            (Fish(body: 1, bubbles: 2, water: 3, fins: 4, weed: 5, stripe: 6),
                "FFFF00_31C0FF_007BD2_FF0000_73D71B_FF6600"),
            (Pig(sky: 1, pond: 2, grass: 3, leaves: 4, trunk: 5, pig: 6), "33CCFF_00FFFF_A8E000_37BB0C_B66500_FFAAAB"),
            (Snail(sky: 1, shell: 2, body: 3, sun: 4, grass: 5, leaves: 6),
                "04CCFC_FF99CC_D49C67_FFF498_52D200_399300"),
        ], true),
        ("SightWordVehicles", Backdrop.Town,
        [
            (Car(sky: 1, sun: 2, grass: 3, body: 4, wheels: 5, cabin: 6), "00C8FA_FFCC00_8BCD07_FF8A8A_2A3C54_EE7D0D"),
            (FireEngine(ladder: 1, body: 2, window: 3, grass: 4, wheels: 5, door: 6),
                "FFCC00_E20000_0098FF_009900_312554_660000"),
            (Boat(sea: 1, sails: 2, flag: 3, palm: 4, island: 5, wood: 6), "0099FF_FF6600_8A00D0_009900_FFCC66_663300"),
        ], true),
        ("SightWordBirds", Backdrop.Forest,
        [
            (Bird(sky: 1, body: 2, wing: 3, sun: 4, branch: 5, leaves: 6),
                "00CCFF_FFCC00_00A0E7_FF6600_663300_00B100"),
            (Parrot(perch: 1, belly: 2, tail: 3, fruit: 4, feathers: 5, wing: 6),
                "FFCC66_99CC00_1E2E4A_FF9900_009933_006600"),
            (Robin(sky: 1, wing: 2, chest: 3, sun: 4, leaves: 5, brown: 6),
                "0099CC_1E2E4A_FF0000_FFCC00_009900_663300"),
        ], true),
    ];

    public static ExploreVariant[] ColorByNumberVariants =>
        [.. Labelled.Select(game => Numbers(game.Name, game.Place, game.Pictures, game.Words))];

    // Paints of the copying game: 1 yellow, 2 orange, 3 red, 4 dark red, 5 brown, 6 pink, 7 purple, 8 violet,
    // 9 navy, 10 blue, 11 green, 12 dark green. A picture takes no two of red and dark red, nor of purple, violet and
    // navy: its tray shows only the paints that it takes.
    public static ExploreVariant[] CopyLeftToRightVariants =>
    [
        Copying("CopyPattern1", Backdrop.Playroom,
        [
            Flower(petals: 6, middle: 1, stem: 11, leaves: 12),
            House(sun: 1, roof: 3, wall: 2, window: 10, door: 5, grass: 11),
            IceCream(cone: 2, scoop: 6, top: 5, cherry: 3),
            Teddy(fur: 2, paws: 5, bow: 10, muzzle: 1, nose: 4),
            Rocket(body: 10, nose: 3, window: 1, flame: 2),
        ]),
        Copying("CopyPattern2", Backdrop.Meadow,
        [
            Butterfly(upper: 7, lower: 6, spots: 1, body: 5),
            Tree(trunk: 5, crown: 11, apples: 3, grass: 12),
            Snail(sky: 10, shell: 6, body: 2, sun: 1, grass: 11, leaves: 12),
            Fish(body: 2, bubbles: 1, water: 10, fins: 3, weed: 11, stripe: 7),
            Pig(sky: 10, pond: 9, grass: 11, leaves: 12, trunk: 5, pig: 6),
        ]),
        Copying("CopyPattern3", Backdrop.Town,
        [
            Car(sky: 10, sun: 1, grass: 11, body: 3, wheels: 5, cabin: 7),
            Boat(sea: 9, sails: 2, flag: 6, palm: 11, island: 1, wood: 5),
            Bird(sky: 10, body: 1, wing: 8, sun: 2, branch: 5, leaves: 11),
            FireEngine(ladder: 1, body: 3, window: 10, grass: 12, wheels: 5, door: 2),
            Robin(sky: 10, wing: 8, chest: 3, sun: 1, leaves: 11, brown: 5),
        ]),
    ];

    private static ExploreVariant Numbers(
        string name, Backdrop place, (Drawing, string)[] pictures, bool words) =>
        new(name, nameof(ColorByNumber), parent =>
        {
            place.AddTo(parent.Scene);
            return parent.Add(new ColorByNumber
            {
                Pictures = pictures,
                Count = words ? 2 : 3,
                UsesWords = words,
                frame = Surfaces.Board(1060, 1060, Palette.Wood, Palette.Paper),
            });
        });

    private static ExploreVariant Copying(string name, Backdrop place, Drawing[] pictures) =>
        new(name, "CopyLeftToRightPictures", parent =>
        {
            place.AddTo(parent.Scene);
            var board = parent.Child("Level board", Band.At(0, CounterY));
            board.AddSprite(Surfaces.Pill(240, 110, Palette.Paper));
            return parent.Add(new CopyLeftToRight
            {
                Pictures = pictures,
                frame = Surfaces.Board(1060, 1060, Palette.Wood, Palette.Paper),
                LevelBoard = board.AddLabel("", 0.6f, order: 1),
            });
        });
}
