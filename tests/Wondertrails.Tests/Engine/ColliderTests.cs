/*
 * Checks hit tests, touching and moving bodies with shapes about one unit across, so that the
 * expected edges can be worked out by hand. Hits are asked for without a step in between, which
 * shows that a collider's answer follows its object immediately.
 */
namespace Wondertrails.Tests.Engine;

public sealed class ColliderTests : EngineTest
{
    [Theory]
    [InlineData("box", 0.45f, 0.45f, true)]
    [InlineData("box", 0.55f, 0, false)]
    [InlineData("circle", 0.45f, 0, true)]
    [InlineData("circle", 0.45f, 0.45f, false)]
    [InlineData("notch", 0.4f, 0.3f, true)]
    [InlineData("notch", 0, 0.3f, false)]
    public void A_shape_follows_its_object_at_once(string shape, float x, float y, bool hit)
    {
        var piece = Root.Child("Piece");
        piece.Add(new SpriteRenderer { Sprite = Square });
        var collider = piece.Add<Collider>(shape switch
        {
            "box" => new BoxCollider(),
            "circle" => new CircleCollider { Radius = 0.5f },
            _ => new PolygonCollider
            {
                Points = [new(-0.5f, -0.5f), new(0.5f, -0.5f), new(0.5f, 0.5f), new(0, 0), new(-0.5f, 0.5f)],
            },
        });
        // A hit before the move, at a point inside all three shapes, makes sure that an outline
        // worked out here is not used again afterwards.
        Assert.NotNull(Colliders.At(new Vector2(0, -0.1f)));

        (piece.Position, piece.LocalRotation, piece.LocalScale) = (new Vector2(3, 2), 90, new Vector2(2));
        // The local point goes through the same change as the piece: doubled, turned a quarter
        // anticlockwise, then moved. For (0.4, 0.3) that gives (3 - 0.6, 2 + 0.8) = (2.4, 2.8).
        var point = new Vector2(3 - 2 * y, 2 + 2 * x);

        Assert.Equal(hit, Colliders.At(point) == collider);
        collider.IsEnabled = false;
        Assert.Null(Colliders.At(point));
    }

    /// <summary>
    /// Two unit boxes meet at a distance of 0.5 + 0.5 = 1, so 0.9 touches and 1.1 does not. In the
    /// last row the small box lies wholly within the other, where no edges cross.
    /// </summary>
    [Theory]
    [InlineData(0.9f, 1, true)]
    [InlineData(1.1f, 1, false)]
    [InlineData(0, 0.1f, true)]
    public void Touching_is_mutual_and_includes_lying_inside(float x, float scale, bool touching)
    {
        var (first, second) = (Box("first", Vector2.Zero), Box("second", new Vector2(x, 0)));
        second.Object.Scaled(scale);

        Assert.Equal((touching, touching), (first.IsTouching(second), second.IsTouching(first)));
    }

    [Fact]
    public void A_flung_ball_slides_along_a_thin_wall_and_enters_a_trigger_once()
    {
        Root.Child("Wall", new Vector2(2, 0)).Add(new BoxCollider { Size = new Vector2(0.02f, 20) });
        Root.Child("Star", new Vector2(1, 0)).Add(new BoxCollider { Size = Vector2.One, IsTrigger = true });
        var ball = Root.Add(new Body { Radius = 0.25f });
        ball.TriggerEntered += trigger => Journal.Add(trigger.Object.Name);

        // One move of 50 units would leap the wall if only its end were tested. The wall's near
        // face is at 2 - 0.01 = 1.99, which stops the centre at 1.99 - 0.25 = 1.74, while the
        // upward part of the move still reaches 3.
        ball.MoveTo(new Vector2(50, 3));

        Near(new Vector2(1.74f, 3), ball.Position);
        Saw("Star");
    }

    private static BoxCollider Box(string name, Vector2 at) =>
        Root.Child(name, at).Add(new BoxCollider { Size = Vector2.One });
}
