using Wondertrails.LevelGames.Framework.Lines;

namespace Wondertrails.LevelGames.Matching.TopView;

/// <summary>Match the top view: on one side of a lawn things lie on a map; across it they stand up.</summary>
internal static class MatchTopViewScene
{
    private const string Id = "MatchTopView";

    public static LevelGame Game => new(Id, "From above", Levels: 20, Build)
    {
        Bit = 23,
        Category = GameCategory.Puzzles,
    };

    private static void Build(Scene scene)
    {
        var stage = LevelStage.Add(scene, Backdrop.Town);
        var board = scene.AddSprite(Content.Sprite("Lines/Lawn"), LevelStage.BoardCenter).Object;
        var left = AddColumn(board, "Lines/MapCard", x: -3.95f);
        var right = AddColumn(board, "Lines/SkyCard", x: 3.95f);

        scene.Add(new MatchTopView
        {
            currGameName = Id,
            levels = MatchTopViewLevels.All,
            leftConnectables = left,
            rightConnectables = right,
            ObjectAnim = stage.AddRobot().Brings(board),
            appearAnim = scene.Add(Connectable.Appearing(left, right)),
            Lines = scene.Add(new LineConnector { correctAnsAnim = stage.Sparkle }),
            hand = stage.AddHint(),
        });
    }

    private static Connectable[] AddColumn(SceneObject board, string card, float x) =>
        new CardStyle(Content.Sprite(card), Size: new(3.7f, 2.46f), PictureSize: new(3.3f, 2.2f))
            .AddColumn(board, 3, spacing: 2.64f, x);
}
