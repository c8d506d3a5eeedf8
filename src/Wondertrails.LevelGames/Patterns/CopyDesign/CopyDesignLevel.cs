using Wondertrails.Kit.Hooks;

namespace Wondertrails.LevelGames.Patterns.CopyDesign;

/// <summary>One level's picture, and the unseen squares of its copy, which show when they are tapped.</summary>
public sealed class CopyDesignLevel : Component
{
    private const float FadeSeconds = 0.5f;
    private const float FlySeconds = 0.35f;
    private const float DropSide = 70;
    private const int DropOrder = 60;

    private double revealedAt = -1;

    /// <summary>Raised at every tap on a square.</summary>
    public static event Action? OnClickLevel;

    /// <summary>Raised when the last square is revealed.</summary>
    public static event Action? OnLevelComplete;

    /// <summary>All that the level shows.</summary>
    public required SceneObject container { get; init; }

    /// <summary>The name of the drawing that the design stands for.</summary>
    public required string Subject { get; init; }

    /// <summary>The grid on which the child makes the copy.</summary>
    public required SceneObject Grid { get; init; }

    /// <summary>The squares to reveal, each with a collider and a <see cref="DragDropHandler"/>.</summary>
    public required SpriteRenderer[] cells { private get; init; }

    public required AppearOneByOne anim { get; init; }

    public required ParticleEmitter correctAnsAnim { get; init; }

    /// <summary>The pots of the design's colours, by the colour's name: a square's paint flies from its pot.</summary>
    public required IReadOnlyDictionary<string, SceneObject> Pots { get; init; }

    /// <summary>The squares still to reveal.</summary>
    public int counter { get; private set; }

    /// <summary>Whether a square was revealed in this very step.</summary>
    public bool HasJustRevealed => revealedAt == Clock.Now;

    /// <summary>The collider tells, since the alpha is still 0 in the step in which the fade begins.</summary>
    public static bool IsRevealed(SpriteRenderer cell) => !cell.Object.Get<Collider>().IsEnabled;

    public SpriteRenderer[] GetCells() => cells;

    public void Init()
    {
        HideLevel();
        Array.ForEach(cells, cell => cell.Object.Get<DragDropHandler>().onClick += FillColor);
    }

    public void ResetLevel()
    {
        counter = cells.Length;
        foreach (var cell in cells)
        {
            cell.Alpha = 0;
            cell.Object.Get<Collider>().IsEnabled = true;
        }
    }

    public void ShowLevel()
    {
        container.IsActive = true;
        anim.Appear(isAudio: false);
    }

    public void HideLevel()
    {
        anim.DisappearArrow();
        container.IsActive = false;
    }

    /// <summary>A drop of the square's colour flies to it from its pot, so that the child sees where it comes from.</summary>
    private void FlyPaint(SpriteRenderer cell)
    {
        if (!Pots.TryGetValue($"{cell.Color}", out var pot))
        {
            return;
        }

        var drop = container.AddSprite(Surfaces.Disc(DropSide, cell.Color.WithAlpha(1)), order: DropOrder);
        drop.Position = pot.Position;
        drop.Object.MoveTo(cell.Position, FlySeconds).Eased(Ease.InQuad).Then(drop.Object.Destroy);
    }

    private void FillColor(SceneObject gameObj)
    {
        OnClickLevel?.Invoke();
        var cell = gameObj.Get<SpriteRenderer>();
        if (IsRevealed(cell))
        {
            return;
        }

        correctAnsAnim.Position = cell.Position;
        correctAnsAnim.Play();
        AudioManager.Instance.PlayOneShot(RightWrongSFX.Right1);
        gameObj.Get<Collider>().IsEnabled = false;
        cell.FadeTo(1, FadeSeconds);
        FlyPaint(cell);
        revealedAt = Clock.Now;
        if (--counter == 0)
        {
            OnLevelComplete?.Invoke();
        }
    }
}
