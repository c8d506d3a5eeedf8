/*
 * Checks the picture catalogue against the content it ships with: the pictures, their spoken
 * words, the index of values, and the reading of names such as "fruits_apple_2_red_#_eat" into
 * properties. Each test starts a TestApp of its own, with a DataProvider in the scene where it
 * needs the pictures or the index. The counts are exact, so adding a picture means changing them.
 */
using Wondertrails.Explore.Catalogue;

namespace Wondertrails.Tests.Explore.Catalogue;

public sealed class CatalogueTableTests
{
    [Fact]
    public void Every_name_has_its_own_picture_on_the_common_canvas()
    {
        using var app = TestApp.StartScene(scene => scene.Child("Catalogue").Add(new DataProvider()));

        var pictures = DataProvider.Instance.GetImagesByName(ImgDatabase.Instance.Get())!;

        Assert.Empty(app.Log.Errors);
        Assert.All(pictures, picture => Assert.Equal(new Vector2(384), picture.PixelSize));
        Assert.Equal(299, pictures.DistinctBy(picture => picture.Picture.Svg).Count());
    }

    [Fact]
    public void Every_object_category_and_colour_has_its_spoken_word()
    {
        using var app = TestApp.StartScene(_ => { });
        string[] spokenKeys = [Img.OBJECT, Img.CATEGORY, Img.COLOR];

        // Except also drops repeats, so each word is looked up once. Hyphens become spaces:
        // "toy-ball" needs the sound "toy ball_Vorin".
        var words = ImgDatabase.Instance.Get()
            .SelectMany(name => spokenKeys.Select(new Img(name).MainValue))
            .Except([Img.None])
            .Select(word => word.Replace('-', ' '));

        Assert.All(words, word => Assert.NotNull(Content.FindSound($"Audio/Effects/ObjectSounds/{word}_Vorin")));
    }

    [Fact]
    public void The_index_holds_each_value_once_in_first_seen_order()
    {
        using var app = TestApp.StartScene(scene => scene.Child("Catalogue").Add(new DataProvider()));
        var index = DataProvider.Instance.IMAGE_TYPES;

        // The counts follow the order of ALL_FILTERS: name, category, object, colour, shape,
        // function.
        Assert.Equal([299, 19, 183, 9, 2, 11], Img.ALL_FILTERS.Select(key => index[key].Length));
        Assert.Equal(["vehicles", "construction", "land", "water", "wildanimals"], index[Img.CATEGORY][^5..]);
        Assert.Equal("pink white brown blue green red orange yellow purple", string.Join(' ', index[Img.COLOR]));
    }

    /// <summary>
    /// A "$" parts several values of one property, and the number in third place appears in none.
    /// Missing trailing properties read as "#" and surplus ones are dropped, and both cases log an
    /// error.
    /// </summary>
    [Theory]
    [InlineData("fruits_apple_2_red_#_eat", "fruits | apple | red | # | eat", false)]
    [InlineData("vehicles$air_plane_4_#_#_fly$ride", "vehicles air | plane | # | # | fly ride", false)]
    [InlineData("toys_toy-ball_1_#_circle_play_extra", "toys | toy-ball | # | circle | play", true)]
    [InlineData("toys_kite", "toys | kite | # | # | #", true)]
    public void A_name_is_read_into_its_properties(string name, string properties, bool isMalformed)
    {
        using var app = TestApp.StartScene(_ => { });
        app.AllowsErrors = true;

        var image = new Img(name);

        var parts = Img.ALL_FILTERS.Select(key => string.Join(' ', image.imageData[key]));
        Assert.Equal($"{name} | {properties}", string.Join(" | ", parts));
        Assert.Equal(isMalformed, app.Log.Errors.Contains("Error = " + name));
    }

    /// <summary>
    /// The table is case-sensitive: "mouse" gives "mice", while "Mouse" only gets an "s".
    /// </summary>
    [Theory]
    [InlineData("mouse", "mice")]
    [InlineData("paintbrush", "paintbrushes")]
    [InlineData("cat", "cats")]
    [InlineData("Mouse", "Mouses")]
    public void A_plural_comes_from_the_table_or_ends_in_s(string word, string plural)
    {
        using var app = TestApp.StartScene(_ => { });

        Assert.Equal(plural, SingularPlural.Instance.GetPlural(word));
    }
}
