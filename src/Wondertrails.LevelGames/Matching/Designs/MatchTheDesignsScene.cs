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
        var stage = LevelStage.Add(scene, Backdrop.Classroom);
        var cork = Surfaces.Board(1260, 880, Palette.Wood, Color.Hex("#EBCB9B"));
        var board = scene.AddSprite(cork, LevelStage.BoardCenter + new Vector2(0, 0.05f)).Object;
        var sheets = new CardStyle(Content.Sprite("Lines/Sheet"), Size: new(3.2f, 1.82f), PictureSize: new(2.8f, 1.68f))
        {
            PinColor = Palette.Coral.Lip,
        };
        var left = sheets.AddColumn(board, 4, spacing: 1.99f, x: -4.05f);
        var right = sheets.AddColumn(board, 4, spacing: 1.99f, x: 4.05f);

        scene.Add(new MatchTheDesignsController
        {
            currGameName = Id,
            levels = MatchTheDesignsLevels.All,
            leftConnectables = left,
            rightConnectables = right,
            ObjectAnim = stage.AddRobot().Brings(board),
            appearAnim = scene.Add(Connectable.Appearing(left, right)),
            Lines = scene.Add(new LineConnector { correctAnsAnim = stage.Sparkle, DragColor = Palette.Coral }),
            hand = stage.AddHint(),
        });
    }
}
