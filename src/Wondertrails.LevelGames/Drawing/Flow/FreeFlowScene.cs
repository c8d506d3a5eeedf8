/*
 * Assembles the flow puzzle's scene and supplies the templates for its boards. Build turns the
 * plans of FreeFlowLevels into levels that fill one common square, and wires together the
 * generator, the manager and the input. The generator later calls AddCell and AddPath for each
 * board, and the sizes chosen there rely on the scales that it applies.
 */
namespace Wondertrails.LevelGames.Drawing.Flow;

/// <summary>The flow puzzle: under the sea, pairs of creatures wait to be joined by paths that do not cross.</summary>
internal static class FreeFlowScene
{
    public const string Id = "FreeFlow";
    private const float Side = 7.8f;
    private const int GridOrder = 1;
    private const int CellOrder = 2;
    private const int LineOrder = 3;
    private const int DotOrder = 4;

    /// <summary>
    /// Levels matches the 19 plans in FreeFlowLevels.All, so a board added there needs the count
    /// raised here.
    /// </summary>
    public static LevelGame Game => new(Id, "Color paths", Levels: 19, Build)
    {
        Bit = 17,
        Category = GameCategory.Cogniville,
    };

    private static void Build(Scene scene)
    {
        var stage = LevelStage.Add(scene, Backdrop.Underwater);
        var area = Rect.Around(new Vector2(0, -0.5f), new Vector2(Side));
        var sand = Color.Hex("#F7DDA8");
        scene.AddSprite(Surfaces.Board(870, 870, Palette.Rose, sand), area.Center);
        scene.AddSprite(Content.Sprite("FreeFlow/Reef"), area.Center, GridOrder);
        // The pivot sits above the picture by 0.5 / 7.8 of its height, which is 0.5 once the mat
        // is stretched to 7.8. This cancels the RowDrop in the position that CreateGrid gives it.
        var mat = Surfaces.Plate(400, 400, 24, sand) with { Pivot = new Vector2(0, 1 + FreeFlowLevel.RowDrop / Side) };

        var board = scene.Child("Board");
        var generator = board.Add(new FreeFlowLevelGenerator
        {
            currGameName = Id,
            lvlBoard = stage.Score,
            size = area.Size,
            cellTemplate = AddCell,
            pathTemplate = AddPath,
            background = scene.AddSprite(mat, area.Center),
            GridImage = scene.AddSprite(null, area.Center, GridOrder),
            cellHolder = board.Child("Cells"),
            allLevel = [.. FreeFlowLevels.All.Select(plan => new FreeFlowLevel(plan, area))],
            Help = PathHint.Add(scene, stage),
        });
        // Hidden until CreateGrid sets its scale.
        generator.background.Object.Scaled(0);
        // Must share the generator's object, where it looks the generator up.
        board.Add(new FreeFlowManager());
        scene.Add(new FreeFlowInput
        {
            levelGenerator = generator,
            correctAnsAnim = stage.Sparkle,
            Robot = stage.AddRobot(),
        });
    }

    private static FreeFlowCell AddCell(SceneObject parent)
    {
        // Undoes the later scaling: 1 / 0.8 = 1.25 in a cell and 1.25 / 0.4 = 3.125 in a dot each
        // come out as one spacing. The collider takes all of it, so a stroke finds no gap between
        // neighbouring cells, though the plates are drawn at 0.92.
        const float pitch = 1 / FreeFlowLevelGenerator.CellShare;
        const float dotPitch = pitch / FreeFlowLevelGenerator.DotScale;
        var cell = parent.Child("Cell");
        cell.Add(new BoxCollider { Size = new Vector2(pitch) });
        var circle = cell.AddSprite(Surfaces.Disc(200), order: DotOrder).Fitted(dotPitch * 0.92f);
        var emblem = circle.Object.AddSprite(null, order: DotOrder);
        emblem.Size = new Vector2(dotPitch * 0.78f);
        return cell.Add(new FreeFlowCell
        {
            bgAlpha = 0.35f,
            bg = cell.AddSprite(Surfaces.Plate(184, 184, 40), order: CellOrder).Fitted(pitch * 0.92f),
            circle = circle,
            Emblem = emblem,
        });
    }

    private static FreeFlowPath AddPath(SceneObject parent)
    {
        var path = parent.Child("Path");
        var line = path.Add(new LineRenderer { Width = 0, SortingOrder = LineOrder });
        return path.Add(new FreeFlowPath { LineRenderer = line });
    }
}
