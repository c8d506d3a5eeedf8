/*
 * Checks the pieces that answer to a pointer: a cell that reports clicks, a draggable for the
 * scene and one for a canvas. Each test builds a small scene, subscribes to the piece's event and
 * then taps or drags through the app. The tests compare the number of events with where the piece
 * ends up, since a drop can be reported without any movement.
 */
using Wondertrails.LevelGames.Framework.Dragging;

namespace Wondertrails.Tests.LevelGames.Framework;

public class PointerPieceTests
{
    [Fact]
    public void Presses_in_quick_succession_are_one_click_and_a_disabled_cell_takes_none()
    {
        using var app = TestApp.StartScene(scene => AddPiece(scene).Add(new FLNS_ClickHandler()));
        var (cell, clicks) = (app.Find<FLNS_ClickHandler>(), 0);
        cell.onClick += _ => clicks++;

        app.Tap(cell);
        app.Wait(0.05f);
        app.Tap(cell);
        // Now 0.07 s after the second press and 0.12 s after the first, still without a click.
        // Another 0.07 s brings exactly one for both.
        app.Wait(0.07f);
        Assert.Equal(0, clicks);
        app.Wait(0.07f);
        Assert.Equal(1, clicks);

        cell.IsEnabled = false;
        app.Tap(cell);
        // Enabled again at once, to show that a press on a disabled cell is dropped and not merely
        // held back.
        cell.IsEnabled = true;
        app.Wait(0.5f);
        Assert.Equal(1, clicks);
    }

    [Fact]
    public void A_piece_reports_every_drop_but_follows_the_finger_only_while_it_is_allowed()
    {
        using var app = TestApp.StartScene(scene =>
        {
            scene.Add(new Star { correctAnsAnim = Effects.AddTrail(scene) });
            AddPiece(scene).Add(new MinigameDraggable { id = 0 });
        });
        var (piece, drops) = (app.Find<MinigameDraggable>(), 0);
        piece.OnDragStop += _ => drops++;
        Vector2 DragRight()
        {
            app.Drag(piece, new Vector2(3, 0));
            return piece.Position;
        }

        // Until `OnAnimationDone(true)` has been called, the piece stays put. Afterwards `CanDrag`
        // can still hold it, until `ResetDraggable` lets it go.
        Assert.Equal(Vector2.Zero, DragRight());
        MinigameDraggable.OnAnimationDone(true);
        piece.CanDrag = false;
        Assert.Equal(Vector2.Zero, DragRight());
        piece.ResetDraggable();
        // The drag goes 3 to the right and not upwards, so the 2.6 is the height at which the
        // piece is carried above the finger.
        Assert.InRange(Vector2.Distance(new Vector2(3, 2.6f), DragRight()), 0, 0.01f);
        // The two drags that moved nothing are counted too.
        Assert.Equal(3, drops);
    }

    [Fact]
    public void A_carried_element_lets_the_drop_through_and_returns_to_its_place()
    {
        List<string> drops = [];
        using var app = TestApp.StartScene(scene =>
        {
            var canvas = Canvas.AddOverlay(scene, "Canvas");
            foreach (var (name, x) in new[] { ("Carried", -300), ("Target", 300) })
            {
                var element = canvas.AddImage(Surfaces.Disc(200), new Vector2(x, 0)).Object;
                element.Name = name;
                element.Add(new Draggable { _DragType = Draggable.DragObjectType.DraggerOnObject });
            }

            scene.Add(new DraggableHandler { _fakeParent = canvas.Child("Drag layer") });
        });
        // Keeps the names of elements that receive a drop. The carried one lies right under the
        // pointer, so its own name would appear here if it caught the drop itself.
        Draggable.OnDraggableEvent += (element, _, behaviour) =>
            drops.AddRange(behaviour == Draggable.DragBehaviour.OnDrop ? [element.Name] : []);
        var (carried, target) = (Director.FindNamed("Carried")!, Director.FindNamed("Target")!);

        app.Press(carried);
        app.MoveTo(target);
        Assert.Equal(target.Position, carried.Position);
        app.Release();

        Assert.Equal(["Target"], drops);
        // Both elements began under the same canvas, so the target's parent shows where the
        // carried one belongs.
        Assert.Equal((target.Parent, new Vector2(-300, 0)), (carried.Parent, carried.Position));
        Assert.True(carried.Get<Image>().TakesTaps);
    }

    /// <summary>
    /// The piece starts at the origin, which is why an unmoved one is compared with `Vector2.Zero`.
    /// </summary>
    private static SceneObject AddPiece(Scene scene) =>
        scene.AddSprite(Surfaces.Disc(200)).Object.Add(new CircleCollider { Radius = 1 }).Object;
}
