namespace Wondertrails.LevelGames.Matching.ShapeMatching_15;

/// <summary>Shape pairs: in the playroom the robot brings in two trays of twin lollies, broken in two.</summary>
internal static class ShapePairsScene
{
    private const string Id = "ShapePairs";

    public static LevelGame Game => new(Id, "Shape pairs", Levels: 10, Build) { EntryScene = Id };

    private static void Build(Scene scene)
    {
        var stage = LevelStage.Add(scene, Backdrop.Playroom);
        var canvas = Canvas.AddOnCamera(scene, "Play area", SortingLayer.Default);
        var board = canvas.Child("Board", new Vector2(205, -60));
        var row = new Vector2(0, Lollies.RowOffset);
        board.AddImage(Surfaces.Tray(1440, 424), row);
        board.AddImage(Surfaces.Panel(1440, 424, Palette.Teal), -row);
        var robot = stage.AddRobotAway().Brings(board);

        scene.Add(new ShapePairsGame
        {
            currGameName = Id,
            lvlBoard = stage.Score,
            Levels = ShapePairsLevels.All,
            Host = robot,
            Rows = board.Child("Rows"),
            Dragging = scene.Add(new DraggableHandler { _fakeParent = canvas.Child("Drag layer") }),
            hand = stage.AddHint(),
        });
    }
}
