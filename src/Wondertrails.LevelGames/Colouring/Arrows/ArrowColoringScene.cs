/*
 * Sets up the arrow colouring game: the pond stage, the board for the grey arrows, the place for
 * the models, and the ArrowColor component that plays on them. Every level becomes two templates,
 * one for its tray of models and one for its arrow set, and a level's objects are not built until
 * its template runs. Both lists come from one reading of the levels, so an index means the same
 * level in each.
 */
using Wondertrails.LevelGames.Colouring.Painting;

namespace Wondertrails.LevelGames.Colouring.Arrows;

/// <summary>Arrow colouring: by the pond, a column of coloured models beside a wide board of grey arrows.</summary>
internal static class ArrowColoringScene
{
    private const string Id = "ArrowColoring";

    public static LevelGame Game => new(Id, "Color arrows", Levels: 20, Build)
    {
        Bit = 1,
        Category = GameCategory.CreativeAndLogic,
    };

    private static void Build(Scene scene)
    {
        var stage = LevelStage.Add(scene, Backdrop.Pond, halfHeight: 6.2f);
        var water = Surfaces.Board(1440, 950, Palette.Teal, Color.Hex("#B5E6E6"));
        var board = scene.AddSprite(water, new Vector2(3.5f, -0.65f)).Object;
        var models = scene.Child("Models", new Vector2(-5.25f, -0.65f));
        var levels = ArrowLevels.All;

        scene.Add(new ArrowColor
        {
            currGameName = Id,
            lvlBoard = stage.Score,
            Questions = [.. levels.Select(level => Question(models, level))],
            AnsSet = [.. levels.Select(level => Answers(board, level))],
            robot_anim = stage.AddRobot(),
            correctAnsAnim = Effects.AddBurst(scene),
            hand = stage.AddHint(leavesTrail: false),
        });
    }

    /// <summary>
    /// The parent is captured here, so the argument that the template receives is ignored.
    /// </summary>
    private static Template<SceneObject> Question(SceneObject place, ArrowLevel level) => _ =>
        PaintTray.Add(place, [.. level.Models.Select(model => model.Arrow.In(model.Hue))], new Vector2(2.75f, 9.5f));

    private static Template<ArrowSet> Answers(SceneObject board, ArrowLevel level) => _ => ArrowSet.Add(board, level);
}
