/*
 * Extension methods that build tweens for scene objects and visuals. Those that go to a new value
 * pass a reader and a writer to Change: the reader supplies the start value, and the writer sets
 * the property to a blend of start and end for the share it is given. MoveAlong blends through
 * PointAlong instead of a straight line. The motions that come back to rest are built as a
 * SwingTween, which takes an amount and a number of swings in place of an end value.
 */
namespace Wondertrails.Engine.Tweening;

/// <summary>The tweens of objects and visuals. Unless it says otherwise, each eases out.</summary>
public static class Motions
{
    /// <summary>
    /// The end is a point in the world; MoveLocalTo takes one relative to the parent.
    /// </summary>
    public static Tween MoveTo(this SceneObject target, Vector2 to, float seconds) =>
        Change(target, seconds, () => target.Position, (from, t) => target.Position = Vector2.Lerp(from, to, t));

    /// <summary>
    /// The writer reads the position afresh and replaces X alone, so a tween of Y can run on the
    /// same object at the same time. MoveTo would overwrite both.
    /// </summary>
    public static Tween MoveXTo(this SceneObject target, float x, float seconds) => Change(
        target, seconds, () => target.Position.X,
        (from, t) => target.Position = target.Position.WithX(float.Lerp(from, x, t)));

    public static Tween MoveYTo(this SceneObject target, float y, float seconds) => Change(
        target, seconds, () => target.Position.Y,
        (from, t) => target.Position = target.Position.WithY(float.Lerp(from, y, t)));

    public static Tween MoveLocalTo(this SceneObject target, Vector2 to, float seconds) => Change(
        target, seconds, () => target.LocalPosition, (from, t) => target.LocalPosition = Vector2.Lerp(from, to, t));

    public static Tween MoveLocalXTo(this SceneObject target, float x, float seconds) => Change(
        target, seconds, () => target.LocalPosition.X,
        (from, t) => target.LocalPosition = target.LocalPosition.WithX(float.Lerp(from, x, t)));

    public static Tween MoveLocalYTo(this SceneObject target, float y, float seconds) => Change(
        target, seconds, () => target.LocalPosition.Y,
        (from, t) => target.LocalPosition = target.LocalPosition.WithY(float.Lerp(from, y, t)));

    /// <summary>Moves in straight lines from where it is through the world points, evenly by distance.</summary>
    public static Tween MoveAlong(this SceneObject target, IReadOnlyList<Vector2> path, float seconds) =>
        Change(target, seconds, () => target.Position, (from, t) => target.Position = PointAlong(from, path, t));

    public static Tween ScaleTo(this SceneObject target, Vector2 to, float seconds) =>
        Change(target, seconds, () => target.LocalScale, (from, t) => target.LocalScale = Vector2.Lerp(from, to, t));

    public static Tween ScaleTo(this SceneObject target, float to, float seconds) =>
        target.ScaleTo(new Vector2(to), seconds);

    /// <summary>
    /// Blends the plain numbers and does not look for the shorter way round: from 350 to 10 it
    /// turns back through 180.
    /// </summary>
    public static Tween RotateTo(this SceneObject target, float degrees, float seconds) => Change(
        target, seconds, () => target.LocalRotation, (from, t) => target.LocalRotation = float.Lerp(from, degrees, t));

    /// <summary>Fades the object with everything below it.</summary>
    public static Tween FadeTo(this SceneObject target, float opacity, float seconds) =>
        Change(target, seconds, () => target.Opacity, (from, t) => target.Opacity = float.Lerp(from, opacity, t));

    /// <summary>
    /// Works on the visual's own Alpha, apart from the Opacity that the overload for objects
    /// changes.
    /// </summary>
    public static Tween FadeTo(this Visual target, float alpha, float seconds) =>
        Change(target, seconds, () => target.Alpha, (from, t) => target.Alpha = float.Lerp(from, alpha, t));

    public static Tween ColorTo(this Visual target, Color to, float seconds) =>
        Change(target, seconds, () => target.Color, (from, t) => target.Color = Color.Lerp(from, to, t));

    /// <summary>Swells by the amount and swings back to the scale that it had.</summary>
    public static Tween PunchScale(this SceneObject target, float amount, float seconds, int swings = 2) =>
        new SwingTween(target, SwingTween.Property.Scale, new Vector2(amount), seconds, swings);

    /// <summary>Shakes along the local offset and comes to rest where it was.</summary>
    public static Tween Shake(this SceneObject target, Vector2 offset, float seconds, int swings = 6) =>
        new SwingTween(target, SwingTween.Property.Position, offset, seconds, swings);

    /// <summary>Rocks from side to side and comes to rest as it was.</summary>
    public static Tween Wobble(this SceneObject target, float degrees, float seconds, int swings = 4) =>
        new SwingTween(target, SwingTween.Property.Rotation, new Vector2(degrees), seconds, swings);

    /// <summary>
    /// T is a struct, so the start value is a copy that later writes to the target cannot change.
    /// </summary>
    private static Tween Change<T>(ISceneMember target, float seconds, Func<T> read, Action<T, float> write)
        where T : struct => new ValueTween<T>(target, seconds, read, write);

    /// <summary>
    /// Walks the legs until the distance for the share is used up. From (0, 0) through (3, 0) and
    /// (3, 4), a share of 0.5 is 3.5 of 7: the first leg takes 3, and 0.5 of the next 4 gives (3,
    /// 0.5). An empty path returns the start.
    /// </summary>
    private static Vector2 PointAlong(Vector2 start, IReadOnlyList<Vector2> path, float share)
    {
        var length = 0f;
        for (var i = 0; i < path.Count; i++)
        {
            length += Vector2.Distance(i == 0 ? start : path[i - 1], path[i]);
        }

        var (point, left) = (start, length * share);
        for (var i = 0; i < path.Count; i++)
        {
            var leg = Vector2.Distance(point, path[i]);
            // From a share of 1 on, no leg is blended, so the walk ends exactly on the last point
            // despite rounding, and an easing that overshoots stays there. For shares from 0 up, a
            // repeated point makes a leg of 0 that is passed over, which avoids dividing by zero.
            if (left < leg && share < 1)
            {
                return Vector2.Lerp(point, path[i], left / leg);
            }

            (point, left) = (path[i], left - leg);
        }

        return point;
    }
}
