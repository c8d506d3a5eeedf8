namespace Wondertrails.Kit.Widgets;

/// <summary>Buttons for a canvas. Each answers a press at once, and pales while it cannot be used.</summary>
public static class Buttons
{
    public const float CornerDiameter = 130;

    /// <summary>Where the way back always is.</summary>
    public static readonly Vector2 TopLeft = new(-850, 440);

    /// <summary>Where the hint always is.</summary>
    public static readonly Vector2 TopRight = new(850, 440);

    /// <summary>A round button with a glyph, named after the glyph.</summary>
    public static Button AddRoundButton(
        this SceneObject canvas, Sprite glyph, Hue hue, Vector2 at, float diameter = CornerDiameter) =>
        canvas.AddButton(glyph.Name, at, face =>
        {
            face.AddImage(Surfaces.Knob(diameter, hue));
            face.AddImage(glyph, new Vector2(0, diameter * -0.01f)).Fitted(diameter * 0.58f).Color = hue.Lip;
            face.AddImage(glyph, new Vector2(0, diameter * 0.02f)).Fitted(diameter * 0.58f).Color = Palette.Paper;
        });

    public static Button AddBackButton(this SceneObject canvas)
    {
        var button = canvas.AddRoundButton(Glyphs.Back, Palette.Coral, TopLeft);
        button.Object.Name = "Back button";
        return button;
    }

    /// <summary>A wide button with a word, named after the word.</summary>
    public static Button AddTextButton(this SceneObject canvas, string text, Hue hue, Vector2 at, Vector2 size) =>
        canvas.AddButton(text, at, face =>
        {
            face.AddImage(Surfaces.Block(size.X, size.Y, hue, radius: size.Y * 0.4f));
            var label = face.AddTitle(text, size.Y * 0.44f, new Vector2(0, size.Y * 0.04f));
            (label.Outline, label.Box) = (hue.Lip, size - new Vector2(size.Y * 0.4f, 0));
        });

    /// <summary>A button of any look, which <paramref name="dress"/> builds from images on the given face.</summary>
    public static Button AddButton(this SceneObject canvas, string name, Vector2 at, Action<SceneObject> dress)
    {
        var button = canvas.Child(name, at).Add(new Button());
        var face = button.Object.Child("Face");
        dress(face);
        face.Add(new PressFeedback { Button = button });
        return button;
    }

    /// <summary>Binds a click, and returns the button for more building.</summary>
    public static Button OnClick(this Button button, Action action)
    {
        button.Clicked += action;
        return button;
    }
}
