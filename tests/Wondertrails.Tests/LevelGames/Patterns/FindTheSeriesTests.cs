/*
 * Plays the series game through a scripted player and checks which swipes count, which are refused
 * and when help appears. Start opens the game at a level and returns the app, which sends the
 * drags and counts the sounds, while the player field reads the runs, the progress and the wins.
 * Drag targets come from player.Runs, so the tests follow the level that is loaded and hold no
 * positions of their own.
 */
using Wondertrails.LevelGames.Patterns.Series;
using Wondertrails.Playtest.Players.Patterns;

namespace Wondertrails.Tests.LevelGames.Patterns;

public class FindTheSeriesTests
{
    private const string Key = "FindTheSeries";

    private readonly FindTheSeriesPlayer player = new();

    [Fact]
    public void Each_level_shows_its_series_at_its_placements_and_nowhere_else()
    {
        using var app = player.Start();
        foreach (var level in SeriesLevels.All)
        {
            player.WaitUntilReady();
            // Both sides become sorted strings, so the order of the runs is free, but the order of
            // cells within a run must match: cells 3, 4, 5 give "3 4 5", not "5 4 3". An extra or
            // missing run fails too.
            Assert.Equal(
                level.Pairs.Select(placement => string.Join(' ', placement.pair)).Order(),
                player.Runs.Select(run => string.Join(' ', run.Select(cell => cell.CellId))).Order());
            player.WinLevel();
        }

        // Winning the last level stores 1, so the game begins again from the front.
        Assert.Equal(1, Preferences.GetInt(Key));
    }

    [Fact]
    public void The_tutorial_speaks_and_ends_at_a_touch_and_the_hint_travels_an_open_placement()
    {
        using var app = player.Start();
        var help = player.Game.Help;
        app.Wait(2);
        Assert.Equal((true, 1), (help.Tutorial.IsLive, app.TimesPlayed(AudioManager.VoiceOver.search_the_pattern)));

        player.MakeMove();
        Assert.False(help.Tutorial.IsLive);
        app.WaitForSilence();
        app.Tap(help.HintButton);
        var finger = app.Find<TutorialFinger>();
        var start = finger.Position;
        // The start was read before this wait. The finger has moved on by now, and the drag below
        // repeats the way it went.
        app.Wait(1.55f);
        Assert.Equal(2, app.TimesPlayed(AudioManager.VoiceOver.search_the_pattern));

        app.Drag(start, finger.Position);
        app.Step();
        Assert.Equal((1, true, true), (player.Wins, finger.IsDestroyed, help.HintButton.IsInteractable));
    }

    [Fact]
    public void A_found_run_and_a_crooked_swipe_pass_in_silence_but_a_short_one_is_wrong()
    {
        using var app = player.Start(level: 6);
        var (run, cells) = (player.Runs.First(), player.Game.m_Board.Cells);
        app.Wait(3);
        app.Drag(run[0], run[^1]);
        app.Wait(2);

        app.Drag(run[0], run[^1]);
        app.Drag(run[^1], run[0]);
        // The swipe must not lie along one straight line of cells, or it would be judged as an
        // answer and could sound wrong.
        app.Drag(cells[0], cells[6]);
        Assert.Equal(0, app.TimesPlayed(AudioManager.RightWrongSFX.Wrong3));
        app.Drag(run[0], run[1]);
        Assert.Equal(1, app.TimesPlayed(AudioManager.RightWrongSFX.Wrong3));
        // The swipe over an already found run, in either direction, adds neither progress nor a
        // second child to the matcher.
        Assert.Equal((1, 1), (player.Progress, player.Game.matcher.Object.Children.Count));
    }

    [Fact]
    public void A_placement_counts_although_both_its_ends_belong_to_found_ones()
    {
        using var app = player.Start(level: 18);
        app.Wait(2);
        var runs = player.Runs.ToList();
        // The count includes the run itself, so 3 means that two others hold one of its end cells.
        // Single fails unless just one run is like that.
        var bridge = runs.Single(run => runs.Count(other => other.Contains(run[0]) || other.Contains(run[^1])) == 3);
        // The bridge goes last, so its neighbours are already found when it is swiped.
        foreach (var run in runs.Where(run => run != bridge).Append(bridge))
        {
            app.Drag(run[0], run[^1]);
        }

        Assert.Equal(runs.Count, player.Progress);
    }

    [Fact]
    public void A_win_is_saved_at_once_and_swipes_and_hints_then_do_nothing()
    {
        using var app = player.Start(level: 2);
        app.Wait(2);
        var run = player.Runs.First();
        player.WinLevel();
        // Nothing waits between the win and this read, so a save delayed until the next level
        // loads would fail here.
        Assert.Equal(3, Preferences.GetInt(Key));

        app.Tap(player.Game.Help.HintButton);
        app.Press(run[0]);
        Assert.Null(Director.Find<TutorialFinger>());
        Assert.Equal((1, 2), (player.Wins, player.Game.matcher.Object.Children.Count));
    }
}
