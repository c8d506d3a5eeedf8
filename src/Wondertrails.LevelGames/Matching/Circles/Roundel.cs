namespace Wondertrails.LevelGames.Matching.Circles;

/// <summary>Round patterns, on a square of 200 picture pixels.</summary>
internal static class Roundel
{
    private const float Radius = 94;

    private static readonly Vector2 Middle = new(100);

    /// <summary>Circles within circles, from the outside in.</summary>
    public static Sprite Rings(params Hue[] hues) =>
        Framed(hues.Select((hue, i) => Dot(Middle, Radius * (hues.Length - i) / hues.Length, hue)));

    /// <summary>Equal slices, clockwise from the top.</summary>
    public static Sprite Slices(params Hue[] hues) => Framed(hues.Select((hue, i) =>
    {
        var (from, to) = (OnDial(360f * i / hues.Length, Radius), OnDial(360f * (i + 1) / hues.Length, Radius));
        var slice = $"M100 100L{from.X:0.#} {from.Y:0.#}A{Radius} {Radius} 0 0 1 {to.X:0.#} {to.Y:0.#}Z";
        return Svg.Path(slice, hue) + Svg.Stroke(slice, Palette.Paper, 5);
    }));

    /// <summary>Small circles on a pale one, clockwise from the top.</summary>
    public static Sprite Beads(params Hue[] hues) => Framed(hues.Select((hue, i) =>
        Dot(OnDial(360f * i / hues.Length, 38 + hues.Length * 4), 56 - hues.Length * 5, hue)));

    /// <summary>Circles within circles, which all lean to one hour of the clock.</summary>
    public static Sprite Leaning(int hour, params Hue[] hues) => Framed(hues.Select((hue, i) =>
    {
        var radius = Radius * (hues.Length - i) / hues.Length;
        return Dot(OnDial(hour * 30, Radius - radius), radius, hue);
    }));

    private static Vector2 OnDial(float clockwise, float distance) =>
        Middle + Vectors.AtAngle(clockwise - 90) * distance;

    /// <summary>The pale edge keeps two colours apart also for an eye that finds them alike.</summary>
    private static string Dot(Vector2 at, float radius, Hue hue) =>
        Svg.Circle(at.X, at.Y, radius + 2.5f, Palette.Paper) + Svg.Circle(at.X, at.Y, radius - 2.5f, hue);

    private static Sprite Framed(IEnumerable<string> parts) =>
        Sprite.FromSvg("Roundel", 200, 200, Svg.Circle(100, 100, 100, Palette.Paper) + string.Concat(parts));
}
