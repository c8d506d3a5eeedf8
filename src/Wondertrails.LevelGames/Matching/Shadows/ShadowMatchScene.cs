namespace Wondertrails.LevelGames.Matching.Shadows;

/// <summary>Shadow matching: in the jungle, a shelf of shadows hangs above a shelf of pictures.</summary>
internal static class ShadowMatchScene
{
    private const string Id = "ShadowMatch";

    /// <summary>
    /// A wide view keeps a dragged picture's lift short, so that it meets its shadow whether the child aims with the
    /// picture or, as the hand does, with the finger.
    /// </summary>
    private const float Zoom = 3;

    public static LevelGame Game => new(Id, "Shadows", Levels: 20, Build)
    {
        Bit = 27,
        Category = GameCategory.Puzzles,
    };

    private static void Build(Scene scene)
    {
        var stage = LevelStage.Add(scene, Backdrop.Jungle, LevelStage.UsualHalfHeight * Zoom);
        var board = scene.Child("Board").Scaled(Zoom);
        board.Add(new GameManager_S
        {
            currGameName = Id,
            allLevels = [.. ShadowLevels.All.Select(level => Shelves.Template(level, stage.Sparkle))],
            levelAnim = Shelves.Add(board),
            Host = stage.AddRobot(),
            lvlBoard = stage.Score,
            hand = stage.AddHint(),
        });
    }
}
