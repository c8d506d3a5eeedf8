namespace Wondertrails.LevelGames.Puzzles.MiniGameBlokfall;

/// <summary>One level: a grid, and the pieces that fill it.</summary>
public sealed record LevelContainer(
    int gridRowCount, int gridColCount, float sizeGridInUnit, BlockDataContainer[] blockDataContainer)
{
    /// <summary>Whether each empty cell is washed with the colour of the piece that belongs on it.</summary>
    public bool IsGuided { get; init; }

    /// <summary>The cells' places from the middle of the grid, by id.</summary>
    public Vector2[] Places => Layout.Grid(gridColCount, gridRowCount, new Vector2(sizeGridInUnit));

    /// <summary>The box round a waiting piece, measured from the piece's origin.</summary>
    public Rect WaitingBox(int[] ids)
    {
        var (places, half) = (Places, new Vector2(sizeGridInUnit / 2));
        var cells = Array.ConvertAll(ids, id => places[id]);
        return new Rect(
            (cells.Aggregate(Vector2.Min) - half) * BlockScript.WaitingScale,
            (cells.Aggregate(Vector2.Max) + half) * BlockScript.WaitingScale);
    }
}
