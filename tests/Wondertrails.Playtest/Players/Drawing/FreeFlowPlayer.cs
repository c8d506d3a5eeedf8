/*
 * Pairs each stored path with the drawn path at the same position and swipes the first pair that
 * differs, so repeated moves finish the colours in stored order. The wrong move asks GridRoutes
 * for a way between dots of different colours.
 */
using Wondertrails.LevelGames.Drawing.Flow;

namespace Wondertrails.Playtest.Players.Drawing;

/// <summary>Draws each level's stored solution, and so shows that it solves the level.</summary>
public sealed class FreeFlowPlayer() : LevelPlayer<FreeFlowLevelGenerator>("FreeFlow")
{
    public override bool IsReady => App.Find<FreeFlowInput>().IsInputEnabled && !AppDataHandler.IsTransationON;

    /// <summary>
    /// The pattern needs at least two cells with a dot at the end, so a path that holds only its
    /// starting dot is not counted.
    /// </summary>
    public override int Progress => Game.Paths.Count(path => path.PathCells is [_, .., { IsDotcell: true }]);

    /// <summary>
    /// Cells are compared in order, so a path drawn backwards is drawn again. First throws when
    /// every path already matches, so a move needs an unfinished level.
    /// </summary>
    public override void MakeMove() => Draw(Game.FreeFlowLevel.Paths
        .Zip(Game.Paths)
        .First(color => !color.First.SequenceEqual(color.Second.PathCells.Select(cell => cell.Index)))
        .First);

    /// <summary>Runs from a dot into the nearest of another colour.</summary>
    public override void MakeWrongMove()
    {
        var cells = Game.Cells;
        var start = cells.First(cell => cell.IsDotcell);
        // GridRoutes takes one side for both directions, so this relies on the board having as
        // many rows as columns.
        Draw(GridRoutes.Shortest(
            Game.FreeFlowLevel.Cols,
            start.Index,
            isFree: index => !cells[index].IsDotcell,
            isGoal: index => cells[index].IsDotcell && cells[index].CellData != start.CellData));
    }

    public void Draw(params int[] cells) => App.Swipe(cells.Select(index => (Spot)Game.Cells[index]));
}
