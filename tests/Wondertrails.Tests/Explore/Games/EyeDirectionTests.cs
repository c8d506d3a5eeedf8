/*
 * Plays the game in which a boy looks at one of several pictures and the child taps that picture.
 * The player drives the rounds, and seldirection, the index in Objects of the picture looked at,
 * tells the tests which piece is right. One test plays the rounds through, and the others measure
 * the cards, the desk and the guiding hand against the window and the boy's face.
 */
using Wondertrails.Explore.Games.Looking.EyeDirection;
using Wondertrails.Playtest.Players.Explore;

namespace Wondertrails.Tests.Explore.Games;

public sealed class EyeDirectionTests
{
    [Theory]
    [InlineData("EyeDirection_simple", 2)]
    [InlineData("EyeDirection_complicated", 4)]
    public void Five_rounds_look_every_way_of_the_game_and_a_wrong_tap_only_greys_its_picture(
        string variant, int pictures)
    {
        var player = new EyeDirectionPlayer(variant);
        using var app = TestApp.Start();
        player.Open(app);
        // A set, so a direction met twice counts once: five rounds over four directions must leave
        // four entries.
        HashSet<int> looked = [];
        for (var round = 1; round <= EyeDirection.Rounds; round++)
        {
            player.WaitUntilReady();
            var game = player.Game;
            Assert.Equal(pictures, game.Objects.Select(piece => piece.Sprite).Distinct().Count());
            Assert.InRange(game.seldirection, 0, pictures - 1);
            looked.Add(game.seldirection);

            // The first piece that is not looked at, which the test expects MakeWrongMove to tap.
            var wrong = game.Objects.First(piece => piece != game.Objects[game.seldirection]);
            app.WaitForSilence();
            player.MakeWrongMove();
            // The wrong piece goes half transparent and stops taking touches, and the progress
            // stays at the number of rounds already won, 0 in the first.
            Assert.Equal((0.5f, false, round - 1), (wrong.Color.A, wrong.TakesTouches, player.Progress));

            player.WinLevel();
            Assert.All(game.Objects, piece => Assert.False(piece.TakesTouches));
        }

        // The rounds outnumber the directions, and go round them from the second.
        Assert.Equal(pictures, looked.Count);
        app.WaitUntil(() => player.TimesHeard("/Completion/") > 0, "the ending");
        Assert.Equal(EyeDirection.Rounds, player.TimesHeard("looking at"));
        app.WaitUntil(() => !player.IsInGame, "the way back");
    }

    [Theory]
    [InlineData(1280, 720)]
    [InlineData(1024, 768)]
    [InlineData(2560, 1080)]
    public void The_four_cards_stand_whole_in_the_window_and_the_one_below_lies_on_the_desk_not_on_the_boy(
        int width, int height)
    {
        using var window = TestApp.PretendWindow(width, height);
        var player = new EyeDirectionPlayer("EyeDirection_complicated");
        using var app = player.Start();
        var shown = Camera.Main.Shown;
        // Single throws if a piece has more or fewer than one child, so the bounds belong to its
        // only card.
        var cards = player.Game.Objects.Select(piece => piece.Object.Children.Single().Find<SpriteRenderer>()!.Bounds);
        Assert.All(cards, card => Assert.True(
            card.Min.X > shown.Min.X && card.Min.Y > shown.Min.Y && card.Max.X < shown.Max.X && card.Max.Y < shown.Max.Y,
            $"{card} is cut by the window {shown}"));

        var desk = Director.FindAll<SpriteRenderer>().Single(each => each.Sprite?.Name.EndsWith("Desk") == true).Bounds;
        // Objects[3] is the card below, in the same index order that seldirection uses.
        var below = player.Game.Objects[3].Object.Children.Single().Find<SpriteRenderer>()!.Bounds;
        Assert.True(below.Max.Y < desk.Max.Y, "the card below stands above the desk, on the boy");
        Assert.True(desk.Min.Y < shown.Min.Y, "the desk ends within the window, and his body shows below it");
    }

    [Theory]
    [InlineData("EyeDirection_simple", 1280, 720)]
    [InlineData("EyeDirection_complicated", 1280, 720)]
    [InlineData("EyeDirection_complicated", 1024, 768)]
    public void The_hand_reaches_for_what_he_looks_at_and_never_lies_on_his_face(string variant, int width, int height)
    {
        using var window = TestApp.PretendWindow(width, height);
        var player = new EyeDirectionPlayer(variant);
        using var app = player.Start();
        // OneDrag gives the hand's bounds along one drag and the point where it ends; the whole
        // way must miss the face, not just the end.
        var (way, end) = LoopingHandTests.OneDrag(app);
        var face = Director.FindAll<SpriteRenderer>().Single(part => part.Sprite?.Name == "Head").Bounds;

        Assert.DoesNotContain(way, hand => hand.Overlaps(face));
        var looked = player.Game.Objects[player.Game.seldirection];
        Assert.True(looked.Bounds.Contains(end), "the hand ends away from the picture");
    }
}
