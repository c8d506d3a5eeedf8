/*
 * Plays the sorting games with two boxes through a TwoBoxesPlayer and checks the timing of their
 * activities, the pictures dealt, drops on signs and the guiding hand. Times are measured with
 * Takes, each from where the previous wait ended. Elsewhere the tests wait for the input to open
 * before a drop and for silence after it.
 */
using Wondertrails.Playtest.Players.Explore;

namespace Wondertrails.Tests.Explore.Games;

public sealed class TwoBoxesTests
{
    [Theory]
    [InlineData("Train_Sorting", "same type of vehicles", 6.8, 5.8)]
    [InlineData("WildVsFarm", "wild and farm animals", 6.8, 5.8)]
    [InlineData("ToysAndMusicItems", "where they belong", 6.8, 5.8)]
    [InlineData("shapesSorting", "where they belong", 6.8, 5.8)]
    [InlineData("2D3DSorting", "where they belong", 3, 1.8)]
    [InlineData("Sorting_Vegetables", "fruits and vegetables", 3, 1.8)]
    public void Each_activity_opens_with_its_instruction(string variant, string instruction, double exit, double entry)
    {
        var player = new TwoBoxesPlayer(variant);
        using var app = TestApp.Start();
        player.Open(app);
        // The first opening takes 5.8 s in all these variants, even where later entries take 1.8
        // s.
        app.Takes(5.8, () => player.IsReady);
        for (var activity = 1; activity < player.Levels; activity++)
        {
            player.WinLevel();
            // From a win to the next open input is the way out plus the way in: 6.8 + 5.8 = 12.6
            // s, or 3 + 1.8 = 4.8 s.
            app.Takes(exit + entry, () => player.IsReady);
        }

        player.WinLevel();

        app.Takes(exit + 2, () => player.TimesHeard("/Completion/") > 0);
        app.Takes(3 + SceneZoom.Seconds, () => !player.IsInGame);
        Assert.Equal(4, player.TimesHeard(instruction));
    }

    [Theory]
    [InlineData("Sorting_Vegetables", "coconut|mushroom|^fruits_pumpkin")]
    [InlineData("WildVsFarm", "chicken")]
    public void Doubtful_pictures_are_not_dealt(string variant, string doubtful)
    {
        var player = new TwoBoxesPlayer(variant);
        using var app = player.Start();
        var rule = player.Game.Rule;
        for (var deals = 0; deals < 100; deals++)
        {
            // The remainder alternates between the two groups, giving each 50 draws of four.
            var pictures = rule.Draw(rule.Groups[deals % 2], 4)!;
            Assert.DoesNotMatch(doubtful, string.Join(' ', pictures.Select(picture => picture.Name)));
        }
    }

    [Theory]
    [InlineData("Train_Sorting")]
    [InlineData("Sorting_Vegetables")]
    public void A_sign_shows_the_group_that_its_box_was_dealt_and_takes_a_drop(string variant)
    {
        var player = new TwoBoxesPlayer(variant);
        using var app = player.Start();
        for (var drops = 1; player.Wins < player.Levels; drops++)
        {
            player.WaitUntilReady();
            var option = player.Loose.First();
            var signs = player.Game.TargetTray.Select(box => box.Sign);

            // The sign's sprite name serves as the group. Single fails if the picture fits both
            // signs or neither, so the boxes must be told apart by their signs alone.
            app.Drag(option, signs.Single(sign => player.Game.Rule.Belongs(option.PictureName, sign.Sprite!.Name)));

            app.WaitForSilence();
            Assert.Equal(drops, player.Progress);
        }
    }

    [Fact]
    public void The_hand_points_to_the_right_box_until_the_first_right_drop()
    {
        var player = new TwoBoxesPlayer("shapesSorting");
        using var app = player.Start();
        app.Step();
        var hand = Director.FindNamed("Hand")!;
        // The hand starts at the option it demonstrates, so the nearest one is taken before the
        // hand moves on.
        var option = player.Game.OptionTray.MinBy(each => Vector2.Distance(each.Position, hand.Position))!;
        var (home, box) = (option.Position, player.BoxOf(option));
        app.Takes(1.4, () => box.FreeSlots.Any(slot => Vector2.Distance(hand.Position, slot.Position) < 0.05f));

        player.MakeWrongMove();
        Assert.Equal((true, home), (hand.IsActive, option.Position));
        app.WaitForSilence();
        Assert.Equal(1, player.TimesHeard("/Wrong/"));

        app.Drag(option, box.DisplayImage!);
        app.WaitForSilence();
        // The right drop names one shape, and only once, whichever of the two it was.
        Assert.Equal(1, player.TimesHeard("/circle_") + player.TimesHeard("/rectangle_"));
        player.WinLevel();
        player.WaitUntilReady();
        // The next activity gets a second in which a returning hand would show itself.
        app.Wait(1);
        Assert.False(hand.IsActive);
    }
}
