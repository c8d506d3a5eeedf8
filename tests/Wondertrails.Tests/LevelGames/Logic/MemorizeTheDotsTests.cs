/*
 * Checks the memory game, in which dots light up in turn, go dark and must then be tapped from
 * memory. Tests that look at the lighting phase use Open and wait for the pattern's container,
 * then call WaitUntilReady when the dots may be tapped; the others use Start. Misses are counted
 * by their sound through one helper. Timings come from the game's own Pace values where they
 * decide the outcome, so the tests follow a change of pace.
 */
using Wondertrails.LevelGames.Logic.Dots;
using Wondertrails.Playtest.Players.Logic;

namespace Wondertrails.Tests.LevelGames.Logic;

public class MemorizeTheDotsTests
{
    private readonly MemorizeTheDotsPlayer player = new();

    [Fact]
    public void Each_pattern_is_a_full_grid_with_up_to_seven_dots_numbered_from_one() =>
        Assert.All(DotPatterns.All, pattern =>
        {
            // Rows are separated by spaces, and a single distinct length means that the grid has
            // no short row.
            Assert.Single(pattern.Split(' ').DistinctBy(row => row.Length));
            // The sorted digits must be the beginning of 1234567. Digits 3, 1 and 2 give 123 and
            // pass, while a gap such as 13 or a repeat such as 112 fails.
            Assert.StartsWith(string.Concat(pattern.Where(char.IsDigit).Order()), "1234567");
        });

    [Fact]
    public void The_dots_light_in_turn_and_count_only_once_they_are_dark()
    {
        using var app = TestApp.Start();
        player.Open(app, level: 5);
        app.WaitUntil(() => player.Pattern.container.IsActive, "the pattern");
        var dots = player.Pattern.cells;

        app.Wait(1);
        // One second in, the first two dots are lit and the third is still dark, which shows that
        // they light one after another.
        Assert.Equal([1, 1, 0], dots.Select(dot => dot.Alpha));
        Assert.Equal(1, app.TimesPlayed(AudioManager.VoiceOver.memorize_and_tap));
        // Tapped while still lit, so it must count neither as found nor as a miss. The totals
        // after the next tap show this.
        app.TapAndWait(dots[0]);
        player.WaitUntilReady();
        Assert.Equal([0, 0, 0], dots.Select(dot => dot.Alpha));

        app.Wait(3);
        app.TapAndWait(dots[1]);
        Assert.Equal((1, 0), (player.Progress, Misses(app)));
        app.Wait(1);
        app.TapAndWait(dots[1]);
        // A dot that was already found is judged as a miss when tapped again, and progress stays
        // at 1.
        Assert.Equal((1, 1), (player.Progress, Misses(app)));
    }

    [Fact]
    public void A_press_beside_the_dots_is_answered_as_soon_as_they_can_be_tapped()
    {
        using var app = player.Start(level: 5);

        player.MakeWrongMove();

        Assert.Equal((0, 1), (player.Progress, Misses(app)));
        Assert.Equal("Wrong", player.Game.Host.CurrentState);
    }

    [Fact]
    public void The_dashboard_asks_to_look_first_and_then_seats_each_alien_that_is_found()
    {
        using var app = TestApp.Start();
        player.Open(app, level: 5);
        app.WaitUntil(() => player.Pattern.container.IsActive, "the pattern");
        // The dashboard is the container's last child. Its own first child asks the player to look
        // and its second is shown during the search.
        var panel = player.Pattern.container.Children[^1];
        var (watch, search) = (panel.Children[0], panel.Children[1]);
        Assert.Equal((true, false), (watch.IsActive, search.IsActive));

        player.WaitUntilReady();
        player.MakeWrongMove();
        player.MakeMove();
        Assert.Equal((false, true), (watch.IsActive, search.IsActive));
        // One wrong and one right move leave a single alien, so only a found dot seats one.
        Assert.Single(search.Children[^1].Children);
    }

    [Fact]
    public void The_tutorial_hand_points_at_a_dot_until_the_first_press()
    {
        using var app = player.Start(level: 1);
        var hand = player.Game.hand;
        app.Wait(0.3f);
        // At level 1 the line has been heard twice by now, whereas level 5 plays it once while the
        // dots light.
        Assert.Equal((true, 2), (hand.IsShowing, app.TimesPlayed(AudioManager.VoiceOver.memorize_and_tap)));

        app.TapAndWait(hand.Tutorial);

        Assert.Equal((false, 1), (hand.IsShowing, player.Progress));
        Assert.False(Constant.IsMemoryDotsLoading.IsSet);
    }

    [Fact]
    public void The_hint_blinks_a_missing_dot_until_a_tap_and_its_button_returns_five_seconds_later()
    {
        using var app = player.Start(level: 7);
        // The move finds the first dot, which leaves the second as the one the hint must blink.
        var (hint, second) = (player.Game.hand.Hint, player.Pattern.cells[1]);
        player.MakeMove();

        app.Tap(hint);
        app.Wait(0.3f);
        Assert.Equal(1, second.Alpha);

        app.Tap(second);
        app.Wait(MemorizeTheDots.Pace.HintReturns - 0.2f);
        // Progress is still 1 although the tap fell on a missing dot: a tap during the blink only
        // ends it and is not judged.
        Assert.Equal((0, 1, false), (second.Alpha, player.Progress, hint.Object.IsActive));
        // Together with the wait before it, this ends 0.2 seconds past HintReturns, so the return
        // is pinned between 0.2 seconds early and 0.2 late.
        app.Wait(0.4f);
        Assert.True(hint.Object.IsActive);
    }

    [Fact]
    public void A_quick_win_leaves_no_timer_to_bring_the_hint_or_the_miss_sound_into_what_follows()
    {
        using var app = player.Start(level: 2);
        var hint = player.Game.hand.Hint;
        // Using the hint just before winning leaves its button due to return, which is what must
        // not carry over into the next level.
        app.Tap(hint);

        player.WinLevel();
        // Covers both pauses after the win and one second more, so the wrong press falls after the
        // finished level has left.
        app.Wait(MemorizeTheDots.Pace.Admiring + MemorizeTheDots.Pace.Leaving + 1);
        player.MakeWrongMove();

        Assert.Equal((false, 0), (hint.Object.IsActive, Misses(app)));
    }

    [Fact]
    public void The_last_level_hops_on_and_stays_stored()
    {
        using var app = player.Start(level: 19);

        player.WinLevel();
        app.WaitUntil(() => !player.IsInGame, "the hop");

        // The last level stays stored as 19, unlike FLNS and TapArrows, which go back to 1 after
        // theirs.
        Assert.Equal(19, Preferences.GetInt(player.Name));
    }

    private static int Misses(TestApp app) => app.TimesPlayed(AudioManager.RightWrongSFX.Wrong4);
}
