/*
 * Plays two feeding games, one where three children each take fruit of their own colour and one
 * where a girl asks for one food after another. FeedingPlayer makes the moves and gives the point
 * on a diner to drop on, and the tests read trays, counters and sounds from the game. Waits after
 * a move let the eating start or the food go before the state is read.
 */
using Wondertrails.Explore.Games.Feeding.WithCharacters;
using Wondertrails.Playtest.Players.Explore;

namespace Wondertrails.Tests.Explore.Games;

public sealed class FeedingTests
{
    [Fact]
    public void Each_child_eats_only_the_fruit_of_its_colour_and_stays_dressed_while_it_eats()
    {
        var player = new FeedingPlayer(nameof(foodSortingWithCharacter));
        using var app = player.Start();
        player.WaitUntilReady();
        var game = (foodSortingWithCharacter)player.Game;
        // The colours are sorted, so the check does not depend on which child sits where.
        Assert.Equal(["green", "red", "yellow"], game.TargetTrayArray.Select(diner => diner.Wears).Order());
        Assert.All(game.TargetTrayArray, diner => Assert.EndsWith("_" + diner.Wears, diner.Shows("Cap2").Name));

        var piece = game.OptionTrayArray[0];
        var home = piece.Position;
        // A diner the game itself calls wrong for this piece, so the drop should be refused.
        var other = game.TargetTrayArray.First(diner => !game.IsRight(piece, diner));
        app.WaitForSilence();
        app.Drag(piece, FeedingPlayer.Chest(other));
        app.Wait(0.5f);
        Assert.Equal(home, piece.Position);
        Assert.Equal(1, player.TimesHeard("/Wrong/"));

        app.WaitForSilence();
        player.MakeMove();
        app.Wait(0.6f);
        Assert.Equal(1, game.Eaten);
        // Assert.Single also fails when two children eat at once, and it returns the eater whose
        // colour names the sound.
        var eater = Assert.Single(game.TargetTrayArray, diner => diner.Character.CurrentState == Diner.Eating);
        Assert.Equal(1, player.TimesHeard($"/ObjectSounds/{eater.Wears}_"));
        Assert.All(game.TargetTrayArray, diner =>
        {
            Assert.All(new[] { "Cap", "Cap2", "Body", "LeftHand", "RightHand" },
                part => Assert.EndsWith("_" + diner.Wears, diner.Shows(part).Name));
        });
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_piece_held_when_the_food_goes_comes_back_where_it_lay(bool holdsOn)
    {
        var player = new FeedingPlayer(nameof(EatingWithCharacter));
        using var app = player.Start();
        player.WaitUntilReady();
        var game = player.Game;
        app.WaitForSilence();
        player.MakeMove();
        app.Wait(0.7f);
        var held = player.Loose.First();
        var home = held.Object.LocalPosition;
        app.Press(held);
        // The piece is moved away while held, so that coming home cannot be mistaken for never
        // having left.
        app.MoveTo(held.Position + new Vector2(0, -4));
        app.WaitUntil(() => !held.Object.IsActive, "the food to go");
        if (holdsOn)
        {
            // This case keeps holding until the next food is there and then moves over the girl's
            // chest, so the release lands where a drop would otherwise feed her.
            var girl = game.TargetTrayArray[0];
            app.WaitUntil(() => held.Object.IsActive && !girl.Object.IsTweening(), "the girl to be back");
            app.MoveTo(FeedingPlayer.Chest(girl));
        }

        app.Release();
        app.WaitUntil(() => held.Object.IsActive && game.ActivityCounter == 1, "the next food");
        app.Wait(0.5f);
        Assert.Equal(home, held.Object.LocalPosition);
        // The release counts as no answer at all, not even a wrong one.
        Assert.Equal(0, player.TimesHeard("/Wrong/"));
        player.WinLevel();
        Assert.Equal(2, game.Eaten);
    }

    [Fact]
    public void The_next_food_takes_no_touch_before_it_shows_and_the_girl_thinks_of_the_one_she_asks_for()
    {
        var player = new FeedingPlayer(nameof(EatingWithCharacter));
        using var app = player.Start();
        player.WaitUntilReady();
        var game = (EatingWithCharacter)player.Game;
        app.WaitForSilence();
        player.MakeMove();
        app.WaitUntil(() => game.ActivityCounter == 1 && game.OptionTrayArray.All(piece => piece.Object.IsActive),
            "the next food to be dealt");
        // The pieces are already active here but must refuse touches until the player is ready.
        Assert.All(game.OptionTrayArray, piece => Assert.False(piece.TakesTouches));

        player.WaitUntilReady();
        var asked = Assert.Single(game.OptionTrayArray, piece => piece.Object.Name == game.SelectedQuestion);
        Assert.Same(asked.Sprite, game.Cloud.thinkObj.Sprite);
        Assert.True(game.Cloud.thinkObj.Object.LocalScale.X > 0);
    }
}
