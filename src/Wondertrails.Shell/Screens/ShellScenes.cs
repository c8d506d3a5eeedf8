namespace Wondertrails.Shell.Screens;

/// <summary>The scenes of the shell.</summary>
public static class ShellScenes
{
    /// <summary>The shell's screens for a set of level games, and those games' own scenes.</summary>
    public static SceneList For(IReadOnlyList<LevelGame> games)
    {
        var scenes = new SceneList
        {
        };
        foreach (var game in games)
        {
            scenes.Add(game.EntryScene ?? game.Id, game.Build);
            scenes.Add(game.OtherScenes);
        }

        return scenes;
    }
}
