namespace Wondertrails.Explore.Games.Filling.ColourFill;

/// <summary>A part of a picture to colour: a closed outline, the paint that it takes, and where its label is.</summary>
/// <remarks>Points are in the picture's square of <see cref="Drawing.Side"/>, y down, as in SVG.</remarks>
public sealed record Part(Vector2[] Outline, int Paint, Vector2? Tag = null)
{
    public Vector2 Min => Outline.Aggregate(Vector2.Min);

    public Vector2 Max => Outline.Aggregate(Vector2.Max);

    /// <summary>The label stands in the middle of the part, unless the drawing says better.</summary>
    public Vector2 LabelAt => Tag ?? (Min + Max) / 2;
}

/// <summary>A picture made of parts to colour, each labelled with the number of its paint.</summary>
public sealed record Drawing(string Name, Part[] Parts, string Details = "")
{
    /// <summary>The side of the square in which the parts are drawn, in picture pixels.</summary>
    public const float Side = 1000;

    private const float Pad = 8;

    private const float OutlineWidth = 9;

    /// <summary>A part's white shape, on a canvas just big enough for it.</summary>
    public Sprite Shape(int index) => OnItsCanvas(index, "shape", outline => Svg.Path(outline, Color.White));

    /// <summary>A part's line, on the same canvas as its shape, to lie over it and under the parts in front.</summary>
    public Sprite Line(int index) =>
        OnItsCanvas(index, "line", outline => Svg.Stroke(outline, Palette.Ink, OutlineWidth));

    private Sprite OnItsCanvas(int index, string what, Func<string, string> draw)
    {
        var part = Parts[index];
        var (min, size) = (part.Min - new Vector2(Pad), part.Max - part.Min + new Vector2(2 * Pad));
        return Sprite.FromSvg($"{Name} part {index + 1} {what}", size.X, size.Y,
            draw(Svg.Polygon(part.Outline.Select(point => point - min))));
    }

    /// <summary>Where a part's shape stands from the middle of the picture, in world units.</summary>
    public static Vector2 ToWorld(Vector2 point) =>
        new Vector2(point.X - Side / 2, Side / 2 - point.Y) / Sprite.PixelsPerUnit;

    /// <summary>The eyes and marks that are no part of their own, to lie over everything.</summary>
    public Sprite Marks() => Sprite.FromSvg($"{Name} marks", Side, Side, Details);

    /// <summary>The whole picture in its colours, as the child has painted it.</summary>
    public Sprite Painted(IReadOnlyList<Color> paints) => Sprite.FromSvg($"{Name} painted", Side, Side,
        string.Concat(Parts.Select(part =>
            Svg.Path(Svg.Polygon(part.Outline), paints[part.Paint - 1])
            + Svg.Stroke(Svg.Polygon(part.Outline), Palette.Ink, OutlineWidth))) + Details);
}

/// <summary>The outlines of which drawings are made.</summary>
public static class Outline
{
    private const int RoundSteps = 36;

    public static Vector2[] Box(float x, float y, float width, float height) =>
        [new(x, y), new(x + width, y), new(x + width, y + height), new(x, y + height)];

    public static Vector2[] Circle(float x, float y, float radius) => Oval(x, y, radius, radius);

    public static Vector2[] Oval(float x, float y, float across, float down, float turn = 0) =>
    [
        .. Enumerable.Range(0, RoundSteps).Select(step =>
        {
            var angle = step * MathF.Tau / RoundSteps;
            var (sin, cos) = MathF.SinCos(turn * MathF.PI / 180);
            var (dx, dy) = (across * MathF.Cos(angle), down * MathF.Sin(angle));
            return new Vector2(x + dx * cos - dy * sin, y + dx * sin + dy * cos);
        }),
    ];

    /// <summary>A five-pointed star around a point.</summary>
    public static Vector2[] Star(float x, float y, float radius = 75) =>
    [
        .. Enumerable.Range(0, 10).Select(step =>
        {
            var (sin, cos) = MathF.SinCos(step * MathF.PI / 5 - MathF.PI / 2);
            var reach = step % 2 == 0 ? radius : radius * 0.45f;
            return new Vector2(x + reach * cos, y + reach * sin);
        }),
    ];

    /// <summary>Corners as x, y, x, y, ...</summary>
    public static Vector2[] Poly(params float[] xy) =>
        [.. Enumerable.Range(0, xy.Length / 2).Select(i => new Vector2(xy[2 * i], xy[2 * i + 1]))];
}
