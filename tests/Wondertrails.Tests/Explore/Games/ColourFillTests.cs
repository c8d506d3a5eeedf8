using System.Reflection;
using Wondertrails.Explore.Games.Filling.ColourFill;

namespace Wondertrails.Tests.Explore.Games;

public sealed class ColourFillTests
{
    public static TheoryData<string> DrawingNames =>
        [.. typeof(Drawings).GetMethods(BindingFlags.Public | BindingFlags.Static).Select(method => method.Name)];

    /// <summary>A label that another part hides, or that stands outside its own, can be neither read nor tapped.</summary>
    [Theory]
    [MemberData(nameof(DrawingNames))]
    public void Every_label_stands_on_its_own_part_and_shows(string name)
    {
        var method = typeof(Drawings).GetMethod(name)!;
        var drawing = (Drawing)method.Invoke(null, [.. method.GetParameters().Select((_, i) => (object)(i + 1))])!;
        foreach (var (i, part) in drawing.Parts.Index())
        {
            Assert.True(Polygons.Contains(part.Outline, part.LabelAt), $"part {i + 1} of {name} is off its label");
            var cover = drawing.Parts.Skip(i + 1).ToList().FindIndex(over => Polygons.Contains(over.Outline, part.LabelAt));
            Assert.True(cover < 0, $"part {i + 1} of {name} has its label under part {i + 2 + cover}");
        }
    }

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
        Assert.Equal(new Color(1 / 255f, 0x5D / 255f, 0), paints[11]);
    }
}
