namespace Wondertrails.LevelGames.Drawing.Flow;

/// <summary>A cell of the board, which may hold a dot and which one path may pass through.</summary>
public sealed class FreeFlowCell : Component
{
    public required float bgAlpha { get; init; }

    public required SpriteRenderer bg { get; init; }

    public required SpriteRenderer circle { get; init; }

    public required SpriteRenderer Emblem { get; init; }

    /// <summary>Its place along its row, that is, its column.</summary>
    public int RowID { get; set; }

    /// <summary>Its place along its column, that is, its row.</summary>
    public int ColumnID { get; set; }

    public int Index { get; private set; }

    /// <summary>The id of the path that passes through it, if any does.</summary>
    public int OccupiedId { get; set; }

    public FreeFlowCellData CellData { get; private set; } = FreeFlowCellData.Empty;

    public bool IsDotcell => CellData.id != FreeFlowCellData.None;

    public bool IsOccupied => OccupiedId != FreeFlowCellData.None;

    public void SetData(int index, FreeFlowCellData data)
    {
        (Index, CellData) = (index, data);
        (circle.Color, circle.IsEnabled) = (data.color, IsDotcell);
        Emblem.Sprite = IsDotcell ? DotColor.EmblemOf(data.color, FreeFlowScene.Id) : null;
        Vacate();
    }

    public void UpdateBackgroundColor(Color color) => bg.Color = color.WithAlpha(bgAlpha);

    public void Vacate()
    {
        OccupiedId = FreeFlowCellData.None;
        UpdateBackgroundColor(Color.White);
    }
}
