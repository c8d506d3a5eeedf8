namespace Wondertrails.Explore.Games.Questions.YesNo;

/// <summary>The three yes-or-no games: a sign for the question above, the pictures in the middle, the answers aside.</summary>
internal static class YesNoTemplate
{
    public const string Name = nameof(YesNo_Questions);

    private const float QuestionY = 5.7f;
    private const float QuestionSize = 0.72f;
    private const float WordSize = 1.05f;

    private static readonly Vector2 WordAt = new(0.19f, 0.04f);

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
        props.AddSprite(Surfaces.Pill(1500, 150, Palette.Paper), Band.At(0, QuestionY));
        var question = props.AddLabel("", QuestionSize, Band.At(0, QuestionY), order: 1);
        question.Font = Font.Reading;
        return parent.Add(new YesNo_Questions
        {
            gametype = gametype,
            backgroundopt = [Backdrop.Meadow, Backdrop.Classroom, Backdrop.Playroom, Backdrop.Kitchen],
            ques = question,
            yesOpt = Answer(parent, YesNo_Questions.Yes, "Yes"),
            noOpt = Answer(parent, YesNo_Questions.No, "No"),
            objectPos = parent.Child("Pictures", new Vector2(0, 0.4f)),
            Props = props,
            PlayerCharacter = Companion.Add(parent),
        });
    }

    /// <summary>A green tick or a red cross on a card, with its word beside it.</summary>
    private static Piece Answer(SceneObject parent, string name, string picture)
    {
        var card = Content.Sprite("Explore/YesNo/" + picture);
        var answer = Piece.Add(parent, name, card.Size, card);
        answer.Object.AddTitle(name, WordSize, WordAt * card.Size, order: 1).SortingLayer = SortingLayer.Foreground;
        return answer;
    }
}
