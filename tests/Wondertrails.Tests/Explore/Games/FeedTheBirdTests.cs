/*
 * Plays the bird-feeding game from a fresh start for each test, since xUnit builds and disposes
 * the class anew each time. The player names the wanted food and the loose ones, and the tests
 * watch the thought cloud, the guiding hand and the sounds. A round offers five foods and loses
 * one at each right move.
 */
using Wondertrails.Explore.Games.Feeding.HungryBird;
using Wondertrails.Playtest.Players.Explore;

namespace Wondertrails.Tests.Explore.Games;

public sealed class FeedTheBirdTests : IDisposable
{
    private readonly FeedTheBirdPlayer player = new("FeedTheBird");
    private readonly TestApp app;

    public FeedTheBirdTests() => app = player.Start();

    private static bool HandShows => Director.FindNamed("Hand") is not null;

    public void Dispose() => app.Dispose();

    [Fact]
    public void Every_food_is_eaten_once_a_round_though_it_was_refused_before_and_a_refusal_shows_the_wish_again()
    {
        List<int> offered = [];
        List<string> eaten = [];
        while (player.Wins < player.Levels)
        {
            player.WaitUntilReady();
            Assert.Equal(Vector2.Zero, player.Game.thinkCloud.thinkObj.Object.Scale);
            offered.Add(player.Loose.Count());
            eaten.Add(player.Wanted.PictureName);
            app.WaitForSilence();
            player.MakeWrongMove();
            // A wrong move takes the refused food out of the loose ones until the next turn, so 5
            // become 4; the last food has no wrong one beside it, so the count stays 1.
            Assert.Equal(Math.Max(offered[^1] - 1, 1), player.Loose.Count());
            if (offered[^1] > 1)
            {
                app.Takes(0.75, () => player.Game.thinkCloud.thinkObj.Object.Scale.X > 0.8f);
            }

            app.WaitForSilence();
            player.MakeMove();
        }

        app.Takes(3.7, () => player.TimesHeard("/Completion/") > 0);
        Assert.Equal([5, 4, 3, 2, 1, 5, 4, 3, 2, 1], offered);
        Assert.All(eaten.Chunk(5), Assert.Distinct);
        // The turns with 5, 4, 3 and 2 foods each allow one refusal, which makes 4 a round and 8
        // in all.
        Assert.Equal(8, player.TimesHeard("/Wrong/"));
    }

    [Fact]
    public void The_hand_waits_for_an_idle_child_and_only_in_the_first_turn()
    {
        // The food is held and not dropped, so the child is not idle and the hand must stay away
        // for the three seconds.
        app.Press(player.Wanted);
        app.MoveTo(Vector2.Zero);
        app.Wait(3);
        Assert.False(HandShows);

        app.Release();
        app.Takes(2, () => HandShows);
        Assert.True(player.Wanted.Collider.Contains(Director.FindNamed("Hand")!.Position));

        player.WinLevel();
        player.WaitUntilReady();
        app.Wait(3);
        Assert.False(HandShows);
    }

    [Fact]
    public void A_food_can_be_made_to_answer_a_tap()
    {
        var (wanted, unwanted) = (player.Wanted, player.Loose.First(food => food != player.Wanted));
        player.Game.allObjects.ForEach(food => food.Object.Add(new ClickableObject { Game = player.Game }));

        app.Tap(unwanted);
        // The refused food stays drawn at half alpha but leaves the loose ones, 5 becoming 4.
        Assert.Equal((0.5f, 4), (unwanted.Alpha, player.Loose.Count()));

        app.Tap(wanted);
        player.WaitUntilReady();
        Assert.DoesNotContain(wanted.Sprite, player.Loose.Select(food => food.Sprite));
    }
}
