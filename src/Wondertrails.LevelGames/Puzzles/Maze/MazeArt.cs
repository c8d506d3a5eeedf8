/*
 * Turns a MazePlan into layered sprites: the ground, the hedges and the way through. Each layer
 * takes its places from the plan in cells, multiplies them by Cell and passes its SVG to Sheet,
 * which gives them all the same size and margin. Layers centred on one point therefore line up
 * with each other, and with the places that MazePlan.PlaceOf measures from the middle.
 */
namespace Wondertrails.LevelGames.Puzzles.Maze;

/// <summary>The pictures of a maze, at a hundred pixels a cell.</summary>
internal static class MazeArt
{
    /// <summary>How thick a hedge is, in cells.</summary>
    public const float HedgeWidth = 0.2f;

    private const float Cell = Sprite.PixelsPerUnit;
    /// <summary>
    /// Room for what sticks out beyond the cells: the ground's shadow reaches furthest, 22 pixels
    /// below the last row.
    /// </summary>
    private const float Margin = 24;

    private static readonly Hue Hedge = Hue.Hex("#3FAE5A", "#27803F");
    private static readonly Color LeafGleam = Color.Hex("#86D98A");
    private static readonly Color Sand = Color.Hex("#FFF4D9");
    private static readonly Color DarkSand = Color.Hex("#FCEAC2");
    private static readonly Color[] Petals = [Palette.Paper, Palette.Rose, Palette.Paper, Palette.Coral];

    /// <summary>Chequered sand, in a paper rim that sets it off from the meadow.</summary>
    public static Sprite Ground(MazePlan plan)
    {
        const float rim = 16;
        var (width, height) = (plan.Columns * Cell, plan.Rows * Cell);
        var darkCells = plan.Cells.Where(cell => (cell.X + cell.Y) % 2 == 0);
        return Sheet("Ground", plan,
            Svg.Box(-rim, 6 - rim, width + rim * 2, height + rim * 2, rim, Palette.Ink.WithAlpha(0.16f))
            + Svg.Box(-rim, -rim, width + rim * 2, height + rim * 2 + 2, rim, Palette.Paper)
            + Svg.Box(0, 0, width, height, 0, Sand)
            + string.Concat(darkCells.Select(cell => Svg.Box(cell.X * Cell, cell.Y * Cell, Cell, Cell, 0, DarkSand))));
    }

    public static Sprite Hedges(MazePlan plan)
    {
        var hedges = plan.Hedges.Select(hedge => (From: hedge.From * Cell, To: hedge.To * Cell)).ToArray();
        var lines = string.Concat(hedges.Select(line => $"M{line.From.X} {line.From.Y}L{line.To.X} {line.To.Y}"));
        // The Lip copy lies 3 pixels lower and is 1 pixel wider, so it shows as an edge beneath
        // the hedge.
        return Sheet("Hedges", plan,
            $"<g transform='translate(0 3)'>{Svg.Stroke(lines, Hedge.Lip, HedgeWidth * Cell)}</g>"
            + Svg.Stroke(lines, Hedge, HedgeWidth * Cell - 1)
            + string.Concat(hedges.Select((hedge, i) => Growth(hedge.From, hedge.To, i))));
    }

    /// <summary>The way through, as a golden path with paw prints.</summary>
    public static Sprite Trail(MazePlan plan)
    {
        var way = plan.WayFrom(plan.Start).Select(cell => new Vector2(cell.X + 0.5f, cell.Y + 0.5f) * Cell).ToArray();
        var line = $"M{string.Join(' ', way.Select(point => $"{point.X},{point.Y}"))}";
        // Pairing the way with itself shifted by one gives each step between cells, which bears a
        // left print at a quarter and a right one at three quarters.
        var paws = way.Zip(way.Skip(1), (from, to) => Paw(from, to, 0.25f, side: -7) + Paw(from, to, 0.75f, side: 7));
        return Sheet("Path", plan, Svg.Stroke(line, Color.Hex("#FFDD7A"), 46) + string.Concat(paws));
    }

    private static string Paw(Vector2 from, Vector2 to, float share, float side)
    {
        var (at, mud) = (Vector2.Lerp(from, to, share), Palette.Wood.Lip);
        // The print is drawn with its toes up, so 90 is added to the heading: a step to the right
        // has angle 0 and needs a quarter turn. The sideways shift is applied before the turn, so
        // it stays left or right of the walk.
        return $"<g transform='translate({at.X} {at.Y}) rotate({(to - from).Angle() + 90}) translate({side} 0)'>"
            + Svg.Circle(0, 3, 6, mud) + Svg.Mirrored(Svg.Circle(3, -7, 2.7f, mud) + Svg.Circle(8, -2.5f, 2.5f, mud))
            + "</g>";
    }

    /// <summary>A few leaves on every length of hedge, and a flower on some.</summary>
    private static string Growth(Vector2 from, Vector2 to, int index)
    {
        // The term i % 2 * 4 - 3 gives -3, 1, -3, so the middle leaf sits 4 pixels lower.
        var leaves = string.Concat(new[] { 0.2f, 0.5f, 0.8f }
            .Select(share => Vector2.Lerp(from, to, share))
            .Select((at, i) => Svg.Stroke($"M{at.X - 3} {at.Y + i % 2 * 4 - 3}q3 4 6 0", LeafGleam, 2)));
        // Flowers fall on indexes 0, 3, 6, 9, which pick petals 0, 3, 2, 1. With three entries in
        // Petals, only the first would be used.
        return index % 3 == 0 ? leaves + Flower(Vector2.Lerp(from, to, 0.35f), Petals[index % Petals.Length]) : leaves;
    }

    private static string Flower(Vector2 at, Color color) =>
        string.Concat(Layout.Ring(5, 3.6f, at).Select(petal => Svg.Circle(petal.X, petal.Y, 2.7f, color)))
        + Svg.Circle(at.X, at.Y, 2.2f, Palette.Sun);

    private static Sprite Sheet(string name, MazePlan plan, string elements) => Sprite.FromSvg(
        name, plan.Columns * Cell + Margin * 2, plan.Rows * Cell + Margin * 2,
        $"<g transform='translate({Margin} {Margin})'>{elements}</g>");
}
