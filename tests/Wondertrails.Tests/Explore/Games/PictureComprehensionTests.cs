/*
 * Plays the picture question game for a named variant through PictureComprehensionPlayer, and
 * checks what a child sees, hears and can touch. The player starts the app and gives access to the
 * running game, whose fields the tests read directly. Timing matters throughout: a test waits
 * until the player is ready before it taps, and waits for silence before it counts sounds. The
 * last test goes without the player and loads the scene from ExploreData, to try a name that no
 * variant has.
 */
using Wondertrails.Explore.Games.Questions.Pictures;
using Wondertrails.Playtest.Players.Explore;

namespace Wondertrails.Tests.Explore.Games;

public sealed class PictureComprehensionTests
{
    [Theory]
    [InlineData("Picture_Comprehension", "Who is sitting on the bench?")]
    [InlineData("Picture_Negation", "Which shovel is not blue in color?")]
    public void Eight_different_questions_are_asked_each_spoken_as_it_shows_and_the_game_then_ends(
        string variant, string firstOfThePlace)
    {
        var player = new PictureComprehensionPlayer(variant);
        using var app = player.Start();
        var game = player.Game;
        Assert.Equal(firstOfThePlace, game.Questions[0].Text);
        // Counting distinct texts rather than questions means that two questions with the same
        // words would bring the figure below 13 if the place holds no more than 13.
        Assert.Equal(13, game.Questions.Select(question => question.Text).Distinct().Count());

        List<string> asked = [];
        while (player.Progress < PictureComprehension.QuestionsAsked)
        {
            player.WaitUntilReady();
            // AllObjects holds the order of play as indexes into Questions, and GameCounter is the
            // position in that order. With GameCounter at 2 and AllObjects[2] at 7, the question
            // on the sign is Questions[7].
            var question = game.Questions[game.AllObjects[game.GameCounter]];
            Assert.Equal(question.Text, game.textField.Text);

            // The sign holds the words alone: no picture of the answer, or of its twin, to match.
            Assert.Null(game.question.Picture.Sprite);

            // Sounds keeps what has been played so far, so this has to pass before the move brings
            // the next question. Matching on the end of the name leaves the folder out of it.
            app.WaitUntil(() => app.Sounds.Exists(sound => sound.EndsWith(question.Spoken)), "the question");
            asked.Add(question.Text);
            player.MakeMove();
        }

        Assert.Equal(PictureComprehension.QuestionsAsked, asked.Distinct().Count());
        app.WaitUntil(() => app.Sounds.Exists(sound => sound.Contains("/Completion/")), "the ending");
        // One instruction sound for each question asked: a question spoken twice, or an extra
        // prompt, would raise the count.
        Assert.Equal(PictureComprehension.QuestionsAsked, app.Sounds.Count(sound => sound.Contains("/Instructions/")));
        app.WaitUntil(() => !player.IsInGame, "the way back");
    }

    [Fact]
    public void A_wrong_tap_darkens_the_thing_keeps_the_question_and_opens_the_taps_again_two_seconds_later()
    {
        var player = new PictureComprehensionPlayer("Picture_Comprehension");
        using var app = player.Start();
        var game = player.Game;
        player.WaitUntilReady();
        app.WaitForSilence();
        // The question and a wrong target are noted before the tap, so that the state afterwards
        // can be compared with them.
        var (asked, wrong) = (game.textField.Text, game.ClickTargetArray.First(target => target != game.Wanted));
        // The count of sounds so far marks a point in the list: Skip(spoken) later leaves only
        // what was heard after the wrong tap.
        var (spoken, right) = (app.Sounds.Count, PictureComprehensionPlayer.SpotOn(game.Wanted));

        app.Tap(PictureComprehensionPlayer.SpotOn(wrong));
        app.Wait(0.2f);
        Assert.True(game.isClicked);
        // The right answer is tapped while isClicked is still true. The tap has to be ignored,
        // which shows below in GameCounter staying at 0 and CurrentClickedObject still being the
        // wrong target.
        app.Tap(right);
        app.Wait(0.8f);
        Assert.InRange(wrong.Picture.Color.R, 0, 0.3f);
        Assert.Equal((0, asked, wrong), (game.GameCounter, game.textField.Text, game.CurrentClickedObject));

        // The waits above come to 0.2 + 0.8 = 1 second, so 1.1 more puts the reopening about two
        // seconds after the wrong tap.
        app.Takes(1.1, () => !game.isClicked);
        Assert.Equal(Color.White, wrong.Picture.Color);
        Assert.Single(app.Sounds.Skip(spoken), sound => sound.Contains("/Wrong/"));
        Assert.DoesNotContain(app.Sounds.Skip(spoken), sound => sound.Contains("/Instructions/"));
        player.MakeMove();
        Assert.Equal(1, game.GameCounter);
    }

    [Fact]
    public void A_tap_beside_a_thin_thing_touches_nothing_though_it_is_within_the_things_box()
    {
        var player = new PictureComprehensionPlayer("Picture_Negation");
        using var app = player.Start();
        var game = player.Game;
        player.WaitUntilReady();
        app.WaitForSilence();
        var shovel = game.ClickTargetArray.Single(target => target.Object.Name == "ShovelBlue");
        var box = shovel.Picture.Bounds;
        // A point just 0.1 inside the box's edge in X and half a unit off its centre in Y, where
        // the box is empty because the handle is thin.
        var besideHandle = new Vector2(box.Min.X + 0.1f, box.Center.Y + 0.5f);
        // Without this check a badly chosen point outside the box would let the test pass without
        // proving anything about the shape.
        Assert.True(box.Contains(besideHandle));

        app.Tap(besideHandle);
        app.Wait(0.5f);

        Assert.False(game.isClicked);
        Assert.Null(game.CurrentClickedObject);
    }

    [Fact]
    public void Every_answer_can_be_touched_and_each_place_holds_the_things_that_its_questions_tell_apart()
    {
        foreach (var variant in (string[])["Picture_Comprehension", "Picture_Negation"])
        {
            var player = new PictureComprehensionPlayer(variant);
            using var app = player.Start();
            player.WaitUntilReady();
            var names = player.Game.ClickTargetArray.Select(target => target.Object.Name).ToList();
            Assert.Equal(names.Count, names.Distinct().Count());
            // There is no assertion on the spot itself: a target fails here only if SpotOn throws
            // for it.
            Assert.All(player.Game.ClickTargetArray, target => PictureComprehensionPlayer.SpotOn(target));
            if (variant == "Picture_Negation")
            {
                foreach (var pair in (string[])["Shovel", "Chair", "Umbrella", "Shell", "Girl", "Boat", "Ball", "Boy"])
                {
                    // A question such as "Which shovel is not blue" needs exactly two things of a
                    // kind to choose between, and their names share the start, as ShovelBlue does
                    // with its twin.
                    Assert.Equal(2, names.Count(name => name.StartsWith(pair, StringComparison.Ordinal)));
                }
            }
        }
    }

    [Fact]
    public void A_hand_points_out_the_first_answer_to_a_child_who_waits_and_never_again_after_a_tap()
    {
        var player = new PictureComprehensionPlayer("Picture_Comprehension");
        using var app = player.Start();
        player.WaitUntilReady();
        app.Takes(4, () => Hand is not null);
        // The hand is found as soon as it is active, so it gets 1.4 seconds to move before its
        // position is compared with the answer.
        app.Wait(1.4f);
        Assert.True(player.Game.Wanted.Collider.Contains(Hand!.Position));

        player.MakeMove();
        Assert.Null(Hand);
        player.WaitUntilReady();
        // Six seconds is longer than the four in which the hand first came, so a hand that was
        // merely delayed would be caught.
        app.Wait(6);
        Assert.Null(Hand);
    }

    /// <summary>
    /// An object named Hand that exists but is inactive counts as no hand. The scene is searched
    /// afresh at each read, so the result follows the game.
    /// </summary>
    private static SceneObject? Hand => Director.FindNamed("Hand") is { IsActive: true } hand ? hand : null;

    [Fact]
    public void An_unknown_name_plays_the_park()
    {
        using var app = TestApp.Start();
        app.GoToExploreHome();
        (ExploreData.TEMPLATE_NAME, ExploreData.GAME_SELECTED) = (nameof(PictureComprehension), "Unheard of");
        // Both names are set before the load, so that they are in place when the scene starts.
        Director.Load(ScenesHandler.GAME_SCENE);

        app.WaitUntil(() => Director.Find<PictureComprehension>() is not null, "the game");
        // This is the first question of Picture_Comprehension, which tells the park from the place
        // of the negations.
        Assert.Equal("Who is sitting on the bench?", Director.Find<PictureComprehension>()!.Questions[0].Text);
    }
}
