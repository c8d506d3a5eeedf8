/*
 * Plays the shadow-matching and halves games through their players and checks timing, spoken
 * answers, where pieces come to rest and which pictures are dealt. A test starts an app, makes
 * moves through the player or by direct drags, then reads the game's lists and the app's record of
 * sounds. The halves game replaces its rows for the next round, so what a test compares later is
 * noted before the round is won.
 */
using Wondertrails.Explore.Games.Framework;
using Wondertrails.Playtest.Players.Explore;

namespace Wondertrails.Tests.Explore.Games;

public sealed class RoundGameTests
{
    [Fact]
    public void Shadows_keep_their_timeline_from_the_entrance_to_the_way_out()
    {
        var player = new ShadowMatchingPlayer("ShadowMatching_Fruits");
        using var app = TestApp.Start();
        player.Open(app);
        // Takes counts from its own call, so these times chain: the instruction is heard about 3 s
        // after opening, and the input opens 0.3 s after that.
        app.Takes(3, () => player.TimesHeard("find the correct shadow") == 1);
        Assert.False(player.IsReady);
        app.Takes(0.3, () => player.IsReady);

        player.WinLevel();
        player.WinLevel();
        player.WinLevel();

        // The third win must be the last. The ending phrase is due 3 s after it, and the way out 3
        // s plus the zoom after the phrase.
        app.Takes(3, () => player.TimesHeard("/Completion/") > 0);
        app.Takes(3 + SceneZoom.Seconds, () => !player.IsInGame);
    }

    /// <summary>The try-again phrase waits for the instruction, or is dropped; the refusal sound needs no turn.</summary>
    [Fact]
    public void A_wrong_move_while_the_instruction_speaks_is_answered_at_once()
    {
        var player = new ShadowMatchingPlayer("ShadowMatching_Birds");
        using var app = player.Start();
        Assert.True(Mixer.IsSpeaking);
        // Counted before the move, so that skipping this many leaves just the sounds that the move
        // itself started.
        var heard = app.Started.Count;

        player.MakeWrongMove();
        app.Step();

        var (name, kind, _) = Assert.Single(app.Started.Skip(heard));
        Assert.Equal(("Audio/Wrong2", SoundKind.Effect), (name, kind));
        app.WaitForSilence();
        // The phrase was either spoken or dropped: 1 + 0 and 0 + 1 pass, while neither or both
        // would fail.
        Assert.Equal(1, player.TimesHeard("/Wrong/") + app.Dropped.Count(line => line.Name.Contains("/Wrong/")));
    }

    [Fact]
    public void A_picture_goes_home_from_empty_ground_and_colours_its_own_shadow()
    {
        var player = new ShadowMatchingPlayer("ShadowMatching_Birds");
        using var app = player.Start();
        app.WaitForSilence();
        var picture = player.Loose.First();
        var home = picture.Bounds;

        app.Tap(picture);
        app.Drag(picture, new Vector2(-12, 2));
        // One phrase for the tap and the drag together. Comparing bounds checks that the picture's
        // size is restored as well as its place.
        Assert.Equal((home, 1), (picture.Bounds, player.TimesHeard("/Wrong/")));

        player.MakeMove();
        Assert.Equal(picture.Sprite, Assert.Single(player.Game.Shadows, shadow => shadow.Color == Color.White).Sprite);
        Assert.DoesNotContain(picture, player.Loose);
    }

    [Fact]
    public void Halves_join_below_the_upper_one_whichever_is_dragged()
    {
        var player = new HalfObjectsPlayer("HalfObjects_Toys");
        using var app = player.Start();
        app.Wait(1);
        var game = player.Game;
        // Joining changes a piece's picture name, so the upper columns and the original names are
        // kept from before the win. Both halves of a picture share a name, which lets a lower half
        // find its partner's column.
        var columns = game.Objects2.ToDictionary(half => half.PictureName, half => half.Position.X);
        var names = game.Objects1.Concat(game.Objects2).ToDictionary(half => half, half => half.PictureName);

        player.WinLevel();
        app.Wait(1);

        var wholes = names.Keys.Where(piece => piece.PictureName.StartsWith("toys_")).ToList();
        // Two wholes from each row show that halves of both rows were dragged. The rows must still
        // be this round's; after the next deal both counts would be 0.
        Assert.Equal((2, 2), (wholes.Count(game.Objects1.Contains), wholes.Count(game.Objects2.Contains)));
        Assert.All(wholes, whole => Assert.Equal(new Vector2(columns[names[whole]], 0), whole.Position));
    }

    [Fact]
    public void Only_a_wrong_half_of_the_other_row_earns_a_try_again()
    {
        var player = new HalfObjectsPlayer("HalfObjects_Birds");
        using var app = player.Start();
        app.Wait(1);
        var (lower, upper) = (player.Game.Objects1, player.Game.Objects2);
        player.MakeMove();
        app.Wait(1);
        var half = upper.First(piece => piece.TakesTouches);

        app.Drag(half, new Vector2(12, 0));
        app.Drag(half, upper.Last(piece => piece.TakesTouches));
        // The first lower half must already be joined by the move above. Were it loose, this drop
        // would earn a phrase or raise the progress to 2.
        app.Drag(half, lower[0]);
        Assert.Equal(0, player.TimesHeard("/Wrong/"));

        app.Drag(half, lower.First(piece => piece.TakesTouches && piece.PictureName != half.PictureName));
        Assert.Equal((1, 1), (player.TimesHeard("/Wrong/"), player.Progress));
    }

    [Fact]
    public void A_half_that_is_caught_on_its_way_in_still_returns_to_its_row()
    {
        var player = new HalfObjectsPlayer("HalfObjects_Toys");
        using var app = player.Start();
        player.WinLevel();
        var old = player.Game.Objects2;
        // A new list object marks the new round, and the height limit catches the row while it is
        // still coming in.
        app.WaitUntil(() => player.Game.Objects2 != old && player.Game.Objects2[0].Position.Y < 7.3f, "the next round");
        var row = player.Game.Objects2;

        app.Drag(row[0], new Vector2(12, 0), speed: 200);
        app.Wait(1);

        Assert.Equal(row[1].Position.Y, row[0].Position.Y, tolerance: 0.001);
    }

    [Theory]
    [InlineData("HalfObjects_Vehicles", "_motorcycle_", "_submarine_", "_train_", "_crane_", "_ship_", "_surf-board_")]
    [InlineData("HalfObjects_Toys", "_cards_", "_doll-house_", "_doll_2_", "_toy-ball_")]
    [InlineData("HalfObjects_Furniture", "_bed_", "_table_", "_bench_", "_chair_2_", "_chair_5_", "_chair_6_",
        "_cupboard_3_", "_cupboard_4_")]
    [InlineData("HalfObjects_Food", "vegetables_", "_candy_1_", "_donut_", "_hot-dog_", "_pancake_", "_pizza_2_")]
    [InlineData("HalfObjects_Random", "bathroom_", "schoolobjects_", "sports_", "_chair_6_", "_rubiks-cube_")]
    public void Halves_are_never_cut_from_a_picture_that_leaves_a_half_nobody_could_name(
        string variant, params string[] cutBadly)
    {
        var player = new HalfObjectsPlayer(variant);
        using var app = player.Start();
        List<string> dealt = [];
        for (var round = 0; round < RoundGame.Rounds; round++)
        {
            player.WinLevel();
            app.Wait(1);

            // The rejoined pictures bear the catalogue's names, and the spent halves theirs.
            dealt.AddRange(player.Game.Objects1.Concat(player.Game.Objects2)
                .Select(piece => piece.PictureName).Where(name => !name.StartsWith("Image", StringComparison.Ordinal)));
        }

        // Four names a round must survive the filter; with an empty list the next check would pass
        // without testing anything.
        Assert.Equal(RoundGame.Rounds * 4, dealt.Count);
        Assert.DoesNotContain(dealt, name => cutBadly.Any(name.Contains));
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    public void No_fruit_is_dealt_whose_shadow_is_only_a_blob(int seed)
    {
        var player = new ShadowMatchingPlayer("ShadowMatching_Fruits");
        using var app = player.Start(seed: seed);
        List<string> dealt = [];
        for (var round = 0; round < RoundGame.Rounds; round++)
        {
            player.WaitUntilReady();
            dealt.AddRange(player.Game.Objects.Select(piece => piece.PictureName));
            player.WinLevel();
        }

        Assert.Equal(RoundGame.Rounds * 3, dealt.Count);
        // Both words are needed, since "watermelon" does not contain "lemon".
        Assert.DoesNotContain(dealt, name => name.Contains("lemon") || name.Contains("watermelon"));
    }
}
