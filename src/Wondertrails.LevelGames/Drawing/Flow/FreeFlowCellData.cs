namespace Wondertrails.LevelGames.Drawing.Flow;

/// <summary>What a cell holds: the dot of a colour, or nothing.</summary>
public sealed record FreeFlowCellData(int id, Color color)
{
    /// <summary>The id of no colour.</summary>
    public const int None = -1;

    public static FreeFlowCellData Empty { get; } = new(None, Color.White);
}
