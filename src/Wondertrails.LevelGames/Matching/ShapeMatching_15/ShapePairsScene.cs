namespace Wondertrails.LevelGames.Matching.ShapeMatching_15;

/// <summary>Shape pairs: in the playroom the robot brings in a board of twin lollies, broken in two.</summary>
internal static class ShapePairsScene
{
    private const string Id = "ShapePairs";

    public static LevelGame Game => new(Id, "Shape pairs", Levels: 10, Build) { EntryScene = Id };

    private static void Build(Scene scene)
    {
        var stage = LevelStage.Add(scene, Backdrop.Playroom);
        var canvas = Canvas.AddOnCamera(scene, "Play area", SortingLayer.Default);
        var freezer = Surfaces.Board(1380, 880, Palette.Teal, Color.Hex("#BFF0E9"));
        var board = canvas.AddImage(freezer, new Vector2(160, -50)).Object;
        var robot = stage.AddRobot().Brings(board);
        robot.DefaultState = "Away";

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
