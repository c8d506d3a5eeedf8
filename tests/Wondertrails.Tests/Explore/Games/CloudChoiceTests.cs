/*
 * Plays the cloud choice game through CloudChoicePlayer, checking its rounds, the timing of its
 * helping hand and the count it adds to the stored achievements. Takes checks how many seconds
 * pass before a condition holds, while WaitUntil is used where only the outcome matters.
 */
using Wondertrails.Explore.Games.Choosing.CloudChoice;
using Wondertrails.Playtest.Players.Explore;

namespace Wondertrails.Tests.Explore.Games;

public sealed class CloudChoiceTests
{
    [Theory]
    [InlineData("GameHandler_B5_Food", 7, "correct food")]
    [InlineData("GameHandler_B5_Vehicle", 7.05, "correct vehicle")]
    public void Each_round_asks_for_one_of_its_four_pictures_and_a_wrong_one_drops_out(
        string variant, double firstInstruction, string instruction)
    {
        var player = new CloudChoicePlayer(variant);
        using var app = TestApp.Start();
        player.Open(app);
        app.Takes(firstInstruction, () => player.TimesHeard(instruction) == 1);
        for (var round = 1; round <= player.Levels; round++)
        {
            player.WaitUntilReady();
            var pieces = player.Game.Pieces;
            Assert.Equal(4, pieces.Select(piece => piece.Sprite).Distinct().Count());
            Assert.Contains(player.Game.RightPicture, pieces.Select(piece => piece.Sprite));

            var wrong = player.Loose.First(piece => piece != player.Wanted);
            app.WaitForSilence();
            // MakeWrongMove chooses its piece itself, so the next check relies on it taking the
            // first loose piece that is not the wanted one.
            player.MakeWrongMove();
            Assert.Equal((0.5f, false), (wrong.Color.A, wrong.TakesTouches));

            var home = player.Wanted.Position;
            // Let go eight units above the spot, even the right piece counts as missed and goes
            // back to where it lay.
            app.Drag(player.Wanted, player.Spot + new Vector2(0, 8));
            Assert.Equal(home, player.Wanted.Position);

            player.WinLevel();
        }

        // One instruction and one refusal for each of five rounds, so the missed drop of the right
        // piece must add neither.
        Assert.Equal(5, player.TimesHeard(instruction));
        Assert.Equal(5, player.TimesHeard("/Wrong/"));
        app.WaitUntil(() => player.TimesHeard("/Completion/") > 0, "the ending");
        app.Takes(5 + SceneZoom.Seconds, () => !player.IsInGame);
    }

    /// <summary>
    /// False both when no object has that name and when the one found is inactive.
    /// </summary>
    private static bool HandShows => Director.FindNamed("Hand") is { IsActive: true };

    [Fact]
    public void The_hand_comes_three_seconds_after_the_instruction_until_the_child_drags()
    {
        var player = new CloudChoicePlayer("GameHandler_B5_Vehicle");
        using var app = player.Start();
        app.Step();
        app.Takes(3, () => HandShows);

        // A drag that leads nowhere is enough to send the hand away. The four seconds that follow
        // outlast its three-second delay, so a restarted timer would show up.
        app.Press(player.Wanted);
        app.MoveTo(Vector2.Zero);
        app.Release();
        Assert.False(HandShows);
        app.Wait(4);
        Assert.False(HandShows);
    }

    [Fact]
    public void A_whole_game_counts_once_toward_the_badges()
    {
        var player = new CloudChoicePlayer("GameHandler_B5_Food");
        using var app = player.Start();
        while (player.Wins < player.Levels)
        {
            // Read before every win, so a count added by a single round would be caught.
            Assert.Equal(0, Preferences.GetInt(Prefs.ACH_TOTAL_GAMES));
            player.WinLevel();
        }

        app.WaitUntil(() => player.TimesHeard("/Completion/") > 0, "the ending");
        Assert.Equal(1, Preferences.GetInt(Prefs.ACH_TOTAL_GAMES));
    }
}
