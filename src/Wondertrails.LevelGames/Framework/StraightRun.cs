namespace Wondertrails.LevelGames.Framework;

/// <summary>Lines through a square grid whose cells are numbered row by row.</summary>
public static class StraightRun
{
    /// <summary>The cells from the first to the last, or null unless they share a row, column or diagonal.</summary>
    public static int[]? Between(int first, int last, int side)
    {
        var (down, right) = (last / side - first / side, last % side - first % side);
        if (down != 0 && right != 0 && Math.Abs(down) != Math.Abs(right))
        {
            return null;
        }

        var step = Math.Sign(down) * side + Math.Sign(right);
        return [.. Enumerable.Range(0, Math.Max(Math.Abs(down), Math.Abs(right)) + 1).Select(k => first + k * step)];
    }
}
