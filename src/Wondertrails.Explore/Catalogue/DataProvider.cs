namespace Wondertrails.Explore.Catalogue;

/// <summary>The picture catalogue, from which every explore game draws its pictures.</summary>
/// <remarks>
/// A query answers with a fresh list of exactly the number of pictures asked for, or with null. Random draws never
/// hold a picture twice, and a sprite's name is its picture name.
/// </remarks>
public sealed partial class DataProvider : Component
{
    private const string IMAGE_PATH = "Common/AllImages";

    private List<Img> ALL_IMAGES = [];

    /// <summary>The first catalogue created. It lasts for the run, and must exist before a game starts.</summary>
    public static DataProvider Instance { get; private set; } = null!;

    /// <summary>The distinct values of each property, in first-seen order.</summary>
    public IReadOnlyDictionary<string, string[]> IMAGE_TYPES { get; private set; } =
        new Dictionary<string, string[]>();

    public List<Sprite>? GetRandomImages(int count) =>
        LoadImagesFromResources(Shuffled(ALL_IMAGES.Select(image => image.Name)), count);

    /// <summary>Random pictures of a category (of a random one when it is empty), loaded from a sub-folder.</summary>
    public List<Sprite>? GetImageByCategory(int count, string categoryName, string imgPath = "") =>
        GetImageBy(Img.CATEGORY, categoryName, count, imgPath);

    /// <summary>Random pictures of a category, or of the whole catalogue for none, drawn only among those kept.</summary>
    public List<Sprite>? GetImagesWhere(int count, string? categoryName, Predicate<Img> keep) =>
        LoadImagesFromResources(Shuffled(ALL_IMAGES
            .Where(image => categoryName is null || image.imageData[Img.CATEGORY].Contains(categoryName))
            .Where(image => keep(image))
            .Select(image => image.Name)), count);

    /// <summary>Random pictures of an object, or of a random one when it is empty.</summary>
    public List<Sprite>? GetImageByObject(int count, string objectName) => GetImageBy(Img.OBJECT, objectName, count);

    /// <summary>Random pictures of a colour, or of a random one when it is empty.</summary>
    public List<Sprite>? GetImageByColor(int count, string colorName) => GetImageBy(Img.COLOR, colorName, count);

    /// <summary>Random pictures of a shape, or of a random one when it is empty.</summary>
    public List<Sprite>? GetImageByShape(int count, string shapeName) => GetImageBy(Img.SHAPE, shapeName, count);

    /// <summary>Random pictures of a function, or of a random one when it is empty.</summary>
    public List<Sprite>? GetImageByFunction(int count, string functionName) =>
        GetImageBy(Img.FUNCTION, functionName, count);

    /// <summary>Random pictures that match every value given; at least one must be.</summary>
    public List<Sprite>? GetImage(
        int count,
        string CategoryName = "",
        string ObjectName = "",
        string ColorName = "",
        string ShapeName = "",
        string FunctionName = "")
    {
        (string Key, string Value)[] conditions =
        [
            (Img.CATEGORY, CategoryName),
            (Img.OBJECT, ObjectName),
            (Img.COLOR, ColorName),
            (Img.SHAPE, ShapeName),
            (Img.FUNCTION, FunctionName),
        ];
        var matches = conditions
            .Where(condition => condition.Value != "")
            .Select(condition => FilterImage(condition.Key, condition.Value))
            .ToList();
        return matches.Count == 0
            ? null
            : LoadImagesFromResources(matches.Aggregate((kept, next) => [.. kept.Intersect(next)]), count);
    }

    /// <summary>The named pictures of a sub-folder, in order, whether the table lists them or not.</summary>
    public List<Sprite>? GetImagesByName(IReadOnlyList<string> images, string path = "") =>
        LoadImagesFromResources(images, images.Count, path);

    /// <summary>One named picture of a sub-folder, or null when it is missing.</summary>
    public Sprite? GetImageByName(string images, string path = "") => LoadImage(images, path);

    /// <summary>
    /// The first photos of a photo category, or all of them for a count of 0; null for a category that is not in the
    /// table, and when a photo is not packaged, for a deck with a blank card is no deck.
    /// </summary>
    public List<Sprite>? GetRealImagesByCategory(string categoryName, int count)
    {
        var photos = ImgDatabase.Instance.realImages.GetValueOrDefault(categoryName, []);
        var wanted = count == 0 ? photos : [.. photos.Take(count)];
        var sprites = wanted.Select(photo => LoadImage(photo, "RealImages/" + categoryName)).ToList();
        return photos.Count == 0 || sprites.Count < count || sprites.Contains(null) ? null : [.. sprites.OfType<Sprite>()];
    }

    protected override void OnCreate()
    {
        if (!this.KeepFirst(Instance))
        {
            return;
        }

        Instance = this;
        ALL_IMAGES = [.. ImgDatabase.Instance.Get().Select(name => new Img(name))];
        IMAGE_TYPES = Img.ALL_FILTERS.ToDictionary(key => key, key => DistinctValues(key, ALL_IMAGES));
    }

    private static string[] DistinctValues(string key, IEnumerable<Img> images) =>
        [.. images.SelectMany(image => image.imageData[key]).Where(value => value != Img.None).Distinct()];

    private static List<T> Shuffled<T>(IEnumerable<T> items)
    {
        var list = items.ToList();
        ShuffleHandler.Shuffle(list);
        return list;
    }

    /// <summary>Loads the first <paramref name="count"/> names. A missing picture keeps its place, blank.</summary>
    private static List<Sprite>? LoadImagesFromResources(
        IReadOnlyList<string> imagesToFetch, int count, string subPath = "")
    {
        if (imagesToFetch.Count == 0)
        {
            return null;
        }

        Log.Info($"Before Removing = {imagesToFetch.Count}Required = {count}");
        var names = count == 0 ? imagesToFetch : [.. imagesToFetch.Take(count)];
        Log.Info($"After Removing Length = {names.Count}Required = {count}");
        var sprites = names.Select(name => LoadImage(name, subPath) ?? Sprite.FromSvg(name, 1, 1, "")).ToList();
        return sprites.Count == count ? sprites : null;
    }

    private static Sprite? LoadImage(string name, string subPath)
    {
        var resource = subPath == "" ? $"{IMAGE_PATH}/{name}" : $"{IMAGE_PATH}/{subPath}/{name}";
        var sprite = Content.FindSprite(resource);
        if (sprite is null)
        {
            Log.Error("Loading Failed... Image Not Found:" + resource);
        }
        else
        {
            Log.Info("Loading image from Resources...  " + resource);
        }

        return sprite;
    }

    private List<Sprite>? GetImageBy(string key, string value, int count, string subPath = "")
    {
        if (value == "")
        {
            var values = IMAGE_TYPES[key];
            value = values[Chance.Range(0, values.Length)];
        }

        return LoadImagesFromResources(FilterImage(key, value), count, subPath);
    }

    /// <summary>The names of the pictures that have a value, as their main one or a later one, shuffled.</summary>
    private List<string> FilterImage(string filterType, string filterName) => Shuffled(
        ALL_IMAGES.Where(image => image.imageData[filterType].Contains(filterName)).Select(image => image.Name));
}
