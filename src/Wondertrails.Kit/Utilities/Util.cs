namespace Wondertrails.Kit.Utilities;

/// <summary>Headings, and what lies under the pointer.</summary>
public static class Util
{
    /// <summary>Degrees anticlockwise from the right, from 0 up to but not including 360.</summary>
    public static float DirectionToAngle(Vector2 dir) => (360 + dir.Angle()) % 360;

    /// <summary>Whether the pointer has gone down on the user interface in this step.</summary>
    public static bool IsPointerOverObject() => Pointer.WentDown && Pointer.IsOverUI;

    public static Collider? Raycast2D(Camera camera, int? layer = null) =>
        Colliders.At(camera.ToWorld(Pointer.Position), layer);

    public static List<Collider> Raycast2DAll(Camera camera, int? layer = null) =>
        Colliders.AllAt(camera.ToWorld(Pointer.Position), layer);
}
