namespace Wondertrails.Explore.Games.Framework;

/// <summary>The catalogue's objects that are easily taken for one another.</summary>
public static class LookAlikes
{
    private static readonly string[][] Families =
    [
        [
            "basketball", "bowling-ball", "football", "toy-ball", "plate",
            "orange", "watermelon", "coconut", "apple", "cabbage",
        ],
        ["lemon", "mango", "strawberry"],
        ["cat", "dog"],
        ["lion", "tiger"],
        ["pigeon", "dove"],
        ["bench", "table"],
        ["bulldozer", "excavator", "jcb", "road-roller"],
        ["bicycle", "motorcycle"],
        ["boat", "ship"],
        ["crayon", "marker", "pen", "pencil"],
    ];

    /// <summary>A word that look-alikes share, as do all pictures of one object.</summary>
    public static string FamilyOf(Sprite picture) => FamilyOf(new Img(picture.Name).MainValue(Img.OBJECT));

    /// <summary>The word that an object's look-alikes share, for the object's word in a picture's name.</summary>
    public static string FamilyOf(string thing) => Array.Find(Families, family => family.Contains(thing))?[0] ?? thing;
}
