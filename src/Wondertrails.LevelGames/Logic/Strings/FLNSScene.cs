namespace Wondertrails.LevelGames.Logic.Strings;

/// <summary>Find the same string: in the classroom, the robot presents a chalkboard full of cards.</summary>
internal static class FLNSScene
{
    private const string Id = "FLNS";

    public static LevelGame Game => new(Id, "Find the same", Levels: 40, Build);

    private static void Build(Scene scene)
    {
        var stage = LevelStage.Add(scene, Backdrop.Classroom);
        var board = new Chalkboard(scene, LevelStage.BoardCenter);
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
