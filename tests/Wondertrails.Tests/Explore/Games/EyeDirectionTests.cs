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
        HashSet<int> looked = [];
        for (var round = 1; round <= EyeDirection.Rounds; round++)
        {
            player.WaitUntilReady();
            var game = player.Game;
            Assert.Equal(pictures, game.Objects.Select(piece => piece.Sprite).Distinct().Count());
            Assert.InRange(game.seldirection, 0, pictures - 1);
            looked.Add(game.seldirection);

            var wrong = game.Objects.First(piece => piece != game.Objects[game.seldirection]);
            app.WaitForSilence();
            player.MakeWrongMove();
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
}
