using Wondertrails.Explore.Menu;

namespace Wondertrails.Explore;

/// <summary>The scenes of the explore games and their menus.</summary>
public static class ExploreScenes
{
    public static SceneList All => new()
    {
        [ScenesHandler.SPLASH_SCENE] = SplashScene.Build,
        [ScenesHandler.MAIN_SCENE] = MainScene.Build,
        [ScenesHandler.GAME_SCENE] = GameScene.Build,
        [ScenesHandler.DAILY_ACTIVITIES_SCENE] = DailyActivitiesScene.Build,
    };
}
