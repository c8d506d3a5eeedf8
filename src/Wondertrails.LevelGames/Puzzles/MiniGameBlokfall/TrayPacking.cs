/*
 * Breaks the boxes greedily into rows in the order given, then places the rows from the top down
 * and each row from left to right. Centres therefore come back in the same order as the sizes.
 */
namespace Wondertrails.LevelGames.Puzzles.MiniGameBlokfall;

/// <summary>Lays boxes out in a room, in rows like words on a page, with the spare room shared out evenly.</summary>
internal static class TrayPacking
{
    private const float LeastGap = 0.25f;

    /// <summary>The boxes' centres, or null when they do not fit.</summary>
    public static Vector2[]? Arrange(IEnumerable<Vector2> sizes, Rect room)
    {
        var rows = BreakIntoRows(sizes, room.Width);
        var gapY = Gap(room.Height, [.. rows.Select(Height)]);
        List<Vector2> centers = [];
        var top = room.Max.Y - gapY;
        foreach (var row in rows)
        {
            var gapX = Gap(room.Width, [.. row.Select(size => size.X)]);
            var left = room.Min.X + gapX;
            foreach (var size in row)
            {
                centers.Add(new Vector2(left + size.X / 2, top - Height(row) / 2));
                left += size.X + gapX;
            }

            top -= Height(row) + gapY;
        }

        return gapY >= LeastGap ? [.. centers] : null;
    }

    private static List<List<Vector2>> BreakIntoRows(IEnumerable<Vector2> sizes, float width)
    {
        List<List<Vector2>> rows = [];
        foreach (var size in sizes)
        {
            // In a width of 5.5, boxes 2 and 2 leave gaps of 1.5 / 3 = 0.5; a further box of 1
            // would leave 0.5 / 4 = 0.125, so it opens a new row.
            if (rows.Count == 0 || Gap(width, [.. rows[^1].Select(other => other.X), size.X]) < LeastGap)
            {
                rows.Add([]);
            }

            rows[^1].Add(size);
        }

        return rows;
    }

    /// <summary>
    /// Max needs at least one box, which holds because a new row is filled at once.
    /// </summary>
    private static float Height(List<Vector2> row) => row.Max(size => size.Y);

    /// <summary>
    /// There is one more gap than there are lengths, as both ends get one too.
    /// </summary>
    private static float Gap(float room, float[] lengths) => (room - lengths.Sum()) / (lengths.Length + 1);
}
