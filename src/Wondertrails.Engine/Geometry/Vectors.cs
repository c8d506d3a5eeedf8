namespace Wondertrails.Engine.Geometry;

/// <summary>Small things that games do with 2D vectors.</summary>
public static class Vectors
{
    public static Vector2 WithX(this Vector2 vector, float x) => new(x, vector.Y);

    public static Vector2 WithY(this Vector2 vector, float y) => new(vector.X, y);

    /// <summary>The unit vector at an angle, anticlockwise from the right.</summary>
    public static Vector2 AtAngle(float degrees)
    {
        var (sin, cos) = MathF.SinCos(float.DegreesToRadians(degrees));
        return new Vector2(cos, sin);
    }

    /// <summary>The vector's angle in degrees, anticlockwise from the right, from -180 to 180.</summary>
    public static float Angle(this Vector2 vector) => float.RadiansToDegrees(MathF.Atan2(vector.Y, vector.X));
}
