namespace Wondertrails.LevelGames.Puzzles.Dots;

/// <summary>A board of dots, and the runs of three on it that become pieces.</summary>
/// <param name="rows">A word for each row, and in it a colour's letter for each dot.</param>
/// <param name="bars">A word for each piece, as <see cref="MatchData.Parse"/> reads it.</param>
public sealed class ColorDotLEVEL(string rows, string bars)
{
    /// <summary>The room for dots on the board.</summary>
    private const float Room = 6.5f;

    public int m_Row { get; } = rows.Split(' ').Length;

    public int m_Column { get; } = rows.IndexOf(' ', StringComparison.Ordinal);

    /// <summary>The colours' letters, row by row.</summary>
    public string m_Dots { get; } = string.Concat(rows.Split(' '));

    public MatchData[] m_Matchs { get; } = [.. bars.Split(' ').Select(MatchData.Parse)];

    /// <summary>The distance between columns.</summary>
    public float m_GapX => MathF.Min(Room / Math.Max(m_Row, m_Column), 2);

    public float m_GapY => m_GapX;

    public float m_DotScale => m_GapX / DotArt.Pitch;

    public Sprite m_DotBox => DotArt.Box(new Vector2(m_Column, m_Row) * m_GapX);

    /// <summary>The letters of a run's three colours.</summary>
    public string ColorsOf(MatchData run) => string.Concat(run.Indices(m_Column).Select(index => m_Dots[index]));
}
