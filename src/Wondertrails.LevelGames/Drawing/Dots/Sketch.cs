namespace Wondertrails.LevelGames.Drawing.Dots;

/// <summary>The child's drawing on the answer card: it keeps the lines of the figure, and refuses all others.</summary>
public sealed class Sketch : Component
{
    private const int MissesBeforeHint = 3;

    private Collider? currentTouchObj;
    private (int Source, LineRenderer Line)? open;
    private int? lastRefused;

    /// <summary>Raised when the pencil is back from the stroke that finished the figure.</summary>
    public event Action? Finished;

    public required DotCard answerCard { get; init; }

    /// <summary>Where a stroke may begin.</summary>
    public required Collider Pad { get; init; }

    /// <summary>Stands for the fingertip.</summary>
    public required Template<Collider> touchObjTemplate { get; init; }

    public required Pencil pencil { get; init; }

    public required ParticleEmitter correctAnsAnim { get; init; }

    public required PathHint Help { get; init; }

    public required Animator Robot { get; init; }

    /// <summary>The lines of the figure that are still to be drawn.</summary>
    public List<DotPair> patterns { get; private set; } = [];

    /// <summary>Lines begun and left open, less those drawn rightly since. Enough of them bring out the hint.</summary>
    public int WrongCount { get; private set; }

    public void Expect(IEnumerable<DotPair> figure) => (patterns, WrongCount) = ([.. figure], 0);

    public void SetListeners(bool status) => Pad.IsEnabled = status;

    protected override void OnCreate() => Help.BGButton.Clicked += () => WrongCount = 0;

    protected override void OnStep()
    {
        if (Pointer.WentDown && ReachesPad())
        {
            BeginStroke(Pointer.WorldPosition);
        }

        if (currentTouchObj is null)
        {
            return;
        }

        if (Pointer.IsHeld)
        {
            Follow(currentTouchObj, Pointer.WorldPosition);
        }
        else
        {
            EndStroke(currentTouchObj);
        }
    }

    /// <summary>A child who follows the hint's hand at once must not lose that stroke to the hint's cover.</summary>
    private bool ReachesPad() => Pad.Contains(Pointer.WorldPosition) && (!Pointer.IsOverUI || Help.BGButton.IsPressed);

    private void BeginStroke(Vector2 point)
    {
        currentTouchObj = touchObjTemplate.Instantiate();
        correctAnsAnim.Play();
        pencil.PickUp(point);
    }

    private void Follow(Collider marker, Vector2 point)
    {
        marker.Position = correctAnsAnim.Position = point;
        pencil.Follow(point);
        for (var dot = 1; dot <= answerCard.Dots.Count; dot++)
        {
            if (answerCard.Dots[dot - 1].IsTouching(marker))
            {
                Touch(dot);
            }
        }

        open?.Line.Points[1] = answerCard.Object.ToLocal(point);
    }

    private void Touch(int dot)
    {
        if (open is not var (source, line))
        {
            open = (dot, answerCard.GenerateLineRenderer(dot));
            lastRefused = null;
        }
        else if (dot != source && CheckForRightLine(source, dot))
        {
            OnRightLine(line, dot);
        }
    }

    private bool CheckForRightLine(int sourcePoint, int destPoint)
    {
        var match = patterns.FindLastIndex(pair => pair.Joins(sourcePoint, destPoint));
        if (match < 0)
        {
            Refuse(destPoint);
            return false;
        }

        AudioManager.Instance.PlayOneShot(SFX.game1andgame2connectsound);
        patterns.RemoveAt(match);
        return true;
    }

    private void Refuse(int dot)
    {
        AudioManager.Instance.PlayOneShotNotRepeat(RightWrongSFX.Wrong5);
        if (dot != lastRefused)
        {
            lastRefused = dot;
            Robot.Play("Wrong");
        }
    }

    /// <summary>The finger is still on the dot, so the next step opens the next line from it.</summary>
    private void OnRightLine(LineRenderer line, int destPoint)
    {
        answerCard.Keep(line, destPoint);
        open = null;
        WrongCount = Math.Max(WrongCount - 1, 0);
        Robot.Play("Right");
    }

    private void EndStroke(Collider marker)
    {
        marker.Object.Destroy();
        if (open is var (_, line))
        {
            line.Object.Destroy();
            WrongCount++;
        }

        (currentTouchObj, open) = (null, null);
        correctAnsAnim.Stop();
        Help.HintButton.Object.IsActive |= WrongCount >= MissesBeforeHint;

        // The card stays open while the pencil goes back, so that a stroke begun at once is not lost.
        if (patterns.Count > 0)
        {
            pencil.PutBack();
            return;
        }

        SetListeners(false);
        pencil.PutBack().Then(() => Finished?.Invoke());
    }
}
