namespace Wondertrails.Kit.Characters;

/// <summary>What poses are written with, besides <see cref="Keys"/>.</summary>
public static class Clips
{
    /// <summary>The clip with more going on in it: a wing that flaps during a cheer, say.</summary>
    public static Clip Also(this Clip clip, Action<float> pose) => clip with { Pose = clip.Pose + pose };

    /// <summary>Swings between 1 and -1 so many times in a clip, starting from 0.</summary>
    public static float Wave(float time, float cycles) => float.SinPi(2 * cycles * time);

    /// <summary>Bounces from 0 to 1 and back so many times between two moments, and is 0 outside them.</summary>
    public static float Hops(float time, int count, float from = 0, float to = 1) =>
        MathF.Abs(float.SinPi(count * Keys.Between(time, from, to)));

    /// <summary>Glides from 0 up to 1, stays there, and glides back to 0 as the clip ends.</summary>
    public static float Held(float time, float ramp = 0.2f) => Keys.At(time, (0, 0), (ramp, 1), (1 - ramp, 1), (1, 0));
}
