namespace Wondertrails.Kit.Backdrops;

/// <summary>A prop's endless movement as a function of time, in picture pixels, degrees and seconds.</summary>
internal sealed record Motion(Motion.Path Pose)
{
    /// <summary>How far beyond the edge a travelling prop goes, so that it wraps round out of sight.</summary>
    private const float Margin = 160;

    /// <summary>The phase, in cycles, sets props with the same motion apart.</summary>
    public delegate PropPose Path(Vector2 home, float seconds, float phase);

    public static Motion Still { get; } = new((home, _, _) => new(home));

    /// <summary>The point that the prop is placed by and turns about, in fractions from its bottom left.</summary>
    public Vector2 Pivot { get; private init; } = new(0.5f);

    /// <summary>Crosses the screen in a straight line, like a cloud.</summary>
    public static Motion Drift(float speed) => new((home, seconds, _) => new(Across(home, speed * seconds)));

    /// <summary>Crosses the screen in shallow waves, like a bird or a fish.</summary>
    public static Motion Glide(float speed) => new((home, seconds, phase) => new(
        Across(home, speed * seconds) + new Vector2(0, 14 * Wave(seconds / 6 + phase)),
        Turn: 5 * MathF.Sign(speed) * Wave(seconds / 6 + phase + 0.25f)));

    /// <summary>Crosses the screen tumbling, in small hops.</summary>
    public static Motion Roll(float speed) => new((home, seconds, _) => new(
        Across(home, speed * seconds) - new Vector2(0, 12 * MathF.Abs(Wave(seconds / 3))),
        Turn: 2 * speed * seconds));

    public static Motion Rise(float speed) => new((home, seconds, phase) =>
        new(Down(home, -speed * seconds) + new Vector2(12 * Wave(seconds / 3 + phase), 0)));

    public static Motion Fall(float speed) => new((home, seconds, phase) => new(
        Down(home, speed * seconds) + new Vector2(30 * Wave(seconds / 5 + phase), 0),
        Turn: -40 * Wave(seconds / 5 + phase)));

    public static Motion Bob(float height, float period) => new((home, seconds, phase) => new(
        home + new Vector2(0, height * Wave(seconds / period + phase)),
        Turn: 2 * Wave(seconds / period + phase + 0.25f)));

    /// <summary>Leans from side to side on its foot, like a plant.</summary>
    public static Motion Sway(float degrees, float period) =>
        new((home, seconds, phase) => new(home, degrees * Wave(seconds / period + phase))) { Pivot = new(0.5f, 0) };

    /// <summary>Swings from its top, like a lamp.</summary>
    public static Motion Swing(float degrees, float period) => Sway(degrees, period) with { Pivot = new(0.5f, 1) };

    public static Motion Spin(float degreesPerSecond) =>
        new((home, seconds, _) => new(home, degreesPerSecond * seconds));

    public static Motion Twinkle(float period) => new((home, seconds, phase) =>
    {
        var shine = 0.7f + 0.3f * Wave(seconds / period + phase);
        return new(home, Opacity: shine) { Stretch = new(shine) };
    });

    /// <summary>Loops about its home without seeming to repeat itself.</summary>
    public static Motion Wander(float reach) => new((home, seconds, phase) =>
        new(home + reach * new Vector2(Wave(seconds / 11 + phase), 0.5f * Wave(seconds / 4.7f + phase))));

    /// <summary>Wanders with beating wings.</summary>
    public static Motion Flutter(float reach)
    {
        var wander = Wander(reach).Pose;
        return new((home, seconds, phase) => wander(home, seconds, phase) with
        {
            Turn = 20 * Wave(seconds / 11 + phase + 0.25f),
            Stretch = new(0.75f + 0.25f * Wave(seconds * 2), 1),
        });
    }

    /// <summary>Rises, swells and fades, again and again, like steam.</summary>
    public static Motion Puff(float height) => new((home, seconds, phase) =>
    {
        var age = (seconds / 3 + phase) % 1;
        return new(home - new Vector2(0, height * age), Opacity: float.SinPi(age)) { Stretch = new(0.7f + age / 2) };
    });

    private static float Wave(float cycles) => float.SinPi(2 * cycles);

    private static Vector2 Across(Vector2 home, float distance) =>
        home.WithX(Wrap(home.X + distance, Screen.Width, Screen.Reach.X));

    private static Vector2 Down(Vector2 home, float distance) =>
        home.WithY(Wrap(home.Y + distance, Screen.Height, Screen.Reach.Y));

    /// <summary>Wraps round out of sight of the widest or tallest window, whose middle is the stage's.</summary>
    private static float Wrap(float place, float stage, float reach)
    {
        var (start, lap) = ((stage - reach) / 2 - Margin, reach + 2 * Margin);
        return place - lap * MathF.Floor((place - start) / lap);
    }
}
