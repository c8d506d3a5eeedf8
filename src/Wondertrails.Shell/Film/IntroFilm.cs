using Wondertrails.Kit.Characters;

namespace Wondertrails.Shell.Film;

/// <summary>
/// The app's own short film: the robot rolls into a meadow under the sun, waves, and cheers as stars rise. It stands
/// for a video wherever one is promised.
/// </summary>
public static class IntroFilm
{
    /// <summary>The link by which it is asked for, as if it were a file in the package.</summary>
    public const string Link = "package:/IntroFilm";

    /// <summary>From the first frame to the last, in seconds.</summary>
    public const float Length = 6.5f;

    private const float RollIn = 2;
    private const float WaveFor = 2;

    public static bool IsItsLink(string url) => url == Link;

    /// <summary>Builds the film in a frame of that size, centred on the object, and plays it to its end.</summary>
    public static Routine Play(SceneObject into, Vector2 size)
    {
        into.AddImage(Content.Sprite("Backdrops/Meadow/Far")).Size = size;
        var sun = into.AddImage(Prop("Sun"), new Vector2(size.X * 0.36f, size.Y * 0.3f)).Fitted(size.Y * 0.3f);
        sun.Object.RotateTo(20, Length).Eased(Ease.InOutSine);
        var cloud = into.AddImage(Prop("Cloud"), new Vector2(-size.X * 0.3f, size.Y * 0.32f)).Fitted(size.Y * 0.3f);
        cloud.Object.MoveLocalTo(new Vector2(size.X * 0.1f, size.Y * 0.34f), Length).Eased(Ease.Linear);
        var near = into.AddImage(Content.Sprite("Backdrops/Meadow/Near"), new Vector2(0, -size.Y * 0.43f));
        near.Size = new Vector2(size.X, size.X * 150 / 1920);
        var butterfly = into.AddImage(Prop("Butterfly"), new Vector2(size.X * 0.42f, -size.Y * 0.05f)).Fitted(size.Y * 0.1f);
        butterfly.Object.MoveLocalTo(new Vector2(size.X * 0.18f, size.Y * 0.12f), 1.6f).Eased(Ease.InOutSine)
            .Repeated(-1, swinging: true);
        var scale = size.Y * 0.66f / (Robot.Height * Sprite.PixelsPerUnit);
        var stand = new Vector2(-size.X * 0.08f, -size.Y * 0.38f);
        var spot = into.AddWorldSpot(stand - new Vector2(size.X * 0.6f, 0), scale);
        var robot = Robot.Add(spot);
        var puppyStand = stand + new Vector2(size.X * 0.36f, 0);
        var puppySpot = into.AddWorldSpot(puppyStand + new Vector2(size.X * 0.4f, 0), scale);
        var puppy = Character.FromPicture(puppySpot, Content.Sprite("Shell/Puppy"), Robot.Height * 0.5f);
        puppySpot.LocalScale = new Vector2(-puppySpot.LocalScale.X, puppySpot.LocalScale.Y);
        return Roll(into, robot, spot, stand, size, puppy, puppyStand);
    }

    private static Sprite Prop(string name) => Content.Sprite($"Backdrops/Props/{name}");

    private static Routine Roll(
        SceneObject into, Robot robot, SceneObject spot, Vector2 stand, Vector2 size, Character puppy, Vector2 puppyStand)
    {
        robot.Play("Move");
        spot.MoveLocalTo(stand, RollIn).Eased(Ease.OutQuad);
        yield return Wait.Seconds(RollIn);
        robot.Play("Wave");
        puppy.Play("Move");
        puppy.Object.Parent!.MoveLocalTo(puppyStand, WaveFor).Eased(Ease.OutQuad);
        yield return Wait.Seconds(WaveFor);
        robot.Play("Win");
        puppy.Play("Win");
        for (var i = 0; i < 5; i++)
        {
            var from = new Vector2((i - 2) * size.X * 0.17f, -size.Y * 0.3f);
            var star = into.AddImage(Shape.Star.In(Palette.Rainbow[i]), from).Fitted(size.Y * 0.14f);
            star.Object.MoveLocalTo(from + new Vector2(0, size.Y * (0.5f + (0.08f * (2 - Math.Abs(i - 2))))), 1.4f)
                .Eased(Ease.OutBack);
            yield return Wait.Seconds(0.12f);
        }

        yield return Wait.Seconds(Length - RollIn - WaveFor - 0.6f);
    }
}
