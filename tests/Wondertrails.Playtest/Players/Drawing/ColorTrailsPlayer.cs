/*
 * Compares the lines on the board with the level's stored ways, clears the wrong ones and draws
 * one way per move. Colours are matched by position: the way at index 2 belongs to Lines[2]. The
 * wrong move takes its route from GridRoutes instead, and the checks read the level number off the
 * label.
 */
using Wondertrails.LevelGames.Drawing.Trails;

namespace Wondertrails.Playtest.Players.Drawing;

/// <summary>Draws the trails that the level was designed with, after wiping any that stray from them.</summary>
public sealed class ColorTrailsPlayer() : LevelPlayer<FreeFlow>("ColorTrails")
{
    public override bool IsReady =>
        Board.isLevelActive && Game.Robot.CurrentState is not ("ComeIn" or "Away" or "Leave");

    /// <summary>
    /// A line needs two points or more, since a single point on its starting dot would otherwise
    /// pass as finished.
    /// </summary>
    public override int Progress => Board.Lines.Count(line =>
        line.Points.Count > 1 && Board.Cells.Any(cell => cell.IsDot && cell.Object.LocalPosition == line.Points[^1]));

    private FreeFlow_Level Board => Game.Current;

    public override void MakeMove()
    {
        // Levels count from 1 and the list from 0, so level 1 reads All[0]. Points are compared in
        // order, so a trail drawn from its other end still counts as open.
        var open = ColorTrailsLevels.All[Game.currLvl - 1].Ways
            .Select(way => way.Cells)
            .Where((way, color) => !Board.Lines[color].Points.SequenceEqual(way.Select(PlaceOf)))
            .ToList();
        // The first open way is not tapped, as it is drawn next. At least one way must be open, or
        // the slice throws.
        open[1..].ForEach(way => App.Tap(Board.Cells[way[0]]));
        Draw(open[0]);
    }

    /// <summary>Runs from a dot into the nearest of another colour.</summary>
    public override void MakeWrongMove()
    {
        var cells = Board.Cells;
        var start = cells.First(cell => cell.IsDot);
        // Other dots are not free, so the route can touch one only as its last cell.
        Draw(GridRoutes.Shortest(
            Board.gridSize,
            start.cellId,
            isFree: id => !cells[id].IsDot,
            isGoal: id => cells[id].IsDot && cells[id].colorId != start.colorId));
    }

    public override void CheckLevel(int level)
    {
        // The two labels are joined as text: "1" and "2" read as 12, while level 3 must read "3"
        // and not "03".
        var digits = Game.currLvlText_0.Text + Game.currLvlText_1.Text;
        PlaytestFailure.Unless(digits == $"{level}", $"the label reads \"{digits}\"");
    }

    public override void CheckEnding()
    {
        // After the last level the game is expected to come round to level 1, so the label is read
        // only once the board is live again.
        WaitUntilReady();
        CheckLevel(1);
    }

    public void Draw(params int[] cells) => App.Swipe(cells.Select(id => (Spot)Board.Cells[id]));

    private Vector2 PlaceOf(int cell) => Board.Cells[cell].Object.LocalPosition;
}
