/*
 * Assembles color trails on a tray that the robot brings in. Build makes all the boards at once as
 * children of the tray, so that they move with it, and hands them to FreeFlow, which shows one at
 * a time. AddLevel reduces a FlowPlan to its dots and colours and gives the level the templates
 * for its cells and lines.
 */
namespace Wondertrails.LevelGames.Drawing.Trails;

/// <summary>Color trails: in the desert the robot brings in a tray of stepping stones.</summary>
internal static class ColorTrailsScene
{
    public const string Id = "ColorTrails";
    private const float Side = 7.9f;
    /// <summary>
    /// A dot covers the lines because FreeFlow_Cell.Paint lifts its stone to the emblem's order,
    /// DotOrder.
    /// </summary>
    private const int LineOrder = 1;
    private const int DotOrder = 2;

    private static readonly Hue Clay = Hue.Hex("#E07B4F", "#B85A36");

    /// <summary>
    /// Levels matches the ten plans in ColorTrailsLevels.All.
    /// </summary>
    public static LevelGame Game => new(Id, "Color trails", Levels: 10, Build) { EntryScene = Id };

    private static void Build(Scene scene)
    {
        var stage = LevelStage.Add(scene, Backdrop.Desert);
        var tray = scene.AddSprite(Surfaces.Board(880, 880, Clay, Color.Hex("#F2C078")), new(0, -0.5f)).Object;
        tray.AddSprite(Content.Sprite("ColorTrails/Border"));
        var robot = stage.AddRobotAway().Brings(tray);

        var caption = stage.Score.lvlBoard;
        (caption.Text, caption.Object.LocalPosition) = ("Level", new Vector2(-38, 0));
        // Both number labels start empty. FreeFlow writes the digits from the left, so level 7
        // fills only the first and level 10 gives 1 and 0.
        tray.Add(new FreeFlow
        {
            currGameName = Id,
            currLvlText_0 = stage.Score.Object.AddLabel("", caption.FontSize, new Vector2(52, 0)),
            currLvlText_1 = stage.Score.Object.AddLabel("", caption.FontSize, new Vector2(81, 0)),
            allLevels = [.. ColorTrailsLevels.All.Select(plan => AddLevel(tray, plan))],
            Robot = robot,
        });
    }

    private static FreeFlow_Level AddLevel(SceneObject tray, FlowPlan plan)
    {
        // Kept as an array because Ways searches the plan anew at each walk. A colour's number is
        // its position here, so colorIndicies and cellColors must both follow this order. In the
        // plan B.G, b.g, B.G, cells 0 and 6 share one number and cells 2 and 8 another.
        var ways = plan.Ways.ToArray();
        var pitch = Side / plan.Side;
        var level = tray.Child("Level");
        var container = level.Child("Container");
        // The cell holder stands at the centre of the top left cell: with four columns the pitch
        // is 1.975, so it lies (7.9 - 1.975) / 2 = 2.9625 left and up.
        return level.Add(new FreeFlow_Level
        {
            gridSize = plan.Side,
            lineWidth = pitch * 0.28f,
            cellSpacing = new Vector2(pitch),
            container = container,
            cellHolder = container.Child("Cells", new Vector2(-1, 1) * (Side - pitch) / 2),
            cellTemplate = parent => AddCell(parent, pitch),
            lineTemplate = parent =>
                parent.Child("Line").Add(new LineRenderer { Width = 0, IsLocal = true, SortingOrder = LineOrder }),
            colorIndicies = ways
                .SelectMany((way, color) => new[] { (way.Cells[0], color), (way.Cells[^1], color) })
                .ToDictionary(),
            cellColors = [.. ways.Select(way => way.Color.Color)],
        });
    }

    private static FreeFlow_Cell AddCell(SceneObject parent, float pitch)
    {
        var stone = parent.AddSprite(Content.Sprite("ColorTrails/Stone")).Fitted(pitch);
        stone.Object.Add(new BoxCollider { Size = new Vector2(pitch) });
        // Stays without a picture unless Paint makes the stone a dot.
        var emblem = stone.Object.AddSprite(null, new Vector2(0, pitch * 0.025f), DotOrder);
        emblem.Size = new Vector2(pitch * 0.7f);
        return stone.Object.Add(new FreeFlow_Cell { Stone = stone, Emblem = emblem });
    }
}
