/*
 * Plays the basket game from its opening to the way back out. Each round reads category and object
 * from the picture names, gives one wrong piece and one right piece by hand, and leaves the rest
 * to the player's WinLevel.
 */
using Wondertrails.Explore.Catalogue;
using Wondertrails.Explore.Games.Framework;
using Wondertrails.Explore.Games.Requests.Basket;
using Wondertrails.Playtest.Players.Explore;

namespace Wondertrails.Tests.Explore.Games;

public sealed class BasketTests
{
    [Fact]
    public void Each_round_asks_for_one_thing_of_each_of_two_kinds_and_greys_a_wrong_one_given()
    {
        var player = new BasketPlayer(nameof(C40));
        using var app = TestApp.Start();
        player.Open(app);
        for (var round = 1; round <= player.Levels; round++)
        {
            player.WaitUntilReady();
            var game = player.Game;
            string Kind(Piece piece) => new Img(piece.PictureName).MainValue(Img.CATEGORY);
            string Thing(Piece piece) => new Img(piece.PictureName).MainValue(Img.OBJECT);
            var kinds = game.Objects.GroupBy(Kind).ToList();
            // Four different things, two from each of two categories. The answers asked for must
            // then take one from each category.
            Assert.Equal([2, 2], kinds.Select(kind => kind.Select(Thing).Distinct().Count()));
            var asked = game.Objects.Where(piece => game.rightanswers.Contains(Thing(piece))).ToList();
            Assert.Equal(2, asked.Select(Kind).Distinct().Count());

            var wrong = game.Objects.First(piece => !asked.Contains(piece));
            app.WaitForSilence();
            app.Drag(wrong, game.basketcol);
            // A refused piece turns half transparent and stops taking touches, so it cannot be
            // given again.
            Assert.Equal((0.5f, false), (wrong.Color.A, wrong.TakesTouches));

            // The cat takes a thing as the basket does; the first given shows in the first slot.
            app.Drag(asked[1], game.catcol.Object.Position + new Vector2(0, 2));
            Assert.Same(asked[1].Sprite, game.basketobjs[0].Sprite);
            player.WinLevel();
            // WinLevel gives the one answer still missing. Slots fill in the order of giving, so
            // asked[0] lands in the second.
            Assert.Same(asked[0].Sprite, game.basketobjs[1].Sprite);
        }

        app.WaitUntil(() => player.TimesHeard("/Completion/") > 0, "the ending");
        app.WaitUntil(() => !player.IsInGame, "the way back");
    }
}
