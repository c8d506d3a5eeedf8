namespace Wondertrails.LevelGames.Drawing.CopyPattern;

/// <summary>A grid on which the pattern's segments lie unseen, until the finger passes over them.</summary>
public sealed class CopyPatternLevel : Component
{
    private const float FadeSeconds = 0.5f;

    private readonly Stack<SpriteRenderer> undoBuffer = [];
    private SceneObject container = null!;
    private ParticleEmitter Star = null!;
    private Skater skater = null!;

    /// <summary>The finger's stroke on the grid, and whether it has drawn a segment: one that draws none is refused.</summary>
    private (bool IsOn, bool HasDrawn, bool IsOver) stroke;

    /// <summary>Raised whenever the finger is over a segment that can be drawn.</summary>
    public static event Action? OnClickLevel;

    public static event Action? OnPatternComplete;

    public required LinePattern Pattern { get; init; }

    public SpriteRenderer[] cells { get; private set; } = [];

    /// <summary>How many segments are still to be drawn.</summary>
    public int counter => cells.Length - undoBuffer.Count;

    public void ShowLevel()
    {
        container.IsActive = true;
        container.PopIn();
    }

    /// <summary>Hides the last segment that was drawn.</summary>
    public void Undo()
    {
        if (undoBuffer.TryPop(out var cell))
        {
            // A fade that ran on would show a segment which can then never be drawn.
            cell.KillTweens();
            cell.Alpha = 0;
            SkateOver(cell);
            cell.Object.Get<Collider>()!.IsEnabled = true;
        }
    }

    /// <summary>The world points of a stroke that draws the whole pattern.</summary>
    public Vector2[] GetPath() => [.. Pattern.Walk.Select(point => Object.ToWorld(Pattern.PlaceOf(point)))];

    protected override void OnCreate()
    {
        Star = Director.Find<Star>()!.correctAnsAnim;
        container = Object.AddSprite(PatternArt.Points(Pattern), order: 1).Object;
        skater = new Skater(container, Pattern.PlaceOf(Pattern.Walk[0]), 0.9f + Pattern.cellSpacing * 0.4f);
        container.IsActive = false;

        var (cellHolder, picture) = (Object.Child("Segments"), PatternArt.Segment(Pattern));
        cells = [.. Pattern.Edges.Select(edge => AddCell(cellHolder, picture, edge.From, edge.To))];
    }

    protected override void OnStep()
    {
        // A segment under the lifted finger is drawn in the same step, so the stroke is judged in the next.
        if (stroke is { IsOver: true })
        {
            Judge();
        }

        if (Pointer.WentDown && counter > 0 && !Pointer.IsOverUI)
        {
            stroke = (Pattern.Covers(Object.ToLocal(Pointer.WorldPosition)), false, false);
        }
        else if (Pointer.WentUp)
        {
            stroke.IsOver = stroke.IsOn;
        }
    }

    protected override void OnEnable() => InputHandller.OnDrag += FillColor;

    protected override void OnDisable() => InputHandller.OnDrag -= FillColor;

    private SpriteRenderer AddCell(SceneObject cellHolder, Sprite picture, int from, int to)
    {
        var cell = cellHolder.AddSprite(picture, (Pattern.PlaceOf(from) + Pattern.PlaceOf(to)) / 2);
        (cell.Alpha, cell.Object.Layer) = (0, InputHandller.CellLayer);
        cell.Object.LocalRotation = to - from == 1 ? 90 : 0;

        // The largest round area that keeps clear of those of the segments which it meets.
        cell.Object.Add(new CircleCollider { Radius = Pattern.cellSpacing * 0.35f });
        return cell;
    }

    private void FillColor(SceneObject gameObj)
    {
        OnClickLevel?.Invoke();
        if (gameObj.Get<SpriteRenderer>() is not { Alpha: 0 } cell)
        {
            return;
        }

        stroke.HasDrawn = true;
        undoBuffer.Push(cell);
        gameObj.Get<Collider>()!.IsEnabled = false;
        cell.FadeTo(1, FadeSeconds).Eased(Ease.OutCubic);
        SkateOver(cell);
        AudioManager.Instance.PlayOneShotNotRepeat(RightWrongSFX.Right1);
        SparkleAt(cell.Position);
        if (counter == 0)
        {
            skater.Celebrate();
            OnPatternComplete?.Invoke();
        }
    }

    /// <summary>A stroke over the grid that drew nothing did not count: the penguin shakes its head.</summary>
    private void Judge()
    {
        if (!stroke.HasDrawn && counter > 0)
        {
            Refusal.Answer();
            skater.Refuse();
        }

        stroke = default;
    }

    private void SkateOver(SpriteRenderer cell)
    {
        var (from, to) = Pattern.Edges[Array.IndexOf(cells, cell)];
        skater.Cross(Pattern.PlaceOf(from), Pattern.PlaceOf(to));
    }

    private void SparkleAt(Vector2 point)
    {
        Star.Position = point;
        Star.Play();
        CancelCalls();
        After(FadeSeconds, Star.Stop);
    }
}
