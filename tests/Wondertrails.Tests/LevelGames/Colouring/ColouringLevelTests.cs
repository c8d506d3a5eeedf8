/*
 * Checks the level data of the colouring games for mistakes that would make a level unclear or
 * impossible to finish. The creature and arrow tables are read directly, while the circles, grids
 * and half designs are read after their game has started. ReadXml serves both the grid and the
 * half design test, so its content belongs to the game that was started in that test.
 */
using Wondertrails.LevelGames.Colouring.Arrows;
using Wondertrails.LevelGames.Colouring.Circles;
using Wondertrails.LevelGames.Colouring.Creatures;
using Wondertrails.LevelGames.Colouring.Grids;
using Wondertrails.LevelGames.Colouring.Painting;
using Wondertrails.Playtest.Players.Colouring;

namespace Wondertrails.Tests.LevelGames.Colouring;

public class ColouringLevelTests
{
    [Fact]
    public void No_two_models_of_a_level_share_a_colour_and_the_arrows_have_places()
    {
        Assert.All(CreatureLevels.All, kinds => Assert.Distinct(kinds.Select(kind => kind.Hue)));
        Assert.All(ArrowLevels.All, level => Assert.Distinct(level.Models.Select(model => model.Hue)));
        // The first arrow level is left out of the count; the others must have 15 or 18 arrows.
        Assert.All(ArrowLevels.All.Skip(1), level => Assert.True(level.Count is 15 or 18));
    }

    [Fact]
    public void Each_circle_has_one_of_the_nine_paints_for_every_segment()
    {
        var player = new ColorPatternPlayer();
        using var app = player.Start();
        var patterns = CP_ReadXml.patterns.Select(pattern => pattern.Split('-').Select(int.Parse).ToArray()).ToArray();

        // The bands of a ring add up to its segments, and a pattern such as "1-2-3" has three
        // labels. Both lists are compared in order, so each circle must match its own pattern.
        Assert.Equal(player.Game.AnsObjects.Select(ring => ring.Bands.Sum()), patterns.Select(labels => labels.Length));
        Assert.All(patterns.SelectMany(labels => labels), label => Assert.InRange(label, 1, 9));
    }

    [Fact]
    public void Each_grid_picture_uses_exactly_its_paints()
    {
        var player = new GridPatternPlayer();
        using var app = player.Start();

        Assert.Equal(player.Levels, ReadXml.wordsList.Count);
        // Palettes count from 0 and Labels from 1, hence i + 1.
        Assert.All(player.Game.colorPannel, (palette, i) => AssertFits(ReadXml.Labels(i + 1), size: 6, palette));
    }

    [Fact]
    public void Each_half_design_is_its_own_mirror_image_and_uses_exactly_its_paints()
    {
        var player = new CopyTheHalfDesignPlayer();
        using var app = player.Start();

        Assert.Equal(player.Levels, ReadXml.levelSize.Count);
        Assert.All(player.Game.colorPanels, (palette, i) =>
        {
            var (labels, size) = (ReadXml.Labels(i + 1), ReadXml.levelSize[i]);
            AssertFits(labels, size, palette);
            // A row such as 1 2 2 1 passes. Reverse is called through Enumerable because in newer
            // C# row.Reverse() on an array can mean the method that reverses in place and returns
            // nothing.
            Assert.All(labels.Chunk(size), row => Assert.Equal(row, Enumerable.Reverse(row)));
        });
    }

    private static void AssertFits(int[] labels, int size, Template<SceneObject> palette)
    {
        Assert.Equal(size * size, labels.Length);
        // Except also drops repeats, so the labels 2, 1, 2 and a blank become 1, 2. The palette
        // must list exactly these in ascending order: a missing paint, a spare one or a wrong
        // order fails.
        Assert.Equal(
            palette.Instantiate().FindAllInChildren<PaletteEntry>().Select(entry => entry.Label),
            labels.Except([Paintable.Blank]).Order());
    }
}
