namespace Wondertrails.LevelGames.Matching.Shadows;

/// <summary>The two shelves and the levels that stand on them, measured as under the usual camera.</summary>
internal static class Shelves
{
    private const float Width = 12.4f;
    private const float LargestSide = 2.9f;
    private const float RestingScale = 0.55f;
    private const int PictureOrder = 30;

    /// <summary>From a shelf's centre down to the top of its plank.</summary>
    private const float PlankDrop = 1.5f;

    private static readonly Vector2 Upper = new(1.3f, 1.6f);
    private static readonly Vector2 Lower = new(1.3f, -2.9f);
    private static readonly Color Shade = Color.Black.WithAlpha(0.7f);

    /// <summary>The upper shelf is let down on its vines, and the lower one rises from the ground and sinks back into
    /// it once it is empty.</summary>
    public static Animator Add(SceneObject parent)
    {
        var lowerIn = 0f;
        var root = parent.Child("Shelves");
        var upper = root.AddSprite(Content.Sprite("ShadowMatch/Hanging"), Upper).Object;
        var lower = root.AddSprite(Content.Sprite("ShadowMatch/Standing"), Lower).Object;
        return root.Add(new Animator
        {
            ["StartLevel"] = new Clip(1.8f, t => Pose(Arrival(t, 0, 0.45f), lowerIn = Arrival(t, 0.5f, 0.9f)))
                .WithEvent(0, () => AudioManager.Instance.PlayOneShot(SFX.game6shelvesfirstpart))
                .WithEvent(0.5f, () => AudioManager.Instance.PlayOneShot(SFX.game6shelvessecondpart)),
            ["Cleared"] = new Clip(0.6f, t => Pose(1, lowerIn = 1 - Ease.InQuad(t))),
            ["Exit"] = new Clip(0.8f, t => Pose(1 - Ease.InBack(t), lowerIn * (1 - Ease.InQuad(t)))),
        });

        void Pose(float upperShown, float lowerShown)
        {
            upper.LocalPosition = Upper + new Vector2(0, 7 * (1 - upperShown));
            lower.LocalPosition = Lower - new Vector2(0, 5 * (1 - lowerShown));
        }

        static float Arrival(float t, float from, float to) => Ease.OutBack(Keys.Between(t, from, to));
    }

    public static Template<GamePlay> Template(ShadowLevel level, ParticleEmitter sparkle) => shelves =>
    {
        var root = shelves.Child("Level");
        var spacing = (Width - 0.4f) / level.Pictures.Length;
        var side = MathF.Min(spacing * 0.94f, LargestSide);
        var tops = Layout.Row(level.Pictures.Length, spacing, Upper);
        var bottoms = Layout.Row(level.Pictures.Length, spacing, Lower);
        var sprites = level.Places.Zip(level.Pictures).Order().Select(entry => Things.Named(entry.Second));
        var shadows = sprites.Zip(tops, (sprite, at) => AddShadow(root, sprite, at, side)).ToArray();
        var pictures = bottoms.Select((at, i) => AddPicture(root, shadows[level.Places[i]], at, sparkle));
        return root.Add(new GamePlay { actualObjects = [.. pictures] });
    };

    private static Shadow AddShadow(SceneObject root, Sprite sprite, Vector2 at, float side)
    {
        var (picture, outline) = Stand(root.Child("Shadow", at), sprite, side);
        picture.Color = Shade;
        return outline.Object.Add(new Shadow { Picture = picture, Outline = outline });
    }

    /// <summary>While it is dragged, it is exactly as large as its shadow.</summary>
    private static ShadowMatch AddPicture(SceneObject root, Shadow shadow, Vector2 at, ParticleEmitter sparkle)
    {
        var piece = root.Child("Picture", at).Scaled(RestingScale);
        var (picture, outline) = Stand(piece, shadow.Picture.Sprite!, shadow.Picture.Size.X / ShadowMatch.DraggedScale);
        picture.SortingOrder = PictureOrder;
        piece.Child("Grip").Add(new BoxCollider { Size = picture.Size });
        return piece.Add(new ShadowMatch { shadowObj = shadow, Outline = outline, correctAnsAnim = sparkle });
    }

    /// <summary>Gives a piece its picture, still unseen, and its outline, and sets it down on the plank.</summary>
    private static (SpriteRenderer Picture, Collider Outline) Stand(SceneObject piece, Sprite sprite, float side)
    {
        var picture = AppearObj.Add(piece).Sprite;
        picture.Sprite = sprite;
        picture.Fitted(side).Object.Scaled(0);
        var outline = piece.Add(PolygonCollider.Around(picture));
        var feet = outline.Points.Min(point => point.Y) * piece.LocalScale.Y;
        piece.LocalPosition -= new Vector2(0, PlankDrop + feet);
        return (picture, outline);
    }
}
