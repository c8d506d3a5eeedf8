/*
 * Runs one scenario over fifteen games to check that their framework handles the tutorial, the
 * spoken instruction and the hint alike. Each row pairs a player type with the voice line that its
 * game must speak. The steps build on each other: an early touch, a later touch, the hint button
 * and finally a win, with `HintHand` and the count of played voices read in between.
 */
using Wondertrails.Playtest.Players;
using Wondertrails.Playtest.Players.Colouring;
using Wondertrails.Playtest.Players.Logic;
using Wondertrails.Playtest.Players.Matching;
using static Wondertrails.Shell.Sound.AudioManager;

namespace Wondertrails.Tests.LevelGames.Framework;

/// <summary>The tutorial and the hint of the games that leave both to their framework.</summary>
public class InstructionTests
{
    /// <summary>The level label, where a touch is no move in any game.</summary>
    private static readonly Vector2 Aside = new(0, 4.7f);

    [Theory]
    [InlineData(typeof(ArrowColoringPlayer), VoiceOver.Tap_a_color_and_copy_the_arrows)]
    [InlineData(typeof(BirdAnimalColoringPlayer), VoiceOver.tap_a_color_and_find_the_correct_bird)]
    [InlineData(typeof(ColorPatternPlayer), VoiceOver.tap_a_color_and_copy_the_design)]
    [InlineData(typeof(CopyTheHalfDesignPlayer), VoiceOver.fill_the_boxes_to_complete_the_pattern)]
    [InlineData(typeof(GridPatternPlayer), VoiceOver.Tap_on_the_colors_and_swipe_to_color_the_boxes)]
    [InlineData(typeof(TapArrowsPlayer), VoiceOver.tap_on_the_arrow_shown)]
    [InlineData(typeof(CirclesMatchingPlayer), VoiceOver.match_the_shapes_to_their_identical_pattern)]
    [InlineData(typeof(ConnectTheShapesPlayer), VoiceOver.match_the_shape_from_the_pattern)]
    [InlineData(typeof(LineConnectPlayer), VoiceOver.match_the_same_objects)]
    [InlineData(typeof(MatchTheColumnsPlayer), VoiceOver.match_the_same_objects)]
    [InlineData(typeof(MatchTheDesignsPlayer), VoiceOver.match_the_same_shapes)]
    [InlineData(typeof(MatchTheShapesPlayer), VoiceOver.match_the_same_shapes)]
    [InlineData(typeof(MatchTopViewPlayer), VoiceOver.match_the_side_view_to_the_top_view)]
    [InlineData(typeof(ShadowMatchPlayer), VoiceOver.Drag_and_place_the_shapes_in_their_shdows)]
    [InlineData(typeof(WatermelonSeedsPlayer), VoiceOver.count_and_match_the_seeds)]
    public void The_tutorial_outlasts_an_early_touch_and_speaks_as_the_hint_does_and_a_win_ends_the_help(
        Type playerType, VoiceOver instruction)
    {
        var player = (Player)Activator.CreateInstance(playerType)!;
        using var app = player.Start(level: 1);
        var hand = app.Find<HintHand>();

        // Comes right after the start, when a touch must not yet dismiss the hand. The same touch
        // 1.5 s later does.
        app.Tap(Aside);
        Assert.Equal((true, 1), (hand.IsShowing, app.TimesPlayed(instruction)));

        app.Wait(1.5f);
        app.Tap(Aside);
        Assert.False(hand.IsShowing);

        app.WaitForSilence();
        app.Tap(hand.Hint);
        // The count runs from the start of the app, so 2 means once for the tutorial and once for
        // the hint.
        Assert.Equal((true, 2), (hand.IsShowing, app.TimesPlayed(instruction)));

        // The level is won while the hint's hand is still out, so the win itself has to put it
        // away and switch the button off.
        player.WinLevel();
        app.Wait(2);
        Assert.Equal((false, false), (hand.IsShowing, hand.Hint.IsInteractable));
    }
}
