namespace Wondertrails.Kit.Utilities;

/// <summary>Blends and turns points.</summary>
public static class Vector2Extension
{
    /// <summary>Blends each component with a function of its start, its end and a share within 0 to 1.</summary>
    public static Vector2 Lerp(
        this Vector2 start, Vector2 end, float alpha, Func<float, float, float, float> easingFunc)
    {
        var share = Math.Clamp(alpha, 0, 1);
        return new Vector2(easingFunc(start.X, end.X, share), easingFunc(start.Y, end.Y, share));
    }

    /// <summary>The point turned anticlockwise about another.</summary>
    public static Vector2 Rotate(this Vector2 vector, Vector2 origin, float degrees) =>
        Vector2.Transform(vector, Matrix3x2.CreateRotation(float.DegreesToRadians(degrees), origin));
}
