namespace Wondertrails.Engine.Tweening;

/// <summary>A change over time. It begins by itself, and dies silently when its target is destroyed.</summary>
public abstract class Tween
{
    private Action? onComplete;
    private float delay;
    private float elapsed;
    private int passes = 1;
    private bool swings;

    private protected Tween(ISceneMember target)
    {
        Target = target;
        Tweens.Add(this);
    }

    /// <summary>Whether it has neither ended nor been killed.</summary>
    public bool IsActive { get => field && !Target.IsDestroyed; private set; } = true;

    /// <summary>Whether it is slow motion that merely livens a screen up, and may be drawn less often.</summary>
    public bool IsAmbient { get; private set; }

    internal ISceneMember Target { get; }

    /// <summary>The step in which it was made; its time begins with the next.</summary>
    internal long BornInStep { get; } = Clock.Step;

    internal float TotalSeconds => IsEndless ? float.PositiveInfinity : delay + Seconds * passes;

    private SceneObject? MovedObject => Target as SceneObject ?? (Target as Component)?.Object;

    /// <summary>The time since it began, its delay aside.</summary>
    private protected float Played => elapsed - delay;

    private protected abstract float Seconds { get; }

    private protected Easing Easing { get; private set; } = Ease.OutQuad;

    private bool IsEndless => passes < 0;

    public Tween Eased(Easing easing)
    {
        Easing = easing;
        return this;
    }

    public Tween Delayed(float seconds)
    {
        delay = seconds;
        return this;
    }

    /// <summary>Plays it several times in all, or for ever with -1; swinging, every second pass runs back.</summary>
    public Tween Repeated(int times, bool swinging = false)
    {
        if (swinging && this is Sequence)
        {
            throw new NotSupportedException("A sequence cannot run backwards; append the way back instead.");
        }

        (passes, swings) = (times, swinging);
        return this;
    }

    /// <summary>Declares it ambient: the host may draw what it moves at a lower frame rate.</summary>
    public Tween Ambient()
    {
        if (!IsAmbient && Target is SceneObject or Component)
        {
            IsAmbient = true;
            MovedObject!.AmbientTweens++;
        }

        return this;
    }

    /// <summary>Adds a call-back for when it completes.</summary>
    public Tween Then(Action callback)
    {
        onComplete += callback;
        return this;
    }

    /// <summary>Ends it where it is, without its call-backs.</summary>
    public void Kill() => IsActive = false;

    /// <summary>Jumps to its end and runs its call-backs. One that has no end is killed.</summary>
    public void Complete()
    {
        if (!float.IsInfinity(TotalSeconds))
        {
            Seek(TotalSeconds);
        }

        Kill();
    }

    /// <summary>One that throws is killed, or it would throw again on every step for ever.</summary>
    internal void Advance(float seconds)
    {
        try
        {
            Seek(elapsed + seconds);
        }
        catch (Exception exception)
        {
            Kill();
            Log.Error(exception.ToString());
        }
    }

    internal void Seek(float time)
    {
        if (!IsActive)
        {
            return;
        }

        var passBefore = PassAt(elapsed);
        elapsed = time;
        if (time >= TotalSeconds - Clock.Tolerance)
        {
            Show(swings && passes % 2 == 0 ? 0 : 1);
            if (IsActive)
            {
                Kill();
                Log.Guard(onComplete);
            }
        }
        else if (time >= delay && Seconds > 0)
        {
            var pass = PassAt(time);
            if (pass != passBefore)
            {
                BeginPass();
            }

            var progress = (time - delay) / Seconds - pass;
            Show(swings && pass % 2 == 1 ? 1 - progress : progress);
        }
    }

    /// <summary>Whether it is over, and no longer counts as motion; the running list drops it then.</summary>
    internal bool Retire()
    {
        if (IsActive)
        {
            return false;
        }

        Forget();
        return true;
    }

    /// <summary>Stops counting as motion of its own, as when it becomes a step of a sequence.</summary>
    internal void Forget()
    {
        if (IsAmbient)
        {
            IsAmbient = false;
            MovedObject!.AmbientTweens--;
        }
    }

    /// <summary>Lets it play again, as a step of a sequence that repeats.</summary>
    internal virtual void Rewind() => (elapsed, IsActive) = (0, true);

    /// <summary>Shows the state at a share of one pass, from 0 to 1.</summary>
    private protected abstract void Show(float progress);

    private protected virtual void BeginPass()
    {
    }

    private int PassAt(float time) => Seconds > 0 ? (int)(MathF.Max(time - delay, 0) / Seconds) : 0;
}
