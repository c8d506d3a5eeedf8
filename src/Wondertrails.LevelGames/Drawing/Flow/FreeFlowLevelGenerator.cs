/*
 * Runs the life of a board. Begin waits and calls CreateGrid, which fills Cells and Paths from the
 * current FreeFlowLevel and then raises OnCreateGrid, at which FreeFlowInput starts to read
 * strokes. After a win FreeFlowManager calls Celebrate and, seconds later, IncreaseLevel, which
 * clears the board and schedules the next CreateGrid. Both lists are shared with FreeFlowInput, so
 * they are filled before the event and emptied while input is off.
 */
using Wondertrails.LevelGames.Framework.Steps;

namespace Wondertrails.LevelGames.Drawing.Flow;

/// <summary>The flow puzzle: builds each board, offers its help, and clears it away after the win.</summary>
public sealed class FreeFlowLevelGenerator : SteppedGame
{
    /// <summary>A cell's scale, as a share of the spacing.</summary>
    public const float CellShare = 0.8f;

    /// <summary>
    /// A dot's scale within its cell. FreeFlowScene.AddCell divides by it and by CellShare when it
    /// sizes the pictures, so the scale that AnimObj ends on must stay this number.
    /// </summary>
    public const float DotScale = 0.4f;

    private const float StartDelay = 0.3f;
    private const float NextLevelDelay = 0.5f;
    private const float PopSeconds = 0.2f;
    private const float LineShare = 0.34f;

    /// <summary>Raised when a board stands.</summary>
    public static event Action? OnCreateGrid;

    /// <summary>The board's size in the world.</summary>
    public required Vector2 size { get; init; }

    public required Template<FreeFlowCell> cellTemplate { get; init; }

    public required Template<FreeFlowPath> pathTemplate { get; init; }

    public required SpriteRenderer GridImage { get; init; }

    /// <summary>The mat under the board, which hangs from its top left corner.</summary>
    public required SpriteRenderer background { get; init; }

    public required SceneObject cellHolder { get; init; }

    public required IReadOnlyList<FreeFlowLevel> allLevel { get; init; }

    public required PathHint Help { get; init; }

    private Instructor Instructor => field ??= new(this);

    /// <summary>In the order of their indices; empty while there is no board.</summary>
    public List<FreeFlowCell> Cells { get; } = [];

    public List<FreeFlowPath> Paths { get; } = [];

    /// <summary>
    /// Level counts from 1, the list from 0.
    /// </summary>
    public FreeFlowLevel FreeFlowLevel => allLevel[Level - 1];

    public float XSpacing => size.X / FreeFlowLevel.Cols;

    public float YSpacing => size.Y / FreeFlowLevel.Rows;

    protected override int LevelCount => allLevel.Count;

    /// <summary>
    /// A lazy query over Cells, so it must be walked before Cells is cleared.
    /// </summary>
    private IEnumerable<SceneObject> Images => Cells.Where(cell => cell.IsDotcell).Select(cell => cell.circle.Object);

    public void Celebrate()
    {
        Help.Withdraw();
        RecordWin();
    }

    public void IncreaseLevel()
    {
        EndCelebration();
        if (Advance())
        {
            Cleanup();
            After(NextLevelDelay, CreateGrid);
        }
    }

    protected override void Begin()
    {
        Help.HintButton.OnClick(Hint).OnClick(OnClickHint);
        Help.TutorialDismissed += Constant.IsFreeFlowLoading.Clear;
        After(StartDelay, CreateGrid);
    }

    private static void OnClickHint()
    {
        AudioManager.Instance.PlayOneShot(SFX.play_button);
        AudioManager.Instance.PlayOneShotNotRepeat(VoiceOver.connect_the_dots);
    }

    private void CreateGrid()
    {
        SaveLevel();
        GridImage.Sprite = FreeFlowLevel.Grid;
        Position = FreeFlowLevel.CellPosition;
        Cells.AddRange(Enumerable.Range(0, FreeFlowLevel.Rows * FreeFlowLevel.Cols).Select(CreateCell));
        Paths.AddRange(FreeFlowLevel.Colors.Select(CreatePath));
        // Position lies RowDrop above the first cell's centre, so half a spacing left and up gives
        // the board's top left corner, still RowDrop too high. The mat's pivot, set in
        // FreeFlowScene, takes up that excess.
        background.Position = Position + new Vector2(-XSpacing, YSpacing) / 2;
        background.Object.LocalScale = size / background.Size;
        AnimObj();
        OnCreateGrid?.Invoke();
        // Offered only now, because Hint looks its cells up in the filled list.
        Help.Offer();
        if (Level == 1)
        {
            Help.ShowTutorial(Along(FreeFlowLevel.Paths[0]));
            Constant.IsFreeFlowLoading.Store();
            Instructor.Speak(VoiceOver.connect_the_dots);
        }
        else
        {
            Instructor.SpeakOnce(VoiceOver.connect_the_dots);
        }
    }

    /// <summary>
    /// Index 5 on a board of three columns gives row 1, column 2. With a size of 7.8 the spacing is
    /// 2.6, so the cell stands 5.2 to the right of Position and 0.5 + 2.6 = 3.1 below it.
    /// </summary>
    private FreeFlowCell CreateCell(int index)
    {
        var (row, column) = Math.DivRem(index, FreeFlowLevel.Cols);
        var cell = cellTemplate.Instantiate(cellHolder);
        cell.Object.Name = $"cell_{column}_{row}";
        (cell.RowID, cell.ColumnID) = (column, row);
        cell.Position = Position + new Vector2(column * XSpacing, -FreeFlowLevel.RowDrop - row * YSpacing);
        cell.Object.LocalScale = new Vector2(XSpacing, YSpacing) * CellShare;
        cell.SetData(index, FreeFlowLevel.Cells[column, row]);
        return cell;
    }

    private FreeFlowPath CreatePath(FreeFlowCellData color)
    {
        var path = pathTemplate.Instantiate(Object);
        path.LineRenderer.Width = XSpacing * LineShare;
        path.Init(color);
        return path;
    }

    private void AnimObj()
    {
        AudioManager.Instance.PlayOneShot(SFX.Apper);
        foreach (var dot in Images)
        {
            dot.Scaled(0).ScaleTo(DotScale, PopSeconds);
        }
    }

    /// <summary>
    /// Dots shrink for PopSeconds before their objects go, while the lists are emptied at once.
    /// Those 0.2 seconds must stay below NextLevelDelay, 0.5, or DestroyChildren would take the
    /// next board's cells as well.
    /// </summary>
    private void Cleanup()
    {
        foreach (var dot in Images)
        {
            dot.ScaleTo(0, PopSeconds);
        }

        After(PopSeconds, cellHolder.DestroyChildren);
        Paths.ForEach(path => path.Object.Destroy());
        Paths.Clear();
        Cells.Clear();
    }

    /// <summary>Traces the first colour whose first dot no path has reached.</summary>
    private void Hint()
    {
        // A colour begun from its other dot still counts as open until the stroke arrives here.
        // When every first dot is occupied, nothing is shown.
        if (FreeFlowLevel.Paths.FirstOrDefault(path => !Cells[path[0]].IsOccupied) is { } open)
        {
            Help.Show(Along(open));
            AudioManager.Instance.PlayOneShotNotRepeat(VoiceOver.connect_the_dots);
        }
    }

    private Vector2[] Along(int[] path) => [.. path.Select(index => Cells[index].Position)];
}
