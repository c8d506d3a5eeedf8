namespace Wondertrails.LevelGames.Puzzles.Maze;

/// <summary>A maze as it is drawn in text: "--" and "|" are hedges, S is the start and G the goal.</summary>
public sealed class MazePlan(string drawing)
{
    private static readonly (int X, int Y)[] Steps = [(1, 0), (0, 1), (-1, 0), (0, -1)];

    private readonly string[] lines = drawing.Split('\n', StringSplitOptions.TrimEntries);

    public int Columns => lines[0].Length / 3;

    public int Rows => lines.Length / 2;

    /// <summary>Every cell, row by row from the top left, which is (0, 0).</summary>
    public IEnumerable<(int X, int Y)> Cells =>
        Enumerable.Range(0, Rows * Columns).Select(i => (i % Columns, i / Columns));

    public (int X, int Y) Start => Marked('S');

    public (int X, int Y) Goal => Marked('G');

    /// <summary>Each length of hedge, from corner to corner; corner (0, 0) is the maze's top left.</summary>
    public IEnumerable<(Vector2 From, Vector2 To)> Hedges =>
        from y in Enumerable.Range(0, Rows + 1)
        from x in Enumerable.Range(0, Columns + 1)
        from along in new[] { Vector2.UnitX, Vector2.UnitY }
        where along.X > 0 ? Has('-', x * 3 + 1, y * 2) : Has('|', x * 3, y * 2 + 1)
        select (new Vector2(x, y), new Vector2(x, y) + along);

    /// <summary>The cells one step from this one with no hedge between.</summary>
    public IEnumerable<(int X, int Y)> OpenNeighbours((int X, int Y) cell) =>
        from step in Steps
        where step.X == 0
            ? Has(' ', cell.X * 3 + 1, cell.Y * 2 + 1 + step.Y)
            : Has(' ', (cell.X + Math.Max(step.X, 0)) * 3, cell.Y * 2 + 1)
        select (cell.X + step.X, cell.Y + step.Y);

    /// <summary>The shortest way from a cell to the goal, with both ends.</summary>
    public List<(int X, int Y)> WayFrom((int X, int Y) cell)
    {
        Dictionary<(int X, int Y), (int X, int Y)> onward = new() { [Goal] = Goal };
        Queue<(int X, int Y)> ahead = new([Goal]);
        while (ahead.TryDequeue(out var reached))
        {
            foreach (var next in OpenNeighbours(reached).Where(next => onward.TryAdd(next, reached)))
            {
                ahead.Enqueue(next);
            }
        }

        List<(int X, int Y)> way = [cell];
        while (onward[way[^1]] != way[^1])
        {
            way.Add(onward[way[^1]]);
        }

        return way;
    }

    /// <summary>A corner's place, in cells from the maze's middle with y up.</summary>
    public Vector2 PlaceOf(Vector2 corner) => new(corner.X - Columns / 2f, Rows / 2f - corner.Y);

    /// <summary>The place of a cell's middle, measured in the same way.</summary>
    public Vector2 PlaceOf((int X, int Y) cell) => PlaceOf(new Vector2(cell.X + 0.5f, cell.Y + 0.5f));

    private (int X, int Y) Marked(char mark) => Cells.Single(cell => Has(mark, cell.X * 3 + 1, cell.Y * 2 + 1));

    private bool Has(char mark, int column, int line) =>
        line < lines.Length && column < lines[line].Length && lines[line][column] == mark;
}
