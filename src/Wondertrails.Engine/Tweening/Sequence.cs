namespace Wondertrails.Engine.Tweening;

/// <summary>Tweens, pauses and call-backs on one time line. It dies with its owner.</summary>
public sealed class Sequence(ISceneMember owner) : Tween(owner)
{
    private readonly List<(float At, Tween Step)> steps = [];
    private float length;
    private float lastAppendedAt;

    private protected override float Seconds => length;

    /// <summary>Adds a step after all others.</summary>
    public Sequence Append(Tween step) => Insert(lastAppendedAt = length, step);

    /// <summary>Adds a step that begins together with the last appended one.</summary>
    public Sequence Join(Tween step) => Insert(lastAppendedAt, step);

    public Sequence Insert(float at, Tween step)
    {
        Tweens.Remove(step);
        steps.Insert(steps.FindLastIndex(other => other.At <= at) + 1, (at, step));
        length = MathF.Max(length, at + step.TotalSeconds);
        return this;
    }

    public Sequence AppendInterval(float seconds)
    {
        lastAppendedAt = length;
        length += seconds;
        return this;
    }

    public Sequence AppendCallback(Action callback) => Append(new Sequence(Target).Then(callback));

    internal override void Rewind()
    {
        base.Rewind();
        steps.ForEach(static entry => entry.Step.Rewind());
    }

    private protected override void BeginPass()
    {
        Show(1);
        steps.ForEach(static entry => entry.Step.Rewind());
    }

    private protected override void Show(float progress)
    {
        // A step that never ends makes the line endless, and no share of that says where it stands.
        var time = float.IsInfinity(length) ? Played : progress * length;
        for (var i = 0; i < steps.Count && IsActive && steps[i].At <= time; i++)
        {
            steps[i].Step.Seek(progress == 1 ? steps[i].Step.TotalSeconds : time - steps[i].At);
        }
    }
}
