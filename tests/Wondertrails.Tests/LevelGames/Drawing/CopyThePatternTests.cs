/*
 * Checks the level table of the pattern game and then its undo, refusal, tutorial and hint in a
 * running app. The table test needs no app; the others start one at a chosen level through the
 * shared `player` field, which xUnit creates afresh for each test. `player.Level` gives the figure
 * in play, and `player.Game` the buttons and the finger.
 */
using Wondertrails.LevelGames.Drawing.CopyPattern;
using Wondertrails.Playtest.Players.Drawing;

namespace Wondertrails.Tests.LevelGames.Drawing;

public class CopyThePatternTests
{
    private readonly CopyThePatternPlayer player = new();

    [Fact]
    public void Every_figure_keeps_to_its_grid_and_joins_only_neighbours()
    {
        Assert.Equal(player.Levels, CopyThePatternLevels.All.Length);
        Assert.All(CopyThePatternLevels.All, pattern => Assert.All(pattern.Edges, edge =>
        {
            Assert.True(edge.From >= 0 && edge.To < pattern.Side * pattern.Side);
            var length = Vector2.Distance(pattern.PlaceOf(edge.From), pattern.PlaceOf(edge.To));
            // A length of one spacing rules out diagonals, which are about 1.41 spacings long, and
            // jumps over a spot, which are 2.
            Assert.Equal(pattern.cellSpacing, length, tolerance: 0.001f);
        }));
    }

    [Fact]
    public void Undo_takes_back_the_newest_segment_even_while_it_fades_in()
    {
        using var app = player.Start(level: 4);
        var cells = player.Level.cells;
        app.Tap(cells[0]);
        app.Wait(1);
        app.Tap(cells[1]);
        app.Tap(cells[0]);
        // Cell 0 has had a second to appear, but cell 1 is still fading in when undo is tapped.
        // The repeated tap on cell 0 adds no step, so this undo must take back cell 1.
        app.Wait(0.2f);

        app.Tap(player.Game.undoBtn);
        app.Wait(1);
        Assert.Equal((1, 0), (cells[0].Alpha, cells[1].Alpha));

        app.Tap(player.Game.undoBtn);
        // Nothing is left for this second tap to take back. `counter` must stop at the full number
        // of cells, and the level must still be winnable.
        app.Tap(player.Game.undoBtn);
        Assert.Equal((0, cells.Length), (player.Progress, player.Level.counter));
        player.WinLevel();
    }

    [Fact]
    public void A_stroke_over_the_grid_that_draws_nothing_is_refused_aloud_and_one_that_draws_is_not()
    {
        using var app = player.Start(level: 4);
        var penguin = player.Level.Object.FindInChildren<Character>()!;

        player.MakeWrongMove();
        app.Step();
        Assert.Equal((1, 0, "Wrong"), (Refusals(app), player.Progress, penguin.CurrentState));

        // A move that draws adds no refusal, nor does undoing it, so the count stays at 1.
        player.MakeMove();
        app.Tap(player.Game.undoBtn);
        app.Wait(1);
        Assert.Equal(1, Refusals(app));
    }

    [Fact]
    public void The_spoken_tutorial_comes_on_any_level_until_a_touch_has_ended_it()
    {
        using var app = player.Start(level: 2);
        Assert.Equal(1, app.TimesPlayed(AudioManager.VoiceOver.copy_the_design));
        // The hand ends untouched here, so the tutorial comes again on the next level. A tap while
        // it shows ends it for the level after that too.
        app.WaitUntil(() => player.Game.hintBtn.IsInteractable, "the hand to finish by itself");
        player.WinLevel();
        player.WaitUntilReady();
        Assert.NotNull(player.Game.tutorialFinger);

        app.Tap(player.Level.cells[0]);
        Assert.True(player.Game is { tutorialFinger: null, hintBtn.IsInteractable: true });
        player.WinLevel();
        player.WaitUntilReady();
        Assert.Null(player.Game.tutorialFinger);
    }

    [Fact]
    public void A_finger_that_follows_the_hint_draws_the_whole_figure()
    {
        using var app = player.Start(level: 12);
        // Nothing is drawn yet, so this tap just ends the opening tutorial and frees the hint
        // button.
        app.Tap(player.Game.undoBtn);
        app.Tap(player.Game.hintBtn);
        var finger = player.Game.tutorialFinger!;
        List<Spot> seen = [];
        // Samples the finger every 0.05 s until its sprite goes out. One swipe through the samples
        // must then win the level.
        for (; finger.sprite.IsActive; app.Wait(0.05f))
        {
            seen.Add(finger);
        }

        app.Swipe(seen);
        Assert.Equal(1, player.Wins);
    }

    private static int Refusals(TestApp app) => app.TimesPlayed(AudioManager.RightWrongSFX.Wrong2);
}
