namespace Wondertrails.Shell.App;

/// <summary>The names of the shell's scenes.</summary>
public static class SceneNames
{
    public const string Splash = "SplashScreen";
    public const string Landing = "PlayGame";
    public const string Home = "HomeScreen";
    public const string Grid = "MenuScreenNew";
    public const string Levels = "LevelSelection";
    public const string DailyPath = "DailyPath_MenuScreen";

    /// <summary>The way into the explore games.</summary>
    public const string Explore = "Scene0_SplashScreen";
}
