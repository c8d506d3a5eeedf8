/*
 * Checks that a deal of pictures gives up with null when the request cannot be met, and that small
 * categories still yield the full count of different objects.
 */
using Wondertrails.Explore.Catalogue;
using Wondertrails.Explore.Games.Framework;

namespace Wondertrails.Tests.Explore.Games;

public sealed class DealTests : IDisposable
{
    private readonly TestApp app = TestApp.StartScene(scene => scene.Child("Catalogue").Add(new DataProvider()));

    private static DataProvider Provider => DataProvider.Instance;

    public void Dispose() => app.Dispose();

    [Fact]
    public void A_deal_that_cannot_be_made_is_given_up()
    {
        Assert.Null(Deal.Without(() => Provider.GetImageByObject(4, "car")));
        Assert.Null(Deal.Without(() => Provider.GetImageByObject(1, "car"), "car"));
        Assert.Null(Deal.Unmistakable(() => Provider.GetImageByObject(2, "owl")));
        Assert.Null(Deal.Unmistakable(() => Provider.GetImageByShape(2, "circle")));
    }

    [Theory]
    [InlineData("fruits", 5)]
    [InlineData("vegetables", 5)]
    [InlineData("furniture", 4)]
    [InlineData("clothes", 4)]
    [InlineData("domestic", 4)]
    [InlineData("toys", 4)]
    public void Even_a_category_of_few_objects_always_gives_different_ones(string category, int count)
    {
        // The deal is repeated because a single lucky one would prove little.
        for (var deals = 0; deals < 50; deals++)
        {
            var pictures = Deal.Unmistakable(() => Provider.GetImageByCategory(count, category));
            // The object is the second part of a name split at underscores, so two pictures that
            // share that part count once; a null deal gives null here and fails too.
            Assert.Equal(count, pictures?.DistinctBy(picture => picture.Name.Split('_')[1]).Count());
        }
    }
}
