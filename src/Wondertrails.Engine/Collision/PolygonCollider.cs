/*
 * Keeps a closed outline, its points relative to the offset, and tests hits against it. Around
 * builds one from a square grid of covered cells, going down the left reach and back up the right,
 * so holes and notches within a row count as filled.
 */
namespace Wondertrails.Engine.Collision;

/// <summary>Any closed outline.</summary>
public sealed class PolygonCollider : Collider
{
    private const int TraceRows = 32;

    public required Vector2[] Points { get; set; }

    private protected override int CornerCount => Points.Length;

    /// <summary>
    /// An outline fitted to what a renderer's sprite draws: its leftmost and rightmost reach, row by row.
    /// </summary>
    public static PolygonCollider Around(SpriteRenderer renderer)
    {
        var sprite = renderer.Sprite ?? throw new ArgumentException("The renderer has no sprite.", nameof(renderer));
        var covered = Runtime.Platform.Content.Coverage(sprite.Picture, TraceRows);
        var mirror = new Vector2(renderer.FlipX ? -1 : 1, renderer.FlipY ? -1 : 1);
        List<Vector2> left = [];
        List<Vector2> right = [];
        for (var row = 0; row < TraceRows; row++)
        {
            var cells = covered.AsSpan(row * TraceRows, TraceRows);
            if (cells.Contains(true))
            {
                // With columns 8 to 23 covered, the row spans 8/32 to 24/32 of the picture's
                // width; the + 1 takes in the last cell whole.
                left.AddRange(Place(cells.IndexOf(true), row), Place(cells.IndexOf(true), row + 1));
                right.AddRange(Place(cells.LastIndexOf(true) + 1, row), Place(cells.LastIndexOf(true) + 1, row + 1));
            }
        }

        // Left runs downwards, so right must run upwards or the closed outline would cross itself.
        right.Reverse();
        return new PolygonCollider { Points = [.. left, .. right] };

        Vector2 Place(int column, int row)
        {
            var inPicture = new Vector2(column, TraceRows - row) / TraceRows;
            // Corners outside the sprite's region of the picture are pulled to its edge.
            var inSprite =
                Vector2.Clamp((inPicture - sprite.Region.Min) / sprite.Region.Size, Vector2.Zero, Vector2.One);
            return (renderer.LocalBounds.Min + inSprite * renderer.Size) * mirror;
        }
    }

    private protected override Vector2 Corner(int index) => Points[index];

    private protected override bool ContainsLocal(Vector2 point) => Polygons.Contains(Points, point);
}
