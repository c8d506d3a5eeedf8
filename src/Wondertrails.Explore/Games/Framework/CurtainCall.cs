namespace Wondertrails.Explore.Games.Framework;

/// <summary>The last picture of a game: its character takes the middle, among stars and the child's work.</summary>
internal static class CurtainCall
{
    private const float WalkSeconds = 0.6f;
    private const float CharacterScale = 1.6f;

    private static readonly Vector2[] Places =
        [new(-6.3f, 3.4f), new(6.3f, 3.4f), new(-10.3f, 0.7f), new(10.3f, 0.7f), new(-6.3f, -2), new(6.3f, -2)];

    /// <summary>Shows as many of the pictures as there is room for, the latest first.</summary>
    public static void Show(SceneObject parent, Animator? character, IEnumerable<Sprite> pictures)
    {
        var stage = parent.Child("Curtain call");
        var entrance = new Sequence(stage);
        foreach (var (i, at) in Layout.Row(3, 2.6f).Index())
        {
            var star = stage.AddSprite(Content.Sprite("Kit/HappyStar"), at.WithY(i == 1 ? 5 : 4.2f));
            star.Fitted(i == 1 ? 3 : 2.3f).Object.LocalRotation = (1 - i) * 14;
            entrance.Append(Pop(star.Object));
        }

        foreach (var (i, (picture, at)) in pictures.Reverse().Distinct().Zip(Places).Index())
        {
            entrance.Append(Pop(AddMedal(stage, picture, at, Palette.Rainbow[i])));
        }

        character?.Object.MoveTo(new Vector2(0, Companion.Ground), WalkSeconds);
        character?.Object.ScaleTo(CharacterScale, WalkSeconds);
    }

    private static Tween Pop(SceneObject thing) => thing.PopIn(0.11f);

    private static SceneObject AddMedal(SceneObject stage, Sprite picture, Vector2 at, Hue hue)
    {
        var medal = stage.AddSprite(Surfaces.Pill(440, 440, hue), at).Object;
        medal.AddSprite(Surfaces.Disc(404, Palette.Paper));
        medal.AddSprite(picture).Fitted(2.9f);
        return medal;
    }
}
