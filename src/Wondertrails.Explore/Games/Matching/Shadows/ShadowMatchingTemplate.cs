/*
 * Describes three shadow games that differ only in name, picture category, backdrop and panel
 * colour, and builds the scene they share. Variant wraps Build in a function, so a scene is made
 * only when its variant is opened with a parent.
 */
namespace Wondertrails.Explore.Games.Matching.Shadows;

/// <summary>The variants of shadow matching, and their scene.</summary>
internal static class ShadowMatchingTemplate
{
    public static ExploreVariant[] Variants =>
    [
        Variant("ShadowMatching_Birds", "birds", Backdrop.Dusk, Palette.Grape),
        Variant("ShadowMatching_DomesticAnimals", "domestic", Backdrop.Farm, Palette.Wood),
        Variant("ShadowMatching_Fruits", "fruits", Backdrop.Beach, Palette.Coral),
    ];

    private static ExploreVariant Variant(string name, string category, Backdrop place, Hue panel) =>
        new(name, "ShadowMatching_DragDrop", parent => Build(parent, category, place, panel));

    /// <summary>
    /// The panel's hue also colours the shadow cards, lightened six tenths of the way to white, so
    /// one argument keeps the two in tune. The pictures and shadows get empty parents here, which
    /// the game fills when it deals.
    /// </summary>
    private static ShadowMatching Build(SceneObject parent, string category, Backdrop place, Hue panel) =>
        parent.Add(new ShadowMatching
        {
            catarray = [category],
            bgname = [place],
            PlayerCharacter = Companion.Add(parent),
            panelPos = parent.AddSprite(Surfaces.Board(520, 1200, panel)),

            // Tinted, so that a pale picture held over it still stands out.
            ShadowCard = Surfaces.Board(450, 450, panel, Color.Lerp(panel.Face, Color.White, 0.6f)),
            shadowPos = parent.Child("Shadows", new Vector2(-0.9f, 0)),
            objectsPos = parent.Child("Objects"),
        });
}
