/*
 * Checks the line matching games, from the tables that supply pairs to the cards on screen. The
 * table tests use the shared DataSet_LM instance, where Load must choose a mode before GetGameData
 * draws a number of pairs from it. The other tests start a LinePlayer and look at the tutorial
 * hand, wrong and right lines, the medals of the ending and the layout in different windows. Set1
 * and Set2 hold the two sides of the cards to be joined.
 */
using Wondertrails.Explore.Catalogue;
using Wondertrails.Explore.Games.Framework;
using Wondertrails.Explore.Games.Matching.Lines;
using Wondertrails.Playtest.Players.Explore;
using static Wondertrails.Explore.Games.Matching.Lines.DataSet_LM;

namespace Wondertrails.Tests.Explore.Games;

public sealed class LineMatchingTests
{
    /// <summary>
    /// Mixed letters pair a capital with the small letter of the same number; with no key 22 and no
    /// partner 2, 24 of 26 pairs remain. Associated pictures pair an odd number with the next even
    /// one, 0009 with 0010, so 32 pairs reach 0064. The last row shows that the mode
    /// Match_Capital_Letters gives the associated pictures, not letters.
    /// </summary>
    [Theory]
    [InlineData(CAPITAL_LETTERS, 25, "Capital_Letters_1", "Capital_Letters_1", "Capital_Letters_22")]
    [InlineData(SMALL_LETTERS, 24, "Small_Letters_3", "Small_Letters_3", "Small_Letters_2")]
    [InlineData(MIXED_LETTERS, 24, "Capital_Letters_26", "Small_Letters_26", "Capital_Letters_22")]
    [InlineData(ASSOCIATED, 32, "associated picture_0009", "associated picture_0010", "associated picture_0010")]
    [InlineData("Match_Capital_Letters", 32, "associated picture_0063", "associated picture_0064", "Capital_Letters_1")]
    public void The_fixed_tables_pair_as_their_names_say_and_skip_the_numbers_left_out(
        string mode, int pairs, string key, string partner, string neverAKey)
    {
        // The instance is shared between tests, so each loads its own mode before drawing.
        Instance.Load(mode);
        var table = Instance.GetGameData(mode, pairs)!;

        // The whole table is asked for, so the count also shows that no pair is missing.
        Assert.Equal(pairs, table.Count);
        Assert.Equal(partner, table[key]);
        Assert.DoesNotContain(neverAKey, table.Keys);
        Assert.DoesNotContain("Small_Letters_2", table.Values);
    }

    [Fact]
    public void A_round_draws_distinct_pairs_of_its_own_and_a_short_table_gives_none()
    {
        using var app = TestApp.Start();
        app.AllowsErrors = true;
        Instance.Load(CAPITAL_LETTERS);

        var round = Instance.GetGameData(CAPITAL_LETTERS, 4)!;
        // Emptying the round that was handed out must leave the source as it was; otherwise the 25
        // pairs asked for next could not be drawn.
        round.Clear();
        var next = Instance.GetGameData(CAPITAL_LETTERS, 25)!;

        Assert.Equal(25, next.Keys.Distinct().Count());
        // The table holds 25 pairs, so 26 is one too many: the result is null, with one error that
        // names the mode.
        Assert.Null(Instance.GetGameData(CAPITAL_LETTERS, 26));
        Assert.Contains(CAPITAL_LETTERS, Assert.Single(app.Log.Errors));
    }

    /// <summary>
    /// A card that could be taken for the partner of a card of another pair is refused when it is joined to it: a round
    /// of colours, uses or kinds shows no object, nor a look-alike, in two pairs, and nothing that misleads.
    /// </summary>
    [Theory]
    [InlineData(COLOR, "bowling-ball")]
    [InlineData(FUNCTION, "rocket")]
    [InlineData(CLASS, "")]
    public void Every_card_of_a_round_of_values_pairs_only_one_way(string mode, string never)
    {
        using var app = TestApp.StartScene(scene => scene.Child("Catalogue").Add(new DataProvider()));
        // The draw can differ from round to round, so one round would prove little; forty make a
        // rare clash likelier to show.
        for (var build = 0; build < 40; build++)
        {
            Instance.Load(mode);
            var table = Instance.GetGameData(mode, 4)!;
            // Each pair is reduced to the distinct look-alike families of its two cards. Pairs A-A
            // and B-C give A, B, C with no repeat, while A-B and B-C give B twice and fail the
            // comparison of counts.
            var pairs = table.Select(pair => new[] { pair.Key, pair.Value }
                .Select(name => LookAlikes.FamilyOf(Sprite.FromSvg(name, 1, 1, ""))).Distinct().ToList()).ToList();
            var families = pairs.SelectMany(pair => pair).ToList();

            Assert.Equal(families.Count, families.Distinct().Count());
            // The length is tested first because every string contains the empty one, which would
            // make each pair count as forbidden.
            Assert.DoesNotContain(table, pair => never.Length > 0 && (pair.Key + pair.Value).Contains(never));
        }
    }

    [Fact]
    public void The_first_round_shows_a_line_with_the_hand_until_the_child_touches_anything()
    {
        var player = new LinePlayer(SIMILAR);
        using var app = player.Start();
        app.WaitUntil(() => Director.FindNamed("Hand") is { IsActive: true }, "the hand");
        var hand = Director.FindNamed("Hand")!;
        // The hand starts its line at the match point of a card of the first set, to within 0.1
        // units.
        Assert.Contains(player.Game.Set1, card => Vector2.Distance(card.ObjMatchPoint.Position, hand.Position) < 0.1f);

        app.Press(new Vector2(12, 6));
        app.Release();
        Assert.False(hand.IsActive);
        // Long enough for a hand that was only paused to come back.
        app.Wait(6);
        Assert.False(hand.IsActive);
    }

    [Fact]
    public void A_wrong_line_leaves_both_cards_open_and_a_right_one_brings_back_the_shadow_colour()
    {
        var player = new LinePlayer(SHADOW_FOOD);
        using var app = player.Start();
        var game = player.Game;
        // The silhouettes start half transparent, which is what the right line later undoes.
        Assert.All(game.Set2, card => Assert.Equal(0.5f, card.Picture.Color.A));

        player.MakeWrongMove();
        app.WaitUntil(() => player.IsReady, "the shaken cards to settle");
        Assert.Equal(0, game.Lines.Count);
        // Four pairs are open, so eight cards are active; a refused line takes none away, and a
        // right one takes two and leaves six.
        Assert.Equal(8, game.currentActiveObjects.Count);
        Assert.All(game.Set1, card => Assert.NotSame(game.WhiteMatchPoint, card.ObjMatchPoint.Sprite));

        player.MakeMove();
        // A joined card loses its live collider, so after one right line the only such card of the
        // second set is the one just joined.
        var shadow = game.Set2.Single(card => !card.Collider.IsLive);
        app.WaitUntil(() => shadow.Picture.Color == Color.White, "the silhouette to take its colours");
        Assert.Equal(1, game.Lines.Count);
        Assert.Equal(6, game.currentActiveObjects.Count);
        Assert.Same(game.WhiteMatchPoint, shadow.ObjMatchPoint.Sprite);
    }

    /// <summary>A turned or sized game shows one animal a round, and never one animal twice.</summary>
    [Theory]
    [InlineData(SIMILAR, 1)]
    [InlineData(COLOR, 1)]
    [InlineData(CAPITAL_LETTERS, 1)]
    [InlineData(ANGLE, GameHandler_LM.REPEAT_TIMES)]
    [InlineData(SIZE, GameHandler_LM.REPEAT_TIMES)]
    public void Whatever_word_a_right_line_earns_the_ending_shows_what_was_joined(string variant, int fewestMedals)
    {
        var player = new LinePlayer(variant);
        using var app = player.Start();
        for (var round = 0; round < player.Levels; round++)
        {
            player.WinLevel();
        }

        player.WaitForVictory();
        app.Wait(1);

        // Three stars, then a medal for each picture.
        var ending = Director.FindNamed("Curtain call") ?? throw new InvalidOperationException("no curtain call");
        // The three stars are children too, so the range runs from 3 plus the fewest medals to 9,
        // which leaves room for six medals at most. Turned and sized games show one animal a round
        // and so must earn a medal for each of REPEAT_TIMES rounds.
        Assert.InRange(ending.Children.Count, 3 + fewestMedals, 9);
    }

    /// <summary>In a 4:3 window the cards grow into the height, still a finger's width apart and clear of the robot.</summary>
    [Theory]
    [InlineData(SIMILAR)]
    [InlineData(ANGLE)]
    public void In_a_4_to_3_window_the_cards_grow_apart_from_each_other_and_the_robot(string mode)
    {
        // The first app and window are closed inside Cards before the second is opened, so only
        // plain rectangles are compared.
        var wide = Cards(mode, 1280, 720).Cards;
        var (cards, robot) = Cards(mode, 1024, 768);

        Assert.True(cards[0].Height > 1.05f * wide[0].Height, $"{cards[0]} is no larger than {wide[0]}");
        // Skipping the first i + 1 cards visits each pair once and keeps a card from being
        // compared with itself: four cards give six comparisons.
        foreach (var (a, b) in cards.SelectMany((a, i) => cards.Skip(i + 1).Select(b => (a, b))))
        {
            // One card is grown by 0.5 units on every side, so cards that are apart but closer
            // than that fail too.
            Assert.False(a.Overlaps(new Rect(b.Min - new Vector2(0.5f), b.Max + new Vector2(0.5f))), $"{a} touches {b}");
        }

        Assert.DoesNotContain(cards, card => card.Overlaps(robot));
    }

    /// <summary>
    /// Starts a game in a window of the given size and returns the bounds of its active cards and
    /// of the whole robot.
    /// </summary>
    private static (List<Rect> Cards, Rect Robot) Cards(string mode, int width, int height)
    {
        using var window = TestApp.PretendWindow(width, height);
        var player = new LinePlayer(mode);
        using var app = player.Start();
        var game = player.Game;
        // The robot consists of several sprites, so their bounds are joined into one rectangle;
        // parts without a sprite show nothing and are left out.
        var robot = game.PlayerCharacter!.Object.FindAllInChildren<SpriteRenderer>()
            .Where(part => part.Sprite is not null).Select(part => part.Bounds)
            .Aggregate((all, part) => new Rect(Vector2.Min(all.Min, part.Min), Vector2.Max(all.Max, part.Max)));
        // The bounds are copied into a list here, before the app and the window are disposed of on
        // return.
        return ([.. game.Set1.Concat(game.Set2).Where(card => card.Card.IsActive).Select(card => card.CardBg.Bounds)], robot);
    }
}
