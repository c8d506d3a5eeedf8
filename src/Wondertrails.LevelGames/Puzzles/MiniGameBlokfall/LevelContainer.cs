namespace Wondertrails.LevelGames.Puzzles.MiniGameBlokfall;

/// <summary>One level: a grid, and the pieces that fill it.</summary>
public sealed record LevelContainer(
    int gridRowCount, int gridColCount, float sizeGridInUnit, BlockDataContainer[] blockDataContainer)
{
    /// <summary>Whether each empty cell is washed with the colour of the piece that belongs on it.</summary>
    public bool IsGuided { get; init; }

    /// <summary>The cells' places from the middle of the grid, by id.</summary>
    public Vector2[] Places => Layout.Grid(gridColCount, gridRowCount, new Vector2(sizeGridInUnit));
}
