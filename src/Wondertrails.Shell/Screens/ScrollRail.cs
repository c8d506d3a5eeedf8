namespace Wondertrails.Shell.Screens;

/// <summary>Shows how far a list is scrolled, with arrows for a child who does not think of dragging.</summary>
internal sealed class ScrollRail : Component
{
    private const float ArrowDiameter = 112;
    private const float ThumbLength = 110;
    private const float Thickness = 26;

    /// <summary>The fling that carries the list about two rows further.</summary>
    private const float PageSpeed = 2500;

    public required ScrollView View { get; init; }

    public required Button Up { get; init; }

    public required Button Down { get; init; }

    public required SceneObject Thumb { get; init; }

    /// <summary>How far the thumb goes from one end to the other.</summary>
    public required float Travel { get; init; }

    /// <summary>Its own motion, the arrow's throb, is ambient; the thumb moves with a scroll, which is not.</summary>
    public override bool IsAmbient => true;

    public static void Add(SceneObject canvas, Vector2 at, float height, ScrollView view)
    {
        var rail = canvas.Child("Scroll rail", at);
        rail.IsActive = view.MaxOffset.Y > 0;
        var track = height - 2 * ArrowDiameter - 2 * Thickness;
        rail.AddImage(Surfaces.Plate(Thickness, track, Thickness / 2, Palette.Ink.WithAlpha(0.25f)));
        rail.Add(new ScrollRail
        {
            View = view,
            Up = AddArrow("Up", "M22 62 50 34 78 62", direction: -1),
            Down = AddArrow("Down", "M22 38 50 66 78 38", direction: 1),
            Thumb = rail.AddImage(Surfaces.Plate(Thickness, ThumbLength, Thickness / 2, Palette.Paper)).Object,
            Travel = track - ThumbLength,
        });

        Button AddArrow(string name, string path, int direction) =>
            rail.AddRoundButton(
                    Sprite.FromSvg(name, 100, 100, Svg.Stroke(path, Color.White, 17)),
                    Palette.Orange,
                    new Vector2(0, -direction * (height - ArrowDiameter) / 2),
                    ArrowDiameter)
                .OnClick(() => view.Velocity = new Vector2(0, direction * PageSpeed));
    }

    protected override void OnStart() => OnStep();

    protected override void OnStep()
    {
        var share = View.Offset.Y / View.MaxOffset.Y;
        Thumb.LocalPosition = new Vector2(0, (0.5f - share) * Travel);
        Up.IsInteractable = share > 0;
        Down.IsInteractable = share < 1;
        Down.Object.Scaled(share < 1 ? 1 + 0.06f * Clips.Wave((float)(Clock.Now % 1), 1) : 1);
    }
}
