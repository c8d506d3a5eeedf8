namespace Wondertrails.Engine.Drawing;

/// <summary>
/// Screen space: the stage, 1920 by 1080 units whatever the window's size, the origin in the middle and y up. A window
/// of another shape shows the whole stage and more of screen space beside it or above and below it.
/// </summary>
public static class Screen
{
    public const float Width = 1920;
    public const float Height = 1080;
    public const float Aspect = Width / Height;

    /// <summary>
    /// The narrowest and the widest windows for which backdrops are drawn to every edge: 4:3, and a little beyond 21:9,
    /// as the widest screens are.
    /// </summary>
    public const float NarrowestAspect = 4f / 3, WidestAspect = 12f / 5;

    public static Vector2 Size => new(Width, Height);

    /// <summary>The stage: what every window shows, and where boards, pieces and characters stay.</summary>
    public static Rect Bounds => Rect.Around(Vector2.Zero, Size);

    /// <summary>What the window shows: the stage, and more across or up and down if its shape is not 16:9.</summary>
    public static Rect Shown { get; private set; } = Bounds;

    /// <summary>How far the window reaches beyond the stage on either side, and above and below.</summary>
    public static Vector2 Margin => (Shown.Size - Size) / 2;

    /// <summary>The screen space that any window from the narrowest to the widest shape may show.</summary>
    public static Vector2 Reach => new(Height * WidestAspect, Width / NarrowestAspect);

    /// <summary>The part of screen space that an output of this size shows, with the stage in its middle.</summary>
    public static Rect ShownIn(Vector2 output)
    {
        output = Vector2.Max(output, Vector2.One);
        return Rect.Around(Vector2.Zero, output / MathF.Min(output.X / Width, output.Y / Height));
    }

    /// <summary>The window took this size, in any unit; what keeps to its edges moves with them at once.</summary>
    public static void Reshape(float width, float height)
    {
        var shown = ShownIn(new Vector2(width, height));
        if (shown != Shown)
        {
            Shown = shown;
            WindowFit.RefitAll();
        }
    }

    /// <summary>Where on the screen a point in an object's world shows.</summary>
    public static Vector2 FromWorld(Vector2 point, SceneObject member) => Vector2.Transform(point, ViewOf(member));

    /// <summary>The point in an object's world that shows at a place on the screen.</summary>
    public static Vector2 ToWorld(Vector2 point, SceneObject member)
    {
        Matrix3x2.Invert(ViewOf(member), out var inverse);
        return Vector2.Transform(point, inverse);
    }

    /// <summary>An overlay's world is the screen itself; everything else is seen through a camera.</summary>
    internal static Matrix3x2 ViewOf(SceneObject member) =>
        Canvas.OverlayOf(member) is null && (member.Scene.Camera ?? Camera.Current) is { } camera
            ? camera.View
            : Matrix3x2.Identity;
}
