/*
 * Tests the colouring games in two classes. ColourFillTests checks drawings, palettes and stored
 * levels without playing: it asks Polygons.Contains which outlines cover a point, and treats later
 * parts of a drawing as lying over earlier ones. ColourFillPlayTests starts a game, taps paints
 * and parts, and reads the game's own fields. Because paints and colours take time to move and
 * change, its steps wait for a state or a fraction of a second before they check.
 */
using System.Reflection;
using Wondertrails.Explore.Games.Filling.ColourFill;
using Wondertrails.Playtest.Players.Explore;

namespace Wondertrails.Tests.Explore.Games;

public sealed class ColourFillTests
{
    /// <summary>
    /// Reflection picks up each public static method of Drawings, so a new drawing is tested
    /// without being listed here. Such a method must return a Drawing, or the cast in the test
    /// fails.
    /// </summary>
    public static TheoryData<string> DrawingNames =>
        [.. typeof(Drawings).GetMethods(BindingFlags.Public | BindingFlags.Static).Select(method => method.Name)];

    /// <summary>A label that another part hides, or that is off its own, can be neither read nor tapped.</summary>
    [Theory]
    [MemberData(nameof(DrawingNames))]
    public void Every_label_stands_on_its_own_part_and_shows(string name)
    {
        // Looking up by name alone needs unique names: GetMethod throws when a method is
        // overloaded.
        var method = typeof(Drawings).GetMethod(name)!;
        // Parameters are filled with 1, 2, 3 and so on, so each must accept an int.
        var drawing = (Drawing)method.Invoke(null, [.. method.GetParameters().Select((_, i) => (object)(i + 1))])!;
        foreach (var (i, part) in drawing.Parts.Index())
        {
            var at = drawing.LabelAt(i, ColorByNumber.LabelBox(words: false));
            Assert.True(Polygons.Contains(part.Outline, at), $"part {i + 1} of {name} is off its label");
            // FindIndex counts from the part after this one and gives -1 when nothing covers the
            // label. With i = 2 and cover = 1 the covering part has index 4, which the message
            // calls part 5, or i + 2 + cover.
            var cover = drawing.Parts.Skip(i + 1).ToList().FindIndex(over => Polygons.Contains(over.Outline, at));
            Assert.True(cover < 0, $"part {i + 1} of {name} has its label under part {i + 2 + cover}");
        }
    }

    /// <summary>
    /// One case for each picture of each labelled game, carried as name and index. The test looks
    /// the game up with Single, so the names must be unique.
    /// </summary>
    public static TheoryData<string, int> LabelledPictures
    {
        get
        {
            var data = new TheoryData<string, int>();
            foreach (var game in ColourFillTemplate.Labelled)
            {
                game.Pictures.Index().ToList().ForEach(picture => data.Add(game.Name, picture.Index));
            }

            return data;
        }
    }

    /// <summary>
    /// A label stands clear of every line, its own part's and those of the parts in front, with room around it to tap:
    /// a word drawn across a line reads as another word.
    /// </summary>
    [Theory]
    [MemberData(nameof(LabelledPictures))]
    public void Every_label_has_room_on_its_part(string game, int index)
    {
        var (_, _, pictures, words) = ColourFillTemplate.Labelled.Single(labelled => labelled.Name == game);
        var drawing = pictures[index].Picture;

        // In picture pixels: a word of three letters, or a number, and a margin around it.
        const float margin = 12;
        var size = ColorByNumber.LabelBox(words);
        // Half the label plus the margin on every side: a box of 60 by 40 would give 42 by 32.
        var half = size / 2 + new Vector2(margin);
        // Faults are gathered rather than asserted one by one, so a single run names every bad
        // label of the picture.
        List<string> faults = [];
        foreach (var (i, part) in drawing.Parts.Index())
        {
            // A grid of 7 by 4 points over the label and its margin, edges included: x = 0 is the
            // left edge, x = 3 the middle and x = 6 the right edge. One point outside the part, or
            // under a later part, is a fault.
            var spots = (from x in Enumerable.Range(0, 7)
                         from y in Enumerable.Range(0, 4)
                         select drawing.LabelAt(i, size) - half + 2 * half * new Vector2(x / 6f, y / 3f)).ToList();
            if (!spots.TrueForAll(spot => Polygons.Contains(part.Outline, spot)))
            {
                faults.Add($"part {i + 1}'s label crosses its line");
            }

            var cover = drawing.Parts.Skip(i + 1).ToList()
                .FindIndex(over => spots.Exists(spot => Polygons.Contains(over.Outline, spot)));
            if (cover >= 0)
            {
                faults.Add($"part {i + 1}'s label runs under part {i + 2 + cover}");
            }
        }

        Assert.True(faults.Count == 0, $"{drawing.Name}: {string.Join(", ", faults)}");
    }

    /// <summary>
    /// The birds are all birds, so their outlines are what tells them apart: the figures that their parts draw, the
    /// sky round the edge left out, overlap by much less than the whole of either.
    /// </summary>
    [Fact]
    public void No_two_birds_to_colour_draw_one_figure()
    {
        var birds = ColourFillTemplate.Labelled.Single(game => game.Name == "SightWordBirds").Pictures
            .Select(each => each.Picture).ToList();
        // The ordinal comparison takes each pair once and never pairs a bird with itself. Two
        // birds are compared only if their names differ.
        var pairs = from first in birds
                    from second in birds
                    where string.CompareOrdinal(first.Name, second.Name) < 0
                    select (first, second);
        List<string> faults = [];
        foreach (var (first, second) in pairs)
        {
            var (one, other) = (Figure(first), Figure(second));
            // Dividing by the smaller figure catches a small bird that lies inside a big one. If
            // figures of 400 and 1000 points share 300, the share is 0.75 and fails, though it is
            // under a third of the larger.
            var shared = one.Intersect(other).Count() / (float)Math.Min(one.Count, other.Count);
            if (shared > MostShared)
            {
                faults.Add($"{first.Name} and {second.Name} share {shared:P0}");
            }
        }

        Assert.True(faults.Count == 0, string.Join(", ", faults));
    }

    /// <summary>The share of the smaller figure that two birds may have in common.</summary>
    private const float MostShared = 0.7f;

    /// <summary>The points of a grid that the picture's figure covers: its parts, but for one as wide as the picture.</summary>
    private static HashSet<(int, int)> Figure(Drawing drawing)
    {
        const int Steps = 50;
        // Background is told by width alone: a part that spans 0.8 of the side or more is left
        // out, so a bird drawn as one piece that wide would vanish from its own figure.
        var parts = drawing.Parts.Where(part => part.Max.X - part.Min.X < Drawing.Side * 0.8f).ToList();
        // Points sit at the middle of their cells, and each drawing uses the same grid, so equal
        // pairs of indexes mean the same place in two pictures.
        return [.. from x in Enumerable.Range(0, Steps)
                   from y in Enumerable.Range(0, Steps)
                   let spot = new Vector2(x + 0.5f, y + 0.5f) * (Drawing.Side / Steps)
                   where parts.Exists(part => Polygons.Contains(part.Outline, spot))
                   select (x, y)];
    }

    /// <summary>
    /// Levels 1 to 5 are valid. A value outside them falls back to 1 and is not moved to the
    /// nearest level: 6 plays 1, not 5.
    /// </summary>
    [Theory]
    [InlineData(0, 1)]
    [InlineData(9, 1)]
    [InlineData(4, 4)]
    [InlineData(5, 5)]
    [InlineData(6, 1)]
    public void A_stored_level_outside_the_five_plays_the_first(int stored, int played)
    {
        Preferences.SetInt(CopyLeftToRight.currGameName, stored);
        Assert.Equal(played, CopyLeftToRight.StoredLevel());
    }

    [Fact]
    public void A_palette_gives_its_paints_in_order()
    {
        var paints = ColourPalette.Parse(CopyLeftToRight.tempColorString);
        Assert.Equal(12, paints.Count);
        Assert.Equal(new Color(1, 1, 0), paints[0]);
        // Channels are bytes divided by 255, so 0x5D, which is 93, comes out near 0.365. The first
        // and last paints together pin the order.
        Assert.Equal(new Color(1 / 255f, 0x5D / 255f, 0), paints[11]);
    }
}

public sealed class ColourFillPlayTests
{
    /// <summary>
    /// Counts every matching sound since the app started, so an expected 1 late in a test also
    /// proves that no second one was played.
    /// </summary>
    private static int Heard(TestApp app, string part) =>
        app.Sounds.Count(sound => sound.Contains(part, StringComparison.Ordinal));

    [Fact]
    public void A_part_takes_only_the_paint_of_its_label_and_keeps_it()
    {
        var player = new ColorByNumberPlayer("ColorByNumber");
        using var app = player.Start();
        var game = player.Game;
        app.WaitForSilence();

        // Before any paint is chosen, every part is wrong.
        var part = game.ColorTargetArray[0];
        app.Tap(part.Tag);
        app.WaitUntil(() => Heard(app, "/Wrong/") == 1, "the try-again phrase");

        var paints = game.ColorOptionArray;
        // Number is what ties a paint to the parts it may fill.
        var own = paints.First(paint => paint.Number == part.Number);
        var other = paints.First(paint => paint.Number != part.Number);
        app.Tap(other);
        app.WaitUntil(() => game.SelectedColorPallet == other, "the other paint");
        app.Wait(0.3f);
        // The chosen paint stands one unit to the right of its resting place. Choosing another
        // sends it back, as the next check shows.
        Assert.Equal(other.Rest + Vector2.UnitX, other.Object.Position);
        app.Tap(own);
        app.WaitUntil(() => game.SelectedColorPallet == own, "its own paint");
        app.Wait(0.3f);
        Assert.Equal((other.Rest, own.Rest + Vector2.UnitX), (other.Object.Position, own.Object.Position));

        app.Tap(part.Tag);
        app.WaitUntil(() => part.IsFilled, "the part to fill");
        // IsFilled only shows that the paint was accepted; the extra wait gives the colour time to
        // settle before it is compared.
        app.Wait(0.6f);
        Assert.Equal(own.Paint, part.Color);
        app.Tap(other);
        app.WaitUntil(() => game.SelectedColorPallet == other, "the other paint");
        app.Tap(part.Tag);
        app.Wait(0.6f);
        // A filled part ignores another paint altogether: its colour stays, and the tap is not
        // counted as wrong.
        Assert.Equal((own.Paint, 1), (part.Color, Heard(app, "/Wrong/")));
    }

    /// <summary>A paint sent away just before the last part is filled arrives late, and must not end a second picture.</summary>
    [Fact]
    public void Quick_last_parts_of_two_paints_finish_one_picture_and_skip_none()
    {
        var player = new ColorByNumberPlayer("ColorByNumber");
        using var app = player.Start();
        var game = player.Game;
        var parts = game.ColorTargetArray.ToList();
        // The last part, and the latest part with a different number. For parts numbered 1, 2, 2,
        // 1 these are the third and the fourth.
        var (first, last) = (parts.FindLast(part => part.Number != parts[^1].Number)!, parts[^1]);
        // With all the others done beforehand, filling first completes its number, and last is
        // then the only part still open. The two paints therefore finish right after each other.
        foreach (var part in parts.Except([first, last]).Append(first))
        {
            Fill(part);
        }

        // The first paint is still on its way out of the tray.
        app.Tap(game.ColorOptionArray.First(paint => paint.Number == last.Number));
        app.WaitUntil(() => game.SelectedNumber == last.Number, "the last paint");
        app.Tap(last.Tag);
        app.WaitUntil(() => game.PicturesDone > 0, "the picture to be finished");
        player.WaitUntilReady();
        app.Wait(2);

        // The two seconds give a late paint time to arrive. It must neither raise the count to 2
        // nor leave the new picture already filled.
        Assert.Equal((1, false), (game.PicturesDone, game.ColorTargetArray.TrueForAll(part => part.IsFilled)));

        // Taps a paint only when the number changes, and goes on as soon as the part counts as
        // filled, without waiting for its colour, to keep the pace of a quick child.
        void Fill(Patch part)
        {
            if (game.SelectedNumber != part.Number)
            {
                app.Tap(game.ColorOptionArray.First(paint => paint.Number == part.Number));
                app.WaitUntil(() => game.SelectedNumber == part.Number, "its paint");
            }

            app.Tap(part.Tag);
            app.WaitUntil(() => part.IsFilled, "the part to fill");
        }
    }

    [Fact]
    public void A_new_picture_forgets_the_paint_chosen_for_the_last_and_draws_new_words()
    {
        var player = new ColorByNumberPlayer("SightWordVehicles");
        using var app = player.Start();
        var words = player.Game.ColorOptionArray.Select(paint => paint.Number).ToList();
        // In this variant Number holds a word. Each part's word must be among the paints, or the
        // picture could not be finished.
        Assert.All(player.Game.ColorTargetArray, part => Assert.Contains(part.Number, words));
        player.WinLevel();
        player.WaitUntilReady();

        // With the choice cleared, the new picture starts like the first, when no paint is chosen.
        Assert.Null(player.Game.SelectedNumber);
        Assert.Null(player.Game.SelectedColorPallet);
        Assert.NotEqual(words, player.Game.ColorOptionArray.Select(paint => paint.Number));
        Assert.All(player.Game.ColorTargetArray,
            part => Assert.Contains(part.Number, player.Game.ColorOptionArray.Select(paint => paint.Number)));
    }

    [Theory]
    [InlineData("CopyPattern1", 1024, 768)]
    [InlineData("CopyPattern3", 1280, 720)]
    [InlineData("CopyPattern2", 2560, 1080)]
    public void The_level_counter_stands_whole_above_both_boards(string variant, int width, int height)
    {
        // The window is set up before the app starts, and because using declarations are disposed
        // in reverse order, it outlasts the app.
        using var window = TestApp.PretendWindow(width, height);
        var player = new CopyLeftToRightPlayer(variant);
        using var app = player.Start();
        player.WaitUntilReady();
        var game = player.Game;
        // The counter is measured by the first sprite under the parent of its text, and the boards
        // are known by their frame sprite.
        var counter = game.LevelBoard.Object.Parent!.FindAllInChildren<SpriteRenderer>().First().Bounds;
        var boards = game.Object.FindAllInChildren<SpriteRenderer>().Where(each => each.Sprite == game.frame).ToList();

        Assert.Equal(2, boards.Count);
        // Y grows upwards, so the top of each board must stay below the bottom of the counter.
        Assert.All(boards, board =>
            Assert.True(board.Bounds.Max.Y < counter.Min.Y, $"a board at {board.Bounds} hides the counter {counter}"));
        Assert.True(Camera.Main.Shown.Contains(counter.Max), $"the counter {counter} leaves the window");
    }

    [Fact]
    public void The_copy_keeps_the_level_reached_when_the_child_leaves()
    {
        var player = new CopyLeftToRightPlayer("CopyPattern2");
        using var app = player.Start();
        // Starting the game already stores level 1, before anything is won.
        Assert.Equal((1, "1 / 5"), (Preferences.GetInt(CopyLeftToRight.currGameName), player.Game.LevelBoard.Text));

        // The model shows which paint goes where; the pots carry no numbers.
        Assert.All(player.Game.ColorOptionArray, paint => Assert.Equal(0, paint.Tag.Alpha));

        // A wrong tap costs nothing, and is refused aloud as in every explore game.
        player.MakeWrongMove();
        app.Wait(0.5f);
        Assert.Equal((0, 1), (player.Progress, Heard(app, "Audio/Wrong2")));

        player.WinLevel();
        player.WaitUntilReady();
        // One move into the second level, so that leaving has some progress to lose.
        player.MakeMove();
        app.Press(Key.Escape);
        app.WaitForScene(ScenesHandler.MAIN_SCENE);
        Assert.Equal(2, Preferences.GetInt(CopyLeftToRight.currGameName));

        (ExploreData.TEMPLATE_NAME, ExploreData.GAME_SELECTED) = ("CopyLeftToRightPictures", "CopyPattern2");
        // The scene builds the game named by the two ExploreData fields, so they must be set
        // before it loads.
        Director.Load(ScenesHandler.GAME_SCENE);
        player.WaitUntilReady();
        Assert.Equal("2 / 5", player.Game.LevelBoard.Text);
        // Only the level is kept. The move made before leaving is gone, and the second level
        // starts afresh.
        Assert.Equal(0, player.Progress);
    }
}
