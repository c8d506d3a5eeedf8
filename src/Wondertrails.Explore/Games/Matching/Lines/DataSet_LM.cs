namespace Wondertrails.Explore.Games.Matching.Lines;

/// <summary>
/// The pair tables of line matching, one for each mode: a key picture's name and its partner's. A mode's table is
/// built when the mode starts, from fixed names or afresh from the catalogue, and each round draws its pairs from it.
/// </summary>
public sealed class DataSet_LM
{
    public const string ASSOCIATED = "Match_Associated";
    public const string COLOR = "Match_By_Color";
    public const string FUNCTION = "Match_By_Function";
    public const string CLASS = "Match_By_Class";
    public const string SIMILAR = "Match_Similar";
    public const string CAPITAL_LETTERS = "Match_Captial_Letters";
    public const string SMALL_LETTERS = "Match_Small_Letters";
    public const string MIXED_LETTERS = "Match_Mixed_Letters";
    public const string SHADOW_FOOD = "Match_By_Shadow_Food";
    public const string SHADOW_VEHICLES = "Match_By_Shadow_Vehicles";
    public const string SHADOW_CLOTHES = "Match_By_Shadow_Clothes";
    public const string ANGLE = "Match_By_Angle";
    public const string SIZE = "Match_By_Size";

    public const string CapitalLetter = "Capital_Letters_";
    public const string SmallLetter = "Small_Letters_";
    public const string AssociatedPicture = "associated picture_00";

    private const int AssociatedPictures = 64;
    private const int Letters = 26;
    private const int SimilarPictures = 50;
    private const int ShadowPictures = 10;
    private const int TurnedPictures = 5;

    private static readonly string[] Colours = ["brown", "green", "red", "yellow", "pink", "white", "purple"];
    private static readonly string[] Functions = ["eat", "fly", "wear", "sit", "store"];
    private static readonly string[] Classes = ["vegetables", "birds", "clothes", "fruits", "vehicles"];

    /// <summary>
    /// Pictures that would be read for another value than their own, and never pair: the bowling ball stands beside a
    /// white pin as large as itself, and a rocket is a thing that a child sends to space rather than one that flies.
    /// </summary>
    private static readonly Dictionary<string, string[]> Misleading = new()
    {
        [COLOR] = ["bowling-ball"],
        [FUNCTION] = ["rocket"],
    };

    /// <summary>What stands plainly upright, so that a turn shows, and is known for its size.</summary>
    private static readonly string[] Upstanding = ["domestic", "wildanimals", "birds"];

    /// <summary>The letters that the tables never draw, by their place in the alphabet.</summary>
    private static readonly int[] CapitalsLeftOut = [22];
    private static readonly int[] SmallsLeftOut = [22, 2];

    private readonly Dictionary<string, OrderedDictionary<string, string>> tables = [];

    public static DataSet_LM Instance => field ??= new DataSet_LM();

    /// <summary>Builds the table of a mode in place of the one before; any other name builds the associated pairs.</summary>
    public void Load(string gameType)
    {
        var mode = IsMode(gameType) ? gameType : ASSOCIATED;
        tables[mode] = mode switch
        {
            COLOR => OnePairEach(mode, Colours, colour => DataProvider.Instance.GetImageByColor(2, colour),
                "Null on ->"),
            FUNCTION => OnePairEach(mode, Functions,
                function => DataProvider.Instance.GetImageByFunction(2, function), null),
            CLASS => OnePairEach(mode, Classes,
                category => DataProvider.Instance.GetImageByCategory(2, category), "Error = "),
            SIMILAR => Themselves(DataProvider.Instance.GetRandomImages(SimilarPictures)),
            CAPITAL_LETTERS => Letter(CapitalLetter, CapitalLetter, CapitalsLeftOut),
            SMALL_LETTERS => Letter(SmallLetter, SmallLetter, SmallsLeftOut),
            MIXED_LETTERS => Letter(CapitalLetter, SmallLetter, SmallsLeftOut),
            SHADOW_FOOD => Themselves(DataProvider.Instance.GetImageByCategory(ShadowPictures, "food")),
            SHADOW_VEHICLES => Themselves(DataProvider.Instance.GetImageByCategory(ShadowPictures, "vehicles")),
            SHADOW_CLOTHES => Themselves(DataProvider.Instance.GetImageByCategory(ShadowPictures, "clothes")),
            ANGLE or SIZE => Themselves(Upright()),
            _ => Associated(),
        };
    }

    /// <summary>
    /// Draws a round's pairs from the table of a mode (of the associated pictures for any other name), in the order
    /// drawn. The map is the caller's own. A table that has fewer pairs than that, or none yet, gives null.
    /// </summary>
    public OrderedDictionary<string, string>? GetGameData(string gameType, int count)
    {
        var table = tables.GetValueOrDefault(IsMode(gameType) ? gameType : ASSOCIATED);
        if (table is null || table.Count < count)
        {
            Log.Error($"{gameType} has {table?.Count ?? 0} pairs, and a round needs {count}.");
            return null;
        }

        List<int> places = [.. Enumerable.Range(0, table.Count)];
        places.Shuffle();
        return new OrderedDictionary<string, string>(places.Take(count).Select(table.GetAt));
    }

    /// <summary>Whether the name is that of one of the thirteen modes, spelt exactly.</summary>
    public static bool IsMode(string gameType) => gameType is ASSOCIATED or COLOR or FUNCTION or CLASS or SIMILAR
        or CAPITAL_LETTERS or SMALL_LETTERS or MIXED_LETTERS or SHADOW_FOOD or SHADOW_VEHICLES or SHADOW_CLOTHES
        or ANGLE or SIZE;

    private static OrderedDictionary<string, string> Associated()
    {
        OrderedDictionary<string, string> table = [];
        for (var i = 1; i < AssociatedPictures; i += 2)
        {
            table.Add($"{AssociatedPicture}{i:00}", $"{AssociatedPicture}{i + 1:00}");
        }

        return table;
    }

    private static OrderedDictionary<string, string> Letter(string key, string partner, int[] leftOut)
    {
        OrderedDictionary<string, string> table = [];
        foreach (var n in Enumerable.Range(1, Letters).Except(leftOut))
        {
            table.Add($"{key}{n}", $"{partner}{n}");
        }

        return table;
    }

    /// <summary>
    /// A pair of two pictures that share a value, for each value; one without two is left out. Every card of a round
    /// pairs only one way: no picture misleads, and no picture is of an object, or a look-alike of one, that another
    /// pair shows, so that no two cards of different pairs can be taken for partners.
    /// </summary>
    private static OrderedDictionary<string, string> OnePairEach(
        string mode, string[] values, Func<string, List<Sprite>?> query, string? complaint)
    {
        OrderedDictionary<string, string> table = [];
        HashSet<string> shown = [];
        var misleading = Misleading.GetValueOrDefault(mode, []);
        bool PairsOneWay(List<Sprite> pair) => pair.TrueForAll(picture =>
            !misleading.Contains(new Img(picture.Name).MainValue(Img.OBJECT))
            && !shown.Contains(LookAlikes.FamilyOf(picture)));
        foreach (var value in values)
        {
            if (query(value) is not [_, _])
            {
                if (complaint is not null)
                {
                    Log.Error(complaint + value);
                }
            }
            else if (Deal.Until(() => query(value), PairsOneWay) is [var key, var partner]
                && !table.ContainsKey(key.Name))
            {
                table.Add(key.Name, partner.Name);
                shown.UnionWith([LookAlikes.FamilyOf(key), LookAlikes.FamilyOf(partner)]);
            }
            else
            {
                Log.Info($"{value} is left out: its pictures would be taken for those of another pair");
            }
        }

        return table;
    }

    /// <summary>Random pictures with a clear top and bottom, for the modes that turn or size them.</summary>
    private static List<Sprite> Upright()
    {
        List<Sprite> pictures =
            [.. Upstanding.SelectMany(kind => DataProvider.Instance.GetImageByCategory(TurnedPictures, kind) ?? [])];
        pictures.Shuffle();
        return [.. pictures.DistinctBy(LookAlikes.FamilyOf).Take(TurnedPictures)];
    }

    /// <summary>Each picture paired with itself; only one of a family, so that no two in a round look alike.</summary>
    private static OrderedDictionary<string, string> Themselves(List<Sprite>? pictures) =>
        new((pictures ?? []).DistinctBy(LookAlikes.FamilyOf).Select(picture => KeyValuePair.Create(picture.Name, picture.Name)));
}
