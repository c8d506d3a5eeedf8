namespace Wondertrails.Engine.Collision;

/// <summary>A ball that is pushed about among walls: every other collider that is not a trigger stops it.</summary>
public sealed class Body : Component
{
    private readonly List<Collider> entered = [];

    /// <summary>Raised when the ball comes to touch a trigger.</summary>
    public event Action<Collider>? TriggerEntered;

    /// <summary>The ball's radius against the walls, in world units.</summary>
    public required float Radius { get; init; }

    /// <summary>Moves towards a point as far as the walls allow, sliding along them and never through them.</summary>
    public void MoveTo(Vector2 target)
    {
        var strides = (int)MathF.Ceiling(Vector2.Distance(Position, target) / (Radius / 2));
        var stride = (target - Position) / Math.Max(strides, 1);
        for (var i = 0; i < strides; i++)
        {
            Position += stride;
            Resolve();
        }
    }

    private void Resolve()
    {
        for (var i = 0; i < Colliders.Live.Count; i++)
        {
            var other = Colliders.Live[i];
            if (other.Object == Object)
            {
                continue;
            }

            var away = Position - Polygons.NearestOnEdge(other.WorldOutline(), Position);
            var touches = away.Length() < Radius;
            if (other.IsTrigger)
            {
                Track(other, touches || other.Contains(Position));
            }
            else if (touches && away != Vector2.Zero)
            {
                Position += Vector2.Normalize(away) * (Radius - away.Length());
            }
        }
    }

    private void Track(Collider trigger, bool touches)
    {
        if (!touches)
        {
            entered.Remove(trigger);
        }
        else if (!entered.Contains(trigger))
        {
            entered.Add(trigger);
            TriggerEntered?.Invoke(trigger);
        }
    }
}
