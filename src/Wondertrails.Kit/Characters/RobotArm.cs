namespace Wondertrails.Kit.Characters;

/// <summary>One of the robot's arms. Both take the same poses, mirrored.</summary>
internal sealed class RobotArm
{
    private const float RestingShoulder = 32;
    private const float RestingElbow = -22;

    private readonly BodyPart upper;
    private readonly BodyPart fore;

    public RobotArm(BodyPart body, ScreenSide side)
    {
        var shoulder = new Vector2(92 + 86 * (int)side, 56);
        upper = body.Add(
            $"{side}Arm", Content.Sprite("Robot/UpperArm"), new(20, 20), shoulder, mirrored: side == ScreenSide.Right);
        fore = upper.Add($"{side}Hand", Content.Sprite("Robot/Forearm"), new(34, 14), at: new(20, 68));
    }

    /// <summary>Hangs at its side, lifted outwards by a few degrees.</summary>
    public void Hang(float lift = 0) => Raise(RestingShoulder + lift, RestingElbow + lift);

    /// <summary>Throws the hand up beside the head. The elbow bends first, so the hand stays near the body.</summary>
    public void Cheer(float beat, float share)
    {
        upper.Turn = -float.Lerp(RestingShoulder, 98 + 9 * beat, share * share);
        fore.Turn = -float.Lerp(RestingElbow, 66 + 6 * beat, MathF.Min(1, 2 * share));
    }

    /// <summary>Goes a share of the way from hanging to the angles, in degrees outwards from straight down.</summary>
    public void Raise(float shoulder, float elbow, float share = 1)
    {
        upper.Turn = -float.Lerp(RestingShoulder, shoulder, share);
        fore.Turn = -float.Lerp(RestingElbow, elbow, share);
    }
}
