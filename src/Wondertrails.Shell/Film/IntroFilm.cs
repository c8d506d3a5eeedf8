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
        into.AddImage(Surfaces.Plate(size.X, size.Y, 28, Palette.Sky.Tint));
        var sun = into.AddImage(Surfaces.Disc(size.Y * 0.34f, Palette.Sun.Face), new Vector2(size.X * 0.32f, size.Y * 0.24f));
        sun.Object.ScaleTo(new Vector2(1.08f), 1.2f).Eased(Ease.InOutSine).Repeated(6, swinging: true);
        var hill = into.AddImage(Surfaces.Plate(size.X * 1.3f, size.Y * 0.5f, size.Y * 0.25f, Palette.Leaf.Face),
            new Vector2(0, -size.Y * 0.42f));
        hill.Object.AddImage(Surfaces.Plate(size.X * 1.3f, size.Y * 0.3f, size.Y * 0.15f, Palette.Leaf.Tint),
            new Vector2(0, size.Y * 0.18f)).Alpha = 0.35f;
        var scale = size.Y * 0.62f / (Robot.Height * Sprite.PixelsPerUnit);
        var stand = new Vector2(0, -size.Y * 0.36f);
        var spot = into.AddWorldSpot(stand - new Vector2(size.X * 0.7f, 0), scale);
        var robot = Robot.Add(spot);
        return Roll(into, robot, spot, stand, size);
    }

    private static Routine Roll(SceneObject into, Robot robot, SceneObject spot, Vector2 stand, Vector2 size)
    {
        robot.Play("Move");
        spot.MoveLocalTo(stand, RollIn).Eased(Ease.OutQuad);
        yield return Wait.Seconds(RollIn);
        robot.Play("Wave");
        yield return Wait.Seconds(WaveFor);
        robot.Play("Win");
        for (var i = 0; i < 5; i++)
        {
            var star = into.AddImage(Shape.Star.In(Palette.Rainbow[i]), new Vector2((i - 2) * size.X * 0.18f, -size.Y * 0.1f))
                .Fitted(size.Y * 0.14f);
            star.Object.MoveLocalTo(star.Object.LocalPosition + new Vector2(0, size.Y * 0.55f), 1.6f).Eased(Ease.OutQuad);
            yield return Wait.Seconds(0.12f);
        }

        yield return Wait.Seconds(Length - RollIn - WaveFor - 0.6f);
    }
}
