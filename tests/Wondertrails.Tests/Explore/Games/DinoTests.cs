/*
 * Plays the memory game in which boxes show pictures, a countdown runs, and the hidden pictures
 * are then put back one by one. A scripted player finds the loose pictures and makes the moves,
 * while the tests read the lit box, the wanted sprite and the timer text from the game. The player
 * must be ready before a round's boxes are read, and a round is won by filling them from left to
 * right.
 */
using Wondertrails.Explore.Games.Looking.Dino;
using Wondertrails.Playtest.Players.Explore;

namespace Wondertrails.Tests.Explore.Games;

public sealed class DinoTests
{
    [Fact]
    public void The_boxes_are_filled_from_the_left_and_only_the_lit_one_takes_its_own_picture()
    {
        var player = new DinoPlayer(nameof(B20_Dino));
        using var app = TestApp.Start();
        player.Open(app);
        app.Takes(B20_Dino.StartDelay + 0.1, () => player.TimesHeard("memorise") == 1);
        var game = player.Game;
        List<string> counted = [];
        app.WaitUntil(() => game.timer.Text == "5", "the countdown");
        // The text is read once a second after "5", which gives 4, 3, 2, 1; one more second must
        // leave it blank.
        for (var second = 4; second >= 1; second--)
        {
            app.Wait(1);
            counted.Add(game.timer.Text);
        }

        app.Wait(1);
        Assert.Equal(["4", "3", "2", "1", ""], [.. counted, game.timer.Text]);

        for (var round = 1; round <= player.Levels; round++)
        {
            player.WaitUntilReady();
            var boxes = game.poswiseObjs;
            Assert.Equal(boxes.OrderBy(box => box.Position.X), boxes);
            foreach (var box in boxes)
            {
                app.WaitForSilence();
                Assert.Same(box, game.LitBox);
                var wanted = player.Loose.Single(piece => piece.Sprite == game.Wanted);
                var home = wanted.Position;
                player.MakeWrongMove();
                // A wrong move may shift neither the wanted piece nor the light.
                Assert.Equal((home, box), (wanted.Position, game.LitBox));
                player.MakeMove();
                app.WaitUntil(() => box.Alpha == 1 && box.Sprite == wanted.Sprite, "the box to show its picture");
                Assert.False(wanted.Object.IsActive);
            }

            app.WaitUntil(() => player.Wins >= round, "the round to count");
        }

        app.WaitUntil(() => player.TimesHeard("/Completion/") > 0, "the ending");
        Assert.Equal(2 * player.Levels, player.TimesHeard("/Instructions/"));
    }

    [Fact]
    public void A_wrong_picture_on_the_lit_box_shows_for_a_moment_what_the_box_held()
    {
        var player = new DinoPlayer(nameof(B20_Dino));
        using var app = TestApp.Start();
        player.Open(app);
        player.WaitUntilReady();
        var lit = player.Game.LitBox;
        // Only the lit box's alpha is watched: it must rise above 0.5, then fall back to exactly 0
        // with the same box still lit.
        app.Drag(player.Loose.First(piece => piece.Sprite != player.Game.Wanted), lit);
        app.WaitUntil(() => lit.Alpha > 0.5f, "the lit box to show what it held");
        app.WaitUntil(() => lit.Alpha == 0, "its picture to go again");
        Assert.Same(lit, player.Game.LitBox);
    }
}
