/*
 * Registers the game and builds its scene: the stage first, then the columns and the board, and
 * last the game component, which sits on the board because it instantiates its levels below its
 * own object.
 */
namespace Wondertrails.LevelGames.Matching.Columns;

/// <summary>Line connect: on the farm, the child ties four pairs of twins together with rope.</summary>
internal static class LineConnectScene
{
    private const string Id = "LineConnect";

    public static LevelGame Game => new(Id, "Join the twins", Levels: 20, Build)
    {
        Bit = 19,
        Category = GameCategory.Matching,
    };

    private static void Build(Scene scene)
    {
        var stage = LevelStage.Add(scene, Backdrop.Farm);
        // Four rows, as each LineConnect level has four pairs.
        var columns = new ColumnsBoard(stage, rows: 4, ConnectionStyle.Rope);
        var board = columns.AddTo(scene, Palette.Orange);
        board.Add(new LineConnectGame
        {
            currGameName = Id,
            allLevels = columns.Templates(ColumnsLevels.LineConnect),
            ObjectAnim = columns.Host.Brings(board),
            lvlBoard = stage.Score,
            hand = stage.AddHint(),
        });
    }
}
