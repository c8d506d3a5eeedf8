namespace Wondertrails.Shell.Screens;

/// <summary>The scenes of the shell.</summary>
public static class ShellScenes
{
    /// <summary>The shell's screens for a set of level games, and those games' own scenes.</summary>
    public static SceneList For(IReadOnlyList<LevelGame> games)
    {
        var scenes = new SceneList
        {
            [SceneNames.Splash] = scene => SplashScene.Build(scene, games),
            [SceneNames.Landing] = LandingScene.Build,
            [SceneNames.Home] = HomeScene.Build,
            [SceneNames.Grid] = GridScene.Build,
            [SceneNames.Levels] = LevelSelectionScene.Build,
            [SceneNames.DailyPath] = DailyPathScene.Build,
        };
        foreach (var game in games)
        {
            scenes.Add(game.EntryScene ?? game.Id, game.Build);
            scenes.Add(game.OtherScenes);
        }

        return scenes;
    }
}
