/*
 * Checks the two column games, MatchTheColumns with three rows and LineConnect with four, which
 * share the DrawLine pieces. The first test reads the level tables alone; the others draw lines
 * and look at progress, sounds and what stays drawn. The player field is for LineConnect, so the
 * tutorial test makes its own player for the other game.
 */
using Wondertrails.LevelGames.Matching.Columns;
using Wondertrails.Playtest.Players.Matching;

namespace Wondertrails.Tests.LevelGames.Matching;

public class ColumnsTests
{
    private readonly LineConnectPlayer player = new();

    [Fact]
    public void Every_level_fills_its_columns_with_different_pictures()
    {
        foreach (var (levels, rows) in new[] { (ColumnsLevels.MatchTheColumns, 3), (ColumnsLevels.LineConnect, 4) })
        {
            Assert.Equal(20, levels.Length);
            Assert.All(levels, level =>
            {
                // Sorted, the rows must be exactly 0, 1, 2 (and 3 with four rows), so each place
                // is used once and none is left empty.
                Assert.Equal(Enumerable.Range(0, rows), level.Rows.Order());
                Assert.Equal(rows, level.Pairs.Length);
                // Each pair names two pictures joined by a plus sign. Three pairs give six names,
                // and no two may be equal.
                Assert.Distinct(level.Pairs.SelectMany(pair => pair.Split('+')));
            });
        }
    }

    [Fact]
    public void A_line_is_judged_where_it_is_let_go_and_a_joined_pair_starts_no_other()
    {
        using var app = player.Start(level: 2);
        var start = app.Find<DrawLine>();

        // The swipe crosses the right target but ends on the game itself, so it is refused and its
        // line is cleared.
        app.Swipe([start, start.targetObject, player.Game]);
        Assert.Equal((0, 1), (player.Progress, app.TimesPlayed(AudioManager.RightWrongSFX.Wrong2)));
        Assert.Empty(start.lineRenderer.Points);

        app.Drag(start.startPoint, start.targetObject.startPoint);
        // Both ends of the joined pair are tried as a start, and neither may add a second line or
        // more progress.
        app.Drag(start, start.targetObject);
        app.Drag(start.targetObject, start);
        Assert.Equal(1, player.Progress);
        Assert.Single(Director.FindAll<LineSprite>());
    }

    [Fact]
    public void A_level_won_before_help_is_offered_gets_no_tutorial()
    {
        using var app = TestApp.Start();
        new MatchTheColumnsPlayer().Open(app);
        // Waits only for the pieces and not for the game to be ready, because the win has to come
        // before help is offered.
        app.WaitUntil(() => Director.Find<DrawLine>() is not null, "the level");

        foreach (var line in Director.FindAll<DrawLine>().Where(line => line.IsEnabled))
        {
            app.Drag(line, line.targetObject, speed: 400);
        }

        app.Wait(2);
        Assert.Equal(3, app.Find<CheckGameProgress>().currSolved);
        Assert.False(app.Find<HintHand>().IsShowing);
    }
}
