/*
 * Registers the game and builds its scene: the cork and the sheet style go into a TwoColumnBoard,
 * which the controller then plays on with the painted levels.
 */
using Wondertrails.LevelGames.Framework.Lines;

namespace Wondertrails.LevelGames.Matching.Designs;

/// <summary>Match the designs: paintings are taped to the classroom's cork board, and the lines are wool.</summary>
internal static class MatchTheDesignsScene
{
    private const string Id = "MatchTheDesigns";

    public static LevelGame Game => new(Id, "Match designs", Levels: 20, Build)
    {
        Bit = 21,
        Category = GameCategory.Matching,
    };

    private static void Build(Scene scene)
    {
        var cork = Surfaces.Board(1260, 880, Palette.Wood, Color.Hex("#EBCB9B"));
        // The picture's 2.8 by 1.68 has the 5 to 3 shape of the 200 by 120 cut-outs; change both
        // together.
        var sheets = new CardStyle(Content.Sprite("Lines/Sheet"), Size: new(3.2f, 1.82f), PictureSize: new(2.8f, 1.68f))
        {
            PinColor = Palette.Coral.Lip,
        };
        // Four rows suit the four designs of each level, and a spacing of 1.99 leaves 0.17 between
        // sheets 1.82 high.
        var board = TwoColumnBoard.Add(
            scene,
            Backdrop.Classroom,
            (cork, LevelStage.BoardCenter + new Vector2(0, 0.05f)),
            new(sheets, rows: 4, spacing: 1.99f, x: 4.05f),
            dragColor: Palette.Coral);
        scene.Add(new MatchTheDesignsController(Id, MatchTheDesignsLevels.All, board));
    }
}
