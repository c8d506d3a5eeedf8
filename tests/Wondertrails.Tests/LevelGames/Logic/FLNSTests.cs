/*
 * Checks the card game played by FLNSPlayer: how taps are counted, what the hint says and points
 * at, and how the last level is saved. The tests share one player field, but xUnit builds a new
 * instance of the class for each test, so no progress carries over.
 */
using Wondertrails.Playtest.Players.Logic;

namespace Wondertrails.Tests.LevelGames.Logic;

public class FLNSTests
{
    private readonly FLNSPlayer player = new();

    [Fact]
    public void Five_of_the_cards_are_targets_and_each_counts_once()
    {
        using var app = player.Start(level: 9);
        var (right, wrong) = (FLNSPlayer.Unfound(right: true), FLNSPlayer.Unfound(right: false));
        // The board holds 24 cards in all, 5 to find and 19 to leave.
        Assert.Equal((5, 19), (right.Length, wrong.Length));

        app.TapAndWait(right[0]);
        app.TapAndWait(right[0]);
        app.TapAndWait(wrong[0]);

        // Of the three taps only the first counts: the open count goes from 5 to 4, and neither
        // the repeat nor the wrong card moves it.
        Assert.Equal(("4", 1), (player.Game.Board.CountText.Text, player.Progress));
    }

    /// <summary>
    /// Levels 18 and 19 sit on either side of the change from the letter line to the number line.
    /// </summary>
    [Theory]
    [InlineData(1, 2, 0)]
    [InlineData(18, 2, 0)]
    [InlineData(19, 0, 2)]
    [InlineData(30, 0, 2)]
    public void The_hint_is_heard_and_points_at_an_open_target(int level, int letterLines, int numberLines)
    {
        using var app = player.Start(level);
        var hand = player.Game.hand;
        app.Wait(2);
        // With one target already found, the hint must choose another, or the tap on it would
        // leave progress at 1.
        player.MakeMove();

        app.WaitForSilence();
        app.Tap(hand.Hint);
        app.TapAndWait(hand.Tutorial);

        Assert.Equal(2, player.Progress);
        Assert.Equal(letterLines, app.TimesPlayed(AudioManager.VoiceOver.find_and_tap_the_letter_pattern));
        Assert.Equal(numberLines, app.TimesPlayed(AudioManager.VoiceOver.find_and_tap_the_number_pattern));
    }

    [Fact]
    public void A_win_is_saved_at_once_and_leaving_the_last_victory_starts_again_at_level_one()
    {
        using var app = player.Start(level: 40);
        player.WinLevel();
        // The stored 41 lies past the last level, so loading the game again falls back to level 1.
        Assert.Equal(41, Preferences.GetInt(player.Name));

        Director.Load(player.Name);
        player.WaitUntilReady();

        player.CheckLevel(1);
    }
}
