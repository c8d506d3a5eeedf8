/*
 * Turns a table of picture categories, backdrops and hues into variants of one halves-matching
 * game. Each variant's delegate captures its row's values, and the scene is built only when that
 * delegate is called with a parent.
 */
using static Wondertrails.Kit.Backdrops.Backdrop;

namespace Wondertrails.Explore.Games.Matching.Halves;

/// <summary>The variants of matching the halves, and their scene.</summary>
internal static class HalfObjectsTemplate
{
    /// <summary>
    /// An empty category list also changes which pictures qualify: HalfObjects.Suits then applies
    /// NotByHalves, so a balloon can come up under "toys" but not in the Random game.
    /// </summary>
    public static ExploreVariant[] Variants =>
    [
        Variant("HalfObjects_Food", ["food", "fruits"], [Kitchen, Beach], Palette.Coral),
        Variant("HalfObjects_Animals", ["wildanimals", "domestic"], [Jungle, Forest], Palette.Orange),
        Variant("HalfObjects_Birds", ["birds"], [Pond], Palette.Teal),
        Variant("HalfObjects_Clothes", ["clothes"], [Snow], Palette.Rose),
        Variant("HalfObjects_Vegetables", ["vegetables"], [Farm], Palette.Wood),
        Variant("HalfObjects_Furniture", ["furniture"], [Workshop], Palette.Orange),
        Variant("HalfObjects_Toys", ["toys"], [Playroom], Palette.Sky),
        Variant("HalfObjects_Vehicles", ["vehicles"], [Town], Palette.Leaf),
        Variant("HalfObjects_Random", [], [Dusk, Desert], Palette.Grape),
    ];

    private static ExploreVariant Variant(string name, string[] categories, Backdrop[] places, Hue hue) =>
        new(name, "HalfObjects", parent => Build(parent, categories, places, hue));

    private static HalfObjects Build(SceneObject parent, string[] categories, Backdrop[] places, Hue hue)
    {
        // The same stage draws the board and later makes the cards and tiles, which keeps them in
        // one hue.
        var stage = new CardLine(hue);
        // Set 1 receives the lower halves, Set 2 the upper.
        return parent.Add(new HalfObjects
        {
            catarray = categories,
            bgname = places,
            Stage = stage,
            Props = stage.AddTo(parent),
            PlayerCharacter = Companion.Add(parent, x: -11.6f, scale: 1),
            set1Pos = parent.Child("Set 1"),
            set2Pos = parent.Child("Set 2"),
        });
    }
}
