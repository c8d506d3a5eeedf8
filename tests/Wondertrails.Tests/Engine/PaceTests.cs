using Wondertrails.Desktop.Windowing;

namespace Wondertrails.Tests.Engine;

public sealed class PaceTests : EngineTest
{
    private const int FullRate = 60;

    private static readonly TimeSpan FullFrame = TimeSpan.FromSeconds(1.0 / FullRate);

    [Fact]
    public void Ambient_motion_alone_asks_for_the_lower_rate_and_a_touch_a_tween_or_a_move_for_the_full_at_once()
    {
        var cloud = Piece("Cloud");
        var drift = new Clip(4, t => cloud.LocalPosition = new Vector2(t, 0)) { Loops = true, IsAmbient = true };
        cloud.Add(new Animator { DefaultState = "Drift", ["Drift"] = drift });
        var board = Piece("Board");
        Step();

        Assert.Equal((Pace.Ambient, Pace.Still), StepAndSee());
        Assert.Equal(TimeSpan.FromSeconds(1.0 / FramePacing.AmbientFrameRate), Interval(Pace.Ambient));

        // A tween asks before it has moved anything, and lets go when it ends.
        board.MoveTo(Vector2.One, 0.5f);
        Assert.Equal(Pace.Full, Runtime.Pace);
        Assert.Equal((Pace.Full, Pace.Full), StepAndSee());
        Pass(0.6f);
        Assert.Equal((Pace.Ambient, Pace.Still), StepAndSee());

        InputQueue.PointerDown(Vector2.Zero);
        Assert.Equal((Pace.Ambient, Pace.Full), StepAndSee());
        InputQueue.PointerUp(Vector2.Zero);
        Assert.Equal((Pace.Ambient, Pace.Still), StepAndSee());

        // A game's own motion, which declares nothing, and a clip that is not ambient.
        var move = Root.Add(new Script(() => board.LocalPosition += new Vector2(0.01f, 0)));
        Assert.Equal(Pace.Full, StepAndSee().Change);
        move.Remove();
        Step();
        board.Add(new Animator { DefaultState = "Hop", ["Hop"] = new Clip(1, t => board.LocalScale = new(1 + t)) });
        Assert.Equal(Pace.Full, Runtime.Pace);
        Assert.Equal(FullFrame, Interval(Pace.Full));

        // An ambient tween, on a still screen.
        Pass(1.1f);
        cloud.Get<Animator>().IsEnabled = false;
        Assert.Equal((Pace.Still, Pace.Still), StepAndSee());
        board.MoveTo(Vector2.Zero, 2).Ambient();
        Assert.Equal((Pace.Ambient, Pace.Still), StepAndSee());
    }

    [Fact]
    public void The_loop_sleeps_until_a_call_or_a_timed_wait_is_due_and_no_longer_than_a_rest()
    {
        Assert.Equal(double.PositiveInfinity, Runtime.SecondsToNextDue);
        Assert.Equal(TimeSpan.FromSeconds(FramePacing.LongestRestSeconds), Interval(Pace.Still));

        var owner = Root.Add(new Script());
        owner.After(0.15f, () => Journal.Add("call"));
        owner.StartRoutine(Waits());
        Assert.Equal(0.1, Runtime.SecondsToNextDue, 4);
        Assert.Equal(0.1, Interval(Pace.Still).TotalSeconds, 4);
        Assert.Equal(0.1, Interval(Pace.Ambient).TotalSeconds, 4);
        Assert.Equal(FullFrame, Interval(Pace.Full));

        // A routine that waits for a condition is tested whenever a step runs, and sets no time.
        Pass(0.1f);
        Assert.Equal(["waited"], Journal);
        Assert.Equal(0.05, Runtime.SecondsToNextDue, 4);
        Pass(0.05f);
        Assert.Equal(["waited", "call"], Journal);
        Assert.Equal(double.PositiveInfinity, Runtime.SecondsToNextDue);

        // A line in turn begins as the one before it ends, and the music goes down and up at the full rate.
        var speaker = owner.Object.Add(new SoundSource());
        speaker.PlayOneShot(new SoundClip("Hello", 0.5f), SoundKind.Speech);
        Step();
        Assert.Equal(Pace.Full, Runtime.Pace);
        Assert.Equal(0.5 - StepSeconds, Runtime.SecondsToNextDue, 4);
        Pass(Mixer.DuckSeconds + 0.05f);
        Assert.Equal(Pace.Still, Runtime.Pace);

        Routine Waits()
        {
            yield return Wait.Seconds(0.1f);
            Journal.Add("waited");
            yield return Wait.Until(() => false);
        }
    }

    private static TimeSpan Interval(Pace pace) => FramePacing.Interval(pace, FullRate, Runtime.SecondsToNextDue);

    /// <summary>Steps once, and tells what moved on the screen and what the engine asks for.</summary>
    private static (Pace Change, Pace Asked) StepAndSee()
    {
        var before = Frame.Now();
        Step();
        return (Frame.Now().ChangeSince(before), Runtime.Pace);
    }

    private static SceneObject Piece(string name) =>
        Root.Child(name).Add(new SpriteRenderer { Sprite = Square }).Object;
}
