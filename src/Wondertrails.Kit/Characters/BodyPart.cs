namespace Wondertrails.Kit.Characters;

/// <summary>
/// A jointed piece of a character. A pose says how it differs from rest; whatever a pose leaves unsaid is at rest.
/// </summary>
public sealed class BodyPart
{
    private const double BlinkPeriod = 3.7;
    private const double BlinkSeconds = 0.13;

    private readonly List<BodyPart> parts = [];
    private readonly SpriteRenderer? renderer;
    private Sprite? restSprite;
    private readonly Vector2 restPosition;
    private readonly Vector2 pivot;
    private readonly float facing;
    private (Vector2 Offset, float Turn, Vector2 Stretch) shown = (Vector2.Zero, 0, Vector2.One);
    private (Vector2 Offset, float Turn, Vector2 Stretch) previous = (Vector2.Zero, 0, Vector2.One);
    private float blend = 1;

    internal BodyPart(SceneObject joint, Vector2 pivot, Sprite? sprite = null, int order = 0, bool mirrored = false)
    {
        Object = joint;
        this.pivot = pivot;
        restPosition = joint.LocalPosition;
        restSprite = sprite;
        facing = mirrored ? -1 : 1;
        if (sprite is not null)
        {
            var picture = joint.Child("Picture", ToUnits(sprite.PixelSize / 2 - pivot));
            renderer = picture.Add(new SpriteRenderer { SortingOrder = order });
        }

        Rest(blend);
    }

    /// <summary>The joint; what is put below it moves with the part.</summary>
    public SceneObject Object { get; }

    /// <summary>The picture that it shows at rest.</summary>
    public Sprite? Picture => restSprite;

    /// <summary>Closed eyes, which it shows for a moment now and then unless the pose picks a picture.</summary>
    public Sprite? Blink { get; set; }

    /// <summary>How far it is moved from rest, in units, y up.</summary>
    public Vector2 Offset
    {
        get;
        set
        {
            field = value;
            shown.Offset = Vector2.Lerp(previous.Offset, value, blend);
            Object.LocalPosition = restPosition + shown.Offset;
        }
    }

    /// <summary>Degrees anticlockwise about its pivot; a mirrored part turns the other way.</summary>
    public float Turn
    {
        get;
        set
        {
            field = value;
            shown.Turn = float.Lerp(previous.Turn, value, blend);
            Object.LocalRotation = shown.Turn * facing;
        }
    }

    public Vector2 Stretch
    {
        get;
        set
        {
            field = value;
            shown.Stretch = Vector2.Lerp(previous.Stretch, value, blend);
            Object.LocalScale = shown.Stretch * new Vector2(facing, 1);
        }
    }

    /// <summary>Pins another part to this one. Points are pixels from a picture's top left, as in its SVG.</summary>
    /// <param name="name">What the character knows the part by.</param>
    /// <param name="sprite">Its picture at rest.</param>
    /// <param name="pivot">The point of its own picture that it turns about.</param>
    /// <param name="at">The point of this part's picture to pin it to; parts drawn on one canvas need none.</param>
    /// <param name="order">Parts of equal order are drawn parents first, then as they were added.</param>
    /// <param name="mirrored">Flips it and its movements, so that one picture and one pose serve both sides.</param>
    public BodyPart Add(
        string name, Sprite sprite, Vector2 pivot, Vector2? at = null, int order = 0, bool mirrored = false)
    {
        var joint = Object.Child(name, ToUnits((at ?? pivot) - this.pivot));
        var part = new BodyPart(joint, pivot, sprite, order, mirrored);
        parts.Add(part);
        return part;
    }

    /// <summary>Shows another picture, drawn on the same canvas, in this pose.</summary>
    public void Show(Sprite sprite) => renderer?.Sprite = sprite;

    /// <summary>Puts on another picture, drawn on the same canvas, which it keeps through every pose.</summary>
    public void Wear(Sprite sprite)
    {
        restSprite = sprite;
        renderer?.Sprite = sprite;
    }

    /// <summary>Makes it flatter and wider by a share of its size, or taller and thinner if that is negative.</summary>
    public void Squash(float share) => Stretch = new Vector2(1 + share, 1 - share);

    internal BodyPart? Find(string name) =>
        Object.Name == name ? this : parts.Select(part => part.Find(name)).FirstOrDefault(found => found is not null);

    /// <summary>Notes how it and its parts show now, for the next clip to glide away from.</summary>
    internal void RememberPose()
    {
        previous = shown;
        parts.ForEach(static part => part.RememberPose());
    }

    /// <summary>Begins a pose, of which the given share shows; the rest is the remembered one.</summary>
    internal void Rest(float share)
    {
        blend = share;
        (Offset, Turn, Stretch) = (Vector2.Zero, 0, Vector2.One);
        var blinks = Clock.Now % BlinkPeriod > BlinkPeriod - BlinkSeconds;
        renderer?.Sprite = blinks ? Blink ?? restSprite : restSprite;
        foreach (var part in parts)
        {
            part.Rest(share);
        }
    }

    private static Vector2 ToUnits(Vector2 pixels) => pixels * new Vector2(1, -1) / Sprite.PixelsPerUnit;
}
