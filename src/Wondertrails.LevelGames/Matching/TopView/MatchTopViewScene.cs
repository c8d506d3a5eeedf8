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
        var board = TwoColumnBoard.Add(
            scene,
            Backdrop.Town,
            (Content.Sprite("Lines/Lawn"), LevelStage.BoardCenter),
            new(Cards("Lines/MapCard"), Cards("Lines/SkyCard"), Rows: 3, Spacing: 2.64f, X: 3.95f));
        scene.Add(new MatchTopView(Id, MatchTopViewLevels.All, board));
    }

    private static CardStyle Cards(string card) =>
        new(Content.Sprite(card), Size: new(3.7f, 2.46f), PictureSize: new(3.3f, 2.2f));
}
