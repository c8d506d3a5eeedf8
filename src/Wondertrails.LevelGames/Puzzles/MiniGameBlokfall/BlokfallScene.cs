namespace Wondertrails.LevelGames.Puzzles.MiniGameBlokfall;

/// <summary>Block fit: in the workshop, the robot stands beside an empty grid and a tray of pieces.</summary>
internal static class BlokfallScene
{
    private const string Id = "BlokfallMiniGame";

    public static LevelGame Game => new(Id, "Fit the blocks", Levels: 20, Build);

    private static void Build(Scene scene)
    {
        var stage = LevelStage.Add(scene, Backdrop.Workshop);
        Workbench.AddTray(scene);
        scene.Add(new LevelHandler
        {
            currGameName = Id,
            _levelContainerList = BlockLevels.All,
            Host = stage.AddRobot(),
            lvlBoard = stage.Score,
        });
    }
}
