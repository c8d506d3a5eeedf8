namespace Wondertrails.Explore.Games.Sorting.Trays;

/// <summary>What a variant sorts by.</summary>
/// <param name="Property">The key of <see cref="Img"/> whose value is a picture's group.</param>
/// <param name="Groups">The values from which the boxes take theirs.</param>
/// <param name="Instruction">A sound of <see cref="AudioDatabase"/>.</param>
public sealed record SortingRule(string Property, string[] Groups, string Instruction)
{
    /// <summary>Whether the boxes always take the groups in the order given.</summary>
    public bool KeepsOrder { get; init; }

    /// <summary>Words in the names of pictures that are never dealt, because their group is open to argument.</summary>
    public string[] Unwanted { get; init; } = [];

    /// <summary>Words in the names of pictures that are dealt, but would mislead as a sample.</summary>
    public string[] PoorSamples { get; init; } = [];

    public bool Belongs(string pictureName, string group) => new Img(pictureName).imageData[Property].Contains(group);

    public string[] PickGroups(int count)
    {
        string[] groups = [.. Groups];
        if (!KeepsOrder)
        {
            groups.Shuffle();
        }

        return groups[..count];
    }

    /// <summary>Pictures of a group, of which the first is fit to be its sample.</summary>
    public List<Sprite>? Draw(string group, int count) => Deal.Until(
        () => Deal.Without(() => Query(group, count), Unwanted),
        pictures => !PoorSamples.Any(pictures[0].Name.Contains));

    private List<Sprite>? Query(string group, int count) => Property switch
    {
        Img.OBJECT => DataProvider.Instance.GetImageByObject(count, group),
        Img.COLOR => DataProvider.Instance.GetImageByColor(count, group),
        Img.SHAPE => DataProvider.Instance.GetImageByShape(count, group),
        Img.FUNCTION => DataProvider.Instance.GetImageByFunction(count, group),
        _ => DataProvider.Instance.GetImageByCategory(count, group),
    };
}
