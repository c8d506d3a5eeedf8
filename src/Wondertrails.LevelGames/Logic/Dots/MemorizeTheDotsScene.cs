/*
 * Registers the dots game and assembles its scene when Build runs. Each row string of
 * DotPatterns.All becomes a level on one shared board, and all levels are handed the same sparkle
 * burst. The array keeps the order of the patterns, and the game reads it at Level - 1.
 */
namespace Wondertrails.LevelGames.Logic.Dots;

/// <summary>Memorize the dots: in space, the robot watches the portholes of a flying saucer.</summary>
internal static class MemorizeTheDotsScene
{
    private const string Id = "MemorizeTheDots";

    /// <summary>
    /// The count agrees with the 19 patterns in DotPatterns.All.
    /// </summary>
    public static LevelGame Game => new(Id, "Remember the dots", Levels: 19, Build)
    {
        Bit = 25,
        Category = GameCategory.Cogniville,
    };

    private static void Build(Scene scene)
    {
        var stage = LevelStage.Add(scene, Backdrop.Space);
        var board = DotBoard.Add(scene, new Vector2(0.7f, -0.5f));
        var sparkle = Effects.AddBurst(scene);
        var robot = stage.AddRobotAway();
        board.Add(new MemorizeTheDots
        {
            currGameName = Id,
            allLevels = [.. DotPatterns.All.Select((dots, index) => DotBoard.AddLevel(board, dots, index, sparkle))],
            Host = robot,
            lvlBoard = stage.Score,
            hand = stage.AddHint(),
            BG = AddCover(stage.Hud),
        });
    }

    private static Button AddCover(SceneObject hud) =>
        Fill.Window(hud.AddImage(Surfaces.Plate(Screen.Width, Screen.Height, radius: 0, Palette.Ink.WithAlpha(0.12f))))
            .Object.Add(new Button());
}
