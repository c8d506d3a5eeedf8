/*
 * Proves that the mazes are well formed and then drives the ball through them. Plan is the shared
 * source: it gives the cells, their open neighbours and the way to the goal, from which the tests
 * work out where a hedge must stand. The player turns cells into screen positions and leads the
 * ball along them, and the app makes the raw drags. Refusals are counted by their sound.
 */
using Wondertrails.LevelGames.Puzzles.Maze;
using Wondertrails.Playtest.Players.Puzzles;

namespace Wondertrails.Tests.LevelGames.Puzzles;

public class MazeTests
{
    private readonly MazePlayer player = new();

    [Fact]
    public void Every_maze_is_closed_has_one_way_from_each_cell_and_is_no_shorter_than_the_last()
    {
        var plans = MazeLevels.All.Select(level => level.Plan).ToArray();
        Assert.Equal(player.Levels, plans.Length);
        Assert.All(plans, plan =>
        {
            // An opening is listed from both of its sides, hence the halving below. Three cells in
            // a row list 1 + 2 + 1 = 4 neighbours, which is 2 openings for 3 cells.
            var openings = plan.Cells.SelectMany(plan.OpenNeighbours).ToArray();
            // An opening to a place that is not a cell would be a gap in the outer hedge.
            Assert.Subset(plan.Cells.ToHashSet(), openings.ToHashSet());
            // One opening fewer than there are cells, with the goal reached from each cell, leaves
            // no loop, so there is a single way.
            Assert.Equal(plan.Cells.Count() - 1, openings.Length / 2);
            Assert.All(plan.Cells, cell => Assert.Equal(plan.Goal, plan.WayFrom(cell)[^1]));
        });

        var lengths = plans.Select(plan => plan.WayFrom(plan.Start).Count).ToArray();
        // Sorting must change nothing. Neighbouring levels may have ways of equal length.
        Assert.Equal(lengths.Order(), lengths);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(20)]
    public void The_ball_keeps_up_with_a_fast_finger_and_no_hedge_on_the_way_lets_it_through(int level)
    {
        using var app = player.Start(level);
        var (plan, pushes) = (player.Plan, 0);
        // The goal is left out, so the ball tries the cells before it and the level is not won.
        foreach (var (x, y) in plan.WayFrom(plan.Start).SkipLast(1))
        {
            player.Lead([(x, y)], speed: 400);
            (int, int)[] beside = [(x + 1, y), (x - 1, y), (x, y + 1), (x, y - 1)];
            // What is left are the closed sides, including those on the outer border.
            foreach (var beyond in beside.Except(plan.OpenNeighbours((x, y))))
            {
                // The border between two cells is halfway, at 0.5, so 0.62 puts the finger just
                // inside the neighbour.
                var pastHedge = Vector2.Lerp(player.MiddleOf((x, y)), player.MiddleOf(beyond), 0.62f);
                app.Drag(player.Ball, pastHedge, speed: 400);
                Assert.Equal(++pushes, app.TimesPlayed(Refusal.Sound));
                Assert.InRange(Vector2.Distance(plan.PlaceOf((x, y)), player.Ball.Object.LocalPosition), 0, 0.1f);
                // The ball is led back to the middle, so the next push starts from there.
                player.Lead([(x, y)]);
            }
        }

        Assert.Equal(0, player.Wins);
    }

    [Fact]
    public void A_ball_pushed_into_a_hedge_is_refused_aloud_once_however_long_the_finger_pushes()
    {
        using var app = player.Start(level: 1);
        var (plan, traveller) = (player.Plan, player.Ball.Traveller);
        var (x, y) = plan.Start;
        (int, int)[] beside = [(x + 1, y), (x - 1, y), (x, y + 1), (x, y - 1)];
        // Only a neighbour inside the maze will do here; First fails if the start has no such
        // closed side.
        var walled = beside.Except(plan.OpenNeighbours(plan.Start)).First(plan.Cells.Contains);
        var (start, beyond) = (player.MiddleOf(plan.Start), player.MiddleOf(walled));

        app.Press(player.Ball);
        app.MoveTo(Vector2.Lerp(start, beyond, 0.62f));
        Assert.Equal(1, app.TimesPlayed(Refusal.Sound));
        // While it is pushed, the ball gives way a little from its resting place; after the
        // release it must be back at zero.
        Assert.NotEqual(Vector2.Zero, traveller.LocalPosition);
        // The finger draws back to the border and pushes again without lifting, which must not
        // bring a second refusal.
        app.MoveTo(Vector2.Lerp(start, beyond, 0.5f));
        app.MoveTo(Vector2.Lerp(start, beyond, 0.7f));
        app.Wait(0.5f);
        app.Release();

        Assert.Equal((1, 0, Vector2.Zero), (app.TimesPlayed(Refusal.Sound), player.Wins, traveller.LocalPosition));
    }

    [Fact]
    public void A_finger_that_runs_on_into_a_hedge_leaves_no_track_beyond_the_ball()
    {
        using var app = player.Start(level: 1);
        var plan = player.Plan;
        var (x, y) = plan.Start;
        (int, int)[] beside = [(x + 1, y), (x - 1, y), (x, y + 1), (x, y - 1)];
        var walled = beside.Except(plan.OpenNeighbours(plan.Start)).First(plan.Cells.Contains);
        var start = player.MiddleOf(plan.Start);

        app.Drag(player.Ball, Vector2.Lerp(start, player.MiddleOf(walled), 0.62f));
        player.Lead([plan.WayFrom(plan.Start)[1]]);

        // No point may lie within a fifth of the cell distance from the border: with middles 1
        // apart, the line between them must be free from 0.3 to 0.7.
        var reach = Vector2.Distance(start, player.MiddleOf(walled)) * 0.2f;
        var line = app.Find<MazeLineDraw>().line.Points;
        // An empty line would pass the next check without proving anything.
        Assert.NotEmpty(line);
        Assert.DoesNotContain(line, point =>
            Vector2.Distance(point, Vector2.Lerp(start, player.MiddleOf(walled), 0.5f)) < reach);
    }

    [Fact]
    public void A_maze_is_won_once_and_the_next_begins_with_no_track_and_no_second_instruction()
    {
        using var app = player.Start(level: 3);
        var way = player.Plan.WayFrom(player.Plan.Start);

        // After reaching the goal the finger goes back one cell and in again, which must not count
        // as a second win.
        player.Lead([.. way, way[^2], way[^1]], speed: 200);
        Assert.Equal((1, way[^1]), (player.Wins, player.BallCell));
        Assert.False(player.Ball.StartPosition.IsActive);
        // The track is there after the win, so finding it empty in the next level shows that it
        // was cleared.
        Assert.NotEmpty(app.Find<MazeLineDraw>().line.Points);

        player.WaitUntilReady();
        player.CheckLevel(4);
        Assert.Empty(app.Find<MazeLineDraw>().line.Points);
        // The count covers both levels of this visit, so the 1 belongs to the first of them.
        Assert.Equal(1, app.TimesPlayed(AudioManager.VoiceOver.find_the_way_through_the_maze));
    }
}
