namespace Wondertrails.Explore.Games.Framework;

/// <summary>
/// The last picture of a game: its character takes the middle, among stars and the child's work. A game without a
/// character that made a few whole pictures shows them large, side by side, as the child finished them; so does a game
/// that asks for it, and its character then cheers at the foot of the row.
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

    /// <summary>The side and place of the large pictures over a cheering character, and how far the stars rise over them.</summary>
    private const float OverCharacterSide = 6.6f;

    private const float OverCharacterY = 1.4f;
    private const float StarsOverWork = 1.3f;

    /// <summary>What a row of large pictures leaves at the window's sides, and of its room that each picture takes.</summary>
    private const float RowMargin = 0.8f;

    private const float NarrowShare = 0.9f;

    /// <summary>How far each large picture leans, in degrees, one way and the other.</summary>
    private const float LargeLean = 4;

    private static readonly Vector2[] Places =
        [new(-6.3f, 3.4f), new(6.3f, 3.4f), new(-10.3f, 0.7f), new(10.3f, 0.7f), new(-6.3f, -2), new(6.3f, -2)];

    /// <summary>Shows as many of the pictures as there is room for, the latest first, or a few large.</summary>
    public static void Show(SceneObject parent, Animator? character, IEnumerable<Sprite> pictures, bool large = false)
    {
        var stage = parent.Child("Curtain call");
        var entrance = new Sequence(stage);
        var work = pictures.Distinct().ToList();
        var shownLarge = (character is null || large) && work.Count <= MostShownLarge;
        var starsLift = shownLarge && character is not null ? StarsOverWork : 0;
        foreach (var (i, at) in Layout.Row(3, 2.6f).Index())
        {
            var star = stage.AddSprite(Content.Sprite("Kit/HappyStar"), at.WithY((i == 1 ? 5 : 4.2f) + starsLift));
            star.Fitted(i == 1 ? 3 : 2.3f).Object.LocalRotation = (1 - i) * 14;
            entrance.Append(Pop(star.Object));
        }

        if (shownLarge)
        {
            var (side, y) = character is null ? (LargeSide, LargeY) : (OverCharacterSide, OverCharacterY);

            // A narrow window brings the pictures closer and makes them smaller, so that the row stays whole.
            var each = (Camera.Main.Shown.Width - RowMargin) / work.Count;
            side = MathF.Min(side, each * NarrowShare);
            var places = Layout.Row(work.Count, MathF.Min(LargeSpacing, each), Band.At(0, y));
            foreach (var (i, (picture, at)) in work.Zip(places).Index())
            {
                entrance.Append(Pop(AddLarge(stage, picture, side, at, LargeLean * (i % 2 == 0 ? 1 : -1))));
            }
        }
        else
        {
            foreach (var (i, (picture, at)) in pictures.Reverse().Distinct().Zip(Places).Index())
            {
                entrance.Append(Pop(AddMedal(stage, picture, at, Palette.Rainbow[i])));
            }
        }

        character?.Object.MoveTo(new Vector2(0, Companion.Ground), WalkSeconds);
        character?.Object.ScaleTo(CharacterScale, WalkSeconds);
    }

    private static Tween Pop(SceneObject thing) => thing.PopIn(0.11f);

    private static SceneObject AddLarge(SceneObject stage, Sprite picture, float side, Vector2 at, float lean)
    {
        // The card hugs the picture, however wide it is.
        var size = picture.Size * (side / MathF.Max(picture.Size.X, picture.Size.Y));
        var face = (size + new Vector2(0.4f)) * Sprite.PixelsPerUnit;
        var card = stage.AddSprite(Surfaces.Card(face.X, face.Y), at).Object;
        card.LocalRotation = lean;
        card.AddSprite(picture).Fitted(side);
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
