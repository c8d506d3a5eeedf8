namespace Wondertrails.Explore.Menu;

/// <summary>Shows how far down a list is scrolled, and so that there is more of it.</summary>
internal sealed class ScrollBar : Component
{
    private const float Length = 760;
    private const float Thickness = 22;

    private SceneObject fish = null!;

    public required ScrollView List { get; init; }

    protected override void OnCreate()
    {
        Object.AddImage(Surfaces.Plate(Thickness, Length, Thickness / 2, Palette.Paper.WithAlpha(0.45f))).TakesTaps = false;
        var marker = Object.AddImage(Content.Sprite("Backdrops/Props/Fish")).Fitted(104);
        marker.TakesTaps = false;
        fish = marker.Object;
        fish.LocalRotation = -90;
    }

    protected override void OnStep()
    {
        var range = List.MaxOffset.Y;
        Object.Opacity = range > 0 ? 1 : 0;
        fish.LocalPosition = new Vector2(0, Length * (0.5f - List.Offset.Y / MathF.Max(range, 1)));
    }
}
