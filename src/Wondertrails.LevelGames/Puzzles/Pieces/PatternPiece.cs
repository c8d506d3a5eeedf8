namespace Wondertrails.LevelGames.Puzzles.Pieces;

/// <summary>A piece that rides above the finger, and stays only where it touches its own target.</summary>
public abstract class PatternPiece : Component, IPressHandler
{
    /// <summary>How far above the finger it rides, so that the finger does not hide it.</summary>
    public static readonly Vector2 Lift = new(0, 2.8f);

    private bool isDragging;
    private ParticleEmitter correctAnsAnim = null!;
    private SortingGroup sorting = null!;

    public event Action<PatternPiece>? OnMatch;

    public event Action? OnMiss;

    public required PatternMatch matchingObj { get; init; }

    public required SpriteRenderer Image { get; init; }

    public bool isGameDone { get; private set; }

    /// <summary>Where it waits in the tray: at its parent.</summary>
    public Vector2 Home => Object.Parent!.Position;

    public bool TouchesTarget => Collider.IsTouching(matchingObj.Collider);

    protected abstract RightWrongSFX WrongSound { get; }

    private Collider Collider => field ??= Object.Get<Collider>()!;

    void IPressHandler.OnPointerDown()
    {
        if (!isGameDone)
        {
            correctAnsAnim.Position = Position;
            SetDragging(true);
        }
    }

    void IPressHandler.OnPointerUp()
    {
        if (!isDragging)
        {
            return;
        }

        SetDragging(false);
        if (TouchesTarget)
        {
            Place();
        }
        else
        {
            Refusal.Answer(sound: WrongSound);
            ResetGame();
            OnMiss?.Invoke();
        }
    }

    protected override void OnCreate()
    {
        correctAnsAnim = Director.Find<Star>()!.correctAnsAnim;
        sorting = Object.Add(new SortingGroup { SortingOrder = 1 });
    }

    protected override void OnDisable()
    {
        // A piece that goes while it is held never hears the finger lift.
        if (isDragging)
        {
            SetDragging(false);
        }
    }

    protected override void OnStep()
    {
        if (isDragging)
        {
            correctAnsAnim.Position = Position = Pointer.WorldPosition + Lift;
        }
    }

    /// <summary>The piece has been picked up, or let go.</summary>
    protected abstract void OnHeld(bool isHeld);

    /// <summary>The piece has snapped to its target.</summary>
    protected abstract void OnPlaced();

    private void SetDragging(bool isHeld)
    {
        isDragging = isHeld;
        sorting.SortingOrder = isHeld ? 3 : 1;
        if (isHeld)
        {
            correctAnsAnim.Play();
        }
        else
        {
            correctAnsAnim.Stop();
        }

        OnHeld(isHeld);
    }

    private void ResetGame() => Position = Home;

    private void Place()
    {
        isGameDone = true;
        Object.SetParent(matchingObj.Object.Parent!);
        Position = matchingObj.Position;
        matchingObj.SetMatchColor();
        OnPlaced();
        OnMatch?.Invoke(this);
    }
}
