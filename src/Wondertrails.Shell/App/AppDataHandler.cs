namespace Wondertrails.Shell.App;

/// <summary>What the child chose and which mode is running; it crosses scenes, but is never stored.</summary>
public static class AppDataHandler
{
    /// <summary>Seconds that several games wait before they set a level up.</summary>
    public const float DELAY = 1.2f;

    /// <summary>Seconds that most games give their tutorial hand before a touch can dismiss it.</summary>
    public const float DELAY_Time = 1.5f;

    /// <summary>The scene of the game chosen on the grid.</summary>
    public static string CurrentGame { get; set; } = "";

    /// <summary>The caption of the grid button that was pressed last.</summary>
    public static string CurrentGameDisplayName { get; set; } = "";

    /// <summary>Whether a play-all run is in progress.</summary>
    public static bool IsALlGameOn { get; set; }

    /// <summary>Set before a forward load, which then draws a new kind of door.</summary>
    public static bool IsSceneLoad { get; set; }

    /// <summary>True from when the doors begin to close until they begin to open.</summary>
    public static bool IsTransationON { get; set; }

    /// <summary>How far the grid was scrolled when a game was chosen.</summary>
    public static Vector2 SCROLL_POS { get; set; }

    /// <summary>Seconds that shadow matching waits before its first animation.</summary>
    public static float SHADOW_DELAY { get; set; } = 1.1f;

    /// <summary>Seconds that copy the design waits before its first animation.</summary>
    public static float COPY_THE_DESIGN_DELAY { get; set; } = 0.9f;
}
