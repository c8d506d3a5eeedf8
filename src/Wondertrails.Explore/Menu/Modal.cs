using Wondertrails.Shell.Overlays.Views;

namespace Wondertrails.Explore.Menu;

/// <summary>A sheet that slides up over a dimmed screen, with the clips of its coming and going.</summary>
internal sealed class Modal
{
    private const float Seconds = 0.35f;

    private readonly SceneObject content;
    private readonly Image dimmer;
    private readonly float darkness;

    /// <summary>With a <paramref name="ground"/>, that colour hides the screen in place of dimming it.</summary>
    public Modal(Scene scene, string name, int order, Color? ground = null)
    {
        var overlay = Canvas.AddOverlay(scene, name, order);
        Animator = overlay.Add(new Animator());
        content = overlay.Child("Content");
        content.IsActive = false;
        dimmer = content.AddShade(0);
        (dimmer.Color, darkness) = ground is { } color ? (color.WithAlpha(0), 1) : (dimmer.Color, 0.6f);
        Sheet = content.Child("Sheet");
    }

    public Animator Animator { get; }

    public SceneObject Sheet { get; }

    // When one message follows another, the dimmer stays as it is.
    public Clip Entry => new(Seconds, t => Pose(Ease.OutBack(t), MathF.Max(dimmer.Alpha, Dim(t))));

    public Clip Exit => new(Seconds, t => Pose(1 - Ease.InQuad(t), Dim(1 - t)));

    /// <summary>Adds a box to type in, with a hint that shows while it is empty.</summary>
    public static TextField AddField(
        SceneObject parent, string hint, Vector2 at, Vector2 size, bool isMasked = false, int maxLength = 254)
    {
        var box = parent.Child(hint, at);
        box.AddImage(Surfaces.Plate(size.X, size.Y, 32, Palette.Grape));
        box.AddImage(Surfaces.Plate(size.X - 10, size.Y - 10, 27, Color.White));
        return box.Add(new TextField
        {
            Label = AddLine("", Palette.Ink),
            Placeholder = AddLine(hint, Palette.Ink.WithAlpha(0.5f)),
            IsMasked = isMasked,
            MaxLength = maxLength,
        });

        Label AddLine(string text, Color color)
        {
            var line = box.AddText(text, 42, Vector2.Zero, size - new Vector2(64, 24), TextAlignment.Left);
            line.Color = color;
            return line;
        }
    }

    private float Dim(float share) => darkness * share;

    private void Pose(float arrival, float dim)
    {
        Sheet.LocalPosition = new Vector2(0, (arrival - 1) * Screen.Height);
        dimmer.Alpha = dim;
        content.IsActive = dim > 0;
    }
}
