namespace Wondertrails.LevelGames.Drawing.Flow;

/// <summary>A board with its dots and its solution.</summary>
public sealed class FreeFlowLevel
{
    /// <summary>How far the first row lies below <see cref="CellPosition"/>.</summary>
    public const float RowDrop = 0.5f;

    /// <param name="plan">The dots and the ways between them.</param>
    /// <param name="area">The square of the world that the cells are to fill.</param>
    public FreeFlowLevel(FlowPlan plan, Rect area)
    {
        var ways = plan.Ways.ToArray();
        var spacing = area.Size.X / plan.Side;
        Rows = Cols = plan.Side;
        Grid = DrawGrid(plan.Side, spacing * Sprite.PixelsPerUnit);
        CellPosition = new Vector2(area.Min.X + spacing / 2, area.Max.Y - spacing / 2 + RowDrop);
        Paths = [.. ways.Select(way => way.Cells)];
        Colors = [.. ways.Select((way, id) => new FreeFlowCellData(id, way.Color.Color))];
        Cells = new FreeFlowCellData[Cols, Rows];
        for (var index = 0; index < Rows * Cols; index++)
        {
            var id = Array.FindIndex(ways, way => way.Cells[0] == index || way.Cells[^1] == index);
            Cells[index % Cols, index / Cols] = id < 0 ? FreeFlowCellData.Empty : Colors[id];
        }
    }

    public int Rows { get; }

    public int Cols { get; }

    /// <summary>The picture behind the cells.</summary>
    public Sprite Grid { get; }

    public Vector2 CellPosition { get; }

    /// <summary>For each colour, the indices of the cells from one of its dots to the other.</summary>
    public IReadOnlyList<int[]> Paths { get; }

    /// <summary>By column, then row.</summary>
    public FreeFlowCellData[,] Cells { get; }

    public IReadOnlyList<FreeFlowCellData> Colors { get; }

    private static Sprite DrawGrid(int side, float pitch)
    {
        var hollows =
            from row in Enumerable.Range(0, side)
            from column in Enumerable.Range(0, side)
            let corner = new Vector2(column + 0.04f, row + 0.04f) * pitch
            select Svg.Box(corner.X, corner.Y, pitch * 0.92f, pitch * 0.92f, pitch * 0.2f, Palette.Paper);
        return Sprite.FromSvg("Grid", side * pitch, side * pitch, string.Concat(hollows));
    }
}
