using static Wondertrails.Explore.Sound.AudioDatabase;

namespace Wondertrails.Explore.Games.Questions.Pictures;

/// <summary>The two places of the picture questions, each thing in them with the question that it answers.</summary>
internal static class PictureComprehensionTemplate
{
    private const float QuestionY = 5.75f;
    private const float QuestionSize = 0.68f;
    private const float QuestionWidth = 1600;

    /// <summary>How much larger than drawn the beach's things stand, so that each of two alike is large to tap.</summary>
    private const float BeachScale = 1.2f;

    public static ExploreVariant[] Variants =>
    [
        Variant("Picture_Comprehension", Park),
        Variant("Picture_Negation", Beach),
    ];

    /// <summary>A park: who is where, and where things are. Every answer stands at the middle of its picture.</summary>
    private static Place Park { get; } = new("Park", Backdrop.Park,
    [
        new("Who is sitting on the bench?", INS_WHO_IS_SITTING_ON_THE_BENCH, "Grandpa", new(2.6f, -5.45f)),
        new("Who is wearing a red dress?", INS_WHO_IS_WEARING_A_RED_DRESS, "GirlRed", new(0.9f, -1.25f)),
        new("Who is wearing a pink dress?", INS_WHO_IS_WEARING_A_PINK_DRESS, "GirlPink", new(11.6f, -1.3f)),
        new("Where is the pond?", INS_WHERE_IS_THE_POND, "Pond", new(-5.6f, -2.5f)),
        new("Where is the ball?", INS_WHERE_IS_THE_BALL, "Ball", new(4.2f, -2.7f)),
        new("Where is the brown bench?", INS_WHERE_IS_THE_BROWN_BENCH, "BrownBench", new(-4, -6.1f)),
        new("Where is the pink slide?", INS_WHERE_IS_THE_PINK_SLIDE, "PinkSlide", new(4.4f, 1.95f)),
        new("Where is the tube slide?", INS_WHERE_IS_THE_TUBE_SLIDE, "TubeSlide", new(-10.3f, -5.05f)),
        new("Find the merry go round.", INS_FIND_THE_MERRY_GO_ROUND, "MerryGoRound", new(-2.2f, 1.6f)),
        new("Where are the swings?", INS_WHERE_ARE_THE_SWINGS, "Swings", new(-8, 2.05f)),
        new("Find the tree which is beside the swing.", INS_FIND_THE_TREE_WHICH_IS_BESIDE_THE_SWING, "TreeBySwings",
            new(-11.9f, 2.6f)),
        new("Find the tree which is beside the slide.", INS_FIND_THE_TREE_WHICH_IS_BESIDE_THE_SLIDE, "TreeBySlide",
            new(8.1f, 2.6f)),
        new("Where is the spring ride?", INS_WHERE_IS_THE_SPRING_RIDE, "SpringRide", new(7.7f, -1.9f)),
    ], [], [], 1);

    /// <summary>
    /// A beach with two of each thing that a question asks about, and a boat, a ball and a boy that answer no
    /// question but make the others worth asking.
    /// </summary>
    private static Place Beach { get; } = new("Beach", Backdrop.Seashore,
    [
        new("Which shovel is not blue in color?", INS_WHICH_SHOVEL_IS_NOT_BLUE_IN_COLOR, "ShovelGreen",
            new(12.4f, -5.1f)),
        new("Which shovel is not green in color?", INS_WHICH_SHOVEL_IS_NOT_GREEN_IN_COLOR, "ShovelBlue",
            new(-12.4f, -5.3f)),
        new("Which chair is not green in color?", INS_WHICH_CHAIR_IS_NOT_GREEN_IN_COLOR, "ChairPink",
            new(4.3f, -4.6f)),
        new("Which chair is not pink in color?", INS_WHICH_CHAIR_IS_NOT_PINK_IN_COLOR, "ChairGreen",
            new(-7.2f, -4.7f)),
        new("Which boat is not on the land?", INS_WHICH_BOAT_IS_NOT_ON_THE_LAND, "BoatAfloat", new(-5, 1.3f)),
        new("Which umbrella is not yellow in color?", INS_WHICH_UMBRELLA_IS_NOT_YELLOW_IN_COLOR, "UmbrellaOrange",
            new(8, -1.5f)),
        new("Which umbrella is not orange in color?", INS_WHICH_UMBRELLA_IS_NOT_ORANGE_IN_COLOR, "UmbrellaYellow",
            new(-1.6f, -1.5f)),
        new("Which seashell is not green in color?", INS_WHICH_SEASHELL_IS_NOT_GREEN_IN_COLOR, "ShellPurple",
            new(8.3f, -6.6f)),
        new("Which seashell is not purple in color?", INS_WHICH_SEASHELL_IS_NOT_PURPLE_IN_COLOR, "ShellGreen",
            new(-2.4f, -6.7f)),
        new("Which ball is not in the water?", INS_WHICH_BALL_IS_NOT_IN_THE_WATER, "BallOnSand", new(-9.6f, -6.6f)),

        // The question says "wearing cap" where its spoken line says "wearing a cap".
        new("Which boy is not wearing cap?", INS_WHICH_BOY_IS_NOT_WEARING_A_CAP, "Boy", new(1.3f, -4.4f)),
        new("Which girl is not wearing a pink cap?", INS_WHICH_GIRL_IS_NOT_WEARING_A_PINK_CAP, "GirlRedCap",
            new(-9.4f, -3.3f)),
        new("Which girl is not wearing a red cap?", INS_WHICH_GIRL_IS_NOT_WEARING_A_RED_CAP, "GirlPinkCap",
            new(10.6f, -2.6f)),
    ],
    [
        ("BoatAground", new(-10.6f, -0.9f)),
        ("BallAfloat", new(4, 0.8f)),
        ("BoyInCap", new(-4.3f, -2.7f)),
    ],
    ["BoatAfloat", "BallAfloat"], BeachScale);

    private static ExploreVariant Variant(string name, Place place) =>
        new(name, nameof(PictureComprehension), parent => Build(parent, place));

    private static PictureComprehension Build(SceneObject parent, Place place)
    {
        var props = parent.Child("Props");
        var things = props.Child("Things");
        List<Answer> answers = [];
        List<string> missing = [];
        foreach (var (picture, at) in place.Answers.Select(row => (row.Picture, row.At)).Concat(place.Others))
        {
            if (Content.FindSprite($"Explore/{place.Folder}/{picture}") is { } sprite)
            {
                answers.Add(Answer.Add(things, sprite, at, place.Afloat.Contains(picture), place.Scale));
            }
            else
            {
                missing.Add(picture);
            }
        }

        return parent.Add(new PictureComprehension
        {
            Place = place.Backdrop,
            Questions = [.. place.Answers.Select(row => row.Question)],
            ClickTargetArray = answers,
            MissingPictures = missing,
            question = new AskingSign(props, Band.At(0, QuestionY), QuestionWidth, QuestionSize),
            Props = props,
        });
    }

    /// <summary>A question, and the thing that answers it and where it stands.</summary>
    private sealed record Row(string Text, string Spoken, string Picture, Vector2 At)
    {
        public PictureQuestion Question => new(Text, Spoken);
    }

    /// <summary>
    /// A place: its folder of pictures, its backdrop, its answers in question order, its other things, those of them
    /// that float, and the scale at which they all stand.
    /// </summary>
    private sealed record Place(
        string Folder,
        Backdrop Backdrop,
        Row[] Answers,
        (string Picture, Vector2 At)[] Others,
        string[] Afloat,
        float Scale);
}
