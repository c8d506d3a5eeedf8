/*
 * Checks the games that ask for an answer by tap or drag: yes or no, more or less, and putting
 * amounts, sizes and letters in order. Each game is run by its own player class, which knows the
 * wanted answer and can make a right or a wrong move. Most tests note a position, a layout or a
 * count of sounds before they act, and compare it after the game has had time to settle. Others
 * need no play, and check the layout of copies or the recordings for the sentences that the
 * catalogue can produce.
 */
using Wondertrails.Explore.Catalogue;
using Wondertrails.Explore.Games.Framework;
using Wondertrails.Explore.Games.Counting.MoreOrLess;
using Wondertrails.Explore.Games.Questions.YesNo;
using Wondertrails.Explore.Games.Seriation.Counting;
using Wondertrails.Explore.Games.Seriation.Letters;
using Wondertrails.Explore.Games.Seriation.Sizes;
using Wondertrails.Playtest.Players.Explore;

namespace Wondertrails.Tests.Explore.Games;

public sealed class QuestionsTests
{
    [Theory]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(4)]
    [InlineData(5)]
    public void Copies_to_count_stand_apart_in_rows_centred_on_the_middle(int copies)
    {
        var places = YesNo_Questions.placeObjects(copies, 1);

        Assert.Equal(copies, places.Distinct().Count());
        // The leftmost and rightmost places must cancel out, to three decimals, as -1.5 and 1.5
        // do; that centres the whole layout across the screen.
        Assert.Equal(0, places.Min(at => at.X) + places.Max(at => at.X), 3);
        // Two copies share one row, while three, four and five are split over two.
        Assert.Equal(copies == 2 ? 1 : 2, places.Select(at => at.Y).Distinct().Count());
    }

    [Fact]
    public void A_wrong_answer_dims_and_leaves_only_the_other_to_tap()
    {
        var player = new YesNoPlayer("YesNo_Questions_count");
        using var app = player.Start();
        // Single relies on there being just two options: with the wanted one left out, only the
        // wrong one remains.
        var wrong = player.Loose.Single(option => option != player.Wanted);

        player.MakeWrongMove();

        Assert.Equal((0.5f, false, 0), (wrong.Object.Opacity, wrong.TakesTouches, player.Progress));
        Assert.True(player.Wanted.TakesTouches);
        Assert.Matches(@"^Do you see [2-5] \w[\w ]*s \?$", player.Game.ques.Text);
        // Split at the spaces, "Do you see 4 pens ?" has the number at index 3, after "Do", "you"
        // and "see". The figure on the sign must agree with it.
        Assert.Equal(player.Game.ques.Text.Split(' ')[3], player.Game.question.Figure);
        Assert.Same(player.Game.Shown[0].Sprite, player.Game.question.Picture.Sprite);
        // The lookup goes by the spelling "sharpner", while the child must see the correct plural.
        Assert.Equal("sharpeners", SingularPlural.Instance.GetPlural("sharpner"));
    }

    [Fact]
    public void Every_yes_or_no_question_that_the_catalogue_can_make_has_its_whole_sentence_spoken()
    {
        using var app = TestApp.Start();
        string[] categories = ["bird", "animal", "fruit", "furniture", "vegetable", "vehicle"];
        var fruits = ObjectsOf("fruits");
        // Each school object gives four sentences, since Range(2, 4) starts at 2 and yields 2, 3,
        // 4 and 5. Hyphens turn into spaces to fit the names of the recordings.
        var counted = ObjectsOf("schoolobjects")
            .Select(name => SingularPlural.Instance.GetPlural(name).Trim().Replace('-', ' '))
            .SelectMany(plural => Enumerable.Range(2, 4).Select(count => $"do you see {count} {plural}"));
        // The article follows the first letter, so "apple" gives "is this an apple" and "bird"
        // gives "is this a bird".
        var asked = fruits.Concat(categories).Select(word => $"is this {("aeiou".Contains(word[0]) ? "an" : "a")} {word}");

        // A wrong category name would give an empty list, and the search for missing sounds would
        // then pass without looking at any fruit.
        Assert.Equal(13, fruits.Count);
        Assert.DoesNotContain(asked.Concat(counted),
            sentence => Content.FindSound($"Audio/Effects/Instructions/{sentence}_Vorin") is null);
    }

    [Theory]
    [InlineData("YesNo_Questions_fruits")]
    [InlineData("YesNo_Questions_category")]
    public void A_sign_that_names_a_thing_or_a_kind_shows_no_picture_of_it(string variant)
    {
        var player = new YesNoPlayer(variant);
        using var app = player.Start();
        for (var round = 0; round < 2; round++)
        {
            player.WaitUntilReady();
            Assert.Matches(@"^Is this an? \w+ \?$", player.Game.ques.Text);
            Assert.Null(player.Game.question.Picture.Sprite);
            player.MakeMove();
        }
    }

    /// <summary>Games that ask with a sign: of the places, of counting, and of more or less.</summary>
    public static TheoryData<string> Askers => ["Picture_Comprehension", "Picture_Negation", "YesNo_Questions_count", "R10"];

    [Theory]
    [MemberData(nameof(Askers))]
    public void The_speaker_on_the_sign_says_the_question_again_and_counts_as_no_answer(string variant)
    {
        // The sign and the progress come as functions because the game exists only once the player
        // has started; each call reads the current state.
        var (player, sign, progress) = Asker(variant);
        using var app = player.Start();
        // The question has to finish before sounds are counted, or its first reading could be
        // taken for the repeat.
        app.WaitForSilence();
        var (before, done) = (app.Sounds.Count, progress());
        var words = sign().Words.Text;

        app.TapAndWait(sign().Speaker);
        app.WaitForSilence();

        var again = app.Sounds.Skip(before).Where(sound => sound.Contains("/Instructions/", StringComparison.Ordinal));
        Assert.NotEmpty(again);
        Assert.DoesNotContain(app.Sounds.Skip(before), sound => sound.Contains("/Wrong/", StringComparison.Ordinal));
        Assert.Equal((words, done), (sign().Words.Text, progress()));
        // A real answer afterwards must still count, and count once, which shows that the speaker
        // has not blocked or used up the turn.
        player.MakeMove();
        app.WaitUntil(() => progress() == done + 1, "the answer to count");
    }

    /// <summary>A player of the game, the way to its sign, and how much of the game is done.</summary>
    private static (Player Player, Func<AskingSign> Sign, Func<int> Progress) Asker(string variant)
    {
        // Each game has a player class of its own, so the variant decides which one is built. Both
        // picture variants fall to the default.
        switch (variant)
        {
            case "YesNo_Questions_count":
                var yesNo = new YesNoPlayer(variant);
                return (yesNo, () => yesNo.Game.question, () => yesNo.Progress);
            case "R10":
                var moreOrLess = new MoreOrLessPlayer(variant);
                return (moreOrLess, () => moreOrLess.Game.question, () => moreOrLess.Progress);
            default:
                var pictures = new PictureComprehensionPlayer(variant);
                return (pictures, () => pictures.Game.question, () => pictures.Progress);
        }
    }

    /// <summary>
    /// The first part of a picture's name, up to the underscore, may list several categories joined
    /// by "$": "a$b_x" belongs to both a and b. Distinct is needed because several pictures can
    /// show the same object.
    /// </summary>
    private static List<string> ObjectsOf(string category) =>
        [.. ImgDatabase.Instance.Get()
            .Where(name => name.Split('_')[0].Split('$').Contains(category))
            .Select(name => new Img(name).MainValue(Img.OBJECT))
            .Distinct()];

    private static SceneObject? Hand => Director.FindNamed("Hand") is { IsActive: true } hand ? hand : null;

    [Fact]
    public void A_hand_reaches_for_the_right_answer_until_the_child_first_taps()
    {
        var player = new YesNoPlayer("YesNo_Questions_fruits");
        using var app = player.Start();
        app.Takes(3, () => Hand is not null);
        app.Wait(1.4f);
        Assert.InRange(Vector2.Distance(Hand!.Position, player.Wanted.Position), 0, 0.5f);

        player.MakeMove();
        Assert.Null(Hand);
        player.WaitUntilReady();
        // Longer than the three seconds in which the hand first came, so its absence is not just a
        // matter of waiting.
        app.Wait(4);
        Assert.Null(Hand);
    }

    [Fact]
    public void Only_the_group_with_more_goes_into_the_box_and_the_other_waits_where_it_was()
    {
        var player = new MoreOrLessPlayer("R9");
        using var app = player.Start();
        var (wanted, other) = (player.Wanted, player.Game.Sets.Single(set => set != player.Wanted));
        Assert.True(wanted.Shown > other.Shown);
        var home = other.Object.Position;

        // The other group is grabbed again while the first is still on its way back.
        player.MakeWrongMove();
        // Twelve units above the box is a miss, so even the right group must not count here. It is
        // carried off at once, while the other group is still returning, to show that one drag
        // does not cut short the other group's way home.
        player.Carry(wanted, player.Game.placingSpot.Object.Position + new Vector2(0, 12));
        app.Wait(1);
        Assert.Equal(home, other.Object.Position);
        Assert.Equal(0, player.Progress);

        player.MakeMove();
        app.Wait(1);
        Assert.Equal(1, player.Progress);
    }

    [Fact]
    public void A_group_grabbed_again_on_its_way_back_still_goes_home()
    {
        var player = new MoreOrLessPlayer("R9");
        using var app = player.Start();
        var other = player.Game.Sets.Single(set => set != player.Wanted);
        var home = other.Object.Position;

        player.MakeWrongMove();
        // Pressed with no wait after the wrong move, so that the group is caught while it is still
        // going back.
        app.Press(other);
        app.MoveTo(home + new Vector2(2, 0));
        // Holding the group for a while gives the interrupted return time to interfere with the
        // drag, if it were still running.
        app.Wait(0.4f);
        app.MoveTo(home + new Vector2(3, -1));
        app.Release();
        app.Wait(1);

        Assert.Equal(home, other.Object.Position);
        // The round has to remain playable: the right group still counts after the interrupted
        // return.
        player.MakeMove();
        app.Wait(1);
        Assert.Equal(1, player.Progress);
    }

    [Fact]
    public void The_back_key_leaves_more_or_less_even_in_the_middle_of_a_drag()
    {
        var player = new MoreOrLessPlayer("R10");
        using var app = player.Start();
        app.Wait(1);
        app.Press(player.Wanted);
        app.MoveTo(player.Wanted.Object.Position + new Vector2(1, 1));

        // The group has not been released, so the key arrives while the drag is still going on.
        app.Press(Key.Escape);

        app.WaitForScene(ScenesHandler.MAIN_SCENE);
    }

    [Fact]
    public void A_placed_group_of_fruit_stays_in_its_bowl_and_a_refused_one_keeps_its_own_layout()
    {
        var player = new SeriationPlayer(nameof(CountingSeriation));
        using var app = player.Start();
        var game = (CountingSeriation)player.Game;
        var groups = game.fruitSet.Where(group => group.Object.IsActive).ToList();
        // The fruit's places are relative to their group, so they stay comparable wherever the
        // group is moved, and a change means that the layout itself was disturbed.
        var layouts = groups.ToDictionary(group => group, group => FruitPlaces(group));

        foreach (var group in groups.Take(2))
        {
            // A bowl that does not match makes sure that the drop is refused.
            var elsewhere = game.bowlSet.First(bowl => !game.Matches(group, bowl));
            app.Drag(group, elsewhere);
            app.Wait(1);
            Assert.Equal(layouts[group], FruitPlaces(group));
        }

        app.WaitForSilence();
        player.MakeMove();
        app.Wait(2);
        var placed = Assert.Single(groups, group => !group.TakesTouches);
        Assert.Equal(1, player.Progress);
        var inBowl = placed.Object.Position;
        // The placed group is dragged once more to its own bowl. It must neither move nor count a
        // second time, so progress stays at 1.
        app.Drag(placed, game.bowlSet.Single(bowl => game.Matches(placed, bowl)));
        app.Wait(1);
        Assert.Equal((1, inBowl), (player.Progress, placed.Object.Position));
    }

    [Fact]
    public void Toys_wait_as_flat_silhouettes_and_take_their_colours_when_their_size_is_dropped_on_them()
    {
        var player = new SeriationPlayer(nameof(GameHandler_SizeSeriation));
        using var app = player.Start();
        var game = (GameHandler_SizeSeriation)player.Game;
        Assert.All(game.Targets, target => Assert.True(GameHandler_SizeSeriation.IsSilhouette(target)));
        // The waiting shapes use sprites of their own rather than the toys' sprites in a dark
        // colour, so the two must not share any.
        Assert.DoesNotContain(game.Targets, target => game.Options.Any(option => option.Sprite == target.Sprite));

        // The toy's three sizes stand apart, one above the other.
        var boxes = game.Options.Select(option => option.Bounds).OrderByDescending(box => box.Center.Y).ToList();
        // Zip pairs each box with the next one down, and the gap runs from the bottom of the upper
        // box to the top of the lower. It has to be more than half a unit.
        Assert.All(boxes.Zip(boxes.Skip(1)), pair => Assert.True(pair.First.Min.Y - pair.Second.Max.Y > 0.5f));

        var dropped = player.Loose.First();
        var place = game.Targets.Single(target => game.Matches(dropped, target));
        // The toy's sprite is noted before the drop, because the place is expected to take it
        // over.
        var toy = dropped.Sprite;
        app.WaitForSilence();
        app.Drag(dropped, place);
        app.WaitUntil(() => player.Progress == 1, "the right drop");
        app.Wait(0.5f);
        Assert.Equal((toy, Color.White), (place.Sprite, place.Color));
        Assert.False(GameHandler_SizeSeriation.IsSilhouette(place));
    }

    private static List<Vector2> FruitPlaces(Piece group) =>
        [.. group.Object.Children.Select(fruit => fruit.LocalPosition)];

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void A_run_of_letters_never_reaches_z_and_its_two_gaps_are_among_distinct_options(int seed)
    {
        var player = new SeriationPlayer(nameof(GameHandler_CharacterSeriation));
        // The letters depend on the seed, so each case checks a different but repeatable draw.
        using var app = player.Start(seed: seed);
        var game = (GameHandler_CharacterSeriation)player.Game;
        var run = game.bulbs.Select(bulb => bulb.GetText()).ToList();
        var offered = game.options.Select(option => option.GetText()).ToList();

        Assert.DoesNotContain('Z', run);
        // The run must be consecutive letters from its first one: a start at D with four bulbs
        // expects D, E, F and G. The gaps are included, so a bulb gives its letter even while the
        // child has yet to fill it.
        Assert.Equal(Enumerable.Range(run[0], run.Count).Select(code => (char)code), run);
        Assert.Equal(offered.Count, offered.Distinct().Count());
        // Just two of the offered letters belong to the run, one for each gap; any others are
        // there to mislead.
        Assert.Equal(2, offered.Count(run.Contains));
        // Only the two bulbs with gaps can receive a drop, so only their colliders are on.
        Assert.Equal(2, game.bulbs.Count(bulb => bulb.bulb.Collider.IsEnabled));
    }

    [Fact]
    public void The_ending_brings_the_lit_row_of_letters_down_into_view()
    {
        var player = new SeriationPlayer(nameof(GameHandler_CharacterSeriation));
        using var app = player.Start();
        for (var round = 0; round < player.Levels; round++)
        {
            player.WinLevel();
        }

        player.WaitForVictory();
        app.Wait(1);
        var game = (GameHandler_CharacterSeriation)player.Game;
        Assert.All(game.bulbs, bulb =>
        {
            Assert.Equal(game.BULB_GLOW, bulb.bulb.Sprite);
            Assert.True(bulb.textField.IsEnabled);
            // A bulb may be within the camera's view and yet near its edge, so the height is
            // checked as well: no more than two units from the middle.
            Assert.InRange(bulb.bulb.Position.Y, -2f, 2f);
            Assert.True(Camera.Main.Shown.Contains(bulb.bulb.Position), $"{bulb.GetText()} off screen");
        });
    }
}
