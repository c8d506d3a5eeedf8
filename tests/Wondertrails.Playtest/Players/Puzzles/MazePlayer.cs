using Wondertrails.LevelGames.Puzzles.Maze;

namespace Wondertrails.Playtest.Players.Puzzles;

/// <summary>Leads the ball from wherever it lies along the way to the goal, half of the rest at a time.</summary>
public sealed class MazePlayer() : LevelPlayer<MazeController>("Maze")
{
    private readonly MazeLevel[] levels = MazeLevels.All;

    public override bool IsReady => Director.Find<MazeElement>() is { HasArrived: false };

    public override int Progress => -Plan.WayFrom(BallCell).Count;

    public MazePlan Plan => levels[MinigameBase.CurrLvl - 1].Plan;

    public MazeElement Ball => App.Find<MazeElement>();

    public (int X, int Y) BallCell => Plan.Cells.MinBy(cell => Vector2.Distance(MiddleOf(cell), Ball.Position));

    public Vector2 MiddleOf((int X, int Y) cell) => Ball.Object.Parent!.ToWorld(Plan.PlaceOf(cell));

    public override void MakeMove()
    {
        var way = Plan.WayFrom(BallCell);
        Lead(way.Take(way.Count / 2 + 2));
    }

    /// <summary>Tries a short cut: straight through the hedge behind which the goal is nearest.</summary>
    public override void MakeWrongMove()
    {
        var here = BallCell;
        var beside = Plan.Cells.Where(cell => Math.Abs(cell.X - here.X) + Math.Abs(cell.Y - here.Y) == 1);
        Lead([beside.Except(Plan.OpenNeighbours(here)).MinBy(cell => Plan.WayFrom(cell).Count)]);
    }

    /// <summary>One stroke from the ball through the middles of some cells.</summary>
    public void Lead(IEnumerable<(int X, int Y)> cells, float speed = 40) =>
        App.Swipe([Ball, .. cells.Select(cell => (Spot)MiddleOf(cell))], speed);
}
