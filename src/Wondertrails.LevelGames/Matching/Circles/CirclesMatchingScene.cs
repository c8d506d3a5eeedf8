/*
 * Registers the circles game and hands its bubble style, line colours and levels to TwoRowScene,
 * which builds the scene. It shares its level data type with the watermelon seeds game, whose
 * class also supplies the Id.
 */
using Wondertrails.LevelGames.Framework.Lines;
using Wondertrails.LevelGames.Matching.Seeds;

namespace Wondertrails.LevelGames.Matching.Circles;

/// <summary>Match the circles: they float in bubbles behind a submarine's window.</summary>
internal static class CirclesMatchingScene
{
    private const string Id = WatermelonSeedsMatching.CirclesKey;

    /// <summary>
    /// The count agrees with the 20 entries of CirclesMatchingLevels.All.
    /// </summary>
    public static LevelGame Game => new(Id, "Match circles", Levels: 20, Build)
    {
        Bit = 3,
        Category = GameCategory.Patterns,
    };

    private static void Build(Scene scene)
    {
        var bubbles = new CardStyle(Content.Sprite("Lines/Bubble"), Size: new(2.7f), PictureSize: new(2.1f))
        {
            PinColor = Palette.Paper,
        };
        Color[] lines = [Color.Hex("#8FF5E6"), Palette.Sun, Palette.Rose, Palette.Paper];
        new TwoRowScene(Backdrop.Underwater, Content.Sprite("Lines/SeaWindow"), bubbles, lines)
            .Build(scene, Id, CirclesMatchingLevels.All);
    }
}
