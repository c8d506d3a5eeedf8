/*
 * Plays the sequence game through a scripted player and checks its rules, then draws pairs of
 * pictures straight from the themes. The first test opens the game, tries two wrong drops, fills
 * the row and wins the remaining levels, reading the app's list of sounds to tell which phrases
 * were said. The other two repeat a deal 200 times, so that a rare bad pair has a good chance to
 * turn up.
 */
using Wondertrails.Explore.Catalogue;
using Wondertrails.Explore.Games.Framework;
using Wondertrails.Explore.Games.Sequences.CompleteSequence;
using Wondertrails.Playtest.Players.Explore;

namespace Wondertrails.Tests.Explore.Games;

public sealed class CompleteSequenceTests
{
    /// <summary>
    /// Counts the sounds in the app's list whose name contains the part, by exact case, so a
    /// repeated phrase counts each time.
    /// </summary>
    private static int Heard(TestApp app, string part) =>
        app.Sounds.Count(sound => sound.Contains(part, StringComparison.Ordinal));

    [Fact]
    public void Only_the_next_place_takes_a_piece_and_only_the_picture_two_places_back()
    {
        var player = new CompleteSequencePlayer("Sequence_Fruit");
        using var app = TestApp.Start();
        player.Open(app);
        app.Takes(5, () => player.Game.IsShown);
        player.WaitUntilReady();
        var game = player.Game;
        var places = game.DisplayedObjectArray;
        // Two places start filled and the third is the next to fill, so these stand at full
        // opacity while the last three are faint.
        Assert.Equal([1, 1, 1, 0.2f, 0.2f, 0.2f], places.Select(place => place.Object.Opacity));

        // The right picture on a later empty place, then the other picture on the next place.
        var right = game.DisplayedOptionArray.First(piece => piece.PictureName == places[0].PictureName);
        var home = right.Position;
        app.WaitForSilence();
        app.Drag(right, places[4]);
        // A drop on a later place counts for nothing: two places stay filled, the piece is back
        // home and no try-again phrase is heard.
        Assert.Equal((2, home, 0), (game.CorrectObjects, right.Position, Heard(app, "/Wrong/")));
        player.MakeWrongMove();
        app.WaitUntil(() => Heard(app, "/Wrong/") == 1, "the try-again phrase");
        Assert.Equal(2, game.CorrectObjects);

        // Places 0 and 1 are given, so the count starts at 2 and the drop on place 2 must raise it
        // to 3, up to 6 for the whole row.
        for (var next = 2; next < places.Count; next++)
        {
            player.WaitUntilReady();
            player.MakeMove();
            app.WaitUntil(() => game.CorrectObjects > next, "the drop");
        }

        Assert.Equal(
            [places[0].PictureName, places[1].PictureName, places[0].PictureName, places[1].PictureName],
            places.Skip(2).Select(place => place.PictureName));

        // Later rounds show their pieces at once.
        app.WaitUntil(() => !game.IsShown, "the next round");
        app.Takes(0, () => game.IsShown);
        while (player.Wins < player.Levels)
        {
            player.WinLevel();
        }

        app.WaitUntil(() => Heard(app, "/Completion/") > 0, "the ending");
        Assert.Equal(3, Heard(app, "/Instructions/"));
    }

    [Fact]
    public void The_animals_never_take_the_chicken_as_their_farm_animal()
    {
        using var app = new CompleteSequencePlayer("Sequence_Animals").Start();
        for (var draw = 0; draw < 200; draw++)
        {
            var pictures = SequenceTheme.FarmAndWild()!;
            Assert.DoesNotContain(SequenceTheme.Chicken, pictures[0].Name);
            Assert.Contains("domestic", pictures[0].Name);
            Assert.Contains("wildanimals", pictures[1].Name);
        }
    }

    [Theory]
    [InlineData("Sequence_Fruit")]
    [InlineData("Sequence_Sports", "bowling-ball", "medal", "rugby-ball", "binoculars")]
    [InlineData("Sequence_School", "duster", "chalk")]
    public void A_pair_is_of_two_colours_and_two_families_and_shows_nothing_unclear(
        string variant, params string[] unclear)
    {
        var player = new CompleteSequencePlayer(variant);
        using var app = player.Start();
        for (var draw = 0; draw < 200; draw++)
        {
            var pictures = player.Game.Theme.Deal()!;
            var things = pictures.Select(picture => new Img(picture.Name)).ToList();
            Assert.False(SequenceTheme.OfOneColour(pictures), string.Join(", ", pictures.Select(p => p.Name)));
            // Colour alone is not enough: two things of one look-alike family fail here even when
            // their colours differ.
            Assert.Equal(2, pictures.Select(LookAlikes.FamilyOf).Distinct().Count());
            Assert.DoesNotContain(things, thing => unclear.Contains(thing.MainValue(Img.OBJECT)));
        }
    }
}
