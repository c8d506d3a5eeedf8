using Wondertrails.Explore;
using Wondertrails.LevelGames;
using Wondertrails.Shell.App;
using Wondertrails.Shell.Screens;

namespace Wondertrails.Desktop;

/// <summary>Puts the app together. The window and the playtest rig both start it here.</summary>
public static class Composition
{
    public const string IconPicture = "App/Icon";

    public static void Start(PlatformServices platform)
    {
        var scenes = ShellScenes.For(LevelGameList.All);
        scenes.Add(ExploreScenes.All);
        Runtime.Start(platform, scenes, SceneNames.Splash);
    }
}
