namespace Wondertrails.Engine.Input;

/// <summary>The one pointer, mouse or finger, for polling. The user interface does not block it.</summary>
public static class Pointer
{
    /// <summary>Where it is in screen space.</summary>
    public static Vector2 Position { get; private set; }

    /// <summary>Where it is in the main camera's world.</summary>
    public static Vector2 WorldPosition => Camera.Main.ToWorld(Position);

    /// <summary>How far it moved in this step, in screen space.</summary>
    public static Vector2 Movement { get; private set; }

    /// <summary>True from the step in which it went down up to, but not in, the step in which it went up.</summary>
    public static bool IsHeld { get; private set; }

    public static bool WentDown { get; private set; }

    public static bool WentUp { get; private set; }

    public static float Wheel { get; private set; }

    /// <summary>Whether an image that takes taps lies under it.</summary>
    public static bool IsOverUI => Image.TopmostAt(Position) is not null;

    internal static void Read(InputSample sample)
    {
        (WentDown, WentUp) = (sample.IsHeld && !IsHeld, !sample.IsHeld && IsHeld);
        Movement = sample.Position - Position;
        (Position, IsHeld, Wheel) = (sample.Position, sample.IsHeld, sample.Wheel);
    }
}
