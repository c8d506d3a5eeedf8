/*
 * Tests a point against the true disc, but its outline for overlaps and walls is a polygon of 24
 * corners on the rim.
 */
namespace Wondertrails.Engine.Collision;

/// <summary>A disc.</summary>
public sealed class CircleCollider : Collider
{
    public required float Radius { get; set; }

    private protected override int CornerCount => 24;

    private protected override Vector2 Corner(int index) => Vectors.AtAngle(360f * index / CornerCount) * Radius;

    private protected override bool ContainsLocal(Vector2 point) => point.Length() <= Radius;
}
