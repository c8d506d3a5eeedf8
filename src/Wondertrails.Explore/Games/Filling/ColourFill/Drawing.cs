namespace Wondertrails.Explore.Games.Filling.ColourFill;

/// <summary>
/// A part of a picture to colour: a closed outline, the paint that it takes, and where its label is, if the drawing
/// knows better than <see cref="Drawing.LabelAt"/>: away from an eye or a mark.
/// </summary>
/// <remarks>Points are in the picture's square of <see cref="Drawing.Side"/>, y down, as in SVG.</remarks>
public sealed record Part(Vector2[] Outline, int Paint, Vector2? Tag = null)
{
    public Vector2 Min => Outline.Aggregate(Vector2.Min);

    public Vector2 Max => Outline.Aggregate(Vector2.Max);
}

/// <summary>A picture made of parts to colour, each labelled with the number of its paint.</summary>
public sealed record Drawing(string Name, Part[] Parts, string Details = "")
{
    /// <summary>The side of the square in which the parts are drawn, in picture pixels.</summary>
    public const float Side = 1000;

    private const float Pad = 8;

    private const float OutlineWidth = 9;

    /// <summary>How finely the room for a label is searched, first over its part and then near the best, in
    /// picture pixels.</summary>
    private const float CoarseStep = 20;

    private const float RoomStep = 5;

    private const float TieBreak = 0.01f;

    private readonly Dictionary<Vector2, Vector2[]> labels = [];

    /// <summary>
    /// Where a part's label stands: where the drawing says, or else at the spot of its part that shows the most room
    /// for a label of the given box, clear of its own line and of the parts in front of it.
    /// </summary>
    /// <param name="box">The label's width and height, in picture pixels.</param>
    public Vector2 LabelAt(int index, Vector2 box)
    {
        if (!labels.TryGetValue(box, out var spots))
        {
            spots = [.. Parts.Index().Select(part => part.Item.Tag ?? Roomiest(part.Index, box))];
            labels[box] = spots;
        }

        return spots[index];
    }

    /// <summary>The spot at which the largest copy of the box fits on the part, crossing no line.</summary>
    private Vector2 Roomiest(int index, Vector2 box)
    {
        var part = Parts[index];
        var (min, max) = (part.Min, part.Max);

        // Only the parts in front that reach over this one can crowd its label.
        var front = Parts.Skip(index + 1)
            .Where(other => other.Min.X <= max.X && other.Max.X >= min.X && other.Min.Y <= max.Y && other.Max.Y >= min.Y)
            .Select(other => other.Outline).ToList();
        var lines = front.Prepend(part.Outline)
            .SelectMany(outline => outline.Select((point, i) => (point / box, outline[(i + 1) % outline.Length] / box)))
            .ToArray();
        var middle = (min + max) / 2;

        // Among spots as roomy, the one furthest from every line, and then the one nearest the middle.
        float Room(Vector2 spot)
        {
            var (square, round) = (float.MaxValue, float.MaxValue);
            foreach (var (from, to) in lines)
            {
                square = MathF.Min(square, SquareDistance(spot / box, from, to));
                round = MathF.Min(round, Vector2.Distance(spot / box, Nearest(spot / box, from, to)));
            }

            return square + TieBreak * round - TieBreak * TieBreak * Vector2.Distance(spot / box, middle / box);
        }

        (float Room, Vector2 At) Search(Vector2 from, Vector2 to, float step, (float Room, Vector2 At) best)
        {
            for (var x = from.X; x <= to.X; x += step)
            {
                for (var y = from.Y; y <= to.Y; y += step)
                {
                    var spot = new Vector2(x, y);
                    if (Polygons.Contains(part.Outline, spot)
                        && !front.Exists(outline => Polygons.Contains(outline, spot)) && Room(spot) is var room
                        && room > best.Room)
                    {
                        best = (room, spot);
                    }
                }
            }

            return best;
        }

        // A coarse look over the whole part, then a fine one around the best spot that it found.
        var coarse = Search(min, max, CoarseStep, (float.MinValue, middle));
        var near = new Vector2(CoarseStep);
        return Search(coarse.At - near, coarse.At + near, RoomStep, coarse).At;
    }

    private static Vector2 Nearest(Vector2 point, Vector2 from, Vector2 to)
    {
        var along = to - from;
        var t = along == Vector2.Zero ? 0 : Math.Clamp(Vector2.Dot(point - from, along) / along.LengthSquared(), 0, 1);
        return from + t * along;
    }

    /// <summary>How far a line is from a point in the square measure: half the side of the largest square around
    /// the point that the line does not enter.</summary>
    private static float SquareDistance(Vector2 point, Vector2 from, Vector2 to)
    {
        var (a, d) = (from - point, to - from);
        float At(float t) => MathF.Max(MathF.Abs(a.X + t * d.X), MathF.Abs(a.Y + t * d.Y));
        var least = MathF.Min(At(0), At(1));
        foreach (var (numerator, denominator) in new[] { (a.Y - a.X, d.X - d.Y), (-a.Y - a.X, d.X + d.Y) })
        {
            if (MathF.Abs(denominator) > 1e-6f && numerator / denominator is var t and > 0 and < 1)
            {
                least = MathF.Min(least, At(t));
            }
        }

        return least;
    }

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

    /// <summary>What of a round outline lies below a height: the ground of a round scene.</summary>
    public static Vector2[] Below(Vector2[] round, float y)
    {
        List<Vector2> kept = [];
        foreach (var (i, point) in round.Index())
        {
            var next = round[(i + 1) % round.Length];
            if (point.Y >= y)
            {
                kept.Add(point);
            }

            if ((point.Y < y) != (next.Y < y))
            {
                kept.Add(Vector2.Lerp(point, next, (y - point.Y) / (next.Y - point.Y)));
            }
        }

        return [.. kept];
    }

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
