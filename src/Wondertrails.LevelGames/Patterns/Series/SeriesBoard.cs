namespace Wondertrails.LevelGames.Patterns.Series;

/// <summary>The cells of a level: its placements among pictures that are not in the series.</summary>
public sealed class SeriesBoard : Component
{
    private readonly List<Cell> cells = [];

    /// <summary>The pictures, by their id.</summary>
    public required Sprite[] sprites { get; init; }

    public required Template<Cell> CellObj { get; init; }

    /// <summary>The side of the square that the cells fill.</summary>
    public required float Side { get; init; }

    /// <summary>Row by row from the top left.</summary>
    public IReadOnlyList<Cell> Cells => cells;

    /// <summary>Lays out a level in place of the one before.</summary>
    public void Build(FindSeriesData level)
    {
        cells.ForEach(cell => cell.Object.Destroy());
        cells.Clear();
        int[] Ids = [.. Enumerable.Range(0, sprites.Length).Except(level.PairId)];
        foreach (var (index, at) in Layout.Grid(level.Grid, level.Grid, new Vector2(Side / level.Grid)).Index())
        {
            var cell = CellObj.Instantiate(Object);
            cell.Object.Scaled(level.Scale).LocalPosition = at;
            var id = Ids[Chance.Range(0, Ids.Length)];
            cell.Init(id, index, sprites[id]);
            cells.Add(cell);
        }

        foreach (var (index, id) in level.Pairs.SelectMany(placement => placement.pair.Zip(level.PairId)))
        {
            cells[index].Init(id, sprites[id]);
        }
    }
}
