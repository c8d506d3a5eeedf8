namespace Wondertrails.Explore.Games.Framework;

/// <summary>The robot, sized for the explore scenes.</summary>
public static class Companion
{
    /// <summary>The height at which a character stands on any backdrop, spread as the board is.</summary>
    public static float Ground => Band.Y(-0.84f * ExploreStage.HalfHeight);

    /// <summary>Where it stands at the left.</summary>
    public const float Left = -11.1f;

    /// <summary>
    /// As far left as it stands whole in a window of 16:9 or narrower, beside a board that grows toward it in a
    /// taller one.
    /// </summary>
    public const float FarLeft = -11.8f;

    /// <summary>The places whose scenery leaves a character room at the lower right; every other leaves it at the left.</summary>
    private static readonly HashSet<Backdrop> RoomAtTheRight =
        [Backdrop.Town, Backdrop.Dusk, Backdrop.Bedroom, Backdrop.Bathroom];

    /// <summary>
    /// Stands it beside a board, <paramref name="reach"/> from the middle, on the side where the scenery of
    /// <paramref name="place"/> leaves it room, so that it stands on no barn, oven or bookcase.
    /// </summary>
    public static Robot Beside(SceneObject parent, Backdrop place, float reach, float scale) =>
        Add(parent, RoomAtTheRight.Contains(place) ? reach : -reach, scale);

    /// <summary>Stands it on the ground, by default at the left, where it greets the child.</summary>
    public static Robot Add(SceneObject parent, float x = Left, float scale = 1.15f)
    {
        var robot = Robot.Add(parent, new Vector2(x, Ground));
        robot.Object.Scaled(scale);
        robot.DefaultState = "Wave";
        return robot;
    }
}
