namespace Wondertrails.Engine.Drawing;

/// <summary>Screen space: 1920 by 1080 units whatever the window's size, the origin in the middle and y up.</summary>
public static class Screen
{
    public const float Width = 1920;
    public const float Height = 1080;
    public const float Aspect = Width / Height;

    public static Vector2 Size => new(Width, Height);

    public static Rect Bounds => Rect.Around(Vector2.Zero, Size);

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
