/*
 * Presses, taps and drags a piece with a DragDropHandler, and in the last test a DraggableObject,
 * and checks which hooks are raised, when, and where the piece ends up. Build sets the piece at
 * Home and notes "click" in a list at each onClick; the tests add further hooks after Start. The
 * hooks that are set decide how the handler behaves, so the order of subscribing and dragging
 * matters within a test.
 */
namespace Wondertrails.Tests.Kit.Hooks;

public class DragDropHandlerTests
{
    private static readonly Vector2 Home = new(-2, 1);
    private static readonly Vector2 Away = new(3, -1);

    /// <summary>
    /// What the hooks raised, in order. xUnit makes a new instance for each test, so it starts
    /// empty.
    /// </summary>
    private readonly List<string> heard = [];
    /// <summary>
    /// Set by Build, so it is null until Start has run, and it points to the new piece once the
    /// scene "Next" is loaded.
    /// </summary>
    private DragDropHandler piece = null!;

    [Fact]
    public void A_press_gives_one_click_after_the_delay_however_it_goes_on()
    {
        using var app = Start();
        app.Tap(piece);
        app.Wait(0.05f);
        // The second tap falls within the delay of the first. Nothing may be heard yet after the
        // next short wait, and a second later there is one click for both.
        app.Tap(piece);
        app.Wait(0.08f);
        Assert.Empty(heard);
        app.Wait(1);
        Assert.Equal(["click"], heard);

        // Without a drag hook a drag counts as a press: it gives one more click, and the piece
        // stays at Home.
        app.Drag(piece, Away);
        Assert.Equal(["click", "click"], heard);
        Assert.Equal(Home, piece.Position);
    }

    [Fact]
    public void A_piece_with_drag_hooks_follows_the_finger_and_a_tap_raises_none_of_them()
    {
        using var app = Start();
        List<Vector2> origins = [];
        piece.onBeginDrag += (_, _) => heard.Add("begin");
        piece.onCompleteDrag += (_, originalPos) => origins.Add(originalPos);
        app.Tap(piece);
        app.Wait(0.2f);
        Assert.Equal(["click"], heard);
        Assert.Empty(origins);

        app.Drag(piece, Away);
        // Counts only the entries equal to "begin", so clicks in the list do not matter.
        Assert.Single(heard, "begin");
        Assert.Equal([Home], origins);
        Assert.InRange(Vector2.Distance(Away, piece.Position), 0, 0.01f);

        // Once onDrag has a subscriber, moving the piece is left to that subscriber. This one does
        // nothing, so the piece stays at Away.
        piece.onDrag += (_, _) => { };
        app.Drag(piece, Home);
        Assert.InRange(Vector2.Distance(Away, piece.Position), 0, 0.01f);
    }

    [Fact]
    public void A_drag_is_completed_even_when_the_handler_is_switched_off_under_the_finger()
    {
        using var app = Start();
        piece.onCompleteDrag += (_, _) => heard.Add("complete");
        app.Press(piece);
        app.MoveTo(Away);
        // Switching the handler off does not end the drag. The completion waits for the finger to
        // lift and then comes exactly once.
        piece.IsEnabled = false;
        app.Wait(0.5f);
        Assert.DoesNotContain("complete", heard);

        app.Release();
        Assert.Single(heard, "complete");
    }

    [Fact]
    public void A_cell_that_answers_while_held_answers_at_once_but_its_haste_does_not_reach_the_next_scene()
    {
        using var app = Start(answersWhileHeld: true);
        app.Press(piece);
        Assert.NotEmpty(heard);

        // The finger is still down while the scene changes. "Next" is built with AnswersWhileHeld
        // off, so its piece must wait out the delay again.
        Director.Load("Next");
        app.Step();
        app.Release();
        heard.Clear();
        app.Press(piece);
        app.Wait(0.5f);
        // The finger has not been lifted here, so the click comes from the delay and not from the
        // release.
        Assert.Equal(["click"], heard);
    }

    [Fact]
    public void A_draggable_object_rides_on_top_and_snaps_back()
    {
        SpriteRenderer picture = null!;
        using var app = TestApp.StartScene(scene =>
        {
            picture = scene.AddSprite(Shape.Star.Flat(), Home, order: 3);
            picture.Object.Add(new CircleCollider { Radius = 1 });
            picture.Object.Add(new DraggableObject());
        });

        app.Press(picture);
        app.MoveTo(Away);
        Assert.InRange(Vector2.Distance(Away, picture.Position), 0, 0.01f);
        // While held, the picture goes from order 3 to 10; the release restores both order and
        // place.
        Assert.Equal(10, picture.SortingOrder);

        app.Release();
        Assert.Equal((Home, 3), (picture.Position, picture.SortingOrder));
    }

    private TestApp Start(bool answersWhileHeld = false) => TestApp.StartScenes(
        new SceneList { ["Test"] = scene => Build(scene, answersWhileHeld), ["Next"] = scene => Build(scene, false) });

    private void Build(Scene scene, bool answersWhileHeld)
    {
        Camera.AddTo(scene, halfHeight: 5.4f);
        var member = scene.Child("Piece", Home);
        member.Add(new CircleCollider { Radius = 1 });
        piece = member.Add(new DragDropHandler { AnswersWhileHeld = answersWhileHeld });
        piece.onClick += _ => heard.Add("click");
    }
}
