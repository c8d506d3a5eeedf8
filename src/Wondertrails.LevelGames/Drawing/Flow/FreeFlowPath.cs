namespace Wondertrails.LevelGames.Drawing.Flow;

/// <summary>The line of one colour, as far as the child has drawn it.</summary>
public sealed class FreeFlowPath : Component
{
    private readonly List<FreeFlowCell> cells = [];

    public required LineRenderer LineRenderer { get; init; }

    public FreeFlowCellData CellData { get; private set; } = FreeFlowCellData.Empty;

    /// <summary>In drawing order, from the dot on which the stroke began.</summary>
    public IReadOnlyList<FreeFlowCell> PathCells => cells;

    public void Init(FreeFlowCellData data) => (CellData, LineRenderer.Color) = (data, data.color);

    /// <summary>Appends a cell, unless the path has it already.</summary>
    public void UpdateLine(FreeFlowCell cell)
    {
        if (cells.Contains(cell))
        {
            return;
        }

        if (cells.Count >= 2)
        {
            AudioManager.Instance.PlayOneShotNotRepeat(RightWrongSFX.Right3);
        }

        cell.OccupiedId = CellData.id;
        cells.Add(cell);
        LineRenderer.Points.Add(cell.Position);
    }

    public void ResetPath()
    {
        if (cells.Count > 1)
        {
            AudioManager.Instance.PlayOneShotNotRepeat(RightWrongSFX.Wrong5);
        }

        Shorten(0);
    }

    /// <summary>Gives up a cell and all that follow it.</summary>
    public void CutPath(FreeFlowCell cell)
    {
        if (cells.IndexOf(cell) is >= 0 and var place)
        {
            Shorten(place);
        }
    }

    public void UpdatePathColor() => cells.ForEach(cell => cell.UpdateBackgroundColor(CellData.color));

    private void Shorten(int length)
    {
        cells[length..].ForEach(cell => cell.Vacate());
        LineRenderer.Points.RemoveRange(length, cells.Count - length);
        cells.RemoveRange(length, cells.Count - length);
    }
}
