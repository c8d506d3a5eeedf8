namespace Wondertrails.Kit;

/// <summary>One-line ways to put a picture or a text on a new object.</summary>
public static class Elements
{
    /// <summary>A picture in the world.</summary>
    public static SpriteRenderer AddSprite(
        this SceneObject parent, Sprite? sprite, Vector2 at = default, int order = 0) =>
        parent.Child(sprite?.Name ?? "Sprite", at).Add(new SpriteRenderer { Sprite = sprite, SortingOrder = order });

    /// <summary>A picture on a canvas.</summary>
    public static Image AddImage(this SceneObject parent, Sprite? sprite, Vector2 at = default) =>
        parent.Child(sprite?.Name ?? "Image", at).Add(new Image { Sprite = sprite });

    /// <summary>Text in ink, in the world or on a canvas; the size is in the parent's units.</summary>
    public static Label AddLabel(
        this SceneObject parent, string text, float size, Vector2 at = default, int order = 0) =>
        parent.Child("Label", at)
            .Add(new Label { Text = text, FontSize = size, Color = Palette.Ink, SortingOrder = order });

    /// <summary>Text in paper with an outline of ink, which reads on any backdrop.</summary>
    public static Label AddTitle(this SceneObject parent, string text, float size, Vector2 at = default, int order = 0)
    {
        var title = parent.AddLabel(text, size, at, order);
        (title.Color, title.Outline) = (Palette.Paper, Palette.Ink);
        return title;
    }

    /// <summary>
    /// A place on a canvas for things that are measured in world units, such as characters and effects.
    /// </summary>
    public static SceneObject AddWorldSpot(this SceneObject canvas, Vector2 at = default, float scale = 1) =>
        canvas.Child("World spot", at).Scaled(Sprite.PixelsPerUnit * scale);

    /// <summary>Sizes the picture to fit a square, and returns it for more building.</summary>
    public static T Fitted<T>(this T renderer, float side)
        where T : SpriteRenderer
    {
        renderer.FitInto(new Vector2(side));
        return renderer;
    }
}
