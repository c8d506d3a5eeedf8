/*
 * Draws a caption row whose whole area is one Button, and shows a state that it does not keep. The
 * owner wires Button and calls Show with the current value; until the first call the track has no
 * word on it.
 */
namespace Wondertrails.Shell.Overlays.Views;

/// <summary>A row with a sliding switch. It says "On" or "Off", so that colour is not its only sign.</summary>
public sealed class SoundSwitch
{
    /// <summary>
    /// The knob is 72 wide on a track of 176: moved by 40, its edge reaches 76, which leaves 12 to
    /// the track's end at 88.
    /// </summary>
    private const float Travel = 40;
    private const float SlideSeconds = 0.12f;

    private static readonly Vector2 RowSize = new(580, 140);
    private static readonly Hue Off = Hue.Of(Color.Lerp(Palette.Haze, Palette.Ink, 0.3f));

    private readonly Image track;
    private readonly Image knob;
    private readonly Label state;

    public SoundSwitch(SceneObject parent, string caption, Sprite glyph, Hue hue, Vector2 at)
    {
        Button = parent.Child(caption, at).Add(new Button());
        var row = Button.Object;
        row.AddImage(Surfaces.Plate(RowSize.X, RowSize.Y, 36, hue.Tint));
        row.AddImage(Surfaces.Disc(100, hue), new Vector2(-218, 0));
        row.AddImage(glyph, new Vector2(-218, 0)).Fitted(64);
        row.AddText(caption, 48, new Vector2(-35, 0), new Vector2(220, 70), TextAlignment.Left);
        track = row.AddImage(Surfaces.Plate(176, 92, 46), new Vector2(176, 0));
        state = track.Object.AddLabel("", 32);
        state.Color = Palette.Paper;
        knob = track.Object.AddImage(Surfaces.Disc(72, Palette.Paper));
    }

    public Button Button { get; }

    /// <summary>
    /// The word takes the side that the knob leaves free: when on, the knob slides to 40 and "On"
    /// stands at -40. Colour and word change at once; only the knob takes time.
    /// </summary>
    public void Show(bool isOn)
    {
        var side = isOn ? Travel : -Travel;
        track.Color = isOn ? Palette.Leaf.Lip : Off.Face;
        state.Text = isOn ? "On" : "Off";
        state.Object.LocalPosition = new Vector2(-side, 0);
        knob.Object.MoveLocalXTo(side, SlideSeconds);
    }
}
