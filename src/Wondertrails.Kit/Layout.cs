namespace Wondertrails.Kit;

/// <summary>Evenly spaced places around a centre.</summary>
public static class Layout
{
    /// <summary>From left to right.</summary>
    public static Vector2[] Row(int count, float spacing, Vector2 center = default) =>
        Grid(count, 1, new Vector2(spacing), center);

    /// <summary>From top to bottom.</summary>
    public static Vector2[] Column(int count, float spacing, Vector2 center = default) =>
        Grid(1, count, new Vector2(spacing), center);

    /// <summary>Row by row from the top left.</summary>
    public static Vector2[] Grid(int columns, int rows, Vector2 spacing, Vector2 center = default) =>
    [
        .. from row in Enumerable.Range(0, rows)
           from column in Enumerable.Range(0, columns)
           select center + spacing * new Vector2(column - (columns - 1) / 2f, (rows - 1) / 2f - row),
    ];

    /// <summary>Clockwise from the top.</summary>
    public static Vector2[] Ring(int count, float radius, Vector2 center = default) =>
        [.. Enumerable.Range(0, count).Select(i => center + Vectors.AtAngle(90 - 360f * i / count) * radius)];
}
