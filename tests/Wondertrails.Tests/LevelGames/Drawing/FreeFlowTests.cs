/*
 * Checks the level tables of the two path games, then plays Free Flow by strokes over numbered
 * cells. Cells count from 0 along the rows, path 0 is red, and `PathOf` turns a path into its cell
 * numbers so that it can be compared with a stroke. The playing tests cover which cells a stroke
 * takes, how paths are cut and resumed, which colour the hint picks, and the change from one board
 * to the next.
 */
using Wondertrails.LevelGames.Drawing;
using Wondertrails.LevelGames.Framework;
using Wondertrails.LevelGames.Drawing.Flow;
using Wondertrails.LevelGames.Drawing.Trails;
using Wondertrails.Playtest.Players.Drawing;

namespace Wondertrails.Tests.LevelGames.Drawing;

// Level 1 is three by three, with red dots in cells 0 and 2 and blue ones in 6 and 8.
public class FreeFlowTests
{
    private readonly FreeFlowPlayer player = new();

    private PathHint Help => player.Game.Help;

    [Fact]
    public void Every_board_has_ways_that_keep_apart_and_is_no_smaller_than_the_one_before()
    {
        foreach (var plans in (FlowPlan[][])[FreeFlowLevels.All, ColorTrailsLevels.All])
        {
            // The sides must already be in ascending order; equal neighbours are allowed.
            Assert.Equal(plans.Select(plan => plan.Side).Order(), plans.Select(plan => plan.Side));
            // The cells of all colours are pooled, so a cell used by two ways, or twice by one,
            // fails. The next check leaves at least one cell between the two ends of a way.
            Assert.All(plans, plan => Assert.Distinct(plan.Ways.SelectMany(way => way.Cells)));
            Assert.All(plans.SelectMany(plan => plan.Ways), way => Assert.True(way.Cells.Length > 2));
        }
    }

    [Theory]
    [InlineData(new[] { 0, 3, 6 }, new[] { 0, 3 }, 1)] // into another colour's dot
    [InlineData(new[] { 0, 3, 6, 3, 6 }, new[] { 0, 3 }, 2)] // into it again
    [InlineData(new[] { 0, 1, 4, 1 }, new[] { 0, 1, 4 }, 0)] // back over itself
    [InlineData(new[] { 0, 1, 2, 5 }, new[] { 0, 1, 2 }, 0)] // on past the partner
    [InlineData(new[] { 0, 3, 6, 7 }, new[] { 0, 3 }, 1)] // not next to the path's end
    public void A_stroke_takes_only_the_cells_that_it_may_and_another_colours_dot_refuses_it_aloud(
        int[] stroke, int[] taken, int refusals)
    {
        using var app = player.Start(level: 1);

        player.Draw(stroke);

        Assert.Equal(taken, PathOf(0));
        Assert.Equal(refusals, app.TimesPlayed(Refusal.Sound));
    }

    [Fact]
    public void A_path_is_cut_where_it_is_crossed_and_goes_on_only_from_its_end_or_anew_from_a_dot()
    {
        using var app = player.Start(level: 1);
        player.Draw(0, 3, 4, 5, 2);

        // Blue enters cell 5, so red loses that cell and cell 2 behind it. Its drawn line must
        // shrink to three points as well, and its dot in cell 2 must become free.
        player.Draw(8, 5);
        Assert.Equal([0, 3, 4], PathOf(0));
        Assert.Equal((3, false), (player.Game.Paths[0].LineRenderer.Points.Count, player.Game.Cells[2].IsOccupied));

        // Cell 3 lies inside the red path, neither at its end nor on a dot, so the whole stroke is
        // ignored although it passes the end at 4.
        player.Draw(3, 4, 1);
        Assert.Equal([0, 3, 4], PathOf(0));

        player.Draw(4, 1, 2);
        Assert.Equal([0, 3, 4, 1, 2], PathOf(0));

        // A stroke from either dot starts the colour anew, so the path now runs from 2 and the old
        // cells are gone.
        player.Draw(2, 1);
        Assert.Equal([2, 1], PathOf(0));
    }

    [Fact]
    public void The_tutorial_speaks_and_the_hint_traces_an_untouched_colour_or_does_nothing()
    {
        using var app = player.Start(level: 1);
        app.Step();
        Assert.Equal(1, app.TimesPlayed(AudioManager.VoiceOver.connect_the_dots));
        Assert.True(Help.Tutorial.IsLive);

        player.Draw(0, 1, 2);
        Assert.False(Help.Tutorial.IsLive);
        app.Wait(4);
        app.Tap(Help.HintButton);
        // Red is finished, so the hint has to start at the first blue dot.
        Assert.Equal(player.Game.Cells[6].Position, app.Find<TutorialFinger>().Position);
        Assert.Equal(2, app.TimesPlayed(AudioManager.VoiceOver.connect_the_dots));

        player.Draw(6, 7);
        Assert.False(Help.IsTutorialOn);
        // Both colours have now been touched. The hint finds nothing to trace, and its button must
        // stay usable.
        app.Tap(Help.HintButton);
        Assert.Equal((false, true), (Help.IsTutorialOn, Help.HintButton.IsInteractable));
    }

    [Fact]
    public void Each_board_has_its_mat_exactly_under_it_and_the_last_hands_over()
    {
        using var app = player.Start(level: 18);
        var game = player.Game;
        foreach (var level in (int[])[18, 19])
        {
            player.WaitUntilReady();
            var (mat, grid) = (game.background.Bounds, game.GridImage.Bounds);
            // Adds the gaps at two opposite corners, so the mat must match the grid in both place
            // and size.
            Assert.InRange(Vector2.Distance(mat.Min, grid.Min) + Vector2.Distance(mat.Max, grid.Max), 0, 0.01f);
            Assert.Equal(level, Preferences.GetInt("FreeFlow"));
            player.WinLevel();
        }

        app.WaitUntil(() => game.IsDestroyed, "the hand-over");
        // Winning level 19, the last, sets the stored level back to 1. No run is on, so no place
        // to resume is noted.
        Assert.Equal((1, 0), (Preferences.GetInt("FreeFlow"), Preferences.GetInt(Prefs.LAST_INDEX_OF_ALL_GAMES)));
    }

    private IEnumerable<int> PathOf(int color) => player.Game.Paths[color].PathCells.Select(cell => cell.Index);
}
