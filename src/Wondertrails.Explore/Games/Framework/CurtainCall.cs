namespace Wondertrails.Explore.Games.Framework;

/// <summary>
/// The last picture of a game: its character takes the middle, among stars and the child's work. A game without a
/// character that made a few whole pictures shows them large, side by side, as the child finished them.
/// </summary>
internal static class CurtainCall
{
    private const float WalkSeconds = 0.6f;
    private const float CharacterScale = 1.6f;
    private const int MostShownLarge = 3;

    /// <summary>The side of a picture shown large, and the distance between the middles of two.</summary>
    private const float LargeSide = 7.4f;

    private const float LargeSpacing = 8.8f;

    private const float LargeY = -1.4f;

    /// <summary>How far each large picture leans, in degrees, one way and the other.</summary>
    private const float LargeLean = 4;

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

        var work = pictures.Distinct().ToList();
        if (character is null && work.Count <= MostShownLarge)
        {
            var places = Layout.Row(work.Count, LargeSpacing, Band.At(0, LargeY));
            foreach (var (i, (picture, at)) in work.Zip(places).Index())
            {
                entrance.Append(Pop(AddLarge(stage, picture, at, LargeLean * (i % 2 == 0 ? 1 : -1))));
            }

            return;
        }

        foreach (var (i, (picture, at)) in pictures.Reverse().Distinct().Zip(Places).Index())
        {
            entrance.Append(Pop(AddMedal(stage, picture, at, Palette.Rainbow[i])));
        }

        character?.Object.MoveTo(new Vector2(0, Companion.Ground), WalkSeconds);
        character?.Object.ScaleTo(CharacterScale, WalkSeconds);
    }

    private static Tween Pop(SceneObject thing) => thing.PopIn(0.11f);

    private static SceneObject AddLarge(SceneObject stage, Sprite picture, Vector2 at, float lean)
    {
        var side = (LargeSide + 0.4f) * Sprite.PixelsPerUnit;
        var card = stage.AddSprite(Surfaces.Card(side, side), at).Object;
        card.LocalRotation = lean;
        card.AddSprite(picture).Fitted(LargeSide);
        return card;
    }

    private static SceneObject AddMedal(SceneObject stage, Sprite picture, Vector2 at, Hue hue)
    {
        var medal = stage.AddSprite(Surfaces.Pill(440, 440, hue), at).Object;
        medal.AddSprite(Surfaces.Disc(404, Palette.Paper));
        medal.AddSprite(picture).Fitted(2.9f);
        return medal;
    }
}
