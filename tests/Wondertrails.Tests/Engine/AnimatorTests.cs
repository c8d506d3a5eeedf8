/*
 * Checks an animator's clips, requests and transitions by stepping time by hand and reading the
 * journal that clip events write to. The constructor gives it a looping idle, a sulk that leads
 * nowhere and a cheer that returns to idle, then steps once so that each test begins with the
 * animator running.
 */
namespace Wondertrails.Tests.Engine;

public sealed class AnimatorTests : EngineTest
{
    private readonly Animator animator;

    public AnimatorTests()
    {
        animator = Root.Add(new Animator { DefaultState = "idle" });
        animator["idle"] = new Clip(1, _ => { }) { Loops = true };
        animator["sulk"] = new Clip(1, _ => { });
        animator["cheer"] = new Clip(1, _ => { }) { Next = "idle" }
            .WithEvent(0, () => Journal.Add("begin"))
            .WithEvent(0.5f, () => Journal.Add("middle"))
            .WithEvent(1, () => Journal.Add("end"));
        Step();
    }

    [Fact]
    public void A_clip_raises_its_events_once_and_returns_to_idle_and_playing_it_again_starts_over()
    {
        animator.SetTrigger("cheer");
        Pass(0.75f);
        Saw("begin middle");

        // Played again at 0.75, the clip restarts from zero, so 0.9 seconds raise begin and middle
        // anew but do not reach end. Had it gone on from 0.75, end would have come here.
        animator.Play("cheer");
        Pass(0.9f);
        Saw("begin middle");
        Pass(2);
        Saw("end");
        Assert.Equal("idle", animator.CurrentState);
    }

    [Fact]
    public void Requests_are_settled_after_the_step()
    {
        animator.SetTrigger("cheer");
        animator.ResetTrigger("cheer");
        Step();
        Assert.Equal("idle", animator.CurrentState);

        // The later of two requests in one step wins. Cheer is never entered, so not even its
        // event at time 0 is noted.
        animator.Play("cheer");
        animator.Play("sulk");
        Pass(2);
        Assert.Equal("sulk", animator.CurrentState);
        Saw("");
    }

    [Fact]
    public void A_parameter_leads_to_a_state_once_and_switching_the_object_off_forgets_the_state()
    {
        animator.AddTransition("sulk", () => animator.GetBool("sad"));
        animator.SetBool("sad", true);
        Step(31);
        Assert.Equal("sulk", animator.CurrentState);
        Assert.Equal(0.5f, animator.NormalizedTime, 0.001f);

        // The parameter is cleared first, or its transition could lead straight back to sulk and
        // hide the reset.
        animator.SetBool("sad", false);
        animator.Object.IsActive = false;
        animator.Object.IsActive = true;
        Step();
        Assert.Equal("idle", animator.CurrentState);
    }
}
