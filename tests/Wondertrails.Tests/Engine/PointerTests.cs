/*
 * Drives pointer and keyboard input through the engine and checks which objects hear of it, and in
 * what order. Gesture queues a press and a release and then steps once, so a whole tap or drag
 * falls within one frame. Pieces in the world carry a PointerProbe that writes to the shared
 * Journal, while Cover puts an invisible image over them. Saw compares the journal with the
 * expected entries and leaves it empty, so a test can call it again after the next gesture.
 */
namespace Wondertrails.Tests.Engine;

public sealed class PointerTests : EngineTest
{
    private static readonly Vector2 Aside = new(400, 0);

    /// <summary>
    /// A move of 5 still counts as a tap. At 200 the release falls between the pieces, and at 400
    /// it falls on b, which hears of the drop before a hears the drag end.
    /// </summary>
    [Theory]
    [InlineData(0, "a.down a.up a.click")]
    [InlineData(5, "a.down a.up a.click")]
    [InlineData(200, "a.down a.begin a.drag a.up a.end")]
    [InlineData(400, "a.down a.begin a.drag a.up b.drop(a) a.end")]
    public void A_gesture_within_one_frame_raises_its_events_in_order(float distance, string expected)
    {
        Piece("a", Vector2.Zero);
        Piece("b", Aside);

        Gesture(Vector2.Zero, new Vector2(distance, 0));

        Saw(expected);
    }

    [Fact]
    public void Polling_sees_down_and_up_in_different_steps_even_under_the_interface()
    {
        Cover(Canvas.AddOverlay(Root, "Canvas"));
        Root.Add(new Script(() => Journal.Add($"{Pointer.WentDown}/{Pointer.IsHeld}/{Pointer.WentUp}")));

        // The script runs twice within the gesture's one step, once for the press and once for the
        // release; the step after that gives the third entry.
        Gesture(Vector2.Zero, Vector2.Zero);
        Step();

        Saw("True/True/False False/False/True False/False/False");
    }

    [Fact]
    public void A_swipe_across_the_screen_in_one_frame_misses_no_cell_and_takes_no_extra_time()
    {
        HashSet<int> cells = [];
        Root.Add(new Script(() => cells.Add((int)MathF.Floor(Pointer.Position.X / 30))));
        var before = Clock.Now;

        Gesture(new Vector2(-900, 0), new Vector2(899, 0));

        // Cells are 30 wide: -900 falls in cell -30 and 899 in cell 29, which makes 60 with none
        // left out.
        Assert.Equal(60, cells.Count);
        Assert.Equal(StepSeconds, Clock.Now - before, 1e-5);
    }

    [Theory]
    [InlineData("transparent", "Cover")]
    [InlineData("disabled", "Piece")]
    [InlineData("inactive", "Piece")]
    [InlineData("takes no taps", "Piece")]
    [InlineData("clipped away", "Piece")]
    [InlineData("scaled to nothing", "Piece")]
    public void Which_images_keep_a_tap_from_the_world(string kind, string reached)
    {
        Piece("Piece", Vector2.Zero);
        var canvas = Canvas.AddOverlay(Root, "Canvas");
        var cover = Cover(canvas);
        cover.IsEnabled = kind != "disabled";
        cover.TakesTaps = kind != "takes no taps";
        canvas.IsActive = kind != "inactive";
        canvas.Scaled(kind == "scaled to nothing" ? 0 : 1);
        canvas.Add(new ClipArea { Size = kind == "clipped away" ? Vector2.One : Screen.Size });

        // The point lies within both the piece and the cover, so the answer tells whether the
        // image took the tap or let it through.
        Assert.Equal(reached, PointerRouter.TargetAt(new Vector2(20))?.Name);
    }

    [Fact]
    public void A_button_in_a_list_clicks_on_a_tap_but_not_when_the_list_is_dragged_and_coasts()
    {
        var canvas = Canvas.AddOverlay(Root, "Canvas");
        var list = ScrollView.Add(canvas, Vector2.Zero, new Vector2(600), new Vector2(600, 900));
        var button = list.Content.Child("Button", new Vector2(300, -300)).Add(new Button());
        button.Clicked += () => Journal.Add("click");
        Cover(button.Object);

        Gesture(Vector2.Zero, Vector2.Zero);
        Saw("click");
        Gesture(Vector2.Zero, new Vector2(0, 100));
        Saw("");
        // The drag of 100 may lose a little at its start and gain a little by coasting. The
        // content is 300 taller than the view, so the list comes to rest at 300.
        Assert.InRange(list.Offset.Y, 80, 200);

        Pass(2);
        Assert.Equal(new Vector2(0, 300), list.Offset);
    }

    [Fact]
    public void Touching_answers_for_the_moment_of_release_whatever_the_game_does_first()
    {
        var slot = Root.Child("Slot").Add(new BoxCollider { Size = Vector2.One });
        var piece = Root.Child("Piece").Add(new BoxCollider { Size = Vector2.One });
        var touched = false;
        piece.Object.Add(new PointerProbe(Journal) { WhenReleased = MoveAwayThenAsk });

        Gesture(Vector2.Zero, Vector2.Zero);

        Assert.True(touched);
        Assert.False(piece.IsTouching(slot));

        void MoveAwayThenAsk()
        {
            (piece.Position, piece.IsEnabled) = (new Vector2(5), false);
            // The piece is already far off and disabled here, yet the answer is still yes; once
            // the gesture is over, the same question gives no.
            touched = piece.IsTouching(slot);
        }
    }

    [Fact]
    public void A_text_field_takes_keys_only_while_it_has_the_focus_and_masks_them()
    {
        var box = Cover(Canvas.AddOverlay(Root, "Canvas")).Object;
        var field = box.Add(new TextField { Label = box.AddLabel("", 40), IsMasked = true, MaxLength = 4 });

        InputQueue.Text("early");
        Gesture(Vector2.Zero, Vector2.Zero);
        // The line break is left out and the length stops at four, giving "abcd"; Backspace leaves
        // "abc". The tap at Aside is outside the box and takes the focus away, so "late" is lost
        // as "early" was.
        InputQueue.Text("ab\ncdef");
        InputQueue.KeyDown(Key.Backspace);
        Gesture(Aside, Aside);
        InputQueue.Text("late");
        Step();

        Assert.Equal(("abc", "•••", false), (field.Text, field.Label.Text, Keyboard.WantsText));
    }

    private static Image Cover(SceneObject parent) =>
        parent.Child("Cover").Add(new Image { Size = new Vector2(300), Color = Color.Clear });

    private static void Gesture(Vector2 from, Vector2 to)
    {
        InputQueue.PointerDown(from);
        InputQueue.PointerUp(to);
        Step();
    }

    /// <summary>
    /// Takes a place on the screen and turns it into a world position, so that gestures can use the
    /// same coordinates.
    /// </summary>
    private void Piece(string name, Vector2 onScreen)
    {
        var piece = Root.Child(name, Camera.Main.ToWorld(onScreen));
        piece.Add(new BoxCollider { Size = Vector2.One });
        piece.Add(new PointerProbe(Journal));
    }
}
