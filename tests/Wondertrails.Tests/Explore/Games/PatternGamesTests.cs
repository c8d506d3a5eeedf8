/*
 * Checks the pattern games: vehicles to be loaded like a model, beads on strings and boards, and
 * caterpillars with missing items. Each test starts the player made for its game, waits until the
 * child could move, and then lets it win levels while the trays, sounds and positions of the game
 * are read. Sound counts matter as much as places here, since fills, praise, instructions and
 * whistles each have an expected number. The last test concerns the list names of variants whose
 * names two templates share.
 */
using Wondertrails.Explore.Games;
using Wondertrails.Explore.Games.Patterns.Beads;
using Wondertrails.Explore.Games.Patterns.Caterpillar;
using Wondertrails.Playtest.Players.Explore;

namespace Wondertrails.Tests.Explore.Games;

public sealed class PatternGamesTests
{
    [Theory]
    [InlineData("TractorPattern", 0)]
    [InlineData("TrainColour", 3)]
    public void The_vehicles_fit_the_screen_and_only_the_train_whistles_as_it_leaves(
        string variant, int whistles)
    {
        var player = new TractorPatternPlayer(variant);
        using var app = player.Start();
        var game = player.Game;
        // Each fits a 4:3 window, which shows the full height.
        var whole = Extent(game.playerTarget);
        // A window that shows the full height is 4/3 of it wide at 4:3, which is the most that a
        // vehicle may take up.
        Assert.True(whole.Width < Camera.Main.Size.Y * 4 / 3, $"a vehicle is {whole.Width} wide");

        // The try-again phrase is asked for at once, but yields to the instruction that the move came under.
        player.WaitUntilReady();
        player.MakeWrongMove();
        // Counts phrases that were heard together with those that were dropped, because this one
        // may give way to the instruction and never sound.
        int TriedAgain() => player.TimesHeard("/Wrong/") + app.Dropped.Count(line => line.Name.Contains("/Wrong/"));
        app.WaitUntil(() => TriedAgain() > 0, "the try-again phrase");
        Assert.Equal((0, 1, 1), (player.Progress, TriedAgain(), player.TimesHeard("Audio/Wrong2")));
        // A refused load must leave each place with its empty look.
        Assert.All(game.TargetTrayArray, place => Assert.Same(game.DefaultOptionSprite, place.Sprite));

        while (player.Wins < player.Levels)
        {
            player.WinLevel();
        }

        app.WaitUntil(() => player.TimesHeard("/Completion/") > 0, "the ending");
        // The instruction is expected three times for both variants, the whistle only from the
        // train.
        Assert.Equal((whistles, 3), (player.TimesHeard("TrainWhistle"), player.TimesHeard("copy the pattern")));
    }

    [Fact]
    public void The_tray_stands_beside_the_vehicle_to_fill_whichever_lane_it_takes()
    {
        var player = new TractorPatternPlayer("TractorPattern");
        using var app = player.Start();
        var game = player.Game;
        for (var round = 1; round <= player.Levels; round++)
        {
            player.WaitUntilReady();
            var (tray, target, model) = (game.OptionTray.Position.Y, game.playerTarget.Position.Y,
                game.playerReference.Position.Y);
            // The vehicle to fill and the model can change lanes, so the test compares distances
            // and not fixed heights.
            Assert.True(MathF.Abs(tray - target) < MathF.Abs(tray - model), $"the tray at {tray} is far from {target}");
            player.WinLevel();
        }
    }

    [Theory]
    [InlineData("BeadNecklacePattern/BeadsPattern1")]
    [InlineData("BeadPattern/BeadsPattern2")]
    public void Beads_go_on_strictly_in_order_with_one_fill_sound_each_and_the_praise_heard_whole(string variant)
    {
        var player = new BeadStringPlayer(variant);
        using var app = player.Start();
        var game = player.Game;
        player.WaitUntilReady();
        app.WaitForSilence();

        // A bead for a later place only, dropped on the string, is refused.
        var later = player.Loose.FirstOrDefault(bead => bead.PictureName != game.TargetTrayArray[0].Sprite?.Name);
        if (later is not null)
        {
            // The bead is dropped on the last place, which shows that aiming at a later place does
            // not get round the order.
            app.Drag(later, game.TargetTrayArray[^1]);
            app.WaitUntil(() => player.Loose.Contains(later), "the refused bead back on the tray");
            // There may be no such bead when the whole tray matches the first place, and then this
            // part is passed over.
            Assert.Equal(0, game.BeadCount);
        }

        player.WinLevel();
        app.WaitUntil(() => game.ActivityCount == 1, "the row cleared away");
        // The praise must have ended before the sounds are counted and looked at for cuts.
        app.WaitForSilence();
        var places = game.TargetTrayArray.Length;
        // One fill sound for each place and one praise for the whole row.
        Assert.Equal((places, 1), (player.TimesHeard("ColorByNumber"), player.TimesHeard("/Correct/")));
        Assert.Equal(0, app.LinesCut);
        // Nothing spoken may have been dropped in favour of another sound; other kinds of sound
        // may be.
        Assert.DoesNotContain(app.Dropped, line => line.Kind is SoundKind.Speech or SoundKind.Instruction);
    }

    [Theory]
    [InlineData("BeadNecklacePattern/BeadsPattern1", 5, "sphere")]
    [InlineData("BeadNecklacePattern/BeadsPattern2", 6, "square hexagon")]
    public void Each_necklace_takes_its_own_number_of_beads_in_its_own_shapes(string variant, int beads, string shapes)
    {
        var player = new BeadStringPlayer(variant);
        using var app = player.Start();
        var game = player.Game;
        for (var activity = 0; activity < player.Levels; activity++)
        {
            player.WaitUntilReady();
            Assert.Equal(beads, game.TargetTrayArray.Length);
            // A bead passes when its name holds any one of the listed shapes followed by an
            // underscore, so the square and hexagon necklace may mix both.
            Assert.All(game.OptionTrayArray, bead =>
                Assert.Contains(shapes.Split(' '), shape => bead.PictureName.Contains(shape + "_")));
            player.WinLevel();
        }

        Assert.Empty(app.Log.Errors);
    }

    [Theory]
    [InlineData("BeadPattern/BeadsPattern1")]
    [InlineData("BeadPattern/BeadsPattern2")]
    public void The_string_takes_no_bead_until_its_whole_pattern_is_down(string variant)
    {
        var player = new BeadStringPlayer(variant);
        using var app = player.Start();
        var game = player.Game;
        for (var activity = 0; activity < player.Levels; activity++)
        {
            player.WaitUntilReady();
            // At rest each bead of the pattern stands in the middle of its panel.
            var panel = ((BeadPattern)game).Panel.Position.Y;
            // The player counts as ready only once the pattern has landed, so a bead more than
            // 0.01 units from the panel's height means that play was opened too early.
            Assert.All(game.DisplayTrayArray, bead => Assert.Equal(panel, bead.Position.Y, 0.01f));
            player.WinLevel();
        }
    }

    [Fact]
    public void The_trains_carry_one_shape_in_four_colours()
    {
        var player = new TractorPatternPlayer("TrainColour");
        using var app = player.Start();
        player.WaitUntilReady();
        var shown = player.Game.DisplayBoxes.Select(box => box.Sprite!.Name).ToList();

        // The first two words of the name are compared without the rest, so boxes that differ only
        // in later words count as one; the full names must still give four.
        Assert.Single(shown.Select(name => string.Join(' ', name.Split(' ')[..2])).Distinct());
        Assert.Equal(4, shown.Distinct().Count());
    }

    [Fact]
    public void Each_activity_shows_its_own_rows_on_both_boards()
    {
        var player = new BeadPattern2Player("BeadPattern2");
        using var app = player.Start();
        var game = player.Game;
        for (var activity = 0; activity < player.Levels; activity++)
        {
            app.WaitUntil(() => game.OptionTrayArray[0].Object.IsActive, "the beads of the tray");
            var shown = game.TargetTrayArray.Count(place => place.Object.IsActive);
            // The number that the game keeps must agree with the places really shown, and the
            // pattern on the other board must show as many beads.
            Assert.Equal(shown, game.AllVisibelImages);
            Assert.Equal(shown, game.DisplayTrayArray.Count(bead => bead.Object.IsActive));
            player.WinLevel();
        }

        app.WaitUntil(() => player.TimesHeard("/Completion/") > 0, "the ending");
    }

    [Fact]
    public void A_bead_caught_while_it_grows_goes_back_to_the_tray_at_its_full_size()
    {
        var player = new BeadPattern2Player("BeadPattern2");
        using var app = player.Start();
        // The first level is won because the bead is to be caught as it grows in for the next
        // activity.
        player.WinLevel();
        var bead = player.Game.OptionTrayArray[0];
        // The bead has to vanish first; without this wait the next one could be met by the old
        // bead, still at full size.
        app.WaitUntil(() => !bead.Object.IsActive, "the next activity");
        app.WaitUntil(() => bead.Object.IsActive && bead.Object.LocalScale.X > 0.4f, "the bead to grow");

        // Held until it would have grown, and let go off the boards.
        app.Drag(bead, new Vector2(0, 6.5f), speed: 8);
        // Both conditions are needed, as the size is final only once no tween runs on the bead.
        app.WaitUntil(() => bead.TakesTouches && !bead.Object.IsTweening(), "the bead back");
        // Being caught halfway must not leave the bead at the size it had then.
        Assert.Equal(Vector2.One, bead.Object.LocalScale);
    }

    [Fact]
    public void Each_paint_of_the_caterpillar_is_said_by_its_own_colour_word()
    {
        var player = new CaterpillarPlayer("Caterpillar_ColourPattern");
        using var app = player.Start();
        // The words are sorted, so the order of the paints in the game does not matter, but a
        // repeated or missing colour does.
        Assert.Equal(
            ["blue", "green", "red", "yellow"],
            player.Game.Colour.Select(CaterPillarPattern.ColourWord).Order());
    }

    [Fact]
    public void The_ending_shows_the_whole_last_caterpillar_on_screen_with_every_bead_in_place()
    {
        var player = new CaterpillarPlayer("Caterpillar_NumberPattern");
        using var app = player.Start();
        for (var round = 0; round < player.Levels; round++)
        {
            player.WinLevel();
        }

        player.WaitForVictory();
        app.Wait(1);
        var game = player.Game;
        Assert.All(game.DisplayedObjectArray, segment =>
        {
            // A segment that still has the default sprite was never filled.
            Assert.NotEqual(game.DefaultOptionSprite, segment.Piece.Sprite);
            Assert.Equal(1, segment.Label.Alpha);
            // Tests the middle of each segment, not its full bounds.
            Assert.True(Camera.Main.Shown.Contains(segment.Piece.Position), $"{segment.Label.Text} off screen");
        });
    }

    [Theory]
    [InlineData("Caterpillar_AlphabetPattern", "[a-z]")]
    [InlineData("Caterpillar_NumberPattern", "[0-9]")]
    public void Each_item_of_the_caterpillar_is_said_as_it_is_filled(
        string variant, string item)
    {
        var player = new CaterpillarPlayer(variant);
        using var app = player.Start();
        var game = player.Game;
        Assert.True(game.DisplayedObjectArray.Length >= 6);

        player.WinLevel();
        var said = app.Sounds.Where(sound => sound.Contains("/ObjectSounds/")).ToList();
        // Winning one level fills two items, and each is spoken once.
        Assert.Equal(2, said.Count);
        // The pattern allows a single character between the folder and the ending, so a two-digit
        // number would not match.
        Assert.All(said, sound => Assert.Matches($"/ObjectSounds/{item}_Vorin$", sound));
        // A sound can be asked for by name without existing, so each one is also looked up in the
        // content.
        Assert.All(said, sound => Assert.NotNull(Content.FindSound(sound)));
        Assert.Empty(app.Log.Errors);
    }

    [Theory]
    [InlineData("BeadPattern", "BeadsPattern2", "BeadPattern/BeadsPattern2")]
    [InlineData("BeadNecklacePattern", "BeadsPattern1", "BeadNecklacePattern/BeadsPattern1")]
    [InlineData("TractorPattern", "TrainColour", "TrainColour")]
    public void A_name_that_two_templates_share_is_listed_with_its_template(string template, string name, string listed)
    {
        Assert.Equal(listed, ExploreGames.ListName(template, name));
        // The name is sought in the current scene first, and an app is started to open the list
        // only if it is not there.
        Assert.NotNull(Director.FindNamed(listed) ?? FindOnList(listed));
    }

    /// <summary>
    /// Joins the bounds of all the sprites of a vehicle into one rectangle, as no single part has
    /// its full width.
    /// </summary>
    private static Rect Extent(SceneObject vehicle) => vehicle.FindAllInChildren<SpriteRenderer>()
        .Select(part => part.Bounds)
        .Aggregate((all, part) => new Rect(Vector2.Min(all.Min, part.Min), Vector2.Max(all.Max, part.Max)));

    /// <summary>
    /// The app is closed when this returns, so the result serves only to tell whether the name is
    /// on the list.
    /// </summary>
    private static SceneObject? FindOnList(string listed)
    {
        using var app = TestApp.Start();
        app.GoToExploreList();
        return Director.FindNamed(listed);
    }
}
