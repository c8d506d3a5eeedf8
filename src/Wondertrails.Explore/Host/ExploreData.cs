namespace Wondertrails.Explore.Host;

/// <summary>What the child has picked: written by the menus, and read by the host and by the game.</summary>
public static class ExploreData
{
    public static string TEMPLATE_NAME { get; set; } = "";

    /// <summary>The name of the variant, such as "ShadowMatching_Birds".</summary>
    public static string GAME_SELECTED { get; set; } = "";

    /// <summary>Where in the world the launching button was; the zooms into and out of the game centre on it.</summary>
    public static Vector2 CLICKED_POSITION { get; set; }

    /// <summary>How far the list of games was scrolled.</summary>
    public static Vector2 SCROLL_POSITION { get; set; }
}
