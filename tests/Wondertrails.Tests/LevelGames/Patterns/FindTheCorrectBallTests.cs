/*
 * Checks the game in which the balls that look like a sample must be found in a grid. Unfound
 * gives the balls not yet tapped, either like the sample or unlike it, and the tests use it to
 * choose what to tap and to know where the hand should point. They cover the level data, the
 * answer to wrong balls, the progress bar with its glow, and the spoken help.
 */
using Wondertrails.Playtest.Players.Patterns;

namespace Wondertrails.Tests.LevelGames.Patterns;

public class FindTheCorrectBallTests
{
    private readonly FindTheCorrectBallPlayer player = new();

    [Fact]
    public void Every_level_has_something_to_leave_out_and_balls_that_differ()
    {
        using var app = player.Start();
        Assert.Equal(player.Levels, player.Game.levels.Length);
        Assert.All(player.Game.levels, level =>
        {
            Assert.Contains(level.gridCount, (int[])[3, 4, 6, 8, 9]);
            // At most one fewer than the grid holds, so at least one ball must be left out.
            Assert.InRange(level.findCount, 1, level.gridCount - 1);
            Assert.True(level.patternSprites.Length > 1);
            // Compared by the drawing itself, so two sprites with the same picture would fail even
            // if they are separate objects.
            Assert.Distinct(level.patternSprites.Select(ball => ball.Picture.Svg));
        });
    }

    /// <summary>The sample's own sound still plays as the grid opens, and a wrong ball is answered over it.</summary>
    [Fact]
    public void Each_wrong_ball_is_answered_at_once_and_shakes_however_soon_it_comes()
    {
        using var app = player.Start(level: 3);
        var wrong = player.Unfound(likeSample: false)[0];
        // Noted before the shake, which moves the ball away and must bring it back to exactly this
        // place.
        var home = wrong.Position;

        player.MakeWrongMove();
        Assert.NotEqual(home, wrong.Position);
        // Comes while the first shake is still running, and must still be answered with a second
        // sound.
        player.MakeWrongMove();

        Assert.Equal((2, 0), (app.TimesPlayed(AudioManager.RightWrongSFX.Wrong2), player.Progress));
        app.Wait(0.5f);
        Assert.Equal(home, wrong.Position);
    }

    [Fact]
    public void The_bar_starts_empty_and_moves_one_step_for_each_ball_however_often_it_is_tapped()
    {
        using var app = player.Start(level: 9);
        var game = player.Game;
        Assert.Equal((0, false), (game.fillrect.Value, game.Glow.IsActive));

        List<float> glow = [];
        foreach (var ball in player.Unfound(likeSample: true))
        {
            // Each ball is tapped twice and the glow read once, so a counted repeat would show as
            // a double step.
            player.Tap(ball);
            player.Tap(ball);
            glow.Add(game.Glow.LocalPosition.X);
        }

        // Four balls move the glow by 142.5 each, and the last step ends at 285.
        Assert.Equal([-142.5f, 0, 142.5f, 285], glow);
        Assert.Equal(1, player.Wins);
    }

    [Fact]
    public void The_tutorial_and_the_hint_are_heard_and_point_at_the_first_ball_not_yet_found()
    {
        using var app = player.Start(level: 1);
        // Used for the tutorial and again for the hint; the count covers the whole run, so it goes
        // from 1 to 2.
        void AssertHelp(int timesHeard)
        {
            var hand = player.Game.hand;
            Assert.Equal(timesHeard, app.TimesPlayed(AudioManager.VoiceOver.tap_on_the_corrrect_balls));
            Assert.True(hand.IsShowing);
            // The hand rests half a unit below the centre of the ball.
            Assert.Equal(player.Unfound(likeSample: true)[0].Position - new Vector2(0, 0.5f), hand.Tutorial.Position);
        }

        AssertHelp(timesHeard: 1);
        player.WinLevel();
        player.WaitUntilReady();
        // Finds one ball first, so the hint has to pass over it and point at the next.
        player.MakeMove();
        app.Tap(player.Game.hand.Hint);
        AssertHelp(timesHeard: 2);
    }
}
