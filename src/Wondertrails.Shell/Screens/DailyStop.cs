namespace Wondertrails.Shell.Screens;

/// <summary>One stop of the daily path: a game's picture under a lamp. A closed stop still answers a tap.</summary>
public sealed class DailyStop : Component
{
    private const float AnswerSeconds = 0.4f;
    private const float LockedShake = 16;
    private const float DoneWobble = 5;

    private Tween? answer;

    public required Button Button { get; init; }

    /// <summary>What moves when a stop that cannot be played is tapped.</summary>
    public required SceneObject Face { get; init; }

    public required Image Thumbnail { get; init; }

    public required Image Lamp { get; init; }

    public required Sprite lightON { get; init; }

    public required Sprite lightOFF { get; init; }

    /// <summary>Covers a stop whose turn has not come.</summary>
    public required SceneObject Lock { get; init; }

    /// <summary>Calls the child to the stop whose turn it is.</summary>
    public required SceneObject Invitation { get; init; }

    public void Show(Sprite thumbnail, bool isFinished, bool isNext)
    {
        Thumbnail.Sprite = thumbnail;
        Lamp.Sprite = isFinished ? lightON : lightOFF;
        Button.IsInteractable = isNext;
        Invitation.IsActive = isNext;
        Lock.IsActive = !isFinished && !isNext;
    }

    protected override void OnCreate() => Button.Refused += Answer;

    /// <summary>A locked stop shakes with a soft "not yet"; a finished one rocks with a little sparkle.</summary>
    private void Answer()
    {
        if (answer is { IsActive: true })
        {
            return;
        }

        AudioManager.Instance.PlayOneShot(
            Lock.IsActive ? AudioManager.RightWrongSFX.Wrong4 : AudioManager.RightWrongSFX.Right3);
        answer = Lock.IsActive
            ? Face.Shake(new Vector2(LockedShake, 0), AnswerSeconds)
            : Face.Wobble(DoneWobble, AnswerSeconds);
    }
}
