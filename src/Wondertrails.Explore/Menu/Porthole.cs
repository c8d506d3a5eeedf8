/*
 * Builds a menu button from a drawn rim, a picture and a name plate, and sets it floating with a
 * looping clip. The one name serves as the button's name, its label and the picture's file name,
 * so a new name needs a sprite of its own below "Explore/Menu/".
 */
namespace Wondertrails.Explore.Menu;

/// <summary>A large round picture button that floats gently, with a play sign and a name below it.</summary>
internal static class Porthole
{
    private const string Floating = nameof(Floating);
    private const int Rivets = 12;

    public static Button Add(SceneObject canvas, string name, Hue hue, Vector2 at, float diameter)
    {
        var button = canvas.AddButton(name, at, face =>
        {
            face.AddImage(Rim(diameter, hue));
            face.AddImage(Content.Sprite("Explore/Menu/" + name)).Fitted(diameter * 0.8f);
            var plate = face.Child("Name", new Vector2(0, -diameter / 2 + 6));
            plate.AddImage(Surfaces.Pill(380, 112));
            plate.AddLabel(name, 60, new Vector2(50, 2)).Box = new Vector2(220, 90);
            var play = plate.Child("Play", new Vector2(-140, 0));
            play.AddImage(Surfaces.Knob(150, Palette.Leaf));
            play.AddImage(Glyphs.Play, new Vector2(0, 3)).Fitted(84).Color = Palette.Paper;
        });

        // Its place sets its phase, so that neighbours do not bob in step.
        var phase = at.X / 700;
        // The sine makes one full turn while t goes from 0 to 1, so the loop has no jump. The clip
        // sets the whole position from the given place, up to 9 above or below it, and so
        // overrides any move made elsewhere. Buttons 350 apart are a quarter turn out of step.
        var floating = new Clip(4, t => button.Object.LocalPosition = at.WithY(at.Y + 9 * float.SinPi(2 * t + phase)))
        {
            Loops = true,
            IsAmbient = true,
        };
        button.Object.Add(new Animator { DefaultState = Floating, [Floating] = floating });
        return button;
    }

    private static Sprite Rim(float diameter, Hue hue)
    {
        const float drop = 14;
        // The margin of 14 all round leaves just enough room for the shadow, which is drawn 14
        // lower than the rim.
        var (r, middle) = (diameter / 2, diameter / 2 + drop);
        var rivets = Layout.Ring(Rivets, r * 0.885f, new Vector2(middle))
            .Select(at => Svg.Circle(at.X, at.Y, r * 0.028f, Palette.Paper.WithAlpha(0.8f)));
        return Sprite.FromSvg("Rim", middle * 2, middle * 2,
            Svg.Circle(middle, middle + drop, r, Palette.Ink.WithAlpha(0.16f))
            + Svg.Circle(middle, middle, r, Palette.Paper)
            + Svg.Circle(middle, middle, r * 0.955f, hue.Face)
            + Svg.Circle(middle, middle, r * 0.825f, hue.Lip)
            + string.Concat(rivets));
    }
}
