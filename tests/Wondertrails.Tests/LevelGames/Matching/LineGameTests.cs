/*
 * Runs the same checks over several games that are played by drawing lines between Connectable
 * pieces. Rows name a player type, because attribute arguments cannot hold an object, and PlayerOf
 * creates the player from it. The tests cover the preference that notes the tutorial, the hand's
 * directions together with the pause between levels, and the pictures shown in each level.
 */
using Wondertrails.LevelGames.Framework.Lines;
using Wondertrails.Playtest.Players;
using Wondertrails.Playtest.Players.Matching;

namespace Wondertrails.Tests.LevelGames.Matching;

public class LineGameTests
{
    [Theory]
    [InlineData(typeof(MatchTheDesignsPlayer), "IsMatchtheDesignLoading")]
    [InlineData(typeof(WatermelonSeedsPlayer), "IsSeedCountLoading")]
    [InlineData(typeof(CirclesMatchingPlayer), "IsCircleMatchingLoading")]
    [InlineData(typeof(MatchTopViewPlayer), "IsMatchTopViewLoading")]
    [InlineData(typeof(ConnectTheShapesPlayer), "IsConnectShapeLoading")]
    public void The_tutorial_is_noted_under_the_games_own_key(Type game, string tutorialKey)
    {
        using var app = PlayerOf(game).Start(level: 1);

        Assert.Equal(1, Preferences.GetInt(tutorialKey));
    }

    /// <summary>
    /// The pause is the time in seconds from a win until the next level is ready. For
    /// ConnectTheShapes it is 6.8, so the game must not be ready at 6.7 and must be ready at 6.95.
    /// </summary>
    [Theory]
    [InlineData(typeof(MatchTheDesignsPlayer), 4.2f + 4)]
    [InlineData(typeof(WatermelonSeedsPlayer), 4.2f + 3.9f)]
    [InlineData(typeof(MatchTopViewPlayer), 3.7f + 3.1f)]
    [InlineData(typeof(ConnectTheShapesPlayer), 4.2f + 2.6f)]
    public void Following_the_hand_wins_and_the_next_level_opens_on_time(Type game, float pause)
    {
        // Between these two levels the seeds game changes from three pairs to four.
        var player = PlayerOf(game);
        using var app = player.Start(level: 8);
        for (var wins = 0; wins < 2; wins++)
        {
            // The number of pairs varies by game and level, so the hand is followed until the win
            // count rises, and each drag must add exactly one to progress.
            while (player.Wins == wins)
            {
                var before = player.Progress;
                FollowTheHand(app);
                Assert.Equal(before + 1, player.Progress);
            }

            app.Wait(pause - 0.1f);
            Assert.False(player.IsReady);
            app.Wait(0.25f);
            Assert.True(player.IsReady);
        }
    }

    [Theory]
    [InlineData(typeof(MatchTheDesignsPlayer))]
    [InlineData(typeof(WatermelonSeedsPlayer))]
    [InlineData(typeof(CirclesMatchingPlayer))]
    [InlineData(typeof(MatchTopViewPlayer))]
    public void No_level_shows_two_like_pictures_in_one_set(Type game)
    {
        var player = PlayerOf(game);
        using var app = player.Start();
        // Winning leads on to the next level, so one run walks through all of them in order.
        for (var level = 1; level <= player.Levels; level++)
        {
            player.WaitUntilReady();
            // Pieces are grouped by their side, so a picture may appear once on each side but not
            // twice on the same one.
            Assert.All(Director.FindAll<Connectable>().GroupBy(piece => piece.inverted), set =>
                Assert.Distinct(set.Select(piece => piece.spriteRenderer.Sprite!.Picture)));
            player.WinLevel();
        }
    }

    /// <summary>
    /// Needs a player type with a public constructor that takes no arguments.
    /// </summary>
    private static Player PlayerOf(Type game) => (Player)Activator.CreateInstance(game)!;

    private static void FollowTheHand(TestApp app)
    {
        var hand = app.Find<HintHand>();
        app.Tap(hand.Hint);
        // Read before the wait, since the hand then slides towards the matching piece, where the
        // drag has to end.
        Spot start = hand.Tutorial;
        app.Wait(HintHand.SlideSeconds - 0.05f);
        app.Drag(start, hand.Tutorial);
    }
}
