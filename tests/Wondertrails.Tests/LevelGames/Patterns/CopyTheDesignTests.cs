/*
 * Checks the game in which blank squares are tapped until a grid matches a model. The data test
 * makes sure each design is a square with something to fill in. The others play through
 * CopyTheDesignPlayer and cover how presses are judged, the help given by the tutorial and the
 * hint, a win before help is offered, and the order of saving and hopping.
 */
using Wondertrails.LevelGames.Patterns.CopyDesign;
using Wondertrails.Playtest.Players.Patterns;

namespace Wondertrails.Tests.LevelGames.Patterns;

public class CopyTheDesignTests
{
    /// <summary>
    /// Serves both as the scene name and as the preference under which the level is stored.
    /// </summary>
    private const string Key = "CopyTheDesign";

    private readonly CopyTheDesignPlayer player = new();

    [Fact]
    public void Every_design_is_a_square_with_blanks_in_it() => Assert.All(CopyDesignLevels.All, design =>
    {
        Assert.All(design.Rows.Split(' '), row => Assert.Equal(design.Side, row.Length));
        // A null cell is a blank. A design without any would give the player nothing to leave
        // empty.
        Assert.Contains(null, design.Cells);
    });

    [Fact]
    public void A_held_square_counts_once_and_only_a_press_on_a_blank_sounds_wrong()
    {
        using var app = player.Start(level: 2);
        var level = player.Game.CurrentLevel;

        // The press is held for a second, so a square that counted again while held would lower
        // the counter by more than one.
        app.Press(level.GetCells()[0]);
        app.Wait(1);
        app.Release();
        // A tap on the model is ignored, not judged as a mistake.
        app.Tap(Director.FindNamed("Model")!);
        Assert.Equal(level.GetCells().Length - 1, level.counter);
        Assert.Equal(1, level.GetCells()[0].Alpha);
        Assert.Equal(0, app.TimesPlayed(AudioManager.RightWrongSFX.Wrong4));

        player.MakeWrongMove();
        Assert.Equal(1, app.TimesPlayed(AudioManager.RightWrongSFX.Wrong4));
    }

    [Fact]
    public void The_tutorial_and_the_hint_speak_and_put_the_fingertip_on_an_open_square()
    {
        using var app = player.Start();
        var hand = player.Game.hand;

        // Tapping the fingertip itself, and not a known square, proves that the hand is placed on
        // one that is still open.
        app.Tap(hand.Tutorial.Children[0]);
        app.WaitForSilence();
        app.Tap(hand.Hint);
        app.Tap(hand.Tutorial.Children[0]);

        Assert.Equal(2, player.Progress);
        Assert.Equal(2, app.TimesPlayed(AudioManager.VoiceOver.tap_to_copy_the_design));
    }

    [Fact]
    public void A_win_before_the_hint_is_offered_leaves_it_off()
    {
        using var app = TestApp.Start();
        player.Open(app, level: 2);
        app.WaitUntil(() => Director.Find<CopyDesignLevel>() is not null, "the level");

        // The squares are tapped without waiting for the game to be ready, so the win comes before
        // the hint is offered.
        Array.ForEach(player.Game.CurrentLevel.GetCells(), cell => app.Tap(cell));
        app.Wait(2.2f);

        Assert.Equal(1, player.Wins);
        Assert.False(player.Game.hand.Hint.IsInteractable || player.Game.IsDotSet);
    }

    /// <summary>
    /// Winning level 19, the last, stores 1 and sets no delay. Winning level 2 with play-all on
    /// stores 3 and sets a delay of 0.9 for the next visit.
    /// </summary>
    [Theory]
    [InlineData(19, false, 1, 0)]
    [InlineData(2, true, 3, 0.9f)]
    public void It_saves_before_it_hops(int won, bool isPlayAll, int stored, float nextDelay)
    {
        using var app = player.Start(won);
        AppDataHandler.IsALlGameOn = isPlayAll;
        // Removed first, so that finding the key afterwards shows that this hop wrote it.
        Preferences.Delete(Prefs.LAST_INDEX_OF_ALL_GAMES);

        player.WinLevel();
        app.WaitUntil(() => app.SceneName != Key, "the next game");

        Assert.Equal((stored, nextDelay), (Preferences.GetInt(Key), AppDataHandler.COPY_THE_DESIGN_DELAY));
        Assert.Equal(isPlayAll, Preferences.Has(Prefs.LAST_INDEX_OF_ALL_GAMES));
    }
}
