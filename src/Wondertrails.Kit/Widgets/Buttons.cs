namespace Wondertrails.Kit.Widgets;

/// <summary>Buttons for a canvas. Each answers a press at once, and rests while it cannot be used.</summary>
public static class Buttons
{
    public const float CornerDiameter = 130;

    /// <summary>Where the way back always is; a round button here keeps to the window's corner.</summary>
    public static readonly Vector2 TopLeft = new(-850, 440);

    /// <summary>Where the hint always is; a round button here keeps to the window's corner.</summary>
    public static readonly Vector2 TopRight = new(850, 440);

    /// <summary>The colour of a round or wide button that is switched off.</summary>
    private static readonly Hue Resting = Hue.Hex("#D3CAEA", "#A498C8");

    /// <summary>A round button with a glyph, named after the glyph.</summary>
    public static Button AddRoundButton(
        this SceneObject canvas, Sprite glyph, Hue hue, Vector2 at, float diameter = CornerDiameter)
    {
        var button = canvas.AddButton(glyph.Name, at, hue, (face, shade) =>
        {
            face.AddImage(Surfaces.Knob(diameter, shade));
            face.AddImage(glyph, new Vector2(0, diameter * -0.01f)).Fitted(diameter * 0.58f).Color = shade.Lip;
            face.AddImage(glyph, new Vector2(0, diameter * 0.02f)).Fitted(diameter * 0.58f).Color = Palette.Paper;
        });
        if (at == TopLeft || at == TopRight)
        {
            Anchor.ToNearestEdge(button.Object);
        }

        return button;
    }

    public static Button AddBackButton(this SceneObject canvas)
    {
        var button = canvas.AddRoundButton(Glyphs.Back, Palette.Coral, TopLeft);
        button.Object.Name = "Back button";
        return button;
    }

    /// <summary>A wide button with a word, named after the word.</summary>
    public static Button AddTextButton(this SceneObject canvas, string text, Hue hue, Vector2 at, Vector2 size) =>
        canvas.AddButton(text, at, hue, (face, shade) =>
        {
            face.AddImage(Surfaces.Block(size.X, size.Y, shade, radius: size.Y * 0.4f));
            var label = face.AddTitle(text, size.Y * 0.44f, new Vector2(0, size.Y * 0.04f));
            (label.Outline, label.Box) = (shade.Lip, size - new Vector2(size.Y * 0.4f, 0));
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

    /// <summary>A button that is dressed twice: in its hue, and over that in the colour in which it rests.</summary>
    private static Button AddButton(
        this SceneObject canvas, string name, Vector2 at, Hue hue, Action<SceneObject, Hue> dress)
    {
        var button = canvas.AddButton(name, at, face => dress(face, hue));
        var feedback = button.Object.FindInChildren<PressFeedback>()!;
        feedback.RestingLook = feedback.Object.Child("Resting");
        feedback.RestingLook.IsActive = false;
        dress(feedback.RestingLook, Resting);
        return button;
    }
}
