/*
 * Plays colouring games through their players and checks one peculiarity of each: how arrows are
 * dealt, what the hint says, when paint can be chosen, how a flick paints and which half comes
 * painted. A player starts its game at a level, finds the pieces and touches them, and the tests
 * then read progress, labels or colours. Several waits let an entrance or the paint finish before
 * colours are compared.
 */
using Wondertrails.LevelGames.Colouring.Painting;
using Wondertrails.Playtest.Players.Colouring;
using static Wondertrails.Shell.Sound.AudioManager;

namespace Wondertrails.Tests.LevelGames.Colouring;

/// <summary>What each game with a palette does in its own way.</summary>
public class ColouringGameTests
{
    [Fact]
    public void Arrows_are_dealt_anew_each_time_and_the_hint_rests_on_an_open_one()
    {
        Assert.NotEqual(Deal(seed: 1), Deal(seed: 2));

        static int[] Deal(int seed)
        {
            var player = new ArrowColoringPlayer();
            using var app = player.Start(level: 9, seed);
            player.MakeMove();
            app.Tap(player.Game.hand.Hint);
            // Single fails if no arrow, or more than one, lies exactly where the hand rests. A
            // move was made before, so the hint has to pass over what is already filled.
            Assert.True(player.Pieces.Single(arrow => arrow.Position == player.Game.hand.Tutorial.Position).IsOpen);
            Assert.Equal(18, player.Pieces.DistinctBy(arrow => arrow.Position).Count());
            // Sorted by place, so that two deals are compared as they lie on the screen and not in
            // the order of the list.
            return [.. player.Pieces.OrderBy(it => (it.Position.Y, it.Position.X)).Select(it => it.Label)];
        }
    }

    [Fact]
    public void From_level_four_the_hint_speaks_of_animals_and_there_are_twelve_to_find()
    {
        var player = new BirdAnimalColoringPlayer();
        using var app = player.Start(level: 4);

        app.Tap(player.Game.hand.Hint);
        player.WinLevel();

        Assert.Equal(1, app.TimesPlayed(VoiceOver.tap_a_color_and_find_the_color_animal));
        Assert.Equal(12, player.Progress);
    }

    [Fact]
    public void No_paint_is_chosen_while_the_arm_comes_in_and_an_early_choice_stands()
    {
        var player = new ColorPatternPlayer();
        using var app = TestApp.Start();
        player.Open(app, level: 4);
        // Waits only until the circles are there, so that the touches below come while the arm is
        // still on its way.
        app.WaitUntil(() => player.Paints is not null, "the circles");
        app.Wait(0.9f);

        player.Touch(player.Pieces.First(segment => segment.Label == 1));
        Assert.Equal(0, player.Progress);
        Assert.Equal("Wrong", player.Game.robot_anim.CurrentState);

        // Entry 4, counted from zero, is paint number 5. The choice is made during the entrance
        // and must still hold two seconds later.
        player.Touch(player.Entries[4]);
        app.Wait(2);
        Assert.Equal(5, player.Paints!.SelectedNumber);
    }

    [Fact]
    public void A_flick_across_a_row_paints_every_cell_that_takes_the_paint_and_no_other()
    {
        var player = new GridPatternPlayer();
        using var app = player.Start(level: 5);
        app.Wait(1);
        // The second row of a grid six cells wide.
        var row = player.Pieces.Skip(6).Take(6).ToArray();

        app.Drag(row[0], row[^1], speed: 2000);
        app.Wait(0.6f);

        var (green, white) = (player.Paints!.PickedColor, Color.White);
        // The second and fifth cells take another paint, so they stay white though the finger
        // crossed them.
        Assert.Equal([green, white, green, green, white, green], row.Select(cell => cell.Look.Color));
    }

    [Fact]
    public void Exactly_the_left_half_comes_painted_and_a_blank_cell_takes_no_paint()
    {
        var player = new CopyTheHalfDesignPlayer();
        using var app = player.Start(level: 4);
        app.Wait(1);

        player.Touch(player.Pieces.Last(cell => cell.Label == Paintable.Blank));
        app.Wait(1);

        Assert.Equal(
            player.Game.ColorDisplayArray.Select((twin, k) => k % 6 < 3 ? $"{twin.Look.Color}" : "#FFFFFF"),
            player.Pieces.Select(cell => $"{cell.Look.Color}"));
    }
}
