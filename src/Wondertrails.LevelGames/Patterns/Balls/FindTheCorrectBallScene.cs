/*
 * Lays out the playroom and gives the controller its parts. The grid, ring and sample are passed
 * as templates, functions that build a new object under a given parent, because the controller
 * needs fresh ones as it plays. Grid and AddQuestion leave their sprites empty, and the controller
 * fills them in when it deals the grid and shows the sample.
 */
namespace Wondertrails.LevelGames.Patterns.Balls;

/// <summary>Find the ball: a toy box of balls in the playroom, under the sample and the bar.</summary>
internal static class FindTheCorrectBallScene
{
    private const string Id = "FindTheCorrectBall";

    private static readonly Vector2 SampleSpot = new(-3.2f, 3.05f);
    private static readonly Vector2 BarSpot = new(1.05f, 2.6f);
    private static readonly Vector2 GridSpot = new(0.2f, -1.85f);

    /// <summary>
    /// Levels has to equal the number of entries in FindTheCorrectBallLevels.All, because the
    /// controller uses the level number to index that array.
    /// </summary>
    public static LevelGame Game => new(Id, "Find the ball", Levels: 20, Build)
    {
        Bit = 14,
        Category = GameCategory.Cogniville,
    };

    private static void Build(Scene scene)
    {
        var stage = LevelStage.Add(scene, Backdrop.Playroom);
        scene.AddSprite(Surfaces.Board(1060, 640, Palette.Sky), GridSpot);
        scene.AddSprite(Surfaces.Pill(640, 96), BarSpot.WithX(0.5f));
        scene.AddSprite(Shape.Burst.In(Palette.Sun), SampleSpot).Fitted(3.5f);
        scene.AddSprite(Surfaces.Disc(250, Palette.Paper), SampleSpot);

        // BarSpot is in world units like the other spots, and is multiplied up to the units of the
        // HUD.
        var bar = ProgressBar.Add(stage.Hud, BarSpot * Sprite.PixelsPerUnit, new Vector2(592, 68), Palette.Leaf);
        bar.Object.Scaled(0.8f);
        var robot = stage.AddRobot();
        // The trigger's name must match the one that SetupLevelCoroutine sends when it deals the
        // grid.
        robot.Bind(robot.Present(), "InstantiateObjects");

        scene.Add(new FindTheCorrectBallController
        {
            currGameName = Id,
            levels = FindTheCorrectBallLevels.All,
            anim = robot,
            ringTemplate = AddRing,
            questionTemplate = AddQuestion,
            GridTemplateFor = GridTemplateFor,
            fillrect = bar,
            Glow = bar.Object.AddImage(Content.Sprite("Kit/HappyStar")).Fitted(112).Object,
            hand = stage.AddHint(),
        });
    }

    /// <summary>
    /// Any count other than 3, 4, 6 or 8 gets the grid of nine.
    /// </summary>
    private static Template<SceneObject> GridTemplateFor(int gridCount) => gridCount switch
    {
        3 => Grid(3, 1, new Vector2(3.15f), ball: 2.6f),
        4 => Grid(2, 2, new Vector2(3.8f, 2.8f), ball: 2.3f),
        6 => Grid(3, 2, new Vector2(3.1f, 2.8f), ball: 2.3f),
        8 => Grid(4, 2, new Vector2(2.42f, 2.7f), ball: 1.98f),
        _ => Grid(3, 3, new Vector2(2.9f, 1.87f), ball: 1.64f),
    };

    private static Template<SceneObject> Grid(int columns, int rows, Vector2 spacing, float ball) => parent =>
    {
        var grid = parent.Child("Grid", GridSpot);
        foreach (var at in Layout.Grid(columns, rows, spacing))
        {
            // A cell is scaled as a whole, so that one ring fits the balls of every grid.
            var cell = grid.Child("Cell", at).Scaled(ball / 2);
            cell.AddSprite(null);
            // The radius is scaled with the cell and must keep neighbours from overlapping. With
            // nine cells the scale is 0.82, so a collider is 1.1 * 0.82 * 2 = 1.804 across, just
            // under the row spacing of 1.87.
            cell.Add(new CircleCollider { Radius = 1.1f });
            cell.Add(new FLNS_ClickHandler());
        }

        return grid;
    };

    private static AppearOneByOne AddQuestion(SceneObject parent)
    {
        var question = parent.Child("Question", SampleSpot).Scaled(1.18f);
        return question.Add(new AppearOneByOne { sprites = [question.AddSprite(null)] });
    }

    /// <summary>
    /// The arc ends at 120.1 instead of 120 because an SVG arc whose two ends coincide is not drawn
    /// at all.
    /// </summary>
    private static SceneObject AddRing(SceneObject cell) => cell.AddSprite(Sprite.FromSvg("Ring", 240, 240,
        Svg.Stroke("M120 16A104 104 0 1 0 120.1 16", Palette.Leaf.Lip, 12)
        + Svg.Circle(196, 192, 38, Palette.Paper)
        + Svg.Circle(196, 192, 32, Palette.Leaf.Lip)
        + Svg.Stroke("M181 193l11 11 19-23", Palette.Paper, 9))).Object;
}
