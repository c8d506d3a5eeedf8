/*
 * Plays the jigsaw games in a test app and checks their pictures, pieces and endings. Most tests
 * start a JigsawPlayer for a named variant, which gives access to the running game and its loose
 * pieces, and then drag those pieces or let the player make moves. Two others start the app
 * themselves, one to go through the sprites of each category and one to load the game scene with a
 * name that its template does not serve. Pieces and targets are paired by object name throughout,
 * and the timed checks rest on the swing and flight times of a refused piece.
 */
using Wondertrails.Explore.Games;
using Wondertrails.Explore.Games.Puzzles.Jigsaw;
using Wondertrails.Playtest.Players.Explore;

namespace Wondertrails.Tests.Explore.Games;

public sealed class JigsawTests
{
    [Fact]
    public void Every_category_has_three_pictures_each_cut_into_all_of_its_pieces_and_a_variant_of_its_own()
    {
        using var app = TestApp.Start();
        Assert.All(JigsawCategory.All, category =>
        {
            var wholes = Content.SpritesIn(category.Path);
            // A game shows JigsawGame.Pictures different pictures, so a category with fewer could
            // not fill it.
            Assert.True(wholes.Length >= JigsawGame.Pictures, $"{category.Folder} has {wholes.Length} pictures");
            foreach (var whole in wholes)
            {
                for (var i = 1; i <= category.NumChild; i++)
                {
                    var piece = Content.FindSprite($"{category.Path}/{whole.Name}/Piece{i}");
                    var target = Content.FindSprite($"{category.Path}/{whole.Name}/Target{i}");
                    Assert.NotNull(piece);
                    // A missing target makes the right side null, so this fails for an absent
                    // target as well as for one of another size than the whole picture.
                    Assert.Equal(whole.Size, target?.Size);
                }
            }

            // Two variants with the same game name fail here just as none would.
            Assert.Single(ExploreGames.All, variant => variant.Name == category.GameName);
        });
    }

    /// <summary>
    /// A name may belong to a real variant and still be unknown to the template: Jigsaw_Flower is
    /// played by another test here, yet under JigsawPuzzle_Farm_Flowers it falls back to Farm.
    /// </summary>
    [Theory]
    [InlineData("JigsawPuzzle_Farm_Flowers", "Jigsaw_Flower", "Farm")]
    [InlineData("JigsawPuzzle_Animals_Birds", "Jigsaw_Farm", "Animals")]
    [InlineData("JigsawPuzzle", "Unheard of", "Flowers")]
    public void A_name_that_the_template_does_not_serve_plays_its_first_category(
        string template, string name, string folder)
    {
        using var app = TestApp.Start();
        app.GoToExploreHome();
        (ExploreData.TEMPLATE_NAME, ExploreData.GAME_SELECTED) = (template, name);
        // The template and name must be in ExploreData before this load, because no list is tapped
        // to choose them.
        Director.Load(ScenesHandler.GAME_SCENE);
        app.WaitUntil(() => Director.Find<JigsawGame>() is not null, "the jigsaw");

        var game = Director.Find<JigsawGame>()!;
        Assert.Equal(template, game.GetType().Name);
        Assert.Equal(folder, game.Category.Folder);
        Assert.Equal(game.Category.NumChild, game.OptionTrayArray.Count);
    }

    [Fact]
    public void A_piece_let_go_elsewhere_goes_back_uncounted_and_one_let_go_on_its_place_goes_in()
    {
        var player = new JigsawPlayer("Jigsaw_Birds");
        using var app = player.Start();
        // The opening speech has to be over before moves are made and their sounds counted.
        app.WaitForSilence();
        var game = player.Game;
        var piece = player.Loose.First();
        var home = piece.Position;
        // Being back takes both conditions: the piece lies at its old spot and can be picked up
        // again.
        bool IsBack() => Vector2.Distance(piece.Position, home) < 0.001f && piece.TakesTouches;

        // On another piece's place it swings first; on nothing it goes straight back.
        player.MakeWrongMove();
        // The swing takes 0.3 + 0.1 s and the flight home 0.5 s, 0.9 s in all. The drop on nothing
        // below has the flight alone.
        app.Takes(0.3 + 0.1 + 0.5, () => IsBack());
        app.Drag(piece, new Vector2(0, 7));
        app.Takes(0.5, () => IsBack());
        // Two refusals give two wrong sounds, while neither the progress nor the game's own
        // counter moves.
        Assert.Equal((0, 2, 0), (player.Progress, player.TimesHeard("/Wrong/"), game.CounterFor3));
        Assert.Equal(game.OptionTrayArray.Count, player.Loose.Count());

        var place = game.TargetTrayArray.First(target => target.Object.Name == piece.Object.Name);
        // The offset is exactly 1 unit long (0.8 and 0.6 are the sides of a right triangle), so a
        // piece need not be let go right on its place.
        app.Drag(piece, JigsawGame.PlaceOf(place) + new Vector2(0.8f, -0.6f));
        app.Step();
        Assert.Equal((1, 1), (player.Progress, game.CounterFor3));
        Assert.False(piece.Object.IsActive);
        Assert.Equal(game.OptionTrayArray.Count - 1, player.Loose.Count());
    }

    [Fact]
    public void While_a_refused_piece_goes_back_another_can_be_put_in_and_each_ends_in_its_own_place()
    {
        var player = new JigsawPlayer("Jigsaw_Animals");
        using var app = player.Start();
        app.WaitForSilence();
        var game = player.Game;
        var (refused, next) = (player.Loose.First(), player.Loose.Skip(1).First());
        var home = refused.Position;

        player.MakeWrongMove();
        // The refused piece must still be on its way here, or the second drag would not overlap
        // its return.
        Assert.False(refused.TakesTouches);
        app.Drag(next, JigsawGame.PlaceOf(game.TargetTrayArray.First(target => target.Object.Name == next.Object.Name)));
        app.Step();

        Assert.Equal((1, false), (game.CounterFor3, next.Object.IsActive));
        app.WaitUntil(() => refused.TakesTouches, "the refused piece to be back");
        // Putting in the other piece meanwhile must not change the spot that the refused one
        // returns to.
        Assert.True(Vector2.Distance(refused.Position, home) < 0.001f, "the refused piece went home to another spot");
    }

    [Theory]
    [InlineData(1280, 720)]
    [InlineData(3840, 2160)]
    [InlineData(1024, 768)]
    public void No_waiting_piece_nor_its_tray_lies_under_the_back_button(int width, int height)
    {
        // World units added on each side of a piece's bounds to take in the rim of its tray.
        const float TrayRim = 0.3f;
        // The window is given its shape before the player starts, so that the game is laid out for
        // it.
        using var shape = TestApp.PretendWindow(width, height);
        var player = new JigsawPlayer("Jigsaw_Flower");
        using var app = player.Start();
        player.WaitUntilReady();

        var button = Director.FindNamed("Back button")!;
        var covered = Rect.Around(Screen.FromWorld(button.Position, button), new Vector2(Buttons.CornerDiameter));
        Assert.All(player.Loose, piece =>
        {
            var rim = new Vector2(TrayRim);
            var (a, b) = (Screen.FromWorld(piece.Bounds.Min - rim, piece.Object),
                Screen.FromWorld(piece.Bounds.Max + rim, piece.Object));
            // Minimum and maximum are taken again after the conversion, so the rectangle is well
            // formed whichever way the screen axes run.
            var onScreen = new Rect(Vector2.Min(a, b), Vector2.Max(a, b));
            Assert.False(onScreen.Overlaps(covered), $"{piece.Object.Name} at {onScreen} under {covered}");
        });
    }

    [Fact]
    public void Three_different_pictures_each_speak_the_instruction_and_the_game_ends_after_the_third()
    {
        var player = new JigsawPlayer("Jigsaw_UnderWater");
        using var app = player.Start();
        var game = player.Game;
        var seen = new List<Sprite>();
        for (var picture = 1; picture <= JigsawGame.Pictures; picture++)
        {
            player.WaitUntilReady();
            seen.Add(game.TargetTrayArray[0].Sprite!);
            // The instruction is spoken once a picture, so the number heard so far equals the
            // number of the picture.
            Assert.Equal(picture, player.TimesHeard("complete the picture"));
            // Names pair pieces with targets, so two targets of one name would make the pairing
            // ambiguous.
            Assert.Equal(6, game.TargetTrayArray.Select(target => target.Object.Name).Distinct().Count());
            player.WinLevel();
        }

        Assert.Equal(3, seen.Distinct().Count());

        // The picture leaves 1.2 s after its last piece, and the host is left 5 s later.
        app.Takes(1.2, () => player.TimesHeard("/Completion/") > 0);
        app.Takes(5 + SceneZoom.Seconds, () => !player.IsInGame);
    }

    [Fact]
    public void A_category_without_its_pictures_says_so_and_leaves()
    {
        var player = new JigsawPlayer("Jigsaw_Fruits");
        using var app = player.Start();
        // The test app is told to expect the error that this test provokes.
        app.AllowsErrors = true;

        var dragons = new JigsawCategory("Jigsaw_Dragons", "Dragons", 4, Backdrop.Space);
        // A second game is added beside the running one, with a category that has no pictures, so
        // the failure comes from the new game alone.
        player.Game.Object.Parent!.Add(new JigsawPuzzle { Category = dragons });
        app.WaitForScene(ScenesHandler.MAIN_SCENE);

        Assert.Contains("Dragons", Assert.Single(app.Log.Errors));
    }
}
