using Wondertrails.LevelGames.Framework.Lines;

namespace Wondertrails.LevelGames.Matching.Seeds;

/// <summary>Builds a game of <see cref="WatermelonSeedsMatching"/> from what gives it a look of its own.</summary>
/// <param name="Backdrop">The place.</param>
/// <param name="Board">What the robot brings in.</param>
/// <param name="Cards">The pieces.</param>
/// <param name="KeptColors">The colours of the right lines.</param>
internal sealed record TwoRowScene(Backdrop Backdrop, Sprite Board, CardStyle Cards, Color[] KeptColors)
{
    private const float RowHeight = 2.55f;

    public void Build(Scene scene, string id, WatermelonSeedsMatchingData[] levels)
    {
        var stage = LevelStage.Add(scene, Backdrop);
        var board = scene.AddSprite(Board, LevelStage.BoardCenter).Object;
        var (upper3, lower3) = AddRows(board, count: 3, spacing: 3.7f);
        var (upper4, lower4) = AddRows(board, count: 4, spacing: 2.98f);
        var robot = stage.AddRobot().Brings(board);
        robot[WatermelonSeedsMatching.EntranceState] = robot.ComeIn();

        scene.Add(new WatermelonSeedsMatching
        {
            currGameName = id,
            levels = levels,
            left3Connectables = upper3,
            right3Connectables = lower3,
            left4Connectables = upper4,
            right4Connectables = lower4,
            ObjectAnim = robot,
            appearAnim = scene.Add(Connectable.Appearing(upper3, lower3, upper4, lower4)),
            Lines = scene.Add(new LineConnector { correctAnsAnim = stage.Sparkle, KeptColors = KeptColors }),
            hand = stage.AddHint(),
        });
    }

    private (Connectable[] Upper, Connectable[] Lower) AddRows(SceneObject board, int count, float spacing) =>
        (Cards.AddRow(board, count, spacing, RowHeight), Cards.AddRow(board, count, spacing, -RowHeight));
}
