/*
 * Checks tweens, swings and sequences on one piece that starts at the origin: where it is partway,
 * that it ends exactly on its goal, and when the call-backs run. Tests start the motion, pass
 * steps or seconds, and compare the piece with values worked out from the easing. Call-backs made
 * by Note write to the shared Journal, which Saw then checks and empties. A second of game time is
 * 60 steps.
 */
namespace Wondertrails.Tests.Engine;

public sealed class TweenTests : EngineTest
{
    private static readonly Vector2 Goal = new(0.7f, -3.3f);

    private readonly SceneObject piece;

    public TweenTests() => piece = Root.Child("Piece");

    [Fact]
    public void A_tween_eases_out_runs_on_an_inactive_object_and_ends_exactly_and_on_time()
    {
        piece.IsActive = false;
        piece.MoveTo(Goal, 1).Then(Note("done"));
        piece.ScaleTo(2, 0).Then(Note("instant"));
        // Even a tween of no length waits for a step before it calls back.
        Saw("");

        // Half the time covers three quarters of the way: 1 - 0.5 * 0.5 = 0.75. The end comes on
        // step 60 and not on step 59.
        Step(30);
        Near(Goal * 0.75f, piece.Position);
        Step(29);
        Saw("instant");
        Step();

        Saw("done");
        Assert.Equal(Goal, piece.Position);
    }

    [Fact]
    public void Of_two_tweens_on_one_property_the_later_wins()
    {
        piece.MoveTo(-Goal, 1);
        piece.MoveTo(Goal, 1);

        Pass(1);

        Assert.Equal(Goal, piece.Position);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(12)]
    public void Swings_restore_exactly_however_fast_a_child_sets_them_off(int taps)
    {
        (piece.LocalPosition, piece.LocalScale, piece.LocalRotation) = (Goal, new Vector2(0.7f), 11);
        for (var i = 0; i < taps; i++)
        {
            piece.PunchScale(0.3f, 0.5f);
            piece.Shake(Vector2.UnitX, 0.5f);
            piece.Wobble(20, 0.5f);
            // Three steps are far less than the 30 that a swing lasts, so each new one begins
            // while the last still moves the piece. The rest values must not be read from a piece
            // in mid-swing.
            Step(3);
        }

        Assert.NotEqual(Goal, piece.LocalPosition);
        Pass(1);

        Assert.Equal((Goal, new Vector2(0.7f), 11), (piece.LocalPosition, piece.LocalScale, piece.LocalRotation));
    }

    [Fact]
    public void Steps_of_a_sequence_begin_from_where_the_one_before_ended()
    {
        // The first move takes second 0 to 1 and the pause 1 to 2; the joined moves take 2 to 3.
        // At 2.5 they are half done, so X is 3 and Y is 1. The inserted scaling ends at 0.75,
        // before "between" at 1.
        new Sequence(piece)
            .Append(piece.MoveXTo(2, 1))
            .AppendCallback(Note("between"))
            .AppendInterval(1)
            .Append(piece.MoveXTo(4, 1).Eased(Ease.Linear))
            .Join(piece.MoveYTo(2, 1).Eased(Ease.Linear))
            .Insert(0.5f, piece.ScaleTo(2, 0.25f).Then(Note("inserted")))
            .Then(Note("done"));

        Pass(2.5f);
        Near(new Vector2(3, 1), piece.Position);
        Saw("inserted between");
        Pass(0.6f);
        Saw("done");
    }

    [Fact]
    public void A_sequence_repeats_its_call_backs_and_may_end_in_an_endless_step()
    {
        new Sequence(piece).AppendInterval(0.5f).AppendCallback(Note("lap")).Repeated(3);
        new Sequence(piece).AppendInterval(1)
            .Append(piece.MoveXTo(4, 1).Eased(Ease.Linear).Repeated(-1, swinging: true));

        // The laps end at 0.5, 1 and 1.5. The swing begins at 1, reaches 4 at 2, and by 2.25 has
        // come a quarter of the way back, to 3.
        Pass(2.25f);

        Saw("lap lap lap");
        Near(new Vector2(3, 0), piece.Position);
    }

    [Theory]
    [InlineData("complete", true)]
    [InlineData("complete all", true)]
    [InlineData("kill", false)]
    [InlineData("kill all", false)]
    [InlineData("destroy", false)]
    public void Ending_a_tween_from_the_call_back_of_another(string ending, bool completes)
    {
        // The looping clip beats at 0.5 and 1.5. Two beats in every case show that ending all
        // tweens leaves animators running.
        var beats = 0;
        Root.Add(new Animator
        {
            DefaultState = "idle",
            ["idle"] = new Clip(1, _ => { }) { Loops = true }.WithEvent(0.5f, () => beats++),
        });
        new Sequence(piece).Append(piece.MoveTo(Goal, 10)).AppendCallback(Note("done"));
        // The fade ends after 0.1 seconds, so the ten-second move is ended from within another
        // tween's call-back.
        Root.Child("Other").FadeTo(0, 0.1f).Then(ending switch
        {
            "complete" => piece.CompleteTweens,
            "complete all" => Tweens.CompleteAll,
            "kill" => piece.KillTweens,
            "kill all" => Tweens.KillAll,
            _ => piece.Destroy,
        });

        Pass(2);

        Saw(completes ? "done" : "");
        Assert.Equal((completes, false, 2), (piece.Position == Goal, piece.IsTweening(), beats));
    }

    [Fact]
    public void A_tween_that_throws_is_logged_once()
    {
        // The tween would run for about six steps; one error shows that it is given up after the
        // first throw.
        Tweens.Number(piece, 0, 1, 0.1f, _ => throw new InvalidOperationException());

        Pass(1);

        Assert.Single(TakeErrors());
    }

    private Action Note(string entry) => () => Journal.Add(entry);
}
