/*
 * Registers the string game and wires its scene. The honeycomb gets one flower for each target,
 * and the robot's presenting clip is bound to the trigger that the manager sets whenever it lays
 * out a level.
 */
namespace Wondertrails.LevelGames.Logic.Strings;

/// <summary>Find the same string: in the meadow, the robot presents a honeycomb in which bees are hiding.</summary>
internal static class FLNSScene
{
    private const string Id = "FLNS";

    /// <summary>
    /// The count agrees with the 40 entries of StringLevels.All.
    /// </summary>
    public static LevelGame Game => new(Id, "Find the same", Levels: 40, Build)
    {
        Bit = 16,
        Category = GameCategory.Cogniville,
    };

    private static void Build(Scene scene)
    {
        var stage = LevelStage.Add(scene, Backdrop.Meadow);
        var board = new Honeycomb(scene, FLNS_GameManager.Targets);
        var robot = stage.AddRobot();
        robot.Bind(robot.Present(), FLNS_GameManager.LevelStartTrigger);
        scene.Add(new FLNS_GameManager
        {
            currGameName = Id,
            Levels = StringLevels.All,
            Board = board,
            FLNS_animation = robot,
            correctAnsAnim = Effects.AddBurst(scene),
            lvlBoard = stage.Score,
            hand = stage.AddHint(),
        });
    }
}
