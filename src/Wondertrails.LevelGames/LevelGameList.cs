namespace Wondertrails.LevelGames;

/// <summary>Every level game. The order in which the child meets them is that of content/MiniGames.xml.</summary>
public static class LevelGameList
{
    public static IReadOnlyList<LevelGame> All =>
    [
        Colouring.HalfCircles.HalfCirclesScene.Game,
        Colouring.NumberColorMatching_18.NumberColorScene.Game,
        Matching.ShapeMatching_15.ShapePairsScene.Game,
        Drawing.Dots.ConnectTheDotsScenes.Copy,
        Drawing.Dots.ConnectTheDotsScenes.Mirror,
        Drawing.Flow.FreeFlowScene.Game,
        Drawing.Trails.ColorTrailsScene.Game,
        Colouring.Arrows.ArrowColoringScene.Game,
        Colouring.Circles.ColorPatternScene.Game,
        Colouring.Creatures.BirdAnimalColoringScene.Game,
        Colouring.Grids.GridPatternScene.Game,
        Colouring.HalfDesign.CopyTheHalfDesignScene.Game,
        Matching.Shapes.MatchTheShapesScene.Game,
        Patterns.Series.FindTheSeriesScene.Game,
        Patterns.Balls.FindTheCorrectBallScene.Game,
        Patterns.Placing.PlaceTheCorrectPatternScene.Game,
        Patterns.Placing.ShapesMatchingScene.Game,
        Puzzles.Maze.MazeScene.Game,
        Puzzles.Jigsaw.ColorJigsawScene.Game,
        Puzzles.Dots.ColoredDotsScene.Game,
        Drawing.CopyPattern.CopyThePatternScene.Game,
        Matching.Shadows.ShadowMatchScene.Game,
        Matching.Columns.LineConnectScene.Game,
        Matching.Columns.MatchTheColumnsScene.Game,
        Logic.Arrows.TapArrowsScene.Game,
        Logic.Dots.MemorizeTheDotsScene.Game,
        Logic.Strings.FLNSScene.Game,
        Puzzles.MiniGameBlokfall.BlokfallScene.Game,
        Patterns.CopyDesign.CopyDesignScene.Game,
        Matching.Circles.CirclesMatchingScene.Game,
        Matching.Designs.MatchTheDesignsScene.Game,
        Matching.Seeds.WatermelonSeedsScene.Game,
        Matching.ShapeParts.ConnectTheShapesScene.Game,
        Matching.TopView.MatchTopViewScene.Game,
        Words.Search.WordSearchScene.Game,
    ];
}
