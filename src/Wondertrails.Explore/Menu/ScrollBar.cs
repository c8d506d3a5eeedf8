namespace Wondertrails.Explore.Menu;

/// <summary>A submarine that dives as the list is scrolled, and so shows that there is more of it.</summary>
internal sealed class ScrollBar : Component
{
    private const float Length = 760;
    private const float Thickness = 22;

    private SceneObject submarine = null!;

    public required ScrollView List { get; init; }

    protected override void OnCreate()
    {
        var track = Surfaces.Plate(Thickness, Length, Thickness / 2, Palette.Paper.WithAlpha(0.85f));
        Object.AddImage(track).TakesTaps = false;
        var marker = Object.AddImage(Content.Sprite("Explore/Menu/Submarine")).Fitted(140);
        marker.TakesTaps = false;
        submarine = marker.Object;
    }

    protected override void OnStep()
    {
        var range = List.MaxOffset.Y;
        Object.Opacity = range > 0 ? 1 : 0;
        submarine.LocalPosition = new Vector2(0, Length * (0.5f - List.Offset.Y / MathF.Max(range, 1)));
    }
}
