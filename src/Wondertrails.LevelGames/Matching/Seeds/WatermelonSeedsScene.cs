/*
 * Registers the seeds game and, when it is built, hands its plates, cloth, line colours and levels
 * to TwoRowScene, which assembles the stage and the rules.
 */
using Wondertrails.LevelGames.Framework.Lines;

namespace Wondertrails.LevelGames.Matching.Seeds;

/// <summary>Count the seeds: in the kitchen, plates of watermelon stand on a checked cloth.</summary>
internal static class WatermelonSeedsScene
{
    /// <summary>
    /// Doubles as currGameName: as it differs from CirclesKey, the shared rules pick the seeds
    /// instruction and tutorial flag.
    /// </summary>
    private const string Id = "WaterMelonSeeds_Matching";

    public static LevelGame Game => new(Id, "Count seeds", Levels: 20, Build)
    {
        Bit = 31,
        Category = GameCategory.CreativeAndLogic,
    };

    private static void Build(Scene scene)
    {
        var plates = new CardStyle(Content.Sprite("Lines/Plate"), Size: new(2.8f), PictureSize: new(2.6f));
        Color[] lines = [Palette.Leaf.Lip, Palette.Grape.Lip, Palette.Coral.Lip, Palette.Sky.Lip];
        new TwoRowScene(Backdrop.Kitchen, Content.Sprite("Lines/Tablecloth"), plates, lines)
            .Build(scene, Id, WatermelonSeedsLevels.All);
    }
}
