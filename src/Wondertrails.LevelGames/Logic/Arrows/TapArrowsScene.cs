/*
 * Describes the arrow game for the list of games and assembles its scene. Build puts the robot and
 * the machine on a desert stage and hands both to TapArrowScript, which runs the game from then
 * on.
 */
using Wondertrails.LevelGames.Framework.Steps;

namespace Wondertrails.LevelGames.Logic.Arrows;

/// <summary>Tap the arrows: in the desert, the robot stands beside a machine full of arrow keys.</summary>
internal static class TapArrowsScene
{
    private const string Id = "TapArrows";

    /// <summary>
    /// The 40 matches the length of ArrowLevels.All, so the two have to change together.
    /// </summary>
    public static LevelGame Game => new(Id, "Tap the arrows", Levels: 40, Build)
    {
        Bit = 29,
        Category = GameCategory.Cogniville,
    };

    private static void Build(Scene scene)
    {
        var stage = LevelStage.Add(scene, Backdrop.Desert);
        var robot = stage.AddRobot();
        var finish = robot.Object.Add(new FinishAnim());
        // These are the moves TapArrowScript plays. Each gets an event at its end that asks the
        // game for an idle state.
        foreach (var move in (string[])["Right", "Wrong", "Win"])
        {
            robot[move] = finish.Ending(robot[move]);
        }

        scene.Add(new TapArrowScript
        {
            currGameName = Id,
            Levels = ArrowLevels.All,
            Machine = new ArrowMachine(scene, new Vector2(1.3f, -0.4f)),
            robot_anim = robot,
            lvlBoard = stage.Score,
            hand = stage.AddHint(),
        });
    }
}
