/*
 * Answers containment, overlap and nearest-point questions by walking a polygon's edges, each from
 * the previous corner to the current one, beginning with the edge that closes the outline. Overlap
 * relies on Entry, which first asks Contains about a segment's start. No state is kept between
 * calls.
 */
namespace Wondertrails.Engine.Geometry;

/// <summary>Tests on closed polygons, convex or not, and on line segments.</summary>
public static class Polygons
{
    public static bool Contains(ReadOnlySpan<Vector2> polygon, Vector2 point)
    {
        var inside = false;
        for (int i = 0, previous = polygon.Length - 1; i < polygon.Length; previous = i++)
        {
            var (a, b) = (polygon[previous], polygon[i]);
            // Counts the edges that lie to the right of the point at its height; an odd count
            // means inside. Level edges fail the first test, so the division never has a zero
            // divisor.
            if (a.Y > point.Y != b.Y > point.Y && point.X < float.Lerp(a.X, b.X, (point.Y - a.Y) / (b.Y - a.Y)))
            {
                inside = !inside;
            }
        }

        return inside;
    }

    public static bool Overlap(ReadOnlySpan<Vector2> first, ReadOnlySpan<Vector2> second)
    {
        for (int i = 0, previous = first.Length - 1; i < first.Length; previous = i++)
        {
            if (Entry(second, first[previous], first[i]) is not null)
            {
                return true;
            }
        }

        // No edge of the first meets the second, so they are apart or the second lies wholly
        // within the first; one corner decides.
        return second.Length > 0 && Contains(first, second[0]);
    }

    /// <summary>How far along a segment, from 0 to 1, it first lies in the polygon; null when it never does.</summary>
    private static float? Entry(ReadOnlySpan<Vector2> polygon, Vector2 from, Vector2 to)
    {
        if (Contains(polygon, from))
        {
            return 0;
        }

        float? nearest = null;
        for (int i = 0, previous = polygon.Length - 1; i < polygon.Length; previous = i++)
        {
            var edge = polygon[i] - polygon[previous];
            var offset = polygon[previous] - from;
            var slant = Vector2.Cross(to - from, edge);
            // From (0,0) to (10,0) against an edge from (4,-2) to (4,2), slant is 40, along 16/40
            // = 0.4 and onEdge 20/40 = 0.5.
            var along = Vector2.Cross(offset, edge) / slant;
            var onEdge = Vector2.Cross(offset, to - from) / slant;
            // Parallel lines give a zero slant, and the resulting NaN or infinity fails the range
            // tests. The negated comparison also accepts the first hit, while nearest is null.
            if (along is >= 0 and <= 1 && onEdge is >= 0 and <= 1 && !(nearest < along))
            {
                nearest = along;
            }
        }

        return nearest;
    }

    /// <summary>The point of the polygon's edge that is nearest to the given one.</summary>
    public static Vector2 NearestOnEdge(ReadOnlySpan<Vector2> polygon, Vector2 point)
    {
        var nearest = polygon[0];
        for (int i = 0, previous = polygon.Length - 1; i < polygon.Length; previous = i++)
        {
            var edge = polygon[i] - polygon[previous];
            // The floor on the divisor makes an edge of no length yield 0, and so its corner,
            // instead of NaN.
            var along = Vector2.Dot(point - polygon[previous], edge) / MathF.Max(edge.LengthSquared(), float.Epsilon);
            var candidate = polygon[previous] + edge * Math.Clamp(along, 0, 1);
            if (Vector2.DistanceSquared(candidate, point) < Vector2.DistanceSquared(nearest, point))
            {
                nearest = candidate;
            }
        }

        return nearest;
    }
}
