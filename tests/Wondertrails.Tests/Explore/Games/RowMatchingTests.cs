/*
 * Drives the row-matching games through a RowPlayer: wrong and right drops first, then the hand
 * that demonstrates a drag. Game state is read only after the player is ready again, when a drop
 * has been dealt with. The hand is looked up by name in the running scene.
 */
using Wondertrails.Explore.Games.Matching.Rows;
using Wondertrails.Playtest.Players.Explore;

namespace Wondertrails.Tests.Explore.Games;

public sealed class RowMatchingTests
{
    [Theory]
    [InlineData(nameof(B5_MIA_Handler), 4)]
    [InlineData(nameof(B5_MUC_Handler), 3)]
    public void A_wrong_drop_counts_nothing_and_a_right_one_fills_its_slot_for_good(string variant, int columns)
    {
        var player = new RowPlayer(variant);
        using var app = player.Start();
        var game = player.Game;
        Assert.Equal(columns, game.Questions.Count);
        // Compares the two orders as a whole, so a single column may still line up with its match.
        Assert.NotEqual(game.Questions.Select(tile => tile.SpriteName), game.Options.Select(tile => tile.SpriteName));

        app.WaitForSilence();
        player.MakeWrongMove();
        player.WaitUntilReady();
        Assert.Equal(0, game.matchCounter);
        Assert.All(game.Answers, slot => Assert.True(slot.Collider.IsLive));
        app.WaitUntil(() => app.Sounds.Exists(sound => sound.Contains("/Wrong/", StringComparison.Ordinal)), "a try-again");

        player.MakeMove();
        player.WaitUntilReady();
        // A placed option has lost its handler and a filled slot its live collider. All slots were
        // live before, so exactly one of each proves a single placement.
        var placed = Assert.Single(game.Options, option => option.Handler is null);
        var slot = Assert.Single(game.Answers, slot => !slot.Collider.IsLive);
        Assert.Equal(slot.Position, placed.Position);
        Assert.Equal(1, game.matchCounter);
    }

    [Fact]
    public void The_first_round_shows_a_drag_with_the_hand_until_the_child_touches_anything()
    {
        var player = new RowPlayer(nameof(B5_MIA_Handler));
        using var app = player.Start();
        app.WaitUntil(() => HandShows, "the hand");
        var hand = Director.FindNamed("Hand")!;
        var from = hand.Position;
        Assert.Contains(player.Game.Options, option => Vector2.Distance(option.Position, from) < 0.1f);
        app.Wait(0.5f);
        Assert.NotEqual(from, hand.Position);

        app.Press(new Vector2(12, 6));
        app.Release();
        Assert.False(HandShows);
        // A long wait, in case the demonstration would start again by itself.
        app.Wait(5);
        Assert.False(HandShows);
    }

    private static bool HandShows => Director.FindNamed("Hand") is { IsActive: true };
}
