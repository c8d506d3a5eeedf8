using Wondertrails.LevelGames.Framework.Lines;

namespace Wondertrails.LevelGames.Matching.Shapes;

/// <summary>Match the shapes: in the playroom the robot brings in a board with two columns of cards.</summary>
internal static class MatchTheShapesScene
{
    private const string Id = "MatchTheShapes";

    public static LevelGame Game => new(Id, "Match shapes", Levels: 20, Build)
    {
        Bit = 22,
        Category = GameCategory.Matching,
    };

    private static void Build(Scene scene)
    {
        var cards = new CardStyle(Surfaces.Card(230, 230), Size: new(2.3f), PictureSize: new(1.93f));
        var board = TwoColumnBoard.Add(
            scene,
            Backdrop.Playroom,
            (Surfaces.Board(1080, 870, Palette.Grape), new Vector2(0, -0.45f)),
            new(cards, rows: 3, spacing: 2.58f, x: 3.4f));
        scene.Add(new MatchTheShapesController(Id, MatchTheShapesLevels.All, board));
    }
}
