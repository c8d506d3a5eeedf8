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

    /// <summary>A medal's side, the gap that two keep between them, and what they keep from the window's sides.</summary>
    private const float MedalSide = 4.4f;

    private const float MedalGap = 0.5f;
    private const float MedalMargin = 0.4f;

    /// <summary>
    /// The room of a game's own work in the ending: from under the stars down to the window's foot, less a margin all
    /// round; and how much it may grow.
    /// </summary>
    private const float UnderStars = 2.9f;

    private const float WorkMargin = 1.2f;
    private const float MostGrowth = 1.5f;
    private const float WorkSeconds = 0.8f;

    /// <summary>The height of the middle star, and how far it keeps from the window's top over a whole scene.</summary>
    private const float TopStarY = 5;

    private const float TopStarsFromEdge = 1.7f;

    /// <summary>The order of the medals and stars among the things in front, over all that a game leaves standing.</summary>
    private const int OverTheScene = 100;

    /// <summary>Where the medals stand beside a character, three on either side, the nearer first.</summary>
    private static readonly Vector2[] BesideCharacter =
        [new(-6.3f, 3.4f), new(6.3f, 3.4f), new(-10.3f, 0.7f), new(10.3f, 0.7f), new(-6.3f, -2), new(6.3f, -2)];

    /// <summary>The most medals shown, the latest first.</summary>
    public static int MostMedals => BesideCharacter.Length;

    /// <summary>
    /// Shows as many of the pictures as there is room for, the latest first, or a few large. A game's own character
    /// that stands in the middle through the ending (<paramref name="standing"/>) keeps them beside it, as the watching
    /// character does; they stand in front of the scene, so that none sinks behind its furniture.
    /// </summary>
    public static void Show(
        SceneObject parent, Animator? character, IEnumerable<Sprite> pictures, bool large = false, bool standing = false)
    {
        var stage = parent.Child("Curtain call");
        stage.Add(new SortingGroup { SortingLayer = SortingLayer.Foreground, SortingOrder = OverTheScene });
        var entrance = new Sequence(stage);
        var work = pictures.Distinct().ToList();
        var beside = character is not null || standing;
        var shownLarge = (!beside || large) && work.Count <= MostShownLarge;
        AddStars(stage, entrance, shownLarge && beside ? StarsOverWork : 0);
        if (shownLarge)
        {
            var (side, y) = beside ? (OverCharacterSide, OverCharacterY) : (LargeSide, LargeY);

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
            var latest = pictures.Reverse().Distinct().Take(MostMedals).ToList();
            var (places, side) = MedalPlaces(latest.Count, beside, Camera.Main.Shown.Width);
            foreach (var (i, (picture, at)) in latest.Zip(places).Index())
            {
                entrance.Append(Pop(AddMedal(stage, picture, at, side, Palette.Rainbow[i])));
            }
        }

        character?.Object.MoveTo(new Vector2(0, Companion.Ground), WalkSeconds);
        character?.Object.ScaleTo(CharacterScale, WalkSeconds);
    }

    /// <summary>
    /// Shows what the child made in the last round, a string of beads or a filled train, in the middle and as large as
    /// there is room for, under the stars: the thing itself, not the parts that it is made of. A whole scene that the
    /// child filled stays where it is.
    /// </summary>
    public static void ShowMade(SceneObject parent, Animator? character, SceneObject made, bool stays)
    {
        var stage = parent.Child("Curtain call");

        // Over a whole scene the stars keep to the window's top, clear of the things that the child put up high.
        AddStars(stage, new Sequence(stage), stays ? Camera.Main.Shown.Max.Y - TopStarsFromEdge - TopStarY : 0);
        made.SetParent(stage);
        var parts = made.FindAllInChildren<SpriteRenderer>().Where(part => part.Sprite is not null).ToList();
        if (!stays && parts.Count > 0)
        {
            var extent = parts.Select(part => part.Bounds).Aggregate((all, part) =>
                new Rect(Vector2.Min(all.Min, part.Min), Vector2.Max(all.Max, part.Max)));
            var shown = Camera.Main.Shown;
            var room = Rect.Around(Vector2.Zero, shown.Size - new Vector2(2 * WorkMargin)) with
            {
                Max = new Vector2(shown.Width / 2 - WorkMargin, UnderStars - WorkMargin),
            };
            var scale = MathF.Min(MostGrowth, MathF.Min(room.Width / extent.Width, room.Height / extent.Height));

            // It grows about its own origin, and hangs just under the stars: its middle goes there.
            var middle = new Vector2(room.Center.X, room.Max.Y - extent.Height * scale / 2);
            var origin = middle - (extent.Center - made.Position) * scale;
            made.MoveTo(origin, WorkSeconds).Eased(Ease.OutBack);
            made.ScaleTo(made.LocalScale * scale, WorkSeconds);
        }

        character?.Object.MoveTo(new Vector2(0, Companion.Ground), WalkSeconds);
        character?.Object.ScaleTo(CharacterScale, WalkSeconds);
    }

    /// <summary>
    /// Places for so many medals that keep apart from each other and within a window of this width: beside a
    /// character, in the columns either side of it; else in one or two rows across the middle.
    /// </summary>
    public static (Vector2[] Places, float Side) MedalPlaces(int count, bool besideCharacter, float windowWidth)
    {
        var half = windowWidth / 2 - MedalMargin;
        if (besideCharacter)
        {
            // The outer columns come in, and the medals shrink with them, until the outermost stays whole.
            var reach = BesideCharacter.Max(at => MathF.Abs(at.X));
            var shrink = MathF.Min(1, half / (reach + MedalSide / 2));
            return ([.. BesideCharacter.Take(count).Select(at => Band.At(at.X * shrink, at.Y))], MedalSide * shrink);
        }

        var rows = count <= MostShownLarge ? 1 : 2;
        var columns = (count + rows - 1) / rows;
        var side = MathF.Min(MedalSide, 2 * half / columns - MedalGap);
        var step = side + MedalGap;
        var places = new List<Vector2>();
        for (var row = 0; row < rows; row++)
        {
            var inRow = Math.Min(columns, count - row * columns);
            var y = LargeY + (rows - 1) * (0.5f - row) * (MedalSide + MedalGap);
            places.AddRange(Layout.Row(inRow, step, Band.At(0, y)));
        }

        return ([.. places], side);
    }

    private static void AddStars(SceneObject stage, Sequence entrance, float lift)
    {
        foreach (var (i, at) in Layout.Row(3, 2.6f).Index())
        {
            var star = stage.AddSprite(Content.Sprite("Kit/HappyStar"), at.WithY((i == 1 ? TopStarY : 4.2f) + lift));
            star.Fitted(i == 1 ? 3 : 2.3f).Object.LocalRotation = (1 - i) * 14;
            entrance.Append(Pop(star.Object));
        }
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

    private static SceneObject AddMedal(SceneObject stage, Sprite picture, Vector2 at, float side, Hue hue)
    {
        var medal = stage.AddSprite(Surfaces.Pill(440, 440, hue), at).Object;
        // Tinted, so that a white thing (a rabbit, a dove) shows on it.
        medal.AddSprite(Surfaces.Disc(404, hue.Tint));
        medal.AddSprite(picture).Fitted(2.9f);
        medal.Scaled(side / MedalSide);
        return medal;
    }
}
