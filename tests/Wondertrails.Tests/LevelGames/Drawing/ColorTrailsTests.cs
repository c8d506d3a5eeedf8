/*
 * Draws strokes through numbered cells of the first level and checks what becomes of the lines.
 * Cells count from 0 along the rows, and `Lines[0]` is blue, `Lines[1]` green. Every test starts
 * its own app, then reads points, progress, wins or sounds after each stroke.
 */
using Wondertrails.Playtest.Players.Drawing;

namespace Wondertrails.Tests.LevelGames.Drawing;

// Level 1 is three by three, with blue dots in cells 0 and 6 and green ones in 2 and 8.
public class ColorTrailsTests
{
    private readonly ColorTrailsPlayer player = new();

    [Fact]
    public void A_line_cannot_set_out_over_another_but_may_cross_it_further_on()
    {
        using var app = player.Start();
        player.Draw(0, 1, 4, 3, 6);

        // Blue already runs through cell 1, so green keeps just its starting point. The next
        // stroke crosses blue in cell 4, as its third cell, and still wins.
        player.Draw(2, 1);
        Assert.Single(player.Game.Current.Lines[1].Points);

        player.Draw(2, 5, 4, 7, 8);
        Assert.Equal(1, player.Wins);
    }

    [Fact]
    public void A_line_led_into_a_dot_of_another_colour_is_refused_aloud_each_time_that_it_gets_there()
    {
        using var app = player.Start();
        var green = player.Game.Current.Cells[2].Emblem.Object;

        player.Draw(0, 1, 2);
        Assert.Equal(1, app.TimesPlayed(AudioManager.RightWrongSFX.Wrong2));
        Assert.NotEqual(Vector2.Zero, green.LocalPosition.WithY(0));
        // This stroke enters the green dot twice, which with the earlier refusal makes three. Blue
        // keeps two points, cells 0 and 1.
        player.Draw(0, 1, 2, 1, 2);

        Assert.Equal(3, app.TimesPlayed(AudioManager.RightWrongSFX.Wrong2));
        Assert.Equal(2, player.Game.Current.Lines[0].Points.Count);
        app.Wait(0.5f);
        Assert.Equal(Vector2.Zero, green.LocalPosition.WithY(0));
    }

    [Fact]
    public void A_colour_that_is_begun_again_no_longer_counts_and_its_own_first_dot_does_not_join_it()
    {
        using var app = player.Start();
        player.Draw(0, 3, 6);

        // Beginning again at 0 drops the finished blue line, and coming back to 0 does not close
        // it, so only green counts.
        player.Draw(0, 3, 0);
        player.Draw(2, 5, 8);

        Assert.Equal((1, 0), (player.Progress, player.Wins));
    }

    [Fact]
    public void It_speaks_on_its_first_level_keeps_the_next_and_leads_back_to_the_grid()
    {
        using var app = player.Start();
        Assert.Equal(1, app.TimesPlayed(AudioManager.VoiceOver.connect_the_dots));

        player.WinLevel();
        player.WaitUntilReady();
        app.Tap("Back button");
        app.WaitForScene(SceneNames.Grid);

        Assert.Equal(2, Preferences.GetInt("ColorTrails"));
    }
}
