/*
 * Checks when routines and delayed calls run and what ends them, with one Script as the owner of
 * both. Tests start the work, interrupt it or let time pass, and read the order from the shared
 * Journal, which Saw checks and empties. Routines and calls have different lifetimes, so each
 * interruption is tried on a pair that is due at the same moment.
 */
namespace Wondertrails.Tests.Engine;

public sealed class WaitingTests : EngineTest
{
    private readonly Script owner;

    public WaitingTests() => owner = Root.Add(new Script());

    [Fact]
    public void A_routine_runs_at_once_nests_and_resumes_on_the_very_step_that_is_due()
    {
        var began = Clock.Step;
        var handle = owner.StartRoutine(Outer());
        Saw("begun@0");

        Step(70);

        // A wait of zero still costs one step. One second is 60 steps, so the inner routine
        // resumes at 61, and the outer one goes on within that same step.
        Saw("zero@1 inner@61 back@61 until@65");
        Assert.False(handle.IsRunning);

        Routine Outer()
        {
            Note("begun");
            yield return Wait.Seconds(0);
            Note("zero");
            yield return Wait.For(Inner());
            Note("back");
            yield return Wait.Until(() => Clock.Step - began == 65);
            Note("until");
        }

        Routine Inner()
        {
            yield return Wait.Seconds(1);
            Note("inner");
        }

        void Note(string moment) => Journal.Add($"{moment}@{Clock.Step - began}");
    }

    /// <summary>
    /// Making the object inactive ends the routine for good, even if it is active again at once,
    /// but spares the call. Disabling the owner spares both, and destroying or removing it ends
    /// both.
    /// </summary>
    [Theory]
    [InlineData("nothing", "call routine")]
    [InlineData("disable", "call routine")]
    [InlineData("stop", "call")]
    [InlineData("stop all", "call")]
    [InlineData("deactivate", "call")]
    [InlineData("blink", "call")]
    [InlineData("cancel", "routine")]
    [InlineData("destroy", "")]
    [InlineData("remove", "")]
    public void What_ends_a_routine_and_what_ends_a_delayed_call(string interruption, string survivors)
    {
        var handle = owner.StartRoutine(Later());
        owner.After(0.5f, () => Journal.Add("call"));

        Action interrupt = interruption switch
        {
            "disable" => () => owner.IsEnabled = false,
            "stop" => handle.Stop,
            "stop all" => owner.StopAllRoutines,
            "deactivate" => () => owner.Object.IsActive = false,
            "blink" => () => (owner.Object.IsActive, owner.Object.IsActive) = (false, true),
            "cancel" => () => owner.CancelCalls(),
            "destroy" => owner.Object.Destroy,
            "remove" => owner.Remove,
            _ => () => Step(),
        };
        interrupt();
        Pass(1);

        Saw(survivors);

        Routine Later()
        {
            yield return Wait.Seconds(0.5f);
            Journal.Add("routine");
        }
    }

    [Fact]
    public void Delayed_calls_queue_twice_repeat_and_are_cancelled_by_method()
    {
        owner.After(0, Tick);
        owner.After(0, Tick);
        owner.Every(0.5f, Tock, firstDelay: 0.25f);
        Saw("");
        // The second request for Tick does not replace the first. Tock is due at 0.25 and 0.75,
        // and next at 1.25.
        Pass(1);
        Saw("tick tick tock tock");

        owner.After(1, Tick);
        owner.CancelCalls(Tock);
        Pass(2);
        Saw("tick");
    }

    [Fact]
    public void A_stall_is_not_caught_up_with()
    {
        owner.After(1, Tick);

        // One long advance does not reach a call due after a second: the time lost in a stall is
        // not made up.
        Runtime.Advance(30);

        Saw("");
    }

    private void Tick() => Journal.Add("tick");

    private void Tock() => Journal.Add("tock");
}
