/*
 * Checks the games in which the right pictures are dragged to one target area among pictures of
 * another group. An OnTargetPlayer starts the variant, tells right pictures from wrong ones and
 * makes the moves, while the tests read the trays and counters of the game. They cover what each
 * activity deals, how wrong and right drops end, and that quick drops finish an activity only
 * once.
 */
using Wondertrails.Explore.Games.Framework;
using Wondertrails.Explore.Games.Sorting.OnTarget;
using Wondertrails.Playtest.Players.Explore;

namespace Wondertrails.Tests.Explore.Games;

public sealed class OnTargetTests
{
    /// <summary>
    /// The third value is a pattern of alternatives that no right picture's name may match:
    /// air|water|train rules out three kinds within the vehicles.
    /// </summary>
    [Theory]
    [InlineData("AllVehicleOnRoad", "vehicles", "air|water|train", "where they belong", "Drag all Road vehicles")]
    [InlineData("AllAnimalsInJungle", "wildanimals", "deer", "wild and farm animals", "Drag all Jungle animals")]
    [InlineData("AllVehicleOnWater", "vehicles", "land|air", "where they belong", "Drag all Water vehicles")]
    [InlineData("AllVehicleOnAir", "vehicles", "land|water", "where they belong", "Drag all Air vehicles")]
    public void Each_activity_deals_two_or_three_right_pictures_among_one_other_group(
        string variant, string group, string excluded, string instruction, string label)
    {
        var player = new OnTargetPlayer(variant);
        using var app = player.Start();
        Assert.Equal(label, player.Game.textField.Text);
        for (var activity = 1; activity <= player.Levels; activity++)
        {
            player.WaitUntilReady();
            var options = player.Game.OptionTrayArray;
            var right = options.Where(player.IsRight).ToList();
            Assert.InRange(right.Count, 2, 3);
            Assert.Equal(right.Count, player.Game.CorrectAnswerCount);
            Assert.All(right, option => Assert.DoesNotMatch(excluded, option.PictureName));
            Assert.All(right, option => Assert.StartsWith(group, option.PictureName));
            // Two right pictures that look alike would count as one family and fail here.
            Assert.Distinct(right.Select(option => LookAlikes.FamilyOf(option.Sprite!)));
            // The part of a name before the first _ or $ is its group, and the wrong pictures must
            // all share one.
            Assert.Single(options.Except(right).Select(option => option.PictureName.Split('_', '$')[0]).Distinct());
            Assert.Equal(activity, player.TimesHeard(instruction));
            player.WinLevel();
        }

        // The last picture glides to its spot for 0.2 s, and the ending comes a second after its star.
        app.Takes(1.2, () => player.TimesHeard("/Completion/") > 0);
        app.Takes(5 + SceneZoom.Seconds, () => !player.IsInGame);
    }

    [Fact]
    public void A_wrong_drop_goes_home_and_right_ones_fill_the_spots_from_the_left()
    {
        var player = new OnTargetPlayer("AllVehicleOnWater");
        using var app = player.Start();
        app.WaitForSilence();
        var game = player.Game;
        var wrong = player.Loose.First(option => !player.IsRight(option));
        var home = wrong.Position;

        player.MakeWrongMove();
        // The piece has to be exactly home and open to touches again after a quarter of a second.
        app.Takes(0.25, () => wrong.Position == home && wrong.TakesTouches);
        Assert.Equal((0, 1), (player.Progress, player.TimesHeard("/Wrong/")));

        var spots = game.TargetTrayArray;
        // The right pictures are put in a list before the first drag, because each one that goes
        // in changes what is loose.
        foreach (var (right, filled) in player.Loose.Where(player.IsRight).ToList().Select((option, i) => (option, i)))
        {
            // Let go over the last spot: the pictures still take the spots in order.
            app.Drag(right, spots[game.CorrectAnswerCount - 1].Position);
            // Waits past the 0.2 s glide, so that the spot has its picture when it is looked at.
            app.Wait(0.3f);
            Assert.Equal(right.Sprite, spots[filled].Sprite);
            // Spots become active one at a time, so after the picture with index 0 there is one
            // and after index 1 there are two.
            Assert.Equal(filled + 1, spots.Count(spot => spot.Object.IsActive));
        }

        // The spots are compared only when three are in use; with two right pictures the value is
        // 3 by itself and the check passes.
        Assert.Equal(3, game.CorrectAnswerCount == 3 ? spots.Select(spot => spot.Position.X).Distinct().Count() : 3);
        if (game.CorrectAnswerCount == 3)
        {
            Assert.True(spots[1].Position.Y > spots[0].Position.Y + 2, "the middle spot sits out on the water");
        }
    }

    /// <summary>Right pictures dropped one upon another, each while the last still glides, finish one activity only.</summary>
    [Fact]
    public void Quick_right_drops_finish_the_activity_once()
    {
        var player = new OnTargetPlayer("AllVehicleOnRoad");
        using var app = player.Start();
        var game = player.Game;
        foreach (var right in player.Loose.Where(player.IsRight).ToList())
        {
            // The high speed brings each picture down while the one before it is still gliding.
            app.Drag(right, game.TargetTray.Object.Position, speed: 100);
        }

        // Leaves time for a second finish to show itself in the counter or in another instruction.
        app.Wait(4);

        Assert.Equal(1, game.ActivityCounter);
        // Once for the first activity and once for the one that follows it; a double finish would
        // add a third.
        Assert.Equal(2, player.TimesHeard("where they belong"));
    }
}
