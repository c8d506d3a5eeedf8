namespace Wondertrails.LevelGames.Framework.Dragging;

/// <summary>A piece in the world that rides above the finger; its game decides what a drop means.</summary>
public sealed class MinigameDraggable : Component, IPressHandler
{
    /// <summary>How far above the finger it rides, so that the finger does not hide it.</summary>
    public static readonly Vector2 Lift = new(0, 2.6f);

    private bool isDragging;
    private bool IsAnimDone;
    private ParticleEmitter correctAnsAnim = null!;

    // Kept relative to its first parent, since a tray may still be sliding in when the piece is made.
    private SceneObject home = null!;
    private Vector2 originalPos;

    /// <summary>Raised when the finger goes down on the piece, whether it may move or not.</summary>
    public event Action<MinigameDraggable>? OnDragStart;

    /// <summary>Raised when that finger is lifted. The piece stays where it was dropped.</summary>
    public event Action<MinigameDraggable>? OnDragStop;

    private static event Action<bool>? AnimationDone;

    public required int id { get; init; }

    /// <summary>Whether the game lets this piece move.</summary>
    public bool CanDrag { get; set; } = true;

    /// <summary>Whether the game lets it move, and has opened the input since the piece was made.</summary>
    public bool IsMovable => CanDrag && IsAnimDone;

    /// <summary>The first picture on the piece or below it.</summary>
    public SpriteRenderer SpriteRenderer { get; private set; } = null!;

    /// <summary>The first collider on the piece or below it.</summary>
    public Collider Collider { get; private set; } = null!;

    /// <summary>Allows or blocks the dragging of every piece that is live now. A new piece starts blocked.</summary>
    public static void OnAnimationDone(bool isDone) => AnimationDone?.Invoke(isDone);

    /// <summary>Puts the piece back at its start, free to be dragged again.</summary>
    public void ResetDraggable()
    {
        (isDragging, CanDrag) = (false, true);
        Position = home.ToWorld(originalPos);
    }

    void IPressHandler.OnPointerDown()
    {
        correctAnsAnim.Position = Position;
        correctAnsAnim.Play();
        isDragging = true;
        OnDragStart?.Invoke(this);
    }

    void IPressHandler.OnPointerUp()
    {
        correctAnsAnim.Stop();
        isDragging = false;
        OnDragStop?.Invoke(this);
    }

    protected override void OnCreate()
    {
        correctAnsAnim = Director.Find<Star>()!.correctAnsAnim;
        correctAnsAnim.Stop();
        (home, originalPos) = (Object.Parent!, Object.LocalPosition);
        SpriteRenderer = Object.FindInChildren<SpriteRenderer>(includeInactive: true)!;
        Collider = Object.FindInChildren<Collider>(includeInactive: true)!;
    }

    protected override void OnEnable() => AnimationDone += SetAnimDone;

    protected override void OnDisable()
    {
        AnimationDone -= SetAnimDone;

        // A piece that goes while it is held never hears the finger lift.
        if (isDragging)
        {
            isDragging = false;
            correctAnsAnim.Stop();
        }
    }

    protected override void OnStep()
    {
        if (isDragging && IsMovable)
        {
            correctAnsAnim.Position = Position = Pointer.WorldPosition + Lift;
        }
    }

    private void SetAnimDone(bool isDone) => IsAnimDone = isDone;
}
