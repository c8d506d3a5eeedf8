/*
 * Tests what DataProvider answers in a running scene: random draws by property, pictures by name,
 * photos by category, and questions made of right and wrong pictures. xUnit builds a new instance
 * of the class for every test case, so each has its own app, which Dispose ends. The tests reach
 * the provider through its static Instance, then use Names and TagOf to turn the sprites back into
 * catalogue names and property values to compare.
 */
using Wondertrails.Explore.Catalogue;

namespace Wondertrails.Tests.Explore.Catalogue;

public sealed class DataProviderTests : IDisposable
{
    private const string Apple = "fruits_apple_2_red_#_eat";

    private readonly TestApp app = TestApp.StartScene(scene => scene.Child("Catalogue").Add(new DataProvider()));

    private static DataProvider Provider => DataProvider.Instance;

    public void Dispose() => app.Dispose();

    [Fact]
    public void The_first_catalogue_outlives_its_scene_and_later_copies()
    {
        var first = Provider;

        // Loading the same scene again adds a second DataProvider. The first must stay the
        // Instance and be the only one left after the short wait.
        Director.Load(app.SceneName);
        app.Wait(seconds: 0.1f);

        Assert.Same(first, Provider);
        Assert.Same(first, Assert.Single(Director.FindAll<DataProvider>()));
    }

    /// <summary>
    /// Each case gives the exact number of matches and a piece of text found in every matching
    /// name. Asking for too many gives null, not a shorter list: "owl" has 3 pictures, so 3 returns
    /// them all and 4 returns null.
    /// </summary>
    [Fact]
    public void A_query_gives_all_its_matches_once_each_and_null_for_one_more()
    {
        (Func<int, List<Sprite>?> Query, int Matches, string Mark)[] cases =
        [
            (Provider.GetRandomImages, 299, "_"),
            (count => Provider.GetImageByCategory(count, "land"), 32, "$land_"),
            (count => Provider.GetImageByObject(count, "owl"), 3, "_owl_"),
            (count => Provider.GetImageByColor(count, "purple"), 2, "_purple_"),
            (count => Provider.GetImageByShape(count, "circle"), 6, "_circle_"),
            (count => Provider.GetImageByFunction(count, "sleep"), 4, "_sleep"),
            (count => Provider.GetImage(count, CategoryName: "fruits", ColorName: "red"), 5, "_red_#_eat"),
        ];

        Assert.All(cases, each =>
        {
            var names = Names(each.Query(each.Matches));
            Assert.Equal(each.Matches, names.Distinct().Count());
            Assert.All(names, name => Assert.Contains(each.Mark, name));
            Assert.Single(each.Query(1)!);
            Assert.Null(each.Query(each.Matches + 1));
            Assert.Null(each.Query(0));
        });
    }

    [Fact]
    public void A_query_that_nothing_matches_is_null()
    {
        Assert.Null(Provider.GetImage(1));
        // Both values exist in the catalogue, but no picture has the two together.
        Assert.Null(Provider.GetImage(1, CategoryName: "fruits", ColorName: "blue"));
        Assert.Null(Provider.GetImageByCategory(1, "Fruits"));
        Assert.Null(Provider.GetImagesByName([]));
        // The zero is not what makes this null, since "Furniture" with zero gives all its photos.
        // There are none under "fruits".
        Assert.Null(Provider.GetRealImagesByCategory("fruits", 0));
    }

    [Fact]
    public void Draws_reach_every_match_and_an_empty_value_is_drawn_from_the_index()
    {
        // Each draw picks a shape first, so both pictures of a pair share it. Circles make up 6 of
        // the 10 pictures, the other shape 4, and 150 draws make it very unlikely that one is
        // missed by chance.
        var drawn = Enumerable.Range(0, 150).Select(_ => Names(Provider.GetImageByShape(2, ""))).ToList();

        Assert.All(drawn, pair => Assert.Equal(TagOf(pair[0], Img.SHAPE), TagOf(pair[1], Img.SHAPE)));
        Assert.Equal(10, drawn.SelectMany(pair => pair).Distinct().Count());
    }

    [Fact]
    public void A_missing_picture_is_logged_and_keeps_its_place()
    {
        app.AllowsErrors = true;

        // The list keeps its length and order: a missing picture leaves a sprite bearing the name
        // asked for, and a repeated name is served twice. The single lookup below returns null
        // instead.
        Assert.Equal([Apple, "nothing", Apple], Names(Provider.GetImagesByName([Apple, "nothing", Apple])));
        Assert.Null(Provider.GetImageByName(Apple, "Elsewhere"));

        const string Failed = "Loading Failed... Image Not Found:Common/AllImages/";
        Assert.Equal([$"{Failed}nothing", $"{Failed}Elsewhere/{Apple}"], app.Log.Errors);
    }

    [Fact]
    public void Photos_are_asked_for_in_list_order_and_a_count_of_zero_means_all_and_a_category_not_in_the_table_none()
    {
        Assert.Equal(["table", "bed", "bench"], Names(Provider.GetRealImagesByCategory("Furniture", 3)));
        Assert.Equal(10, Provider.GetRealImagesByCategory("Furniture", 0)!.Count);
        Assert.Contains(app.Log.Lines, line => line.EndsWith("Common/AllImages/RealImages/Furniture/table"));
        Assert.Null(Provider.GetRealImagesByCategory("Dragons", 0));
    }

    [Theory]
    [InlineData(Img.OBJECT, false, "")]
    [InlineData(Img.FUNCTION, false, "")]
    [InlineData(Img.COLOR, true, "")]
    [InlineData(Img.OBJECT, false, "furniture")]
    public void A_question_parts_its_pictures_by_their_main_value(string key, bool sameCategory, string category)
    {
        var dataSets = Enumerable.Range(0, 40).Select(_ => Provider.GetGameData(key, 3, 2, sameCategory, category)!);

        // Both sequences are lazy. The forty questions are drawn, and the assertions in here run,
        // only when the last line of the test counts the distinct questions, so without that count
        // nothing would be checked.
        var questions = dataSets.Select(data =>
        {
            string[] all = [.. Names(data.right), .. Names(data.wrong)];
            // The right pictures come first, so three trues and two falses prove both the sizes of
            // the lists and that no wrong picture fits the question.
            Assert.Equal([true, true, true, false, false], all.Select(name => TagOf(name, key) == data.question));
            Assert.Distinct(all);
            Assert.DoesNotContain(all, name => TagOf(name, key) == Img.None);
            if (sameCategory || category != "")
            {
                var shared = Assert.Single(all.Select(name => TagOf(name, Img.CATEGORY)).Distinct());
                Assert.StartsWith(category, shared);
            }

            return data.question;
        });

        // Forty draws must give at least three different questions, which shows that the question
        // itself varies.
        Assert.True(questions.Distinct().Count() > 2);
    }

    [Fact]
    public void A_question_that_cannot_be_put_is_null_and_warns_only_of_its_category()
    {
        Assert.Null(Provider.GetGameData(Img.OBJECT, 8, 1, fromSameCategory: false));
        // GetImageByCategory finds 32 pictures for "land", where it follows a "$" in their names,
        // yet no question can be made from it. Only this call warns; the one above returns null
        // silently.
        Assert.Null(Provider.GetGameData(Img.OBJECT, 1, 1, fromSameCategory: false, "land"));

        Assert.Equal(["Returned NULL -> Category = land Unable to find = object"], app.Log.Warnings);
    }

    /// <summary>
    /// A null list throws here, so a query that unexpectedly finds nothing fails the test.
    /// </summary>
    private static string[] Names(List<Sprite>? sprites) => [.. sprites!.Select(sprite => sprite.Name)];

    private static string TagOf(string name, string key) => new Img(name).MainValue(key);
}
