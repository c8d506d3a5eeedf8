namespace Wondertrails.LevelGames.Drawing.Trails;

/// <summary>One board of stones, on which a line is drawn for each colour. Lines may cross, and never cut.</summary>
public sealed class FreeFlow_Level : Component
{
    private readonly List<FreeFlow_Cell> cells = [];
    private readonly List<LineRenderer> lines = [];
    private readonly HashSet<int> joined = [];

    /// <summary>The dot from which a line is being drawn.</summary>
    private FreeFlow_Cell? startCell;

    /// <summary>The dot of another colour into which the line was last led, and which refused it.</summary>
    private FreeFlow_Cell? refused;

    public required int gridSize { get; init; }

    public required float lineWidth { get; init; }

    public required Vector2 cellSpacing { get; init; }

    public required SceneObject container { get; init; }

    /// <summary>The parent of cells and lines; its origin is the first cell.</summary>
    public required SceneObject cellHolder { get; init; }

    public required Template<FreeFlow_Cell> cellTemplate { get; init; }

    public required Template<LineRenderer> lineTemplate { get; init; }

    /// <summary>The colour index of each dot, by its cell's id.</summary>
    public required IReadOnlyDictionary<int, int> colorIndicies { get; init; }

    public required IReadOnlyList<Color> cellColors { get; init; }

    public bool isLevelActive { get; private set; }

    public IReadOnlyList<FreeFlow_Cell> Cells => cells;

    public IReadOnlyList<LineRenderer> Lines => lines;

    public void ResetLevel()
    {
        lines.ForEach(line => line.Points.Clear());
        joined.Clear();
        startCell = null;
    }

    public void HideLevel() => container.IsActive = isLevelActive = false;

    public void ShowLevel() => container.IsActive = isLevelActive = true;

    protected override void OnCreate()
    {
        HideLevel();
        GenerateBoard();
    }

    protected override void OnStep()
    {
        if (isLevelActive)
        {
            GetInput();
            UpdateLines();
        }
    }

    private static FreeFlow_Cell? FindCell() => Colliders.At(Pointer.WorldPosition)?.Object.Find<FreeFlow_Cell>();

    private void GenerateBoard()
    {
        for (var id = 0; id < gridSize * gridSize; id++)
        {
            var cell = cellTemplate.Instantiate(cellHolder);
            cell.cellId = id;
            cell.Object.LocalPosition = cellSpacing * new Vector2(id % gridSize, -(id / gridSize));
            if (colorIndicies.TryGetValue(id, out var colorId))
            {
                cell.Paint(colorId, cellColors[colorId]);
            }

            cells.Add(cell);
        }

        foreach (var color in cellColors)
        {
            var line = lineTemplate.Instantiate(cellHolder);
            (line.Color, line.Width) = (color, lineWidth);
            lines.Add(line);
        }
    }

    private void GetInput()
    {
        if (Pointer.WentDown && FindCell() is { IsDot: true } dot)
        {
            ResetLine(dot);
        }
        else if (Pointer.WentUp)
        {
            startCell = refused = null;
        }
    }

    private void ResetLine(FreeFlow_Cell dot)
    {
        startCell = dot;
        joined.Remove(dot.colorId);
        lines[dot.colorId].Points.Clear();
        lines[dot.colorId].Points.Add(dot.Object.LocalPosition);
    }

    private void UpdateLines()
    {
        if (startCell is not { } start || FindCell() is not { } currCell)
        {
            return;
        }

        if (!MayEnter(start, currCell))
        {
            RefuseAt(start, currCell);
            return;
        }

        refused = null;
        lines[start.colorId].Points.Add(currCell.Object.LocalPosition);
        if (currCell.IsDot)
        {
            Join(start.colorId);
        }
    }

    private bool MayEnter(FreeFlow_Cell start, FreeFlow_Cell cell)
    {
        var (points, place) = (lines[start.colorId].Points, cell.Object.LocalPosition);
        if (!DiagonalCheck(points[^1], place))
        {
            return false;
        }

        // A line sets out onto a free stone; only further on may it cross another.
        return cell.IsDot
            ? cell != start && cell.colorId == start.colorId
            : points.Count > 1 || !IsCrossed(place);
    }

    /// <summary>A line led into a dot of another colour is refused aloud, once each time that it gets there.</summary>
    private void RefuseAt(FreeFlow_Cell start, FreeFlow_Cell cell)
    {
        var isForeignDot = cell.IsDot && cell.colorId != start.colorId
            && DiagonalCheck(lines[start.colorId].Points[^1], cell.Object.LocalPosition);
        if (isForeignDot && cell != refused)
        {
            Refusal.Answer(cell.Emblem.Object);
        }

        refused = isForeignDot ? cell : null;
    }

    private bool IsCrossed(Vector2 place) => lines.Exists(line => line.Points.Contains(place));

    /// <summary>Whether the step is one cell long, and so neither a diagonal nor a leap.</summary>
    private bool DiagonalCheck(Vector2 currPos, Vector2 nextPos) =>
        MathF.Abs(((nextPos - currPos) / cellSpacing).Length() - 1) < 0.01f;

    private void Join(int colorId)
    {
        startCell = null;
        joined.Add(colorId);
        if (joined.Count < cellColors.Count)
        {
            Object.SendUp<IPatternListener>(listener => listener.ColorJoined());
            return;
        }

        isLevelActive = false;
        Object.SendUp<IPatternListener>(listener => listener.PatternComplete());
    }
}
