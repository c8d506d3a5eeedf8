namespace Wondertrails.Explore.Host;

/// <summary>Remembers the menu to which a game returns.</summary>
public static class NavigationHandler
{
    public static string LAST_SCENE { get; set; } = "";
}
