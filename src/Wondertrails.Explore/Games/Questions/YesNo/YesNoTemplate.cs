namespace Wondertrails.Explore.Games.Questions.YesNo;

/// <summary>
/// The three yes-or-no games: a sign for the question above, the pictures in the middle, and the answers below them, a
/// big tick and a big cross.
/// </summary>
internal static class YesNoTemplate
{
    public const string Name = nameof(YesNo_Questions);

    private const float QuestionY = 5.9f;
    private const float QuestionSize = 0.72f;
    private const float QuestionWidth = 1500;

    public static ExploreVariant[] Variants =>
    [
        Variant("fruits"),
        Variant("category"),
        Variant("count"),
    ];

    private static ExploreVariant Variant(string gametype) => new($"{Name}_{gametype}", Name, parent => Build(parent, gametype));

    private static YesNo_Questions Build(SceneObject parent, string gametype)
    {
        var props = parent.Child("Props");
        return parent.Add(new YesNo_Questions
        {
            gametype = gametype,
            backgroundopt = [Backdrop.Meadow, Backdrop.Classroom, Backdrop.Playroom, Backdrop.Kitchen],
            question = new AskingSign(props, Band.At(0, QuestionY), QuestionWidth, QuestionSize),
            yesOpt = Answer(parent, YesNo_Questions.Yes, "Yes"),
            noOpt = Answer(parent, YesNo_Questions.No, "No"),
            objectPos = parent.Child("Pictures", Band.At(0, 0.4f)),
            Props = props,
            PlayerCharacter = Companion.Add(parent),
        });
    }

    /// <summary>A big green tick or a big red cross on a card.</summary>
    private static Piece Answer(SceneObject parent, string name, string picture)
    {
        var card = Content.Sprite("Explore/YesNo/" + picture);
        return Piece.Add(parent, name, card.Size, card);
    }
}
