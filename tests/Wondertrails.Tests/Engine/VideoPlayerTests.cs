/*
 * Runs a one-second film through pause, resume and end, reading its position from the Script
 * call-back: paused time adds nothing, and Play after the end neither restarts it nor raises Ended
 * again.
 */
namespace Wondertrails.Tests.Engine;

public sealed class VideoPlayerTests : EngineTest
{
    [Fact]
    public void A_film_holds_its_frame_while_paused_and_ends_once_on_its_last()
    {
        var shown = -1f;
        var film = Root.Add(new VideoPlayer { Seconds = 1, Script = seconds => shown = seconds });
        film.Ended += () => Journal.Add("end");
        Pass(0.5f);

        film.Pause();
        Pass(2);
        Assert.Equal(0.5f, shown, StepSeconds);
        Saw("");

        film.Play();
        Pass(1);
        film.Play();
        Pass(1);
        Assert.Equal((1, false), (shown, film.IsPlaying));
        Saw("end");
    }
}
