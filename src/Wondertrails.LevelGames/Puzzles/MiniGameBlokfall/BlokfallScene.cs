namespace Wondertrails.LevelGames.Puzzles.MiniGameBlokfall;

/// <summary>Block fit: in the workshop, the robot stands beside an empty grid and a tray of pieces.</summary>
internal static class BlokfallScene
{
    private const string Id = "BlokfallMiniGame";

    public static LevelGame Game => new(Id, "Fit the blocks", Levels: 20, Build)
    {
        Bit = 30,
    };

    private static void Build(Scene scene)
    {
        var stage = LevelStage.Add(scene, Backdrop.Workshop);

        // The grid is built later, and would hide the hand that presents it.
        var robot = stage.AddRobot();
        robot.Sorting.SortingOrder = 1;
        scene.Add(new LevelHandler
        {
            currGameName = Id,
            _levelContainerList = BlockLevels.All,
            Host = robot,
            lvlBoard = stage.Score,
        });
    }
}
