/*
 * Checks the lolly game, in which a stick from the upper row is dragged onto one in the lower row
 * with the same shapes. Row comes from the player through the static using: Row(0) holds the
 * sticks that can be dragged and Row(1) their targets. The tests cover the level data, the rule
 * for a match, the fixed lower row and the tutorial.
 */
using Wondertrails.LevelGames.Matching.ShapeMatching_15;
using Wondertrails.Playtest.Players.Matching;
using static Wondertrails.Playtest.Players.Matching.ShapePairsPlayer;

namespace Wondertrails.Tests.LevelGames.Matching;

public class ShapePairsTests
{
    private readonly ShapePairsPlayer player = new();

    [Fact]
    public void No_level_has_two_lollies_alike() =>
        Assert.All(ShapePairsLevels.All, level => Assert.Distinct(level.Sticks.Split(' ')));

    /// <summary>
    /// The rows try another order, a longer target and a shorter one, so neither an equal set of
    /// shapes nor an equal beginning is enough for a match.
    /// </summary>
    [Theory]
    [InlineData(new[] { 1, 2 }, new[] { 1, 2 }, true)]
    [InlineData(new[] { 1, 2 }, new[] { 2, 1 }, false)]
    [InlineData(new[] { 1, 2 }, new[] { 1, 2, 3 }, false)]
    [InlineData(new[] { 1, 2 }, new[] { 1 }, false)]
    public void A_pair_has_the_same_shapes_in_the_same_order(int[] dragged, int[] target, bool matches)
    {
        using var app = player.Start();
        var (source, dest) = (Row(0)[0], Row(1)[0]);
        // Both lists are overwritten in place, so the outcome depends on the row's data and not on
        // what the level dealt.
        source.myShapeidList.Clear();
        source.myShapeidList.AddRange(dragged);
        dest.myShapeidList.Clear();
        dest.myShapeidList.AddRange(target);
        var (home, parent) = (source.Position, source.Object.Parent);

        app.Drag(source, dest);

        // A match closes the dragged stick and shows the target's left side stick, and a mismatch
        // does neither.
        Assert.Equal((matches, matches), (!source.IsOpen, dest.leftSideStick.IsActive));
        Assert.Equal(matches ? 0 : 1, app.TimesPlayed(AudioManager.RightWrongSFX.Wrong3));
        // The dragged stick ends at its old place under its old parent in both cases, even when it
        // matched.
        Assert.Equal((home, parent), (source.Position, source.Object.Parent));
    }

    [Fact]
    public void The_lower_row_cannot_be_dragged()
    {
        using var app = player.Start();
        var stick = Row(1)[0];
        var home = stick.Position;

        app.Press(stick);
        app.MoveTo(Row(0)[1]);
        // Checked while the press is still held, as a stick that moved and then returned would
        // look the same after the release.
        Assert.Equal(home, stick.Position);

        app.Release();
        Assert.Equal(2, player.Game.PairsLeft);
    }

    [Fact]
    public void The_tutorial_speaks_and_shows_a_pair_and_the_back_button_leads_to_the_grid()
    {
        using var app = player.Start();
        var hand = player.Game.hand.Tutorial;
        // Kept before the wait, because the hand moves on to the matching stick.
        var from = hand.Position;
        app.Wait(HintHand.SlideSeconds - 0.1f);

        app.Drag(from, hand.Position);
        // The first level has two pairs, so following the hand once leaves one.
        Assert.Equal(1, player.Game.PairsLeft);
        Assert.Equal(1, app.TimesPlayed(AudioManager.VoiceOver.drag_the_same_design));

        app.Tap(BackButton.Instance.backButton);
        app.WaitForScene(SceneNames.Grid);
    }
}
