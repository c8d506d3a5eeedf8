namespace Wondertrails.LevelGames.Puzzles.Jigsaw;

/// <summary>A picture of a figure in a setting, cut into cells of which some are missing.</summary>
/// <param name="m_Patterns">The missing cells, counted row by row, in the order of their pieces in the tray.</param>
public sealed record ColorJigsawPuzzleData(string Figure, string Setting, int m_Column, int m_Row, int[] m_Patterns)
{
    /// <summary>The picture's side in pixels.</summary>
    public const float Side = 720;

    /// <summary>The line between two cells, in the board's units.</summary>
    public const float LINE_WIDTH = 0.06f;

    /// <summary>The longer side of a piece in the tray.</summary>
    private const float TraySide = 2.4f;

    /// <summary>From one cell to the next, in the board's units.</summary>
    public Vector2 Pitch => new Vector2(Side / m_Column, Side / m_Row) / Sprite.PixelsPerUnit;

    public Vector2 CellSize => Pitch - new Vector2(LINE_WIDTH);

    /// <summary>By how much a piece from the tray grows to fill its cell.</summary>
    public float m_PatternScale => MathF.Max(MathF.Max(Pitch.X, Pitch.Y) / TraySide, 1);
}
