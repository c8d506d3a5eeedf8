using static Wondertrails.Kit.Characters.Clips;

namespace Wondertrails.Kit.Characters;

// The robot's moves. A scene gives one a name of its own with: robot["name"] = robot.Cheer();
public sealed partial class Robot
{
    /// <summary>Bobs, blinks, and now and then glances at the board.</summary>
    public override Clip Idle() => Loop(9, t =>
    {
        Breathe(t, breaths: 3);
        Look(Keys.At(t, (0.5f, 0), (0.55f, 1), (0.72f, 1), (0.77f, 0)));
        head.Turn += 1.5f * Wave(t, 2);
    });

    /// <summary>A second way to idle: it looks left and right, curious.</summary>
    public Clip LookAround() => Once(3, t =>
    {
        Breathe(t, breaths: 1);
        Look(Keys.At(t, (0, 0), (0.15f, -1), (0.4f, -1), (0.55f, 1), (0.85f, 1), (1, 0)));
        if (t is > 0.5f and < 0.85f)
        {
            mouth.Show(oh);
        }
    });

    /// <summary>Rolls in within a second, with any boards it brings, then rocks to a halt and presents them.</summary>
    public override Clip ComeIn(ScreenSide from = ScreenSide.Left) => Once(2, t =>
    {
        Roll(StepAside(from, 1 - Ease.OutQuad(Keys.Between(t, 0, 0.42f))));
        Lean(-Towards(from) * Keys.At(t, (0, 7), (0.25f, 6), (0.42f, -6), (0.54f, 2.5f), (0.66f, 0)));
        Offer(Keys.At(t, (0.3f, 0), (0.48f, 1), (0.84f, 1), (1, 0)));
        SlideBoards(1 - Ease.OutCubic(Keys.Between(t, 0, 0.45f)));
    });

    /// <summary>Waves goodbye and rolls out of sight within a second, as do any boards it brought.</summary>
    public override Clip Leave(ScreenSide to = ScreenSide.Left) => Hold(1, t =>
    {
        Roll(StepAside(to, Ease.InBack(t)));
        Lean(Towards(to) * Keys.At(t, (0, 0), (0.3f, -4), (0.7f, 8)));
        rightArm.Raise(100, 40 + 22 * Wave(t, 3), Keys.At(t, (0, 0), (0.2f, 1)));
        Beam();
        SlideBoards(MathF.Max(boardsAway, Ease.InQuad(t)));
        Ground.Opacity = t < 1 ? 1 : 0;
    });

    /// <summary>Holds out a hand to the board.</summary>
    public Clip Present() => Once(1.6f, t => Offer(Held(t)));

    /// <summary>Waves hello.</summary>
    public Clip Greet() => Once(1.8f, t =>
    {
        var held = Held(t, 0.15f);
        rightArm.Raise(98 + 5 * Wave(t, 4), 42 + 24 * Wave(t, 4), held);
        Lean(3 * held);
        antenna.Turn += 7 * Wave(t, 4) * held;
        mouth.Show(laugh);
    });

    /// <summary>Jumps with both arms up.</summary>
    public override Clip Cheer() => base.Cheer().Also(t => Rejoice(t, beats: 2, Held(t)));

    public override Clip Celebrate() => base.Celebrate().Also(t =>
    {
        Rejoice(t, beats: 4, Held(t, 0.1f));
        Whole.Turn /= 2;
        head.Turn = 6 * Wave(t, 2);
        star.Turn = 25 * Wave(t, 2);
    });

    /// <summary>Shakes its head, sorry rather than cross, and smiles again.</summary>
    public override Clip ShakeHead() => Once(1.1f, t =>
    {
        var held = Held(t);
        Look(1.2f * Wave(t, 2.5f) * held);
        head.Offset += new Vector2(0, -0.05f * held);
        antenna.Turn += 22 * held;
        leftArm.Hang(-9 * held);
        rightArm.Hang(-9 * held);
        if (t < 0.9f)
        {
            eyes.Show(sadEyes);
            mouth.Show(frown);
        }
    });

    /// <summary>Trundles on the spot, wheels turning to the right, while the game moves it along.</summary>
    public override Clip Walk() => Loop(0.8f, t =>
    {
        Roll(t * MathF.Tau * WheelRadius);
        Lean(3 + Wave(t, 2));
        body.Offset = new Vector2(0, 0.02f * Wave(t, 2));
    });

    private void Breathe(float t, int breaths)
    {
        var breath = Wave(t, breaths);
        body.Offset = new Vector2(0, 0.03f * breath);
        head.Offset = new Vector2(0, 0.02f * breath);
        star.Stretch = new Vector2(1 + 0.05f * breath);
        antenna.Turn = 4 * Wave(t, 2 * breaths);
        leftArm.Hang(3 * breath);
        rightArm.Hang(3 * breath);
    }

    /// <summary>Turns its face to the right, or to the left if the amount is negative.</summary>
    private void Look(float amount)
    {
        eyes.Offset = new Vector2(0.13f * amount, 0);
        mouth.Offset = new Vector2(0.1f * amount, 0);
        head.Offset += new Vector2(0.04f * amount, 0);
        head.Turn -= 3.5f * amount;
    }

    /// <summary>Tips anticlockwise on its tracks; head and antenna whip along.</summary>
    private void Lean(float degrees)
    {
        body.Turn = degrees;
        head.Turn += 0.6f * degrees;
        antenna.Turn += 2.4f * degrees;
    }

    private void Roll(float distance)
    {
        // A wheel looks the same after a quarter turn, so it never has far to glide back when the clip changes.
        var turn = -float.RadiansToDegrees(distance / WheelRadius) % 90;
        foreach (var wheel in wheels)
        {
            wheel.Turn = turn;
        }
    }

    private void Offer(float share)
    {
        rightArm.Raise(76, 34, share);
        Look(share);
        if (share > 0.5f)
        {
            mouth.Show(laugh);
        }
    }

    private void Rejoice(float t, int beats, float share)
    {
        var beat = Wave(t, beats);
        leftArm.Cheer(beat, share);
        rightArm.Cheer(beat, share);
        antenna.Turn = 14 * beat * share;
        star.Stretch = new Vector2(1 + 0.3f * share);
        shadow.Scaled(1 - 0.35f * Whole.Offset.Y);
        Beam();
    }

    private void Beam()
    {
        eyes.Show(happyEyes);
        mouth.Show(laugh);
    }
}
