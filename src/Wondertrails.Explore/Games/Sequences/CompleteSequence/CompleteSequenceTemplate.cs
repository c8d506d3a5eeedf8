/*
 * Builds the scene for the sequence game's themes and hands it to a CompleteSequence, which plays
 * it. A variant holds a builder that runs once it is given a parent: Build lays out the panel with
 * its places, then the tray with its pieces, calls the theme's own method for the characters, and
 * wires everything into the game. The state names listed in a theme must agree with those its
 * character answers to, since the game picks one of them at random and plays it by name.
 */
using Wondertrails.Explore.Games.Framework.Characters;

namespace Wondertrails.Explore.Games.Sequences.CompleteSequence;

/// <summary>The sequence game's four themes: a row of six places, four pieces below it, and a character.</summary>
internal static class CompleteSequenceTemplate
{
    /// <summary>
    /// Six places less the two given leave four to fill, which is PieceCount. The game deals the
    /// two pictures to the pieces in turn, two of each, so the counts must change together for the
    /// row to be filled exactly.
    /// </summary>
    private const int Places = 6;
    private const int PieceCount = 4;
    private const float RowY = 2.9f;
    private const float PlaceStep = 3;
    private const float PieceY = -3.3f;
    private const float PieceStep = 2.8f;
    private const float PictureSide = 2.2f;
    private const float CharacterInset = 2.7f;
    private const float PanelDrop = 1.6f;
    private const string CatWrong2 = "cat_wrong2";

    /// <summary>
    /// Passed to Piece.Add for places and pieces alike; at 2.6 it is smaller than both PlaceStep
    /// (3) and PieceStep (2.8).
    /// </summary>
    private static readonly Vector2 Reach = new(2.6f);

    /// <summary>Pictures that a small child cannot name: a cleaning board, a box of chalk before a board.</summary>
    private static readonly string[] UnclearAtSchool = ["duster", "chalk"];

    /// <summary>A ball beside a pin, a medal, a rugby ball, and binoculars, which are no sport.</summary>
    private static readonly string[] UnclearInSports = ["bowling-ball", "medal", "rugby-ball", "binoculars"];

    public static ExploreVariant[] Variants =>
    [
        Variant("Sequence_School", Backdrop.Classroom, Palette.Wood, parent => Hippo(parent, withCat: true),
            new("Sequence_School", ["schoolobjects"], SequenceTheme.TwoOf("schoolobjects", UnclearAtSchool), ["Hippo_Happy"],
                ["Hippo_Sad"])),
        Variant("Sequence_Fruit", Backdrop.Kitchen, Palette.Coral, parent => Hippo(parent, withCat: true),
            new("Sequence_Fruit", ["fruits"], SequenceTheme.TwoOf("fruits"), ["Hippo_Happy"], ["Hippo_Sad"])),
        Variant("Sequence_Animals", Backdrop.Farm, Palette.Leaf, AnimalsCat,
            new("Sequence_Animals", ["domestic", "wildanimals"], SequenceTheme.FarmAndWild,
                [Cat.Right, Cat.Right2, Cat.Right3], [Cat.Wrong, CatWrong2])),
        Variant("Sequence_Sports", Backdrop.Meadow, Palette.Sky, Crocodile,
            new("Sequence_Sports", ["sports"], SequenceTheme.TwoOf("sports", UnclearInSports),
                ["Crocodile_Right", "Crocodile_Right2", "Crocodile_Right3"], ["Crocodile_Wrong2"])),
    ];

    private static ExploreVariant Variant(
        string name, Backdrop place, Hue panelHue, Func<SceneObject, Cast> character, SequenceTheme theme) =>
        new(name, nameof(CompleteSequence), parent => Build(parent, place, panelHue, character, theme));

    private static CompleteSequence Build(
        SceneObject parent, Backdrop place, Hue panelHue, Func<SceneObject, Cast> addCharacter,
        SequenceTheme theme)
    {
        place.AddTo(parent.Scene);
        var props = parent.Child("Props");
        var panel = props.Child("Panel", Band.At(0, RowY));
        // Six steps of 3 units at 100 pixels each make 1800, and 60 more leave a rim, so the board
        // is 1860 wide.
        panel.AddSprite(Surfaces.Board(PlaceStep * Places * 100 + 60, 360, panelHue));
        // The game receives this as displayTray and switches it off at the end; the board is
        // outside it and stays.
        var row = panel.Child("Row");
        List<Piece> places =
        [
            .. Enumerable.Range(0, Places).Select(i =>
            {
                var slot = Piece.Add(row, $"Place {i + 1}", Reach);
                // Centres the row on the panel: i = 0 gives -2.5 * 3 = -7.5, and i = 5 gives 7.5.
                slot.Object.LocalPosition = new Vector2((i - (Places - 1) / 2f) * PlaceStep, 0);
                slot.Object.AddSprite(Surfaces.Slot(270, 270)).SortingLayer = SortingLayer.Foreground;
                slot.SortingOrder = 1;
                return slot;
            }),
        ];
        var tray = props.Child("Pieces", Band.At(0, PieceY));
        List<Piece> pieces =
        [
            .. Enumerable.Range(0, PieceCount).Select(i =>
            {
                var piece = Piece.Add(tray, $"Piece {i + 1}", Reach);
                // Centred likewise, from -4.2 to 4.2. The game shuffles these same four positions
                // among the pieces in each round.
                piece.Object.LocalPosition = new Vector2((i - (PieceCount - 1) / 2f) * PieceStep, 0);
                // Order 10 is what the game puts back on a drop, after raising a held piece to 11;
                // it is above the places' 1.
                var card = piece.Object.AddSprite(Surfaces.Disc(270, Palette.Paper));
                (card.SortingLayer, piece.SortingOrder) = (SortingLayer.Foreground, 10);
                return piece;
            }),
        ];
        var (character, onlooker) = addCharacter(parent);
        return parent.Add(new CompleteSequence
        {
            DisplayedObjectArray = places,
            DisplayedOptionArray = pieces,
            PictureSide = PictureSide,
            displayTray = row,
            Theme = theme,
            Props = props,
            PlayerCharacter = character,
            Onlooker = onlooker,
            Entrance = () =>
            {
                // Played once as the game starts. The panel comes down in 1.5 seconds, well within
                // the five that the game waits before it shows the places and pieces.
                character.Play("ComeIn");
                panel.LocalPosition = Band.At(0, RowY + PanelDrop + ExploreStage.HalfHeight);
                panel.MoveLocalTo(Band.At(0, RowY), 1.5f);
            },
        });
    }

    /// <summary>Stands a character on the ground at one side.</summary>
    private static T Stand<T>(T character, float side)
        where T : Character
    {
        // A side of -1 is the left and 1 the right; in a view 20 wide the character would stand at
        // 10 - 2.7 = 7.3 from the middle.
        character.Object.Position = new Vector2(side * (Camera.Main.Size.X / 2 - CharacterInset), Companion.Ground);
        return character;
    }

    /// <summary>The character who answers the drops, and perhaps one who watches from the other side.</summary>
    private readonly record struct Cast(Character Character, Character? Onlooker = null)
    {
        /// <summary>
        /// Lets a method with a single character return it directly; Onlooker is then null, and the
        /// game plays nothing for it.
        /// </summary>
        public static implicit operator Cast(Character character) => new(character);
    }

    /// <summary>
    /// The hippo, on the left, answers drops under the two names its themes list. The cat, on the
    /// right, is the onlooker and is told only of right pieces and the ending.
    /// </summary>
    private static Cast Hippo(SceneObject parent, bool withCat)
    {
        var cat = withCat ? Stand(Cat.Add(parent), 1) : null;
        var hippo = Stand(Character.FromPicture(parent, Content.Sprite("Explore/Sequence/Hippo"), 5), -1);
        hippo["Hippo_Happy"] = hippo.Cheer();
        hippo["Hippo_Sad"] = hippo.ShakeHead();
        return new Cast(hippo, cat);
    }

    private static Cast AnimalsCat(SceneObject parent)
    {
        var cat = Stand(Cat.Add(parent), -1);
        cat[CatWrong2] = cat.ShakeHead();
        return cat;
    }

    /// <summary>
    /// Three right names share two movements: Cheer is under two of them, so a random pick cheers
    /// more often than it celebrates.
    /// </summary>
    private static Cast Crocodile(SceneObject parent)
    {
        var crocodile = Stand(Character.FromPicture(parent, Content.Sprite("Explore/Sequence/Crocodile"), 4.4f), -1);
        crocodile["Crocodile_Right"] = crocodile.Cheer();
        crocodile["Crocodile_Right2"] = crocodile.Celebrate();
        crocodile["Crocodile_Right3"] = crocodile.Cheer();
        crocodile["Crocodile_Wrong2"] = crocodile.ShakeHead();
        return crocodile;
    }
}
