namespace Wondertrails.Explore.Games.Sorting.Trays;

/// <summary>What a variant sorts by.</summary>
/// <param name="Property">The key of <see cref="Img"/> whose value is a picture's group.</param>
/// <param name="Groups">The values from which the boxes take theirs.</param>
/// <param name="Instruction">A sound of <see cref="AudioDatabase"/>.</param>
public sealed record SortingRule(string Property, string[] Groups, string Instruction)
{
    /// <summary>The sub-folder of the catalogue that holds the pictures of the rooms.</summary>
    public const string RoomFolder = "LivingRoom_BedRoom";

    /// <summary>Whether the boxes always take the groups in the order given.</summary>
    public bool KeepsOrder { get; init; }

    /// <summary>For each box in turn, the groups of which it takes one at random; in place of <see cref="Groups"/>.</summary>
    public string[][] Choices { get; init; } = [];

    /// <summary>Groups that are told by another property than <see cref="Property"/>.</summary>
    public IReadOnlyDictionary<string, string> PropertyOf { get; init; } = new Dictionary<string, string>();

    /// <summary>Only pictures of this category are dealt, when it is set.</summary>
    public string Within { get; init; } = "";

    /// <summary>Groups whose pictures are named here, in <see cref="RoomFolder"/>, rather than asked of the catalogue.</summary>
    public IReadOnlyDictionary<string, string[]> Rooms { get; init; } = new Dictionary<string, string[]>();

    /// <summary>
    /// Words in the names of pictures that are never dealt, because their group is open to argument. A category leaves
    /// them out before it deals, so that a group of which most pictures are unwanted still deals at once.
    /// </summary>
    public string[] Unwanted { get; init; } = [];

    /// <summary>Words in the names of pictures that are dealt, but would mislead as a sample.</summary>
    public string[] PoorSamples { get; init; } = [];

    /// <summary>What is said when a picture is put in its place: by default its object.</summary>
    public Action<string> SayRight { get; init; } = name => AudioHandler.Instance.PlayObjSoundFromImageName(name);

    public bool Belongs(string pictureName, string group) =>
        new Img(pictureName).imageData[PropertyOf.GetValueOrDefault(group, Property)].Contains(group);

    public string[] PickGroups(int count)
    {
        if (Choices.Length > 0)
        {
            return Array.ConvertAll(Choices, choice => choice[Chance.Range(0, choice.Length)]);
        }

        string[] groups = [.. Groups];
        if (!KeepsOrder)
        {
            groups.Shuffle();
        }

        return groups[..count];
    }

    /// <summary>
    /// Pictures of a group, of which the first is fit to be its sample. None of them belongs to a rival group too, as
    /// a chicken does among the farm animals and the birds, for it would take a slot that another picture needs, and
    /// none is of a thing that the group's sign draws, unless the group is that very thing.
    /// </summary>
    public List<Sprite>? Draw(string group, int count, params string[] rivals) => Deal.Until(
        () => Deal.Without(() => Query(group, count), Unwanted),
        pictures => !PoorSamples.Any(pictures[0].Name.Contains)
            && !pictures.Exists(picture => rivals.Any(rival => Belongs(picture.Name, rival))));

    private List<Sprite>? Query(string group, int count)
    {
        // A group that is one object, as the bicycles are, has a sign that can only show that object.
        var property = PropertyOf.GetValueOrDefault(group, Property);
        bool Fits(string name) => property == Img.OBJECT || !GroupSign.Shows(group, name);
        if (Rooms.TryGetValue(group, out var names))
        {
            string[] things = [.. names.Where(Fits)];
            things.Shuffle();
            if (things.Length < count)
            {
                return null;
            }

            // A picture that is not packaged is no picture to sort: the deal fails, rather than show a blank.
            var pictures = things[..count].Select(name => DataProvider.Instance.GetImageByName(name, RoomFolder)).ToList();
            return pictures.Contains(null) ? null : pictures.OfType<Sprite>().ToList();
        }

        return property switch
        {
            Img.OBJECT => DataProvider.Instance.GetImageByObject(count, group),
            Img.COLOR when Within != "" => DataProvider.Instance.GetImage(count, Within, ColorName: group),
            Img.COLOR => DataProvider.Instance.GetImageByColor(count, group),
            Img.SHAPE => DataProvider.Instance.GetImageByShape(count, group),
            Img.FUNCTION => DataProvider.Instance.GetImagesWhere(
                count, null, image => image.imageData[Img.FUNCTION].Contains(group) && Fits(image.Name)),
            _ => DataProvider.Instance.GetImagesWhere(
                count, group, image => !Unwanted.Any(image.Name.Contains) && Fits(image.Name)),
        };
    }
}
