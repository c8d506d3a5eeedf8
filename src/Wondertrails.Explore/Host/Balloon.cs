/*
 * Assembles a balloon from a sprite, a collider and three behaviours, then moves it a little each
 * step. The tap handler swaps in a random picture when it starts, and the lifetime handler
 * destroys the balloon once it has been in view and left it.
 */
namespace Wondertrails.Explore.Host;

/// <summary>
/// A victory balloon, which sways as it rises: over the backdrop, and behind the ending's character and pictures, so
/// that it hides none of them.
/// </summary>
internal sealed class Balloon : Component
{
    private const float SwayDegrees = 9;
    private const float BurstScale = 1.4f;

    private static readonly Sprite[] Pictures = [.. Palette.Rainbow.Select(Draw)];

    private readonly float speed = Chance.Decorative(6, 9);
    /// <summary>
    /// One sway lasts two seconds, so a start between 0 and 2 can fall anywhere in it and
    /// neighbours swing out of step.
    /// </summary>
    private float phase = Chance.Decorative(0, 2);

    public static SceneObject Add(SceneObject parent)
    {
        var balloon = parent.Child("Balloon");
        balloon.Add(new SpriteRenderer { Sprite = Pictures[0], SortingLayer = SortingLayer.Background });
        balloon.Add(new CircleCollider { Radius = 1.25f });
        balloon.Add(new Balloon());
        balloon.Add(new BalloonLifeTimeHandler());
        balloon.Add(new BalloonTapHandler
        {
            allBalloons = Pictures,
            particleEffect = at => Effects.StarBurst(at, BurstScale),
        });
        return balloon;
    }

    protected override void OnStep()
    {
        phase += Clock.Delta;
        Object.LocalRotation = SwayDegrees * float.SinPi(phase);
        // Moves along the balloon's own tilted upright: at phase 0.5 it leans 9 degrees and heads
        // along 99.
        Position += Vectors.AtAngle(90 + Object.LocalRotation) * speed * Clock.Delta;
    }

    /// <summary>
    /// The body spans 4 to 242 of 420, so its middle lies about 0.71 up; pivoting there keeps the
    /// round collider over the body.
    /// </summary>
    private static Sprite Draw(Hue hue) => Sprite.FromSvg("Balloon", 210, 420,
        Svg.Stroke("M105 256Q82 296 105 334T105 414", Palette.Paper, 5)
        + Svg.Path("M105 232 122 262H88Z", hue.Lip)
        + Svg.Path("M105 4C168 4 206 52 206 110C206 180 146 242 105 242S4 180 4 110C4 52 42 4 105 4Z", hue.Lip)
        + Svg.Path("M102 4C160 4 194 50 194 104C194 168 142 226 100 226S4 172 4 110C4 52 42 4 102 4Z", hue.Face)
        + Svg.Stroke("M36 96Q40 52 80 36", Color.White.WithAlpha(0.55f), 16))
        with
    { Pivot = new Vector2(0.5f, 0.71f) };
}
