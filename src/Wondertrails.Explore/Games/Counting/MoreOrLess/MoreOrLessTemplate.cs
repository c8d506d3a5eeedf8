/*
 * Builds the scene for both R9 and R10 through one Build method. Its flag more picks the label's
 * picture and goes to the handler as currentGameR9, and nothing else here differs between the two.
 * Build makes the sign, boards and box first, because the handler is added last and takes them as
 * its initial values.
 */
namespace Wondertrails.Explore.Games.Counting.MoreOrLess;

/// <summary>
/// The two games of more and less: two groups side by side, the question above beside the heap that it asks for, and
/// below them the box, whose label shows that heap again.
/// </summary>
internal static class MoreOrLessTemplate
{
    /// <summary>
    /// The boards and the two sets share this distance, at -5.6 and 5.6, so each set stays centred
    /// on its board.
    /// </summary>
    private const float SetX = 5.6f;
    private const float SetY = 1.5f;
    private const float QuestionY = 6.2f;
    private const float QuestionSize = 0.72f;
    private const float QuestionWidth = 1640;
    private const float BoxScale = 1.15f;
    /// <summary>
    /// The label counts up from this number, 51 for its card and 52 for its picture, so it stays
    /// above the box front.
    /// </summary>
    private const int FrontOrder = 50;

    private static readonly Vector2 BoxAt = new(0, -4.7f);
    /// <summary>
    /// Measured inside the box, so BoxScale enlarges it too: 5.2 by 3.4 becomes about 5.98 by 3.91.
    /// </summary>
    private static readonly Vector2 SpotSize = new(5.2f, 3.4f);
    private static readonly Vector2 LabelAt = new(0, -0.1f);
    private static readonly Vector2 LabelSize = new(2.3f, 1.3f);

    public static ExploreVariant[] Variants =>
    [
        new("R9", nameof(GameHandler_R9_R10), parent => Build(parent, true)),
        new("R10", nameof(GameHandler_R9_R10), parent => Build(parent, false)),
    ];

    private static GameHandler_R9_R10 Build(SceneObject parent, bool more)
    {
        Backdrop.Playroom.AddTo(parent.Scene);
        var props = parent.Child("Props");
        var question = new AskingSign(props, Band.At(0, QuestionY), QuestionWidth, QuestionSize);
        foreach (var (x, hue) in new[] { (-SetX, Palette.Sky), (SetX, Palette.Grape) })
        {
            props.AddSprite(Surfaces.Board(880, 600, hue, Color.Lerp(hue.Face, Color.White, 0.8f)), Band.At(x, SetY));
        }

        var box = props.Child("Box", Band.At(BoxAt)).Scaled(BoxScale);
        box.AddSprite(Content.Sprite("Explore/MoreLess/BoxBack"));
        // Only the front goes to the Foreground layer, which leaves room for something drawn
        // between the two pictures to look as if it lies inside.
        var front = box.AddSprite(Content.Sprite("Explore/MoreLess/BoxFront"));
        (front.SortingLayer, front.SortingOrder) = (SortingLayer.Foreground, FrontOrder);
        AddLabel(front.Object, more);
        return parent.Add(new GameHandler_R9_R10
        {
            currentGameR9 = more,
            set1 = Group.Add(parent, "Set1", Band.At(-SetX, SetY)),
            set2 = Group.Add(parent, "Set2", Band.At(SetX, SetY)),
            placingSpot = box.Add(new BoxCollider { Size = SpotSize }),
            boxFront = box.Child("Inside", new Vector2(0, 0.3f)),
            question = question,
            Props = props,
            PlayerCharacter = Companion.Add(parent),
        });
    }

    /// <summary>The box's label: the heap that it takes.</summary>
    private static void AddLabel(SceneObject front, bool more)
    {
        var label = front.Child("Label", LabelAt);
        Foreground(label.AddSprite(Surfaces.Card(250, 145), order: FrontOrder + 1));
        Foreground(label.AddSprite(Content.Sprite(more ? "Explore/MoreLess/More" : "Explore/MoreLess/Less"),
            order: FrontOrder + 2)).FitInto(LabelSize);
    }

    private static SpriteRenderer Foreground(SpriteRenderer renderer)
    {
        renderer.SortingLayer = SortingLayer.Foreground;
        return renderer;
    }
}
