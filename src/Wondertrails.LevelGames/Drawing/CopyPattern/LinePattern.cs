namespace Wondertrails.LevelGames.Drawing.CopyPattern;

/// <summary>A figure on a square grid of points, given as the walk of a finger that draws it.</summary>
public sealed class LinePattern
{
    /// <summary>The side of the area that the grid is spread over.</summary>
    private const float Room = 7.5f;

    /// <param name="moves">Words such as "R2": up, down, left or right, and how far. A line may be retraced.</param>
    public LinePattern(int side, Hue hue, (int Column, int Row) start, string moves)
    {
        (Side, Hue) = (side, hue);
        List<int> walk = [start.Column * side + start.Row];
        foreach (var move in moves.Split(' '))
        {
            var step = move[0] switch { 'U' => -1, 'D' => 1, 'L' => -side, _ => side };
            for (var i = 0; i < move[1] - '0'; i++)
            {
                walk.Add(walk[^1] + step);
            }
        }

        Walk = walk;
        Edges = [.. walk.Zip(walk.Skip(1), (from, to) => (Math.Min(from, to), Math.Max(from, to))).Distinct()];
    }

    /// <summary>How many points there are in each row and column.</summary>
    public int Side { get; }

    public Hue Hue { get; }

    /// <summary>The points in the order of drawing. They are numbered column by column from the top left.</summary>
    public IReadOnlyList<int> Walk { get; }

    /// <summary>The segments between neighbouring points, each once, with the lower number first.</summary>
    public IReadOnlyList<(int From, int To)> Edges { get; }

    public float cellSpacing => Room / Side;

    /// <summary>The seconds that the hint's hand takes for the walk.</summary>
    public float hintDuration => 1 + 0.3f * Walk.Count;

    /// <summary>Whether a place, from the middle of the grid, lies within half a spacing of its points.</summary>
    public bool Covers(Vector2 place) => MathF.Abs(place.X) <= Room / 2 && MathF.Abs(place.Y) <= Room / 2;

    /// <summary>Where a point lies, from the middle of the grid.</summary>
    public Vector2 PlaceOf(int point) =>
        new Vector2(point / Side - (Side - 1) / 2f, (Side - 1) / 2f - point % Side) * cellSpacing;
}
