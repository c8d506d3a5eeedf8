namespace Wondertrails.Engine.UI;

/// <summary>
/// A sheet of 1920 by 1080 units for the user interface, with the origin in its middle. What lies on it is drawn
/// in tree order, and an element's anchored position is simply its local position.
/// </summary>
public sealed class Canvas : SortingGroup
{
    private Canvas()
    {
    }

    /// <summary>An overlay is drawn over every camera, and its world is screen space.</summary>
    public bool IsOverlay { get; private init; }

    /// <summary>Adds an overlay; those of a higher order cover it. It belongs at the top of its scene's tree.</summary>
    public static SceneObject AddOverlay(SceneObject parent, string name, int order = 0) =>
        parent.Child(name).Add(new Canvas { IsOverlay = true, SortingOrder = order }).Object;

    /// <summary>Adds a canvas that fills the scene's camera, so that its elements have places in the world.</summary>
    public static SceneObject AddOnCamera(
        SceneObject parent, string name, SortingLayer layer = SortingLayer.Overlay, int order = 0)
    {
        var camera = parent.Scene.Camera ?? Camera.Main;
        var sheet = parent.Child(name).Scaled(camera.Size.Y / Screen.Height);
        sheet.Position = camera.Position;
        return sheet.Add(new Canvas { SortingLayer = layer, SortingOrder = order }).Object;
    }

    internal static Canvas? OverlayOf(SceneObject? member) =>
        member is null ? null : member.Find<Canvas>() is { IsOverlay: true } canvas ? canvas : OverlayOf(member.Parent);
}
