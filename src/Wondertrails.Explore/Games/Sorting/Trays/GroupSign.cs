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

    public static Sprite Of(string group) => Sprite.FromSvg(group, 520, 360,
        Svg.Place(Surfaces.Panel(476, 316, HueOf(group)), 260, 174, 524)
        + Svg.Place(Content.Sprite("Explore/Signs/" + group), 260, 174, 440));
}
