namespace Wondertrails.LevelGames.Framework.Mosaics;

/// <summary>Holds the mosaic to copy, with a badge of what it shows and an arrow to the child's board.</summary>
public sealed class Easel : Component
{
    /// <summary>The model's size beside the child's board.</summary>
    public const float ModelScale = 0.6f;

    public static Vector2 ModelCenter => new(-2.75f, 0.8f);

    /// <summary>Where paints stand, across the legs.</summary>
    public static Vector2 Ledge => new(ModelCenter.X, -3.35f);

    public static Vector2 LedgeRoom => new(5.6f, 3);

    public required SpriteRenderer Subject { private get; init; }

    private SceneObject Badge => Subject.Object.Parent!;

    /// <summary>Adds it without a model, which belongs over it at <see cref="ModelCenter"/>.</summary>
    public static Easel Add(SceneObject parent)
    {
        var easel = parent.Child("Easel", ModelCenter);
        easel.AddSprite(Legs(), new Vector2(0, -1.35f));
        easel.AddSprite(Shape.Arrow.In(Palette.Orange), new Vector2(3.08f, 0)).Fitted(1);
        var badge = easel.AddSprite(Surfaces.Pill(164, 164), new Vector2(0, 3.32f)).Object.Scaled(0);
        return easel.Add(new Easel { Subject = badge.AddSprite(null) });
    }

    /// <summary>Pins up a <see cref="RealThing"/>, so that the child knows what the squares are to be.</summary>
    public void Show(string subject)
    {
        Subject.Sprite = RealThing.Named(subject);
        Subject.Fitted(1.2f);
        Badge.KillTweens();
        Badge.Scaled(1).PopIn();
    }

    public void Clear() => Badge.ScaleTo(0, 0.2f);

    private static Sprite Legs() => Sprite.FromSvg("Legs", 440, 860,
        Svg.Stroke("M220 20V780", Palette.Wood.Lip, 30)
        + Svg.Stroke("M200 70 40 840M240 70 400 840M74 700H366", Palette.Wood, 32)
        + Svg.Stroke("M18 556H422", Palette.Wood.Lip, 32));
}
