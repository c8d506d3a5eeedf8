/*
 * Checks which sprites a frame holds and in what order, and that a touch ranks the same objects in
 * reverse. Piece makes a sprite with a collider and a colour of its own and keeps it in a list;
 * AssertDrawnAndHit finds the pieces of a frame again by that colour. The ordering tests leave
 * their pieces at the origin, so that all overlap at the one point that is probed.
 */
namespace Wondertrails.Tests.Engine;

public sealed class DrawOrderTests : EngineTest
{
    private readonly List<SpriteRenderer> pieces = [];

    [Fact]
    public void Layer_then_order_then_tree_decide_and_a_group_sorts_as_one()
    {
        // The orders -9 and 9 point against the layers and lose to them.
        Piece(Root, "front layer", -9).SortingLayer = SortingLayer.Foreground;
        Piece(Root, "high", 2);
        // The group ranks among its siblings by its own order 1, between 0 and 2. The 99 and -99
        // of its members count only inside it, so neither leaves the group.
        var group = Root.Add(new SortingGroup { SortingOrder = 1 }).Object;
        Piece(group, "group's top", 99);
        Piece(group, "group's bottom", -99);
        Piece(Piece(Root, "parent").Object, "child");
        Piece(Root, "sibling");
        Piece(Root, "back layer", 9).SortingLayer = SortingLayer.Background;

        AssertDrawnAndHit(
            "back layer", "parent", "child", "sibling", "group's bottom", "group's top", "high", "front layer");
    }

    [Fact]
    public void Scenes_lie_by_camera_depth_and_then_in_the_order_of_their_loading()
    {
        // Made before "first", this piece is still expected above "second": keeping it takes it
        // out of the order of the scene it was made in.
        Piece(Root, "kept").Object.KeepAcrossLoads();
        Root.Child("Padding");
        Piece(Root, "first");
        // Loaded earlier and with a lower order than "second", it is still drawn last, because
        // camera depth is compared before both.
        Add("deep", depth: 1, order: -9);
        Add("second", depth: 0, order: 0);
        Step();

        AssertDrawnAndHit("first", "second", "kept", "deep");

        void Add(string name, float depth, int order)
        {
            Scenes[name] = scene =>
            {
                Piece(scene, name, order);
                Camera.AddTo(scene, 5).Depth = depth;
            };
            Director.LoadAdditive(name);
        }
    }

    [Fact]
    public void A_frame_holds_only_what_can_be_seen_and_equals_the_last_until_something_changes()
    {
        var faded = Root.Child("Faded");
        faded.Opacity = 0.5f;
        var seen = Piece(faded, "seen");
        Piece(Root, "off screen").Position = new Vector2(20, 0);
        Piece(Root, "transparent").Alpha = 0;
        Piece(Root, "inactive").Object.IsActive = false;
        var frame = Frame.Now();
        // The tint carries the parent's opacity, and Single proves that the other three pieces
        // were left out.
        Assert.Equal(0.5f, Assert.Single(frame.Items.ToArray()).Tint.A);

        Step();
        Assert.True(frame.LooksLike(Frame.Now()));
        seen.FlipX = true;
        Assert.False(frame.LooksLike(Frame.Now()));
    }

    /// <summary>Each piece has a colour of its own, by which it is known in the frame.</summary>
    private SpriteRenderer Piece(SceneObject parent, string name, int order = 0)
    {
        // The piece's number becomes its red byte, which tells 256 pieces apart. Beyond that
        // colours would repeat and the lookup by Single would throw.
        var color = Color.FromBytes((byte)pieces.Count, 0, 0);
        var piece = parent.Child(name).Add(new SpriteRenderer { Sprite = Square, SortingOrder = order, Color = color });
        piece.Object.Add(new BoxCollider());
        pieces.Add(piece);
        return piece;
    }

    /// <summary>Drawing and hitting rank objects by different code, and must agree.</summary>
    private void AssertDrawnAndHit(params string[] backToFront)
    {
        // Matching by tint needs full opacity, since a faded piece is drawn in a tint other than
        // its own colour.
        var drawn = Frame.Now().Items.ToArray().Select(item => pieces.Single(piece => piece.Color == item.Tint));
        Assert.Equal(backToFront, drawn.Select(piece => piece.Object.Name));
        Assert.Equal(backToFront.Reverse(), Colliders.AllAt(Vector2.Zero).Select(hit => hit.Object.Name));
        Assert.Equal(backToFront[^1], Colliders.At(Vector2.Zero)?.Object.Name);
    }
}
