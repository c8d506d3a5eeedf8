namespace Wondertrails.Explore.Games.Sorting.Trays;

/// <summary>How a box tells which group it takes: by its colour, and by a picture on a board.</summary>
internal static class GroupSign
{
    /// <summary>Groups that can meet in one activity differ in hue.</summary>
    public static Hue HueOf(string group) => group switch
    {
        "fruits" or "domestic" or "car" or "eat" => Palette.Coral,
        "vegetables" or "wildanimals" or "bicycle" or "livingroom" => Palette.Leaf,
        "circle" or "motorcycle" or "ride" or "birds" or "construction" => Palette.Sun,
        "toys" or "rocket" or "sleep" or "bedroom" => Palette.Grape,
        "wear" or "clothes" or "air" => Palette.Rose,
        "store" or "bathroom" => Palette.Teal,
        "schoolobjects" or "kitchen" => Palette.Orange,
        "sit" or "land" => Palette.Wood,
        _ => Palette.Sky,
    };

    /// <summary>
    /// The catalogue's objects that a group's sign draws, by their words in picture names. A box never deals a picture
    /// of one of them, or a look-alike: the sign would show the answer rather than the group.
    /// </summary>
    private static readonly Dictionary<string, string[]> Drawn = new()
    {
        ["bathroom"] = ["bathtub", "soap", "toothbrush"],
        ["bedroom"] = ["bed", "pillow"],
        ["clothes"] = ["cap", "dress", "pants"],
        ["domestic"] = ["cow"],
        ["eat"] = ["apple", "plate"],
        ["fish"] = ["fish"],
        ["fruits"] = ["grapes", "banana", "apple"],
        ["kitchen"] = ["fridge", "kettle"],
        ["ride"] = ["bicycle"],
        ["schoolobjects"] = ["bag", "pencil", "book"],
        ["store"] = ["cupboard"],
        ["toys"] = ["toy-ball", "teddy-bear"],
        ["vegetables"] = ["carrot", "corn", "broccoli"],
        ["wear"] = ["tshirt", "dress", "socks"],
        ["wildanimals"] = ["lion"],
    };

    /// <summary>Whether the named picture is of a thing that the group's sign draws.</summary>
    public static bool Shows(string group, string pictureName) =>
        Drawn.TryGetValue(group, out var things) && things.Select(LookAlikes.FamilyOf)
            .Contains(LookAlikes.FamilyOf(new Img(pictureName).MainValue(Img.OBJECT)));

    public static Sprite Of(string group) => Sprite.FromSvg(group, 520, 360,
        Svg.Place(Surfaces.Panel(476, 316, HueOf(group)), 260, 174, 524)
        + Svg.Place(Content.Sprite("Explore/Signs/" + group), 260, 174, 440));
}
