/*
 * Checks the puzzle in which pieces from a tray are dropped on silhouettes, both as data and in
 * play. The data tests go through the sets of each PiecerooScene and work out the boxes that their
 * pictures cover, to show that nothing overlaps or is missing. The play tests start a variant
 * through PiecerooPlayer, make right and wrong moves, and read the game's trays to check batches,
 * timing, counting and the ending. A target that is still to be filled has a colour other than
 * white, and turns white when its piece lands.
 */
using Wondertrails.Explore.Catalogue;
using Wondertrails.Explore.Games.Framework;
using Wondertrails.Explore.Games.Puzzles.Pieceroo;
using Wondertrails.Playtest.Players.Explore;

namespace Wondertrails.Tests.Explore.Games;

public sealed class PiecerooTests
{
    /// <summary>The tray in a 16:9 window.</summary>
    private static readonly Rect Tray = Rect.Around(new Vector2(0, -5.75f), new Vector2(17, 3.6f));

    /// <summary>The box that a picture of the scene covers, turned, in the scene's units.</summary>
    private static (string Name, Rect Box) BoxOf(string name, PiecerooScene scene, float x, float y, float size,
        float turn = 0)
    {
        // Names listed in GameSpecifObject lie in the game's own folder, unless the scene brings
        // its own sprites; other names are looked up directly under AllImages.
        var folder = !scene.OwnSprites && pieceroo.GameSpecifObject.Contains(name) ? pieceroo.IMG_PATH + "/" : "";
        var pixels = Content.FindSprite($"Common/AllImages/{folder}{name}")!.PixelSize;
        // The longer side is scaled to size and the other keeps the proportion: 200 by 100 pixels
        // at size 3 is drawn 3 by 1.5.
        var drawn = pixels * (size / MathF.Max(pixels.X, pixels.Y));
        var (cos, sin) = (MathF.Abs(MathF.Cos(turn * MathF.PI / 180)), MathF.Abs(MathF.Sin(turn * MathF.PI / 180)));
        // The upright box around a turned rectangle. The 3 by 1.5 picture turned by 30 degrees
        // needs about 3.35 by 2.80, and turned by 90 degrees it needs 1.5 by 3. The absolute sine
        // and cosine make a turn to either side give the same box.
        var extent = new Vector2(drawn.X * cos + drawn.Y * sin, drawn.X * sin + drawn.Y * cos);
        return (name, new Rect(new Vector2(x, y) - extent / 2, new Vector2(x, y) + extent / 2));
    }

    [Fact]
    public void Every_scene_has_four_sets_or_more_of_pictures_that_the_catalogue_holds_and_that_can_be_told_apart()
    {
        using var app = TestApp.Start();
        PiecerooScene[] scenes =
        [
            PiecerooScene.Farm, PiecerooScene.City, PiecerooScene.Jungle, PiecerooScene.Underwater,
            PiecerooScene.Kitchen,
        ];
        Assert.Equal(79, pieceroo.GameSpecifObject.Count);
        Assert.All(pieceroo.GameSpecifObject, name =>
            Assert.NotNull(Content.FindSprite($"Common/AllImages/{pieceroo.IMG_PATH}/{name}")));
        Assert.All(scenes, scene =>
        {
            // A game plays pieceroo.Sets sets, so a scene with fewer could not fill it without
            // repeating one.
            Assert.True(scene.Sets.Length >= pieceroo.Sets, scene.GameName);
            Assert.All(scene.Sets, set =>
            {
                Assert.NotEmpty(set.Decorations);
                // A name has to point to one silhouette in its set, since a piece is paired with
                // its place by name.
                Assert.Equal(set.Targets.Length, set.Targets.DistinctBy(target => target.Name).Count());
                Assert.All(set.Targets, target =>
                {
                    var folder = pieceroo.GameSpecifObject.Contains(target.Name) ? pieceroo.IMG_PATH + "/" : "";
                    Assert.NotNull(Content.FindSprite($"Common/AllImages/{folder}{target.Name}"));
                    Assert.True(target.Size >= 2.2f, $"{target.Name} is too small for a small hand");
                });

                // Shadows stand clear of each other, of the colour pictures that dress the set and of the tray, so
                // that each reads as one thing's shape and a piece let go on one touches no other.
                var boxes = set.Targets.Select(target => BoxOf(target.Name, scene, target.X, target.Y, target.Size,
                        target.Turn))
                    .Concat(set.Decorations.Select(dress => BoxOf(dress.Name, scene, dress.X, dress.Y, dress.Size)))
                    .ToList();
                // Each box is paired only with those after it, so three boxes give the pairs 0-1,
                // 0-2 and 1-2, and none is compared with itself. Decorations are in the list too,
                // so they must also stand clear of one another.
                foreach (var (a, b) in boxes.SelectMany((a, i) => boxes.Skip(i + 1).Select(b => (a, b))))
                {
                    Assert.False(a.Box.Overlaps(b.Box), $"{scene.GameName}: {a.Name} and {b.Name} overlap");
                }

                Assert.All(boxes, each => Assert.False(each.Box.Overlaps(Tray), $"{each.Name} runs into the tray"));
            });
        });
    }

    /// <summary>A set of more than three things brings its last ones in a later batch, which the ending shows too.</summary>
    [Theory]
    [InlineData("Pieceroo_Farm")]
    [InlineData("Pieceroo_Jungle")]
    [InlineData("Pieceroo_Kitchen")]
    public void The_ending_shows_the_last_set_as_the_child_filled_it_and_nothing_more(string variant)
    {
        var player = new PiecerooPlayer(variant);
        using var app = player.Start();
        var game = player.Game;
        while (player.Wins < player.Levels)
        {
            player.WinLevel();
        }

        player.WaitForVictory();
        // Single with a condition returns the one match, so this both proves that no other set is
        // left showing and hands over the set to examine.
        var set = Assert.Single(game.displayTray.Children, each => each.IsActive);
        Assert.Single(game.BgExtras.Children, each => each.IsActive);
        // Things from a later batch must be active as well as white: one left hidden would be
        // missing from the finished picture.
        Assert.All(set.Children, thing =>
            Assert.True(thing.IsActive && thing.Find<Piece>()!.Color == Color.White, $"{thing.Name} is not filled"));
    }

    [Fact]
    public void Pieces_come_three_at_a_time_the_last_two_apart_and_none_can_be_taken_until_its_batch_stands()
    {
        var player = new PiecerooPlayer("Pieceroo_Farm");
        using var app = player.Start();
        var game = player.Game;
        for (var set = 1; set <= pieceroo.Sets; set++)
        {
            player.WaitUntilReady();
            var targets = game.TargetTrayArray.Count;
            var slots = game.OptionTrayArray;
            Assert.Equal(1, player.Shown.Count(target => target.Sprite?.Name == slots[0].PictureName));
            // The slots are filled from the middle, then to the right, then to the left; the order
            // of this list is part of what is checked.
            Assert.Equal([0, 5.4f, -5.4f], slots.Select(slot => slot.Object.LocalPosition.X));
            for (var move = 0; move < 3; move++)
            {
                player.WaitUntilReady();
                player.MakeMove();
                // A single step lets the game act on the drop before the next check for readiness.
                app.Step();
            }

            // The batch after the third right drop: nothing can be picked up while it grows, nor for 1.2 s.
            app.WaitUntil(() => slots[0].Object.IsActive && slots[0].Object.LocalScale.X < 1, "the next batch");
            // The test holds for sets of four or five things. Five leave two pieces, at -4 and 4,
            // and four leave one, in the middle at 0; a set of three would bring no second batch
            // to wait for.
            var left = targets - 3;
            float[] places = left == 2 ? [-4, 4] : [0];
            Assert.Equal(places, slots.Where(slot => slot.Object.IsActive).Select(slot => slot.Object.LocalPosition.X));
            // As many silhouettes must still be uncoloured as there are pieces in the new batch,
            // or a piece would have no place to go.
            Assert.Equal(left, player.Shown.Count(target => target.Color != Color.White));
            // The assertion sits inside the condition so that it runs each time the condition is
            // tried, while the pieces grow. The wait ends once a piece can be taken.
            app.Takes(1.2, () =>
            {
                Assert.False(slots.Any(slot => slot.TakesTouches && slot.Object.LocalScale.X < 1), "a growing piece");
                return player.Loose.Any();
            });
            player.WinLevel();
        }

        // No stars after the fourth set: the praise and confetti 2 s after the last drop, the shell 5 s after it.
        app.Takes(2, () => player.TimesHeard("/Completion/") > 0);
        // Two of the five seconds are covered by the wait above, which leaves three, plus the time
        // of the zoom that leads out of the game.
        app.Takes(3 + SceneZoom.Seconds, () => !player.IsInGame);
    }

    [Fact]
    public void A_piece_let_go_elsewhere_is_shaken_and_sent_back_uncounted_and_one_on_its_silhouette_is_named()
    {
        var player = new PiecerooPlayer("Pieceroo_City");
        using var app = player.Start();
        app.WaitForSilence();
        var game = player.Game;
        var piece = player.Loose.First();
        var home = piece.Position;

        player.MakeWrongMove();
        // The figures add up to 0.9 seconds for the whole way back. Being home is not enough: the
        // piece must also take touches again, or the child could not retry.
        app.Takes(0.3 + 0.1 + 0.5, () => Vector2.Distance(piece.Position, home) < 0.001f && piece.TakesTouches);
        Assert.Equal((0, 1, 0), (player.Progress, player.TimesHeard("/Wrong/"), game.gameCounter));
        Assert.Equal(Vector2.One, piece.Object.LocalScale);

        var name = piece.PictureName;
        // The silhouette is found by its object's name, which has to equal the picture name of the
        // piece.
        var silhouette = player.Shown.First(target => target.Object.Name == name);
        // The drop is about 1.14 units off the silhouette's centre, so this also shows that a
        // child need not aim exactly.
        app.Drag(piece, silhouette.Position + new Vector2(0.9f, -0.7f));
        app.Wait(0.3f);
        Assert.Equal((Color.White, name), (silhouette.Color, silhouette.PictureName));
        // The spoken word is the object part of the picture's name in lower case. The underscore
        // after it in the search keeps a short word from matching a longer one, as "car" would
        // match "carrot".
        var word = new Img(name).MainValue(Img.OBJECT).ToLowerInvariant();
        app.WaitUntil(() => player.TimesHeard($"/ObjectSounds/{word}_") == 1, $"the word {word}");
    }

    [Fact]
    public void The_kitchen_puts_back_its_own_pictures_and_none_twice_in_a_game()
    {
        var player = new PiecerooPlayer("Pieceroo_Kitchen");
        using var app = player.Start();
        Assert.All(player.Game.TargetTrayArray, target => Assert.StartsWith("kitchen_", target.PictureName));
        Assert.True(player.Game.Scene.OwnSprites);

        // A game plays four sets; a thing that came back in a later set, or dressed one, would be seen twice.
        var sets = PiecerooScene.Kitchen.Sets;
        // Targets and decorations of all the sets go into one list, so a thing that is a target in
        // one set and dresses another is caught as well.
        var shown = sets.SelectMany(set => set.Targets.Select(target => target.Name)
            .Concat(set.Decorations.Select(dress => dress.Name))).ToList();
        // With exactly as many sets as a game plays, a check across all of them is a check of a
        // whole game.
        Assert.Equal(pieceroo.Sets, sets.Length);
        Assert.Equal(shown.Count, shown.Distinct().Count());
    }

    [Fact]
    public void A_set_whose_picture_is_missing_says_so_and_leaves()
    {
        var player = new PiecerooPlayer("Pieceroo_Underwater");
        using var app = player.Start();
        app.AllowsErrors = true;
        var shown = player.Shown.First().Object.Parent;
        // The set on show is left alone so that it can still be won. All the others are spoilt, so
        // it does not matter which of them comes next.
        var others = player.Game.displayTray.Children.Where(set => set != shown);
        foreach (var target in others.SelectMany(set => set.Children))
        {
            target.Name = "#_dragon_1_#_#_#";
        }

        player.WinLevel();
        app.WaitForScene(ScenesHandler.MAIN_SCENE);

        Assert.Contains(app.Log.Errors, line => line.Contains("dragon"));
        // Leaving because of a missing picture must not sound like a win.
        Assert.Equal(0, player.TimesHeard("/Completion/"));
    }
}
