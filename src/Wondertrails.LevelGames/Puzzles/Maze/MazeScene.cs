namespace Wondertrails.LevelGames.Puzzles.Maze;

/// <summary>The maze: hedges on the meadow, with an animal at one end and its favourite treat at the other.</summary>
internal static class MazeScene
{
    private const string Id = "Maze";

    public static LevelGame Game => new(Id, "Maze", Levels: 20, Build)
    {
        Bit = 24,
    };

    private static void Build(Scene scene)
    {
        var stage = LevelStage.Add(scene, Backdrop.Meadow);
        scene.Add(new MovableRigidbody { starTrail = stage.Sparkle });
        scene.Add(new MazeController
        {
            currGameName = Id,
            allLevels = [.. MazeLevels.All.Select(level => (Template<SceneObject>)new MazeTemplate(level).Build)],
            Host = stage.AddRobot(),
        });
    }
}
