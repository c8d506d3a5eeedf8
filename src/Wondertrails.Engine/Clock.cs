namespace Wondertrails.Engine;

/// <summary>Game time, and the calendar as the device tells it.</summary>
public static class Clock
{
    /// <summary>Absorbs rounding, so that sixty steps of a sixtieth do make a second.</summary>
    internal const double Tolerance = 1e-5;

    /// <summary>Seconds of game time since the app started.</summary>
    public static double Now { get; private set; }

    /// <summary>The length of this step in seconds.</summary>
    public static float Delta { get; private set; }

    /// <summary>The number of this step.</summary>
    public static long Step { get; private set; }

    /// <summary>The local date and time of day.</summary>
    public static DateTime Calendar => Runtime.Platform.Device.Now;

    internal static bool HasReached(double moment) => Now >= moment - Tolerance;

    internal static void Tick(float delta)
    {
        Delta = delta;
        Now += delta;
        Step++;
    }
}
