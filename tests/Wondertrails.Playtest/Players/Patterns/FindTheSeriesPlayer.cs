/*
 * Finds the answer by trying every pair of cells as the two ends of a straight run and comparing
 * the pictures between them with the active question row. Both moves drag along the first such run
 * that is not yet found, the right one forwards and the wrong one backwards.
 */
using Wondertrails.LevelGames.Patterns.Series;

namespace Wondertrails.Playtest.Players.Patterns;

/// <summary>Looks along every line of the board for the pictures of the question row.</summary>
public sealed class FindTheSeriesPlayer() : LevelPlayer<FindTheSeries>("FindTheSeries")
{
    public override bool IsReady => Game.IsPlaying;

    public override int Progress => Game.score;

    /// <summary>Every straight run of cells that shows the series.</summary>
    public IEnumerable<Cell[]> Runs
    {
        get
        {
            var cells = Game.m_Board.Cells;
            // Single throws unless exactly one question row is active.
            var question = Game.AllQuestionsList.Single(row => row.Object.IsActive).sprites.Select(one => one.Sprite);
            return from first in cells
                   from last in cells
                   let run = StraightRun.Between(first.CellId, last.CellId, Game.Data.Grid) ?? []
                   where run.Select(index => cells[index].Image.Sprite).SequenceEqual(question)
                   select Array.ConvertAll(run, index => cells[index]);
        }
    }

    /// <summary>
    /// Runs is searched afresh at each use, so a run marked as found drops out.
    /// </summary>
    private Cell[] OpenRun => Runs.First(run => !Game.matcher.IsFound(run[0], run[^1]));

    public override void MakeMove() => App.Drag(OpenRun[0], OpenRun[^1]);

    public override void MakeWrongMove() => App.Drag(OpenRun[^1], OpenRun[0]);
}
