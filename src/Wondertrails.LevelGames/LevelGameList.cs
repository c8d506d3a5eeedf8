/*
 * Gathers the level games into one list by reading the LevelGame that each scene class publishes
 * through a static property. The entries name the scene classes directly, so a game joins the list
 * by a line here and not by a search at run time. ConnectTheDotsScenes fills two places, Copy and
 * Mirror, since the list holds games and not scene classes.
 */
namespace Wondertrails.LevelGames;

/// <summary>Every level game, by folder. The child meets them in the order of content/MiniGames.xml.</summary>
public static class LevelGameList
{
    /// <summary>
    /// The getter builds a new list at each read and asks the scene classes again;
    /// TapArrowsScene.Game, for one, makes a new LevelGame every time. Keep the result where the
    /// same instances are needed twice.
    /// </summary>
    public static IReadOnlyList<LevelGame> All =>
    [
        Colouring.Arrows.ArrowColoringScene.Game,
        Colouring.Circles.ColorPatternScene.Game,
        Colouring.Creatures.BirdAnimalColoringScene.Game,
        Colouring.Grids.GridPatternScene.Game,
        Colouring.HalfCircles.HalfCirclesScene.Game,
        Colouring.HalfDesign.CopyTheHalfDesignScene.Game,
        Colouring.NumberColorMatching_18.NumberColorScene.Game,
        Drawing.CopyPattern.CopyThePatternScene.Game,
        Drawing.Dots.ConnectTheDotsScenes.Copy,
        Drawing.Dots.ConnectTheDotsScenes.Mirror,
        Drawing.Flow.FreeFlowScene.Game,
        Drawing.Trails.ColorTrailsScene.Game,
        Logic.Arrows.TapArrowsScene.Game,
        Logic.Dots.MemorizeTheDotsScene.Game,
        Logic.Strings.FLNSScene.Game,
        Matching.Circles.CirclesMatchingScene.Game,
        Matching.Columns.LineConnectScene.Game,
        Matching.Columns.MatchTheColumnsScene.Game,
        Matching.Designs.MatchTheDesignsScene.Game,
        Matching.Seeds.WatermelonSeedsScene.Game,
        Matching.Shadows.ShadowMatchScene.Game,
        Matching.ShapeMatching_15.ShapePairsScene.Game,
        Matching.ShapeParts.ConnectTheShapesScene.Game,
        Matching.Shapes.MatchTheShapesScene.Game,
        Matching.TopView.MatchTopViewScene.Game,
        Patterns.Balls.FindTheCorrectBallScene.Game,
        Patterns.CopyDesign.CopyDesignScene.Game,
        Patterns.Placing.PlaceTheCorrectPatternScene.Game,
        Patterns.Placing.ShapesMatchingScene.Game,
        Patterns.Series.FindTheSeriesScene.Game,
        Puzzles.Dots.ColoredDotsScene.Game,
        Puzzles.Jigsaw.ColorJigsawScene.Game,
        Puzzles.Maze.MazeScene.Game,
        Puzzles.MiniGameBlokfall.BlokfallScene.Game,
        Words.Search.WordSearchScene.Game,
    ];
}
