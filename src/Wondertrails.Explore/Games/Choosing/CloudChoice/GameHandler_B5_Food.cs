using Wondertrails.Explore.Games.Framework.Characters;

namespace Wondertrails.Explore.Games.Choosing.CloudChoice;

/// <summary>The cat thinks of a food, and the child finds it among four and puts it in the cat's bowl.</summary>
public sealed class GameHandler_B5_Food : CloudChoiceGame
{
    private const float CloudFadeSeconds = 0.5f;
    private const float CloudLeaveSeconds = 0.1f;

    public static readonly ChoiceDesign Food = new(
        "food",
        StartDelay: 4,
        AudioDatabase.INS_CHOOSE_THE_CORRECT_FOOD,
        RightStates: [(Cat.Right, 4), (Cat.Right2, 5.1f), (Cat.Right3, 2.4f)],
        WrongStates: [Cat.Wrong],
        PlacedScale: 1,
        PictureFadeSeconds: 0.1f);

    /// <summary>The thought cloud, without the picture in it.</summary>
    public required SceneObject cloud { get; init; }

    public required SpriteRenderer cloudObj { get; init; }

    protected override ChoiceDesign Design => Food;

    protected override SpriteRenderer Display => cloudObj;

    protected override Sequence FadeInDisplay() =>
        new Sequence(this).Append(cloud.FadeTo(1, CloudFadeSeconds)).Append(base.FadeInDisplay());

    protected override Sequence FadeOutDisplay() =>
        base.FadeOutDisplay().Append(cloud.FadeTo(0, CloudLeaveSeconds));

    protected override void HideDisplay()
    {
        base.HideDisplay();
        cloud.Opacity = 0;
    }
}
