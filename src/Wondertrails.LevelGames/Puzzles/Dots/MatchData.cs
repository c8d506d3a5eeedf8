namespace Wondertrails.LevelGames.Puzzles.Dots;

/// <summary>Three neighbouring dots of a board, known by the first.</summary>
public readonly record struct MatchData(int StartRow, int StartCol, MatchType Type)
{
    public const int Length = 3;

    /// <summary>Reads a row, a column and a stroke that shows the direction: "02-" or "10|".</summary>
    public static MatchData Parse(string text) =>
        new(text[0] - '0', text[1] - '0', text[2] == '|' ? MatchType.vertical : MatchType.Horizontal);

    /// <summary>The dots' numbers, on a board that is counted row by row.</summary>
    public int[] Indices(int columns)
    {
        var (first, step) = (StartRow * columns + StartCol, Type == MatchType.vertical ? columns : 1);
        return [first, first + step, first + 2 * step];
    }

    /// <summary>The width and height of something that lies along these dots.</summary>
    public Vector2 Size(float length, float thickness) =>
        Type == MatchType.vertical ? new Vector2(thickness, length) : new Vector2(length, thickness);
}
