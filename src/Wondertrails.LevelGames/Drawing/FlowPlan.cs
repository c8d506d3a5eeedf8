namespace Wondertrails.LevelGames.Drawing;

/// <summary>
/// A square board of dots to be joined, written as its solution: a capital is a dot, the same letter in lower case
/// is the way to its partner, and a full stop is a spare cell. A way never runs alongside itself.
/// </summary>
public sealed class FlowPlan(params string[] rows)
{
    public int Side => rows.Length;

    /// <summary>Each colour with its cells from dot to dot; cells are numbered row by row.</summary>
    public IEnumerable<(DotColor Color, int[] Cells)> Ways =>
        from color in DotColor.All
        let start = string.Concat(rows).IndexOf(color.Letter)
        where start >= 0
        select (color, Follow(color.Letter, start));

    private int[] Follow(char letter, int start)
    {
        List<int> way = [start];
        do
        {
            way.Add(Enumerable.Range(0, Side * Side).Single(cell =>
                char.ToUpperInvariant(At(cell)) == letter && AreNeighbours(cell, way[^1]) && !way.Contains(cell)));
        }
        while (At(way[^1]) != letter);
        return [.. way];
    }

    private char At(int cell) => rows[cell / Side][cell % Side];

    private bool AreNeighbours(int a, int b) => Math.Abs(a / Side - b / Side) + Math.Abs(a % Side - b % Side) == 1;
}
