/*
 * Checks the level table of the number colouring game, its tutorial hand, its help after repeated
 * mistakes and what is stored after a win. The player gives the tests the cells and the swatch
 * that belongs to a cell; the game's TileIndex tells which swatch is blinking, with -1 for none.
 * Wrong taps are counted per cell, and the help test walks through the whole life of one blink, so
 * its steps build on each other.
 */
using Wondertrails.LevelGames.Colouring.NumberColorMatching_18;
using Wondertrails.Playtest.Players.Colouring;
using Pace = Wondertrails.LevelGames.Colouring.NumberColorMatching_18.NumberColorMatching_LevelHandler.Pace;

namespace Wondertrails.Tests.LevelGames.Colouring;

public class NumberColorTests
{
    private readonly NumberColorPlayer player = new();

    [Fact]
    public void Every_level_is_square_with_a_number_for_each_colour() => Assert.All(NumberColorLevels.All, level =>
    {
        // A gridCount of 3, for example, needs nine numbers joined by hyphens.
        Assert.Equal(level.gridCount * level.gridCount, level.level_design.Split('-').Length);
        Assert.InRange(level.colorList.Length, 2, 6);
        Assert.Distinct(level.colorList.Select(entry => entry.number));
    });

    [Fact]
    public void The_tutorial_taps_a_colour_and_then_a_cell_of_it_and_the_hint_speaks_again()
    {
        using var app = player.Start();
        var hand = player.Game.Tutorial;
        // Both places are read before anything is tapped, while the hand goes through its own
        // round: first the swatch, then, half a second after the glide should be over, the cell.
        var swatch = hand.Tutorial.Position;
        app.Wait(Pace.TutorialAtSwatch + Pace.TutorialGlide + 0.5f);
        var cell = hand.Tutorial.Position;

        app.Tap(swatch);
        app.Tap(cell);
        app.WaitForSilence();
        app.Tap(hand.Hint);

        Assert.Equal(1, player.Progress);
        Assert.False(hand.IsShowing);
        Assert.Equal(2, app.TimesPlayed(AudioManager.VoiceOver.Color_the_boxes_according_to_the_number));
    }

    [Fact]
    public void The_sixth_wrong_tap_on_one_cell_makes_its_swatch_blink_until_that_is_selected()
    {
        using var app = player.Start(level: 2);
        var (game, filled, open) = (player.Game, player.Cells[0], player.Cells[1]);
        var needed = player.SwatchFor(open);
        void Tap(Spot cell, int times) => Enumerable.Repeat(cell, times).ToList().ForEach(app.Tap);

        // The first tap fills the cell and the next five are wrong. With five more on the open
        // cell there are ten mistakes in all, but neither cell has six, so nothing blinks.
        Tap(filled, 1 + 5);
        Tap(open, 5);
        Assert.Equal((-1, 5), (game.TileIndex, filled.WrongCount));

        Tap(open, 1);
        // The sixth mistake on the open cell starts its swatch blinking and sets the other cell's
        // count back from 5 to 0.
        Assert.Equal((needed.myColorIndex, 0), (game.TileIndex, filled.WrongCount));

        // Neither six more mistakes on another cell nor the choice of another swatch may move or
        // end the blink.
        Tap(filled, 6);
        app.Tap(game.colorDraggerSlots[0]);
        app.WaitUntil(() => needed._img.Alpha is > 0 and < 0.5f, "the swatch to fade");
        Assert.Equal(needed.myColorIndex, game.TileIndex);

        app.Tap(needed);
        app.Wait(1.5f);
        // Choosing the right swatch ends the blink and leaves it fully opaque, not stuck at a
        // faded moment.
        Assert.Equal((-1, 1f), (game.TileIndex, needed._img.Alpha));
    }

    /// <summary>
    /// A play-all run goes on from level 1 to 2 but leaves after 2, with 2 still stored. Outside
    /// such a run level 19 leads to 20, and after 20, the last, the game is left with 20 stored.
    /// </summary>
    [Theory]
    [InlineData(1, true, 2, true)]
    [InlineData(2, true, 2, false)]
    [InlineData(19, false, 20, true)]
    [InlineData(20, false, 20, false)]
    public void Only_a_level_that_comes_next_is_stored(int won, bool isPlayAll, int stored, bool stays)
    {
        using var app = player.Start(won);
        var game = player.Game;
        AppDataHandler.IsALlGameOn = isPlayAll;
        Preferences.Delete(Prefs.LAST_INDEX_OF_ALL_GAMES);

        player.WinLevel();
        // The next level may load the same scene again, so the scene's name cannot tell when the
        // change has happened; the end of the old game object can.
        app.WaitUntil(() => game.IsDestroyed, "the next scene");

        Assert.Equal(stored, Preferences.GetInt("NumberColorMatching"));
        Assert.Equal(stays, app.SceneName == player.Name);
        // Only the second case both belongs to a play-all run and leaves the game, so only there
        // is the marker expected.
        Assert.Equal(isPlayAll && !stays, Preferences.Has(Prefs.LAST_INDEX_OF_ALL_GAMES));
    }
}
