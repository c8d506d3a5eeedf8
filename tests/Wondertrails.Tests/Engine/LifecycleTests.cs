/*
 * Checks when the engine creates, starts, steps and destroys components, how scenes are loaded and
 * unloaded, and how objects are searched and moved in the tree. Most tests add a Probe, which
 * writes its name and each event to the journal, and compare the order of the entries with Saw.
 * Saw also empties the journal, so each comparison covers what happened since the one before. Much
 * of what is asked for takes effect in the next Step, so the place of a Step between two checks is
 * part of what is tested.
 */
namespace Wondertrails.Tests.Engine;

public sealed class LifecycleTests : EngineTest
{
    [Fact]
    public void All_creations_precede_the_starts_and_a_late_comer_starts_last_in_the_same_step()
    {
        Load(scene =>
        {
            // The late probe is added while a starts. It is created on the spot, before b has
            // started, but its start queues behind b's.
            scene.Add(new Probe("a", Journal) { WhenStarted = () => scene.Add(new Probe("late", Journal)) });
            scene.Add(new Probe("b", Journal));
        });

        Saw("a.create b.create a.start late.create b.start late.start");
    }

    [Fact]
    public void An_inactive_object_is_created_and_started_once_at_its_first_activation()
    {
        var parent = Root.Child("Parent");
        // Switched off before the probe is added; on an active parent the probe would be created
        // at once.
        parent.IsActive = false;
        parent.Child("Child").Add(new Probe("a", Journal));
        Step();
        Saw("");

        // Activation creates without waiting for a step, whereas the start needs one. Switching
        // off and on again afterwards repeats neither.
        parent.IsActive = true;
        Saw("a.create");
        Step();
        parent.IsActive = false;
        parent.IsActive = true;
        Step();
        Saw("a.start");
    }

    [Fact]
    public void A_template_is_whole_before_any_of_it_is_created()
    {
        Template<SceneObject> template = parent =>
        {
            var copy = parent.Child("Copy");
            // The copy gets its part after the probe, so a count of 1 shows that creation was held
            // back until the template had returned.
            copy.Add(new Probe("a", Journal) { WhenCreated = () => Journal.Add($"children:{copy.Children.Count}") });
            copy.Child("Part");
            return copy;
        };

        template.Instantiate();

        Saw("a.create children:1");
    }

    [Fact]
    public void Destruction_waits_for_the_end_of_the_step_and_happens_once()
    {
        var doomed = Root.Child("Doomed");
        var probe = doomed.Child("Child").Add(new Probe("a", Journal));
        // The object lives through the step in which it is destroyed, so the probe still starts
        // before it goes. Destroying it again, before or after its end, adds no second entry.
        doomed.Destroy();
        doomed.Destroy();
        Assert.True(probe.IsAlive());

        Step();
        doomed.Destroy();
        Step();

        Saw("a.create a.start a.destroy");
        Assert.Null(probe.IfAlive());
        Assert.Null(Director.Find<Probe>());
    }

    [Fact]
    public void A_load_destroys_the_old_scene_first_spares_kept_objects_and_the_last_of_two_wins()
    {
        Root.Add(new Probe("old", Journal));
        var kept = Root.Child("Keeper");
        kept.KeepAcrossLoads();
        Scenes["One"] = _ => { };
        Scenes["Two"] = scene => scene.Add(new Probe("two", Journal));
        // Lets the old probe start, so that clearing the journal removes its create and start and
        // leaves just the effects of the load.
        Step();
        Journal.Clear();

        // Both loads are mere requests until the step, and the second replaces the first.
        // Completed is raised after the new scene's creations but before its starts.
        Director.Load("One");
        Director.Load("Two").Completed += () => Journal.Add("completed");
        Saw("");
        Step();

        Saw("old.destroy two.create completed two.start");
        Assert.Equal("Two", Assert.Single(Director.LoadedScenes).Name);
        Assert.Same(kept, Director.FindNamed("Keeper"));
    }

    [Fact]
    public void An_additive_load_keeps_the_active_scene_and_unloading_falls_back_to_the_other()
    {
        var first = Root;
        Scenes["Game"] = scene => scene.Add(new Probe("game", Journal));
        Director.LoadAdditive("Game");
        Step();
        Assert.Same(first, Director.ActiveScene);
        // The assignment makes the newest scene active and passes it on to be unloaded, so the
        // active scene itself disappears and another must take its place.
        Director.Unload(Director.ActiveScene = Director.LoadedScenes[^1]);
        Step();

        Saw("game.create game.start game.destroy");
        Assert.Same(first, Director.ActiveScene);
    }

    [Fact]
    public void An_exception_in_one_call_back_is_logged_and_the_others_still_run()
    {
        // The failing script is added first, so that the other one has its turn after the
        // exception. TakeErrors then removes the error, which would otherwise fail the test on
        // disposal.
        Root.Add(new Script(() => throw new InvalidOperationException("Oops")));
        Root.Add(new Script(() => Journal.Add("stepped")));

        Step();

        Saw("stepped");
        Assert.Contains("Oops", Assert.Single(TakeErrors()));
    }

    [Fact]
    public void Searches_go_depth_first_and_messages_reach_inactive_objects_only_upwards()
    {
        var top = Named(Root, "top");
        var deep = Named(Named(top, "first"), "deep");
        var off = Named(top, "off");
        Named(top, "last");
        off.IsActive = false;

        // Downwards, the inactive object is passed over. Upwards, the message starts at that same
        // object and reaches it before its parent.
        top.SendDown<Script>(Note);
        Saw("top first deep last");
        off.SendUp<Script>(Note);
        Saw("off top");
        Assert.Equal(5, top.FindAllInChildren<Script>(includeInactive: true).Length);
        Assert.Same(deep, deep.FindInChildren<Script>()?.Object);

        static SceneObject Named(SceneObject parent, string name) => parent.Child(name).Add(new Script()).Object;

        void Note(Script script) => Journal.Add(script.Object.Name);
    }

    /// <summary>
    /// At scale 0 the tray squeezes every local position into one point, so the piece's place
    /// cannot be found by dividing by the scale. The tray then grows to 1 and the piece must appear
    /// at (3, 4); a tray of scale 2 keeps its size.
    /// </summary>
    [Theory]
    [InlineData(2f)]
    [InlineData(0f)]
    public void Reparenting_keeps_the_place_in_the_world_also_below_a_parent_that_has_yet_to_grow(float scale)
    {
        var piece = Root.Child("Piece", new Vector2(3, 4));
        var tray = Root.Child("Tray", new Vector2(1, 1)).Scaled(scale);
        tray.LocalRotation = 90;

        piece.SetParent(tray);
        tray.Scaled(MathF.Max(scale, 1));

        Near(new Vector2(3, 4), piece.Position);
        Assert.Equal((Vector2.One, 0), (piece.Scale, piece.Rotation));
    }

    [Fact]
    public void A_service_answers_on_a_later_step_and_quitting_waits_for_what_is_being_saved()
    {
        // The task is already complete, yet its call-back waits for the step, so callers never see
        // it run inside their own call.
        Task.FromResult("prompt").Then(Journal.Add);
        Saw("");
        Step();
        Saw("prompt");

        // The answer comes some 30 milliseconds later from another thread and no step follows, so
        // the shutdown itself must wait for it and run the call-back.
        Task.Delay(30).ContinueWith(_ => "slow", TaskScheduler.Default).ThenBeforeRest(Journal.Add);
        Runtime.Shutdown();
        Saw("slow");
    }

    [Fact]
    public void A_step_and_a_frame_in_which_nothing_happens_allocate_nothing()
    {
        var piece = Root.Child("Piece");
        piece.Add(new SortingGroup());
        piece.Add(new SpriteRenderer { Sprite = Square });
        piece.Add(new BoxCollider());
        piece.Add(new Animator { DefaultState = "idle", ["idle"] = new Clip(1, _ => { }) { Loops = true } });
        var script = piece.Add(new Script());
        // This wait, the delayed move and the endless routine stay pending throughout, so the cost
        // of waiting is measured and not that of finishing.
        script.After(60, () => { });
        script.StartRoutine(WaitForEver());
        piece.MoveTo(Vector2.One, 1).Delayed(60);
        piece.Add(new SoundSource { Clip = new SoundClip("Music", 1), Loops = true }).Play();
        var canvas = Canvas.AddOverlay(Root, "Canvas");
        ScrollView.Add(canvas, Vector2.Zero, new Vector2(200), new Vector2(400)).Content.AddLabel("Hello", 40);
        DrawList frame = new();
        InputQueue.PointerMove(Vector2.One);
        // A first round takes the one-time allocations, such as buffers that grow to size, out of
        // the measurement. The second runs the same code, and the counter covers this thread
        // alone.
        Idle();

        var before = GC.GetAllocatedBytesForCurrentThread();
        Idle();

        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);

        void Idle()
        {
            for (var i = 0; i < 100; i++)
            {
                Runtime.Advance(StepSeconds);
                frame.Capture();
            }
        }

        static Routine WaitForEver()
        {
            yield return Wait.Until(() => false);
        }
    }
}
