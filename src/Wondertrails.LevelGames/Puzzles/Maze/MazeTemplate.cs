/*
 * Assembles a playable maze from a MazePlan: pictures from MazeArt, a collider for each hedge, a
 * goal trigger and a ball. Build calls the helpers, then ties their results together: MazeElement
 * gets the trail, start marker, body and traveller, and MazeLineDraw gets the ball to follow. The
 * helpers place things in cells from the maze's middle and rely on the root's scale, while the
 * body's radius and the line's width are multiplied by the cell size.
 */
namespace Wondertrails.LevelGames.Puzzles.Maze;

/// <summary>Builds a level's maze. Its root is scaled to fill the room, and within it a cell is one unit.</summary>
internal sealed class MazeTemplate(MazeLevel level)
{
    private const float LargestCell = 2.9f;
    /// <summary>
    /// In cells: a passage is 1 - 0.2 = 0.8 wide between hedges, so a ball 0.66 across has 0.14 to
    /// spare.
    /// </summary>
    private const float BallRadius = 0.33f;

    /// <summary>The ball is held from well outside its picture, so a finger that strays on a hedge keeps it.</summary>
    private const float GripRadius = 0.9f;

    private readonly MazePlan plan = level.Plan;

    public SceneObject Build(SceneObject parent)
    {
        // The extra 0.4 leaves 0.2 of a cell on each side for the outer hedges and the paper rim.
        var fit = LevelStage.BoardRoom / new Vector2(plan.Columns + 0.4f, plan.Rows + 0.4f);
        var cell = MathF.Min(MathF.Min(fit.X, fit.Y), LargestCell);
        var maze = parent.Child("Maze", LevelStage.BoardCenter).Scaled(cell);
        maze.AddSprite(MazeArt.Ground(plan));
        var line = AddTrack(maze, cell);
        var path = AddPath(maze);
        var start = AddStartMarker(maze);
        AddHedges(maze);
        AddGoal(maze);

        var (ball, traveller) = AddBall(maze);
        // MovableRigidbody compares this radius with distances between world positions, so it
        // needs the scaled size: 0.66 at a cell size of 2.
        var body = ball.Add(new Body { Radius = BallRadius * cell });
        var element = ball.Add(new MazeElement
        {
            Path = path,
            StartPosition = start,
            Rigidbody = body,
            Traveller = traveller,
        });
        line.Object.Add(new MazeLineDraw { line = line, Ball = element });

        // It fades in: hedges that grew from nothing would let a quick finger's ball out.
        maze.Opacity = 0;
        maze.FadeTo(1, 0.3f);
        return maze;
    }

    private static void Pulse(SceneObject target, Action<float> pose) => target.Add(new Animator
    {
        DefaultState = "pulse",
        ["pulse"] = new Clip(1.2f, t => pose(float.SinPi(t * 2))) { Loops = true },
    });

    private LineRenderer AddTrack(SceneObject maze, float cell)
    {
        var track = maze.Child("Track");
        track.Add(new ClipArea { Size = new Vector2(plan.Columns, plan.Rows) });
        return track.Child("Line").Add(new LineRenderer { Width = cell * 0.1f, Color = Palette.Orange });
    }

    /// <summary>
    /// The trail is still visible here; MazeElement hides it in OnCreate.
    /// </summary>
    private SceneObject AddPath(SceneObject maze) => maze.AddSprite(MazeArt.Trail(plan)).Object;

    /// <summary>A pad under the ball, and an arrow that nudges it towards the first cell of the way.</summary>
    private SceneObject AddStartMarker(SceneObject maze)
    {
        var marker = maze.Child("Start", plan.PlaceOf(plan.Start));
        // The way must have a second cell, so start and goal may not be the same. Places have y
        // up, so a first step to the cell below gives the offset (0, -1) and turns the arrow down.
        marker.LocalRotation = (plan.PlaceOf(plan.WayFrom(plan.Start)[1]) - marker.LocalPosition).Angle();
        marker.AddSprite(Surfaces.Disc(56, Palette.Sky.Tint));
        var arrow = marker.AddSprite(Shape.Arrow.Flat(Palette.Sky)).Fitted(0.42f).Object;
        Pulse(marker, swing => arrow.LocalPosition = new Vector2(0.68f + 0.08f * swing, 0));
        return marker;
    }

    private void AddHedges(SceneObject maze)
    {
        var hedges = maze.AddSprite(MazeArt.Hedges(plan)).Object;
        foreach (var (from, to) in plan.Hedges)
        {
            // Hedges run only right or down, so the difference is never negative. A level hedge
            // becomes 1.2 by 0.2, reaching 0.1 past both corners, which closes the joints.
            var size = to - from + new Vector2(MazeArt.HedgeWidth);
            hedges.Add(new BoxCollider { Size = size, Offset = plan.PlaceOf((from + to) / 2) });
        }
    }

    private void AddGoal(SceneObject maze)
    {
        var goal = maze.Child("Goal", plan.PlaceOf(plan.Goal));
        goal.Layer = MazeElement.GoalLayer;
        // A trigger reports the ball without stopping it. The ball, of radius 0.33, touches it
        // once their middles are 0.53 cells apart, while a ball behind a hedge stays at least 0.93
        // away.
        goal.Add(new CircleCollider { Radius = 0.2f, IsTrigger = true });
        goal.AddSprite(Surfaces.Knob(200, new Hue(Palette.Paper, Palette.Sun))).Fitted(0.88f);
        var treat = goal.AddSprite(Content.Sprite($"Maze/{level.Treat}")).Fitted(0.58f).Object;
        Pulse(goal, swing => (treat.LocalRotation, treat.LocalScale) = (swing * 6, new Vector2(1 + swing * 0.06f)));
    }

    private (SceneObject Ball, SceneObject Traveller) AddBall(SceneObject maze)
    {
        var ball = maze.AddSprite(Surfaces.Knob(200, Palette.Sky), plan.PlaceOf(plan.Start)).Fitted(0.88f).Object;
        var traveller = ball.AddSprite(Content.Sprite($"Maze/{level.Traveller}")).Fitted(0.72f).Object;
        // MovableRigidbody finds the ball under the finger through this collider, while the body
        // has its own, smaller radius.
        ball.Add(new CircleCollider { Radius = GripRadius });
        return (ball, traveller);
    }
}
