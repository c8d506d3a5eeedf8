namespace Wondertrails.Explore.Games.Counting.MoreOrLess;

/// <summary>The two games of more and less: two groups side by side, the question above and the box below.</summary>
internal static class MoreOrLessTemplate
{
    private const float SetX = 5.6f;
    private const float SetY = 1.5f;
    private const float QuestionY = 6.3f;
    private const float QuestionSize = 0.72f;
    private const int FrontOrder = 50;

    private static readonly Vector2 BoxAt = new(0, -4.7f);
    private static readonly Vector2 SpotSize = new(5.2f, 3.4f);

    public static ExploreVariant[] Variants =>
    [
        new("R9", nameof(GameHandler_R9_R10), parent => Build(parent, true)),
        new("R10", nameof(GameHandler_R9_R10), parent => Build(parent, false)),
    ];

    private static GameHandler_R9_R10 Build(SceneObject parent, bool more)
    {
        Backdrop.Playroom.AddTo(parent.Scene);
        var props = parent.Child("Props");
        props.AddSprite(Surfaces.Pill(1300, 140, Palette.Paper), Band.At(0, QuestionY));
        var question = props.AddLabel("", QuestionSize, Band.At(0, QuestionY), order: 1);
        question.Font = Font.Reading;
        foreach (var (x, hue) in new[] { (-SetX, Palette.Sky), (SetX, Palette.Grape) })
        {
            props.AddSprite(Surfaces.Board(880, 600, hue, Color.Lerp(hue.Face, Color.White, 0.8f)), Band.At(x, SetY));
        }

        var box = props.Child("Box", Band.At(BoxAt));
        box.AddSprite(Content.Sprite("Explore/MoreLess/BoxBack"));
        var front = box.AddSprite(Content.Sprite("Explore/MoreLess/BoxFront"));
        (front.SortingLayer, front.SortingOrder) = (SortingLayer.Foreground, FrontOrder);
        return parent.Add(new GameHandler_R9_R10
        {
            currentGameR9 = more,
            set1 = Group.Add(parent, "Set1", Band.At(-SetX, SetY)),
            set2 = Group.Add(parent, "Set2", Band.At(SetX, SetY)),
            placingSpot = box.Add(new BoxCollider { Size = SpotSize }),
            boxFront = box.Child("Inside", new Vector2(0, 0.3f)),
            questionText = question,
            Props = props,
            PlayerCharacter = Companion.Add(parent),
        });
    }
}
