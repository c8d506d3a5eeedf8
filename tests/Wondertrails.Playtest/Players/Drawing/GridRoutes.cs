namespace Wondertrails.Playtest.Players.Drawing;

/// <summary>Finds ways over a square board whose cells are numbered row by row.</summary>
internal static class GridRoutes
{
    /// <summary>The shortest way from a cell over free ones to a goal; empty if there is none.</summary>
    public static int[] Shortest(int side, int start, Func<int, bool> isFree, Func<int, bool> isGoal)
    {
        Queue<int[]> ways = new([[start]]);
        HashSet<int> seen = [start];
        while (ways.TryDequeue(out var way))
        {
            foreach (var next in Neighbours(side, way[^1]).Where(seen.Add))
            {
                if (isGoal(next))
                {
                    return [.. way, next];
                }

                if (isFree(next))
                {
                    ways.Enqueue([.. way, next]);
                }
            }
        }

        return [];
    }

    private static IEnumerable<int> Neighbours(int side, int cell) => Enumerable.Range(0, side * side)
        .Where(other => Math.Abs(other / side - cell / side) + Math.Abs(other % side - cell % side) == 1);
}
