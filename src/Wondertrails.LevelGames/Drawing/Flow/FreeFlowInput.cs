/*
 * Reads the pointer each step and turns it into calls on the generator's FreeFlowPath objects. A
 * press picks a path into selectedPath, a hold extends it cell by cell, and a release drops it and
 * tints the cells. Input opens with the generator's OnCreateGrid and closes at the win, when
 * OnLevelComplete goes out to FreeFlowManager. A selected path holds at least one cell, on which
 * the reads of PathCells[^1] rely.
 */
namespace Wondertrails.LevelGames.Drawing.Flow;

/// <summary>Turns strokes into paths, and says when every dot lies on one.</summary>
public sealed class FreeFlowInput : Component
{
    private FreeFlowPath? selectedPath;

    /// <summary>The dot of another colour into which the stroke was last led, and which refused it.</summary>
    private FreeFlowCell? refused;

    /// <summary>Raised once for each board that is solved.</summary>
    public static event Action? OnLevelComplete;

    public required FreeFlowLevelGenerator levelGenerator { get; init; }

    public required ParticleEmitter correctAnsAnim { get; init; }

    public required Animator Robot { get; init; }

    public bool IsInputEnabled { get; private set; }

    /// <summary>
    /// The event is static, so it would go on calling this component if OnDestroy did not
    /// unsubscribe.
    /// </summary>
    protected override void OnCreate() => FreeFlowLevelGenerator.OnCreateGrid += OnCreateGrid;

    protected override void OnDestroy() => FreeFlowLevelGenerator.OnCreateGrid -= OnCreateGrid;

    protected override void OnStep()
    {
        if (!IsInputEnabled)
        {
            return;
        }

        if (Pointer.WentDown)
        {
            HandleMouseDown();
        }

        if (Pointer.IsHeld && selectedPath is not null)
        {
            HandleMouseDrag(selectedPath);
        }

        if (Pointer.WentUp)
        {
            HandleMouseUp();
        }
    }

    private static FreeFlowCell? TryGetCell(Vector2 point) => Colliders.At(point)?.Object.Find<FreeFlowCell>();

    /// <summary>
    /// Sums the column and row distances: a side neighbour gives 1, a diagonal step 1 + 1 = 2, and
    /// the same cell 0.
    /// </summary>
    private static bool IsNeighbourCell(FreeFlowCell currCell, FreeFlowCell prevCell) =>
        Math.Abs(currCell.RowID - prevCell.RowID) + Math.Abs(currCell.ColumnID - prevCell.ColumnID) == 1;

    /// <summary>
    /// The first test bars the path's own cells, so a stroke cannot turn back over itself.
    /// </summary>
    private static bool MayEnter(FreeFlowPath path, FreeFlowCell cell) =>
        cell.OccupiedId != path.CellData.id
        && IsNeighbourCell(cell, path.PathCells[^1])
        && (!cell.IsDotcell || cell.CellData.id == path.CellData.id);

    private void OnCreateGrid() => IsInputEnabled = true;

    /// <summary>A dot starts its path anew, and the free end of a path continues it.</summary>
    private void HandleMouseDown()
    {
        if (TryGetCell(Pointer.WorldPosition) is not { } cell)
        {
            return;
        }

        correctAnsAnim.Position = Pointer.WorldPosition;
        correctAnsAnim.Play();
        AudioManager.Instance.PlayOneShot(SFX.Tap6);
        if (cell.IsDotcell)
        {
            selectedPath = PathOf(cell.CellData.id);
            // Emptied first, since UpdateLine ignores a cell that the path already has.
            selectedPath.ResetPath();
            selectedPath.UpdateLine(cell);
        }
        else if (cell.IsOccupied && PathOf(cell.OccupiedId).PathCells[^1] == cell)
        {
            selectedPath = PathOf(cell.OccupiedId);
        }
    }

    private void HandleMouseDrag(FreeFlowPath path)
    {
        correctAnsAnim.Position = Pointer.WorldPosition;
        var cell = TryGetCell(Pointer.WorldPosition);
        if (cell is null || !MayEnter(path, cell))
        {
            RefuseAt(path, cell);
            return;
        }

        refused = null;
        if (cell.IsOccupied)
        {
            // Cut before path.UpdateLine claims the cell, because CutPath vacates it and would
            // wipe the new OccupiedId. A path a, b, c, d cut at c keeps a, b.
            PathOf(cell.OccupiedId).CutPath(cell);
        }

        path.UpdateLine(cell);
        if (cell.IsDotcell)
        {
            ReachPartner();
        }
    }

    /// <summary>A stroke led into a dot of another colour is refused aloud, once each time that it gets there.</summary>
    private void RefuseAt(FreeFlowPath path, FreeFlowCell? cell)
    {
        if (cell is not { IsDotcell: true } || cell.CellData.id == path.CellData.id
            || !IsNeighbourCell(cell, path.PathCells[^1]))
        {
            refused = null;
            return;
        }

        if (cell != refused)
        {
            Refusal.Answer(cell.Emblem.Object);
        }

        refused = cell;
    }

    private void ReachPartner()
    {
        selectedPath = null;
        if (!IsLevelComplete())
        {
            Robot.Play("Right");
            return;
        }

        Robot.Play("Win");
        IsInputEnabled = false;
        // Called here because OnStep returns early once input is off, so a later release would not
        // tint the cells.
        HandleMouseUp();
        OnLevelComplete?.Invoke();
    }

    private void HandleMouseUp()
    {
        (selectedPath, refused) = (null, null);
        correctAnsAnim.Stop();
        levelGenerator.Paths.ForEach(path => path.UpdatePathColor());
    }

    /// <summary>
    /// A dot is occupied only where a stroke began or where it reached the partner, and a cut
    /// vacates the far dot, so all dots occupied means all pairs joined. Cells without a dot may
    /// stay empty.
    /// </summary>
    private bool IsLevelComplete() => levelGenerator.Cells.TrueForAll(cell => !cell.IsDotcell || cell.IsOccupied);

    private FreeFlowPath PathOf(int id) => levelGenerator.Paths.First(path => path.CellData.id == id);
}
