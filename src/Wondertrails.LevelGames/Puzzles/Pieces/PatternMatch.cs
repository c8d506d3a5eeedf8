namespace Wondertrails.LevelGames.Puzzles.Pieces;

/// <summary>Where one piece belongs. It is unseen until the finger comes over it or its piece is placed.</summary>
public abstract class PatternMatch : Component
{
    private static readonly Color exitColor = Color.White.WithAlpha(0);

    private bool isMatched;

    public required SpriteRenderer spriteRenderer { get; init; }

    public Collider Collider => field ??= Object.Get<Collider>()!;

    /// <summary>Where the hint's hand comes to rest.</summary>
    public abstract Vector2 HandSpot { get; }

    protected abstract Color enterColor { get; }

    protected abstract Color matchedColor { get; }

    /// <summary>Whether it lights up for a finger that is over it now.</summary>
    protected abstract bool IsInviting { get; }

    public virtual void SetMatchColor() => (isMatched, spriteRenderer.Color) = (true, matchedColor);

    protected override void OnCreate() => spriteRenderer.Color = exitColor;

    // It watches the finger itself, since a long piece covers the finger and would take the hover events.
    protected override void OnStep()
    {
        if (!isMatched && (Pointer.IsHeld || Pointer.WentUp))
        {
            var isLit = Pointer.IsHeld && Collider.Contains(Pointer.WorldPosition) && IsInviting;
            spriteRenderer.Color = isLit ? enterColor : exitColor;
        }
    }
}
