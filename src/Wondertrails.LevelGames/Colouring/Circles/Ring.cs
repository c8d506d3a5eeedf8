using Wondertrails.LevelGames.Colouring.Painting;

namespace Wondertrails.LevelGames.Colouring.Circles;

/// <summary>A circle cut into bands of segments, which count from the middle out, and clockwise.</summary>
/// <param name="Bands">How many segments each band has.</param>
public sealed record Ring(params int[] Bands)
{
    public const float Radius = 2.4f;

    private const float Canvas = 2 * Radius * Sprite.PixelsPerUnit + 20;

    /// <summary>Tinted with its segment, so that it is a darker shade of the paint.</summary>
    private static readonly Color Seam = Color.Hex("#B3A8CC");

    /// <summary>Adds white segments with these labels. Each one's position is a point well inside it.</summary>
    public Paintable[] AddTo(SceneObject parent, int[] labels) =>
        [.. Segments().Select((segment, k) => AddSegment(parent, segment.Outline, segment.Heart, labels[k]))];

    private static Paintable AddSegment(SceneObject parent, Vector2[][] outline, Vector2 heart, int label)
    {
        var path = string.Concat(outline.Select(loop => Svg.Polygon(loop.Select(ToPixels))));
        var drawing = $"<path d='{path}' fill='#fff' fill-rule='evenodd'/>" + Svg.Stroke(path, Seam, 9);
        var segment = parent.Child("Segment", heart);
        var corners = outline.SelectMany(loop => loop).Select(corner => corner - heart);
        segment.Add(new PolygonCollider { Points = [.. corners] });
        var look = segment.AddSprite(Sprite.FromSvg("Segment", Canvas, Canvas, drawing), -heart);
        return segment.Add(new Paintable { Label = label, Look = look });
    }

    private static Vector2 ToPixels(Vector2 point) =>
        new Vector2(Canvas / 2) + new Vector2(point.X, -point.Y) * Sprite.PixelsPerUnit;

    private static Vector2[] Arc(float radius, float from, float to)
    {
        var strides = radius > 0 ? (int)MathF.Ceiling(MathF.Abs(to - from) / 4) : 1;
        var angles = Enumerable.Range(0, strides + 1).Select(i => float.Lerp(from, to, (float)i / strides));
        return [.. angles.Select(angle => Vectors.AtAngle(angle) * radius)];
    }

    private IEnumerable<(Vector2[][] Outline, Vector2 Heart)> Segments()
    {
        foreach (var (band, count) in Bands.Index())
        {
            var (inner, outer) = (Radius * band / Bands.Length, Radius * (band + 1) / Bands.Length);
            var sweep = 360f / count;

            // Every other band is turned by half a segment, like bricks in a wall.
            var start = 90 + (band % 2 == 1 && Bands[band - 1] > 1 ? sweep / 2 : 0);
            for (var i = 0; i < count; i++)
            {
                yield return Segment(inner, outer, start - i * sweep, sweep);
            }
        }
    }

    private static (Vector2[][] Outline, Vector2 Heart) Segment(float inner, float outer, float from, float sweep)
    {
        var to = from - sweep;
        var (rim, hole) = (Arc(outer, from, to), Arc(inner, to, from));
        var heart = Vectors.AtAngle((from + to) / 2) * (inner > 0 ? (inner + outer) / 2 : outer * 0.58f);
        return sweep < 360 ? ([[.. rim, .. hole]], heart) : inner > 0 ? ([rim, hole], heart) : ([rim], Vector2.Zero);
    }
}
