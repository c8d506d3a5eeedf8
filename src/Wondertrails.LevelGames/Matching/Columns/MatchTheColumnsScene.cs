/*
 * Registers the game and builds its scene, with the game component on the board; the robot is
 * passed on as it is, since the board here does not travel with it.
 */
namespace Wondertrails.LevelGames.Matching.Columns;

/// <summary>Match the columns: in town, the child lays roads between three pairs that belong together.</summary>
internal static class MatchTheColumnsScene
{
    /// <summary>
    /// The 20 levels match the length of ColumnsLevels.MatchTheColumns; keep both in step.
    /// </summary>
    public static LevelGame Game => new("MatchTheColumns", "Find partners", Levels: 20, Build)
    {
        Key = "MTC",
        Bit = 20,
        Category = GameCategory.CreativeAndLogic,
    };

    private static void Build(Scene scene)
    {
        var stage = LevelStage.Add(scene, Backdrop.Town);
        // Three rows, as each level has three pairs.
        var columns = new ColumnsBoard(stage, rows: 3, ConnectionStyle.Road);
        columns.AddTo(scene, Palette.Teal).Add(new MatchTheColumnsGame
        {
            currGameName = Game.Key,
            allLevels = columns.Templates(ColumnsLevels.MatchTheColumns),
            ObjectAnim = columns.Host,
            lvlBoard = stage.Score,
            hand = stage.AddHint(),
        });
    }
}
