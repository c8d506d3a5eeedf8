namespace Wondertrails.Explore.Host;

/// <summary>The names of the four explore scenes.</summary>
public static class ScenesHandler
{
    public const string SPLASH_SCENE = "Scene0_SplashScreen";
    public const string MAIN_SCENE = "Scene1_MainApp";
    public const string GAME_SCENE = "Scene2_Game";
    public const string DAILY_ACTIVITIES_SCENE = "Scene3_DailyActivity";
}
