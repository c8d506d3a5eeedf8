/*
 * Puts backdrops into otherwise empty scenes and judges them by the items that Frame.Now returns
 * and by where their props stand. One test lets each backdrop run for minutes and then measures
 * movement and memory, one moves and zooms the camera over Meadow, and one checks the edges in
 * windows of two shapes. The items come in drawing order, so the first lies farthest back.
 */
using Wondertrails.Kit.Backdrops;

namespace Wondertrails.Tests.Kit.Backdrops;

public class BackdropTests
{
    public static TheoryData<string> Names => [.. Backdrop.All.Select(backdrop => backdrop.Name)];

    [Theory]
    [MemberData(nameof(Names))]
    public void It_keeps_moving_without_allocating_and_its_props_never_wander_off(string name)
    {
        SceneObject root = null!;
        using var app = TestApp.StartScene(scene => root = Backdrop.All.Single(b => b.Name == name).AddTo(scene));
        // Five minutes give a slowly drifting prop time to leave, and put whatever is allocated
        // only at the start before the measured second.
        app.Wait(seconds: 300);
        Tweens.CompleteAll();
        var before = Frame.Now();

        // Read after the first frame has been captured, so that the capture is not counted. The
        // counter covers this thread only and must not change by a single byte.
        var allocated = GC.GetAllocatedBytesForCurrentThread();
        app.Wait(seconds: 1);

        Assert.Equal(allocated, GC.GetAllocatedBytesForCurrentThread());
        Assert.False(Frame.Now().LooksLike(before));
        // The size is turned from pixels into units and grown by 4, which leaves 2 units of room
        // on each side. Children whose names end in " beyond" are exempt from this limit.
        var surroundings = Rect.Around(Vector2.Zero, Screen.Reach / Sprite.PixelsPerUnit + new Vector2(4));
        var props = root.Children.Where(child => !child.Name.EndsWith(" beyond", StringComparison.Ordinal));
        Assert.All(props, prop => Assert.True(surroundings.Contains(prop.Position), prop.Name));
    }

    [Fact]
    public void It_lies_behind_everything_and_fills_a_camera_that_moves_and_zooms()
    {
        using var app = TestApp.StartScene(scene =>
        {
            // Even at order -5000 the star must be the last item drawn, so the whole backdrop has
            // to lie lower still.
            scene.Add(new SpriteRenderer { Sprite = Content.Sprite("Robot/Star"), SortingOrder = -5000 });
            Backdrop.Meadow.AddTo(scene);
        });

        (Camera.Main.HalfHeight, Camera.Main.Position) = (7.68f, new Vector2(3, -2));
        app.Step();

        var items = Frame.Now().Items;
        // The first item is a unit square stretched by its transform, so its corners can be
        // compared with those of the moved and zoomed view.
        var covered = Rect.Unit.Transformed(items[0].Transform);
        Assert.Equal(0, Vector2.Distance(Screen.Bounds.Min, covered.Min), tolerance: 0.01);
        Assert.Equal(0, Vector2.Distance(Screen.Bounds.Max, covered.Max), tolerance: 0.01);
        Assert.Equal(Content.Sprite("Robot/Star").Picture, items[^1].Picture);
    }

    [Theory]
    [InlineData(1024, 768)]
    [InlineData(2560, 1080)]
    public void Each_reaches_every_edge_of_a_tall_or_a_wide_window(int width, int height)
    {
        using var shape = TestApp.PretendWindow(width, height);
        foreach (var backdrop in Backdrop.All)
        {
            using var app = TestApp.StartScene(scene => backdrop.AddTo(scene));
            app.Step();

            var drawn = Frame.Now().Items.ToArray().Select(item => Rect.Unit.Transformed(item.Transform)).ToList();
            var shown = Screen.Shown;
            // Takes 21 points on each of the four edges, at steps of 1/20, with both corners
            // included.
            var rim = Enumerable.Range(0, 21).SelectMany(i => (Vector2[])
            [
                Vector2.Lerp(shown.Min, shown.Min with { X = shown.Max.X }, i / 20f),
                Vector2.Lerp(shown.Max with { X = shown.Min.X }, shown.Max, i / 20f),
                Vector2.Lerp(shown.Min, shown.Min with { Y = shown.Max.Y }, i / 20f),
                Vector2.Lerp(shown.Max with { Y = shown.Min.Y }, shown.Max, i / 20f),
            ]);
            // The rectangle is smaller by 1 in all, so by 0.5 on each side. A point on the rim is
            // pulled in by that much, and a backdrop may end up to half a unit short of the edge.
            var inside = Rect.Around(shown.Center, shown.Size - new Vector2(1));
            Assert.All(rim, point =>
                Assert.Contains(drawn, rect => rect.Contains(Vector2.Clamp(point, inside.Min, inside.Max))));
        }
    }
}
