namespace Wondertrails.Explore.Catalogue;

/// <summary>What a picture's name says of it: <c>category_object_variant_colour_shape_function</c>.</summary>
/// <remarks>
/// '$' joins several values of one part, of which the first is the main one; '#' stands for no value; '-' joins the
/// words of one value. The variant only keeps names apart.
/// </remarks>
public sealed class Img
{
    public const string NAME = "img_name";
    public const string CATEGORY = "category";
    public const string OBJECT = "object";
    public const string COLOR = "color";
    public const string SHAPE = "shape";
    public const string FUNCTION = "function";

    /// <summary>The value of a property that the picture does not have.</summary>
    public const string None = "#";

    private const int PartCount = 6;

    public Img(string name)
    {
        var parts = name.Split('_');
        if (parts.Length != PartCount)
        {
            Log.Error("Error = " + name);
        }

        string[] Values(int part) => part < parts.Length ? parts[part].Split('$') : [None];

        imageData = new Dictionary<string, string[]>
        {
            [NAME] = [name],
            [CATEGORY] = Values(0),
            [OBJECT] = Values(1),
            [COLOR] = Values(3),
            [SHAPE] = Values(4),
            [FUNCTION] = Values(5),
        };
    }

    public static IReadOnlyList<string> ALL_FILTERS { get; } = [NAME, CATEGORY, OBJECT, COLOR, SHAPE, FUNCTION];

    /// <summary>The values under each key of <see cref="ALL_FILTERS"/>.</summary>
    public IReadOnlyDictionary<string, string[]> imageData { get; }

    public string Name => MainValue(NAME);

    /// <summary>The first value under a key, by which pictures are grouped and asked about.</summary>
    public string MainValue(string key) => imageData[key][0];
}
